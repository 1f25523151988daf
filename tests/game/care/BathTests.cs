/*
 * Plays the bath from end to end: soaping, rinsing, drying, brushing and leaving, with the wishes,
 * foam, hair and rewards that go with them. Start loads a room with a chosen amount of dirt and
 * gets her into the tub. Tests then rub with soaps, the shower head or a tool and let time pass,
 * as a tool flies home after its release. The dryer and the brush come after GetOutOfTheTub, and
 * Leave ends the visit and checks that she can walk again. The care state sits in static instances
 * that belong to the running game.
 */
using Zarelle.Backend;

namespace Zarelle.Game.Tests;

public class BathTests
{
    /// <summary>
    /// Both properties look the instance up at each use, so they follow the game that is running
    /// now and must not be read before one has started.
    /// </summary>
    static CareRequest Wish => CareRequest.instance;
    static float Puffiness => CharacterModuleHairInteraction.instance.GetPuffyWeight();

    [Theory]
    [InlineData(AdPlan.Off, 1)]
    [InlineData(AdPlan.All, 1)]
    [InlineData(AdPlan.Off, 0.5)]
    public void Sloppy_rubbing_finishes_a_whole_bath_within_a_minute_and_it_pays(AdPlan ads, double dirt)
    {
        using var game = Start(dirt, ads);
        // This has to be set before the experience is noted, since the gain is measured from
        // there.
        LevelUI.instance.activeLevelData!.experience = 100;
        var (began, experience) = (Time.Now, LevelUI.instance.experience);
        Assert.False(game.Sees("Menu/Exit"));

        // She is rinsed when she asks for the shower and soaped with her wished soap otherwise.
        // The cap of 12 stops a bath that makes no headway, and the dirt check below then fails.
        for (var round = 0; round < 12 && game.Dirt > 0; round++)
            game.Scribble(Wish.IsShowerRequestActive() ? game.Bath.showerHead : game.WishedSoap(), 3).Release().Wait(1.2f);
        Assert.Equal(0, game.Dirt);
        Assert.False(game.Sees("Zarelle/Smell"));
        // Drying has to come before brushing: the dryer takes the puffiness up to 100 and the
        // brush takes it from there to 0.
        game.GetOutOfTheTub().Scribble(Dryer(game), 6).Release().Wait(1);
        Assert.Equal(100, Puffiness);
        game.Scribble(Brush(game), 6).Release().Wait(3);

        Assert.Equal(0, Puffiness);
        Assert.InRange(Time.Now - began, 0, 60);
        // The 9 covers the whole run, with tub, dryer and brush together.
        Assert.Equal(experience + 9, LevelUI.instance.experience);
        Leave(game);
        game.GoTo("Kitchen").Tap("Menu/Exit");
        AwaitFreePlay(game);
        // She is still clean after the game is started again, so the finished bath must have been
        // saved.
        Assert.Equal(0, game.PlayAgain().Dirt);
    }

    /// <summary>
    /// A child soaps her with whatever she picks up, wished for or not, and rinses after each, as the shower is always there to
    /// hand; a soap that has been used up is bought again at its price tag. Whatever the order, the bath ends within a few rounds.
    /// </summary>
    [Theory]
    [InlineData("Star Star", -1)]
    [InlineData("Heart Star", -1)]
    [InlineData("Cube", -1)]
    [InlineData("Sphere Star", -1)]
    [InlineData("Star Sphere Cube Heart", -1)]
    [InlineData("Heart Cube", 1)]
    [InlineData("Sphere", 1)]
    [InlineData("Cube", 0.005)]
    public void The_bath_ends_with_her_clean_and_the_bar_full_whatever_the_order_of_the_soaps(string order, double dirt)
    {
        // A negative dirt means no saved state at all, so she starts as in a new game. Other
        // values are written as a save first.
        using var game = Playing.FromRoom(saved: dirt < 0 ? null : Playing.Dirtied(dirt)).GetIntoTheTub();
        var bar = CareProgress.instance;
        var (experience, soaps, trace) = (LevelUI.instance.experience, order.Split(' '), "");

        // The reward icon going away marks the end of the bath. Eight rounds are the limit, and
        // trace keeps the dirt after each one to explain a failure.
        for (var round = 0; round < 8 && bar.rewardIcon.Active; round++)
        {
            // The order repeats when it runs out: "Heart Cube" gives Heart, Cube, Heart and so on.
            // The enum names end in "Soap", which is added before parsing.
            var soap = game.Soap(Enum.Parse<CleanupItems>(soaps[round % soaps.Length] + "Soap"));
            if (soap.lockData!.IsLocked) game.Tap(soap.Object.GetAbove<RuntimeObject>()!.purchaseButton.Object).Wait(1);
            if (game.IsShowingAd) game.WatchAd();
            game.Scribble(soap, 3).Release().Wait(1.2f).Scribble(game.Bath.showerHead, 3).Release().Wait(1.2f);
            trace += $" {soap.itemType} {game.Dirt:0.000}";
        }

        Assert.True((0f, 1f) == (game.Dirt, bar.progress.FillAmount), trace);
        Assert.Equal((false, false), (bar.pivot.Active, game.Sees("Zarelle/Smell")));
        Assert.Equal(experience + GameData.EXP_REWARD_BATH, LevelUI.instance.experience);
    }

    /// <summary>
    /// She wishes for the star soap here, so its bubbles scrub 0.008 each, and the cube's half of
    /// that.
    /// </summary>
    [Theory]
    [InlineData(CleanupItems.StarSoap, 0.008f)]
    [InlineData(CleanupItems.CubeSoap, 0.004f)]
    public void Each_new_bubble_scrubs_by_whether_she_wished_for_the_soap(CleanupItems item, float step)
    {
        using var game = Start(dirt: 0.69);
        // The shape is taken before the scrub, so that the count below is made on the foam that
        // was being filled.
        var foam = game.Bath.activeBubbleShape!;

        game.Scribble(game.Soap(item), 1, reach: 60).Release().Wait(2);
        var (laid, dirt) = (foam.CountShown(), game.Dirt);

        Assert.InRange(laid, 5, 45);
        // Ten bubbles would leave 0.61 with the wished soap and 0.65 with the other. Even 45
        // bubbles at 0.008 take off just 0.36, so the dirt can't reach 0 and spoil the sum.
        Assert.Equal(0.69f - laid * step, dirt, 0.0001f);
        Assert.All(foam.bubbles.Where(bubble => bubble.isActive),
            bubble => Assert.Same(game.Soap(item).soapBubbleData.mesh, bubble.meshRenderer.Mesh));
    }

    /// <summary>
    /// A wish kept from a bath left half done would still halve what any other soap scrubs, and lead the hand to that soap and not on
    /// to the dryer.
    /// </summary>
    [Fact]
    public void Back_in_the_tub_all_but_clean_she_wishes_for_no_soap_and_the_hand_leads_on_to_the_dryer()
    {
        using var game = Start(dirt: 0.5);
        Assert.NotNull(Wish.activeSoapRequest);
        Leave(game.GetOutOfTheTub());

        // As a long scrub leaves her.
        CharacterModuleCleanUp.instance.currentParameterValue = 0.006f;
        // The dirt was changed while she was out of the tub, so that getting in is what has to
        // drop the wish.
        game.GetIntoTheTub().WaitFor("Guide/Hand").Wait(0.3f);

        Assert.True(Vector2.Distance(game.PlaceOf("Bath buttons/Dry"), game.Find("Guide/Hand").Position.XY()) < 1);
        Assert.Equal((null, false), (Wish.activeSoapRequest, Wish.IsRequestActive()));
        var other = game.Bath.soaps.First(soap => !soap.lockData!.IsLocked);
        // Two bubbles of a soap she didn't wish for scrub 0.008, more than the 0.006 that is left.
        game.Scribble(other, 1, reach: 60).Release().Wait(2);
        Assert.Equal((0f, 1f), (game.Dirt, CareProgress.instance.progress.FillAmount));
    }

    /// <summary>Scrubbed all but clean with a soap she did not wish for, a few bubbles of any soap finish her.</summary>
    [Fact]
    public void Scrubbed_all_but_clean_in_the_tub_she_wishes_for_no_soap_and_the_hand_leads_on()
    {
        using var game = Start(dirt: 0.1);
        var wished = Wish.activeSoapRequest!.item;
        var other = game.Bath.soaps.First(soap => soap.itemType != wished && !soap.lockData!.IsLocked);

        // A scribble of no length just picks the soap up. The loop then rubs for a sixtieth of a
        // second at a time, to stop soon after the dirt reaches 0.01 with the soap still in hand.
        game.Scribble(other, 0, reach: 60);
        while (game.Dirt > 0.01f) game.Rub(1 / 60f, 20);
        Assert.Equal((null, false), (Wish.activeSoapRequest, Wish.IsRequestActive()));
        game.Release().Wait(1.5f).WaitFor("Guide/Hand").Wait(0.3f);

        // On as for a clean girl: to rinse the foam off, or to the dryer.
        var hand = game.Find("Guide/Hand").Position.XY();
        var (dryer, shower) = (game.PlaceOf("Bath buttons/Dry"), game.Reach(game.Bath.showerHead.Object));
        Assert.True(Vector2.Distance(dryer, hand) < 1 || Vector2.Distance(shower, hand) < 1, $"the hand is at {hand}");
        // The last rub may have laid several bubbles and cleaned her already, so more soap is used
        // only if some dirt is left.
        if (game.Dirt > 0) game.Scribble(other, 1, reach: 60).Release().Wait(2);
        Assert.Equal((0f, 1f), (game.Dirt, CareProgress.instance.progress.FillAmount));
    }

    [Fact]
    public void No_soap_bubble_drifts_over_her_face_as_she_is_scrubbed_head_to_tub()
    {
        using var game = Start(dirt: 1);
        var face = game.Find("Zarelle/Head centre");
        var seen = 0;
        // The check runs at every step of the scrubbing below, since a bubble could cross her face
        // and be gone before the end.
        game.Stepped += () =>
        {
            var camera = Camera.Main!;
            var middle = camera.WorldToScreen(face.Position);
            // Turns 0.7 world units into pixels at the face's depth. If half the view there is 3.5
            // units high and the screen 1000 pixels, the radius is 0.7 / 3.5 * 1000 / 2 = 100.
            var faceRadius = 0.7f / camera.HalfHeightAt(middle.Z) * Screen.Height / 2;
            foreach (var quad in game.Bath.soaps.SelectMany(soap => soap.onHoldFx!.Quads.ToArray()))
            {
                seen++;
                var at = camera.WorldToScreen(quad.Position);
                var radius = quad.Size.X / 2 / camera.HalfHeightAt(at.Z) * Screen.Height / 2;
                // A bubble counts as over her face if it is nearer to the camera and the two
                // circles overlap on the screen. One behind her face may overlap it.
                Assert.False(at.Z < middle.Z && Vector2.Distance(at.XY(), middle.XY()) < faceRadius + radius,
                    $"a bubble at {quad.Position} lies over her face at {face.Position}");
            }
        };
        foreach (var (item, reach) in new[] { (CleanupItems.CubeSoap, 300f), (CleanupItems.HeartSoap, 120f) })
            game.Scribble(game.Soap(item), 4, reach).Release().Wait(1);
        // Without this the test would pass even if no bubble had been drawn.
        Assert.True(seen > 0);
    }

    [Fact]
    public void Every_shape_can_be_filled_and_rinsed_and_gives_way_to_the_next()
    {
        using var game = Start(dirt: 0.69);
        // The first shape is added again at the end, to show that the last one gives way to it.
        // Each turn begins by checking that the rinse before it has switched shapes.
        foreach (var shape in game.Bath.shapes.Append(game.Bath.shapes[0]))
        {
            Assert.Same(shape, game.Bath.activeBubbleShape);

            // Any soap cleans her in a few shapes, and a clean girl asks for no rinse.
            CharacterModuleCleanUp.instance.currentParameterValue = 0.69f;
            game.Scribble(game.Soap(CleanupItems.CubeSoap), 8, 300).Release().Wait(1.2f);
            Assert.True(shape.allActivated);
            Assert.True(Wish.IsShowerRequestActive());
            game.Scribble(game.Bath.showerHead, 8, 300).Release().Wait(1.2f);
        }
    }

    /// <summary>
    /// The 90 is what remains of 100 coins after a price of 10. With ads on, the soap is had for
    /// watching one and the coins stay at 100.
    /// </summary>
    [Theory]
    [InlineData(CleanupItems.StarSoap, AdPlan.Off, 90)]
    [InlineData(CleanupItems.SphereSoap, AdPlan.Off, 90)]
    [InlineData(CleanupItems.SphereSoap, AdPlan.All, 100)]
    public void A_soap_is_used_up_only_when_it_is_back_and_can_be_had_again(CleanupItems item, AdPlan ads, int coinsLeft)
    {
        using var game = Start(dirt: 0.69, ads);
        var soap = game.Soap(item);
        // Close to its limit, the soap is used up by the next scrub, yet it must stay in use until
        // it is let go and has flown back.
        soap.soapBubbleData.consumeCount = 99;

        game.Scribble(soap, 1);
        Assert.Equal(ObjectState.Interacting, soap.objState);
        game.Release().Wait(1).Scribble(soap, 0.2f);
        Assert.Equal(ObjectState.Locked, soap.objState);
        game.Release().Tap($"{item}/Buy");
        if (ads != AdPlan.Off) game.WatchAd();

        // The first part of the tuple waits and scrubs before the coins are read. If no soap is
        // held, the state is null and the comparison fails.
        Assert.Equal((ObjectState.Interacting, coinsLeft), (game.Wait(1).Scribble(soap, 0.2f).Bath.activeSoap?.objState, game.Coins));
    }

    [Fact]
    public void Only_the_wished_tool_works_on_her_hair_and_the_next_bath_wets_it_again()
    {
        using var game = Start(dirt: 0.5);
        var hair = CharacterModuleHairInteraction.instance.hairMesh;
        Assert.Same(HairStyleManager.instance.activeHairStyle!.skinnedMesh.Material.Texture, hair.Material.Texture);
        game.GetOutOfTheTub().Scribble(Dryer(game), 1, reach: 40).Release().Wait(1.5f);
        var half = Puffiness;
        // She hasn't been dried fully and still wishes for the dryer, so the brush must leave the
        // puffiness exactly as it was.
        game.Scribble(Brush(game), 1, reach: 40);
        Assert.InRange(half, 10, 90);
        Assert.Equal(half, Puffiness);

        // She leaves with the brush still flying home.
        game.Release();
        Leave(game);
        Assert.False(hair.IsRunning);
        Assert.True(game.Sees("Zarelle/Outfit") && !game.Sees("Zarelle/Swimsuit"));

        // Both ends are checked: the shower has to wet the hair again, and the puffiness left from
        // the half-done drying must be gone.
        game.GetIntoTheTub().Scribble(game.Bath.showerHead, 3, reach: 80).Release();
        Assert.InRange(hair.BlendWeights[(int)HairShape.Wet], 0.5f, 1);
        Assert.Equal(0, Puffiness);
        game.GetOutOfTheTub().Scribble(Brush(game), 0.2f).Release();
        Leave(game);
    }

    [Fact]
    public void The_hand_leads_by_the_arrows_to_the_wished_soap_and_they_wrap_both_ways()
    {
        using var game = Start(dirt: 0.5).WaitFor("Guide/Hand").Wait(0.3f);
        // The wished soap is on the other shelf, so the hand points at the arrow first.
        Assert.True(Vector2.Distance(game.PlaceOf("Arrows/Next"), game.Find("Guide/Hand").Position.XY()) < 1);

        // There are two shelves, so either arrow leads to the other one, and the first Previous
        // already wraps. ToList makes the taps happen here and in order, before the container is
        // counted.
        var shelves = new[] { "Previous", "Next", "Next", "Previous" }
            .Select(arrow => string.Join(' ', game.Tap("Arrows/" + arrow).Bath.soaps.Select(soap => soap.itemType))).ToList();

        Assert.Equal(["StarSoap SphereSoap", "CubeSoap HeartSoap", "StarSoap SphereSoap", "CubeSoap HeartSoap"], shelves);
        // Two children after four changes show that the soaps of the other shelf aren't left
        // behind.
        Assert.Equal(2, game.Bath.itemsContainer.Children.Count);
    }

    [Fact]
    public void Her_helmet_hairdo_comes_off_for_the_bath_and_goes_back_on_with_the_helmet()
    {
        using var game = Playing.FromRoom(saved: Playing.ShellIsKnown);
        var hair = HairStyleManager.instance;
        game.Heroine.dressUp.ApplyDressUpDataSet([Collection.ParkHelmets[0].dressUpData]);
        Assert.True(hair.helmetHairstyle.Active);

        game.GetIntoTheTub();
        Assert.Equal((false, true), (hair.helmetHairstyle.Active, hair.cleanUpHairStyle.IsRunning));
        Leave(game.GetOutOfTheTub());
        // With the helmet hairdo back on, her ordinary hair has to stay hidden.
        Assert.Equal((true, false), (hair.helmetHairstyle.Active, hair.hairObj.Active));
    }

    [Fact]
    public void The_bubble_manager_switches_shapes_on_in_turn()
    {
        // Made before the game so that the scene builder can fill in its shapes, which all start
        // inactive.
        var manager = new CleanUpBubbleManager();
        using var game = Playing.Start(scene =>
            manager.bubbleShapes = [.. "abc".Select(name => scene.Child($"{name}", active: false).Add(new BubbleShape()))]);
        var shown = "";

        for (var i = 0; i < 5; i++)
        {
            // The shape just shown is hidden again in each turn, so that Single finds the newly
            // activated one and throws if there are none or several. Five turns use indices 0, 1,
            // 2, 0, 1, hence "abcab" and a last index of 1.
            manager.ActivateNextShape();
            var shape = manager.bubbleShapes.Single(shape => shape.Object.Active).Object;
            (shown, shape.Active) = (shown + shape.Name, false);
        }

        Assert.Equal(("abcab", 1), (shown, manager.prevIndex));
    }

    [Fact]
    public void Soap_washes_face_paint_off()
    {
        using var game = Start(dirt: 0.5);
        var face = game.Bath.paintableTextures![0];
        face.Dab(new(0.5f), radius: 0.1f, strength: 1, Colour.White);
        Assert.Equal(255, Middle());

        game.Scribble(game.Soap(CleanupItems.HeartSoap), 2, reach: 60).Release();

        // Opacity at the centre of the face has to fall from 255 to next to nothing, and up to 4
        // is let through as a trace.
        Assert.InRange(Middle(), 0, 4);

        int Middle() => face.Surface.Pixels.GetPixel(face.Surface.Width / 2, face.Surface.Height / 2).Alpha;
    }

    /// <summary>
    /// The tools are told apart by the hair shape they work towards. Single throws if there isn't
    /// exactly one of each.
    /// </summary>
    static Tool Dryer(Playing game) => game.Bath.tools.Single(tool => tool.toolActiveArea!.shapeID == HairShape.Puffy);
    static Tool Brush(Playing game) => game.Bath.tools.Single(tool => tool.toolActiveArea!.shapeID == HairShape.Regular);

    /// <summary>
    /// Dirtied returns an action, which is called at once inside the saved-state callback. Both
    /// saves have to be made before the room loads.
    /// </summary>
    static Playing Start(double dirt, AdPlan ads = AdPlan.Off) => Playing.FromRoom(Playing.WithAds(ads), () =>
    {
        Playing.Dirtied(dirt)();
        Playing.ShellIsKnown();
    }).GetIntoTheTub();

    static void Leave(Playing game) => AwaitFreePlay(game.Tap("Bath buttons/Exit"));

    /// <summary>
    /// An ad may come up after leaving, so it is watched before the check. She must then be able to
    /// walk, with no automatic walk still locking her, or the player would be stuck.
    /// </summary>
    static void AwaitFreePlay(Playing game)
    {
        game.WaitUntil(() => game.Activity == ActivityType.FreePlay).Wait(0.5f);
        if (game.IsShowingAd) game.WatchAd();
        Assert.Equal((CharacterState.CanWalk, false), (game.Heroine.characterState, game.Heroine.isAutoWalkLocked));
    }
}

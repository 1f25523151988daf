/*
 * Uses the styling table by touch and then reads pixels back from her face and hair textures to
 * see what was really painted. AtTheTable opens the activity, HoldInHerHair works a tool on her
 * head, and FaceAt and HairAt sample one fixed spot each, so a colour noted earlier can be
 * compared after a tab change, a purchase or a restart. The tests also cover finished and
 * half-done hairstyles, locked tools, leaving early, and pictures that cannot be read from disk.
 */
using SkiaSharp;
using Zarelle.Backend;

namespace Zarelle.Game.Tests;

public class StylingTests
{
    /// <summary>
    /// Fractions of a texture's width and height, not pixels, so they hold for textures of any
    /// size.
    /// </summary>
    static readonly Vector2 Cheek = new(0.74f, 0.7f), Fringe = new(0.5f, 0.37f);

    static ActivityStyling Styling => ActivityStyling.instance;
    static HairStyleManager Hair => HairStyleManager.instance;

    [Theory]
    [InlineData(AdPlan.Off, true)]
    [InlineData(AdPlan.Off, false)]
    [InlineData(AdPlan.All, true)]
    public void Face_paint_hair_style_and_hair_colour_survive_a_restart(AdPlan ads, bool leavesFirst)
    {
        using var game = AtTheTable(Playing.WithAds(ads));
        Assert.Equal(0, FaceAt(game, Cheek).Alpha);

        game.PaintHerFace("FacePaint_Makeup1").Tap("Tabs/Hair style");
        HoldInHerHair(game, "Curler", 1.5f).Release().Wait(2).Tap("Tabs/Hair colour");
        HoldInHerHair(game, "HairColoringTool", 1).Release();
        var (paint, dye) = (FaceAt(game, Cheek), HairAt(Hair.activeHairStyle!.skinnedMesh));
        // Without this step the game restarts from inside the activity, so the work must have been
        // saved without the exit's help.
        if (leavesFirst) game.Tap("Menu/Exit").Wait(1);
        game.Restart().WaitFor("Title/Play");

        // Shows that the noted colours really are paint and dye. Without it, a bare cheek and
        // undyed hair would pass the comparisons below just as well.
        Assert.True(paint is { Alpha: > 240, Red: > 240, Green: < 120 } && dye is { Red: < 120, Blue: > 240 }, $"{paint}, {dye}");
        Assert.Equal(paint, FaceAt(game, Cheek));
        Assert.Equal(HairStyleName.Buns, Hair.activeHairStyle!.hairStyleName);
        // The dye must also be on the hair she wears in the bath and under the helmet, not only on
        // the hairstyle now showing.
        Assert.All([Hair.activeHairStyle.skinnedMesh, Hair.cleanUpHairStyle.skinnedMesh, Hair.helmetHairstyle.Require<MeshView>()],
            hairdo => Assert.Equal(dye, HairAt(hairdo)));
    }

    [Fact]
    public void Each_brush_paints_its_own_surface_only()
    {
        using var game = AtTheTable();
        var natural = HairAt(Hair.activeHairStyle!.skinnedMesh);

        // Opens the hair colour tab once before painting, so that its surface has been in use when
        // the face brush passes over her hair.
        game.Tap("Tabs/Hair colour").Wait(0.5f).Tap("Tabs/Face paint");
        HoldInHerHair(game, "FacePaint_Makeup1", 1).Release().Tap("Tabs/Hair style").Tap("Tabs/Hair colour");
        Assert.Equal(natural, HairAt(Hair.activeHairStyle.skinnedMesh));

        game.PaintHerFace("HairColoringTool");
        Assert.Equal(0, FaceAt(game, Cheek).Alpha);
    }

    [Fact]
    public void A_half_done_style_is_undone_and_a_finished_one_is_left_alone()
    {
        using var game = AtTheTable().Tap("Tabs/Hair style");
        var tie = game.Find("Zarelle/TieL");

        HoldInHerHair(game, "Tongs", 0.3f).Release().Wait(2);
        // The tie's size shows how far the style has got: strictly between the ends, so the tongs
        // have begun but not finished.
        Assert.InRange(tie.LocalScale.X, 0.2f, 0.9f);
        game.Tap("Tabs/Face paint").Step(2);
        Assert.Equal((HairStyleName.Regular, 1f), (Hair.activeHairStyle!.hairStyleName, tie.LocalScale.X));

        game.Tap("Tabs/Hair style");
        // Tongs on a finished tail must leave it a tail, and the comb then takes it back to the
        // regular style.
        foreach (var (tool, style) in new[] { ("Tongs", HairStyleName.Tail), ("Tongs", HairStyleName.Tail),
            ("Comb", HairStyleName.Regular) })
        {
            // Held long enough to finish, and checked below before the release, so progress must
            // return to 0 while the tool is still in her hair.
            HoldInHerHair(game, tool, 3.3f);
            Assert.Equal((style, 0f, 1f), (Hair.activeHairStyle.hairStyleName, Hair.activeHairStyle.progress, tie.LocalScale.X));
            game.Release();
        }
    }

    [Fact]
    public void The_arrows_go_round_every_face_paint()
    {
        using var game = AtTheTable();
        var seen = new List<string>();

        // Notes each page before turning it. Seven turns lead back to the first category, and the
        // sorted comparison fails on a paint that is missing or shown twice.
        for (var page = 0; page < 7; page++)
        {
            seen.AddRange(Styling.facePaint.tools.Select(tool => tool.Object.Name));
            game.Tap("Arrows/Previous");
        }

        Assert.Equal(Enum.GetNames<StylingItems>().Where(name => name.StartsWith("FacePaint")).Order(), seen.Order());
        Assert.Equal(StylingToolCategory.Makeup1, Styling.facePaint.activeCategory);
    }

    [Fact]
    public void What_is_locked_is_bought_once_before_it_paints()
    {
        // The brush is still locked, so this attempt must leave no paint, as the alpha of 0 below
        // shows.
        using var game = AtTheTable().Tap("Arrows/Next").PaintHerFace("FacePaint_Butterfly2");
        var heard = new List<Sound>();
        Audio.Played += heard.Add;
        var tag = game.Tap("FacePaint_Butterfly2/Tool").PlaceOf("FacePaint_Butterfly2/Buy");
        Assert.Equal((0, 100), (FaceAt(game, Cheek).Alpha, game.Coins));
        Assert.Contains(UiSounds.Locked, heard);

        // Tapped twice in a row, the tag must take its price only once: 100 coins become 40.
        game.Tap(tag).Tap(tag).PaintHerFace("FacePaint_Butterfly2");
        Assert.Equal((255, 40), (FaceAt(game, Cheek).Alpha, game.Coins));

        game.Tap("Tabs/Hair colour").Wait(0.5f).Scroll("Colours/List", -3).Wait(1);
        var cherry = Styling.hairColor.colorUI!.buttons[5];
        // The two taps on the colour together take the coins from 40 to 20 and leave it chosen.
        game.Tap(cherry.Object).Wait(0.5f).Tap(cherry.Object).Wait(1);
        Assert.Equal((Palette.Cherry, 20), (Styling.hairColor.tools[0].color, game.Coins));
    }

    [Theory]
    [InlineData("FacePaint_AnimalPanda", StylingToolCategory.Animals, "Face paint")]
    [InlineData("HairColoringToolMin", StylingToolCategory.Makeup1, "Hair colour")]
    public void A_prize_of_the_shell_is_there_to_use_once_won(string prize, StylingToolCategory opensOn, string tab)
    {
        using var game = AtTheTable().Tap("Arrows/Next").Tap("Arrows/Next").Tap("Tabs/" + tab).Tap(prize + "/Shell lock/Shell").Wait(0.5f);
        Assert.False(game.CanTap(prize + "/Tool"));
        Assert.True(game.Sees("Shell hint/Icon"));

        // Stands in for winning the prize: the lock is opened and its notice set directly, then
        // she goes out and in again so that the table is built with it.
        var won = GameData.instance.GetFusionShellRewardItemData(prize).lockData;
        won.Unlock();
        won.SetNotificationShow();
        game.Tap("Menu/Exit").Wait(1).GoTo("Styling").Wait(3);

        // A newly won face paint opens the page it is on. A hair colour is on no such page, so
        // face paint opens at its usual first one.
        Assert.Equal(opensOn, Styling.facePaint.activeCategory);
        game.Tap("Tabs/" + tab).Tap(prize + "/Tool");
        Assert.False(won.showNotification);
    }

    /// <summary>
    /// The empty case leaves at once, while she is still on her way to the table. The others
    /// release a tool after a short hold, so that it is flying home when the exit is pressed.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Face paint", "FacePaint_Makeup2")]
    [InlineData("Hair style", "Curler")]
    [InlineData("Hair colour", "HairColoringToolMid")]
    public void Leaving_in_mid_jump_or_with_a_tool_flying_home_frees_her(string tab, string tool)
    {
        using var game = Playing.FromRoom().GoTo("Styling");
        var exit = game.Reach("Menu/Exit");
        if (tab != "") HoldInHerHair(game.Wait(3).Tap("Tabs/" + tab), tool, 0.2f).Release();

        game.Press(exit).Release().Wait(2);

        Assert.Equal((ActivityType.FreePlay, CharacterState.CanWalk), (game.Activity, game.Heroine.characterState));
        Assert.DoesNotContain(["Styling/Counter", "Styling/Curtain", "Tabs", "Arrows", "Colours", "Styling hand/Tool"], game.Sees);
        Assert.False(SFXController.instance.loopingSource.IsPlaying);
        // A second visit must work in full, since something torn down wrongly on the way out would
        // only show here.
        game.GoTo("Styling").Wait(3).PaintHerFace("FacePaint_Makeup1");
        Assert.True(game.Sees("Styling/Counter") && game.Find("Styling/Curtain").ActiveInScene && FaceAt(game, Cheek).Alpha > 0);
    }

    [Fact]
    public void Paint_that_could_not_be_read_is_not_written_over()
    {
        using var game = AtTheTable().PaintHerFace("FacePaint_Makeup1");
        var hearts = FaceAt(game, Cheek);

        // Every picture now fails to load, so the game comes up without her paint although it is
        // still on the disk.
        game.Restart(adjust: outside => outside with { Files = new UnreadablePictures { FlushesToDisk = false } });
        // Painting and leaving would normally save. Here that would replace the unread picture
        // with one that lacks the first paint.
        game.PressPlay().GoTo("Styling").Wait(3).PaintHerFace("FacePaint_Makeup2").Tap("Menu/Exit");
        game.Restart(adjust: outside => outside with { Files = new FileSystem { FlushesToDisk = false } }).WaitFor("Title/Play");

        Assert.Equal(hearts, FaceAt(game, Cheek));
    }

    static Playing AtTheTable(Func<Outside, Outside>? adjust = null) => Playing.FromRoom(adjust).GoTo("Styling").Wait(3);

    /// <summary>
    /// Leaves the finger down, so a caller can check her hair while the tool is still held, and
    /// must release it itself.
    /// </summary>
    static Playing HoldInHerHair(Playing game, string tool, float seconds) =>
        game.Press(tool + "/Tool").MoveTo(game.OnHerHead(0, 0.5f), 0.2f).Rub(seconds, 20);

    static SKColor FaceAt(Playing game, Vector2 uv) => PixelOf(game.Find<MeshView>("Zarelle/Head/Face").Material.Decal!, uv);
    static SKColor HairAt(MeshView hairdo) => PixelOf(hairdo.Material.Texture!, Fringe);
    /// <summary>
    /// The cast cuts off the fraction: 0.5 of a texture 200 wide reads column 100. Both parts must
    /// stay below 1, as 1 would fall just past the last pixel.
    /// </summary>
    static SKColor PixelOf(Texture texture, Vector2 uv) =>
        texture.Pixels.GetPixel((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height));

    sealed class UnreadablePictures : FileSystem
    {
        /// <summary>
        /// Fails for pictures alone, as a file in use by another program would, so the other saved
        /// data still loads.
        /// </summary>
        public override byte[] ReadBytes(string path, int limit) =>
            path.EndsWith(".png") ? throw new IOException("In use") : base.ReadBytes(path, limit);
    }
}

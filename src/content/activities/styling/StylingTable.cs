/*
 * Assembles the styling activity in one pass and hands its parts to the ActivityStyling component,
 * which the menu entry then points to. The constructor places the counter, curtain and targets,
 * then builds a tab each for face paints, hair tools and hair brushes; AddTab gives all three
 * their slots and rules, and the builders add what differs. From there handlers do the work:
 * pressing a hair tool arms its reach, and a finished hair change puts it down.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The styling activity: the counter that rises in front of her, the curtain behind her, and the three tabs.</summary>
public sealed class StylingTable
{
    const float Lean = 20;

    /// <summary>
    /// Its height of 1.53 is the length of the counter's leg, which puts the foot at y 0. The clips
    /// of Rising sink the counter by the same amount, so the three have to change together.
    /// </summary>
    static readonly Vector3 CounterTop = new(0, 1.53f, -0.5f);

    static readonly AnimatorController Rising = ShownAndHidden("Counter",
        new Clip("Show", 1.7f).Scale("Counter", (0, 0), (0.9f, 0), (1.2f, 1)).Move("Counter", (0, 0, -1.53f, 0), (0.9f, 0, -1.53f, 0),
            (1.4f, 0, 0, 0, Ease.Overshoot)),
        new Clip("Hide", 0.3f).Scale("Counter", (0, 1), (0.3f, 0)).Move("Counter", (0, 0, 0, 0), (0.3f, 0, -1.53f, 0)));

    /// <summary>
    /// Widths are shares of a drape that is 2.4 wide and hangs from its outer edge: 0.42 covers
    /// about 1.01, and the final 0.29 about 0.70. Hide starts at the 0.29 where Show ends, so
    /// nothing jumps.
    /// </summary>
    static readonly AnimatorController Parting = ShownAndHidden("Curtain",
        Drapes(new Clip("Show", 1.5f).Move("Curtain", (0, 0, 10, 0), (0.9f, 0, 0, 0)), (0, 0.2f, 1, 1), (0.8f, 0.42f, 1, 1),
            (1.2f, 0.26f, 1, 1), (1.5f, 0.29f, 1, 1)),
        Drapes(new Clip("Hide", 0.8f).SlideOut("Curtain", new(0, 10, 0), seconds: 0.7f), (0, 0.29f, 1, 1), (0.7f, 0.2f, 1, 1)));

    static readonly AnimatorController Combing = StylingTools.Working(clip => clip.Bob("", 0.06f, 2));
    /// <summary>
    /// Spins the child named Model and not the body itself, since the Held clip of Working already
    /// turns that. Two whole turns bring the loop back to where it began.
    /// </summary>
    static readonly AnimatorController Twirling = StylingTools.Working(clip => clip.Spin("Model", new(0, 720, 0)));
    static readonly AnimatorController Snapping = StylingTools.Working(clip => clip.Pulse("", 0.1f, 3));

    /// <summary>
    /// In the order of the slots, and also of the values of HairStyleName, because HairPictures is
    /// filled from this list and read by style. It comes after the three controllers, for static
    /// fields are set in written order.
    /// </summary>
    static readonly (string Name, HairStyleName Style, Mesh Model, AnimatorController Moves, SFXTitle Sound, Colour Colour)[] HairTools =
    [
        ("Comb", HairStyleName.Regular, StylingModels.Comb, Combing, SFXTitle.HairStyleBrush, Sky),
        ("Curler", HairStyleName.Buns, StylingModels.Curler, Twirling, SFXTitle.HairStyleSpin, Gold),
        ("Tongs", HairStyleName.Tail, StylingModels.Tongs, Snapping, SFXTitle.HairStyleClaws, Mint),
    ];

    static readonly Texture[] HairPictures = [.. HairTools.Select(tool => StylingPictures.Of(tool.Style, tool.Colour))];

    readonly Heroine heroine;
    readonly ActivityStyling styling = new() { activityType = ActivityType.Styling, isActive = true };
    readonly SceneObject place, counter, inHand, behindHer, inFront;

    StylingTable(MainScene main)
    {
        heroine = main.Heroine;
        place = main.Root.Child("Styling", Spots.StoolSeat with { Y = 0, Z = 0 }).With(styling).With(new Stock(StylingTools.Templates));
        counter = place.Child("Counter", CounterTop).Model(StylingModels.Counter);
        inHand = main.Root.Child("Styling hand");
        behindHer = place.Child("Tool target", new(0, 0, 14));
        inFront = main.Root.Child("Styling front", Spots.Styling.WalkTarget - Vector3.UnitZ * 100);

        var page = place.Overlay("Styling buttons", Layers.Activity).SafeArea();
        styling.rewardTimer = place.Add(new TimeLimit());
        styling.stylingTableAnimator = place.Add(new Animator(Rising));
        styling.curtainAnimator = AddCurtain();
        styling.stylingSelectionUI = page.AddTabs(styling);
        styling.facePaint = AddFacePaint();
        styling.hairStyling = AddHairStyling();
        // The one tab goes to both, so the hair manager works with the same brushes as the
        // activity.
        styling.hairColor = Hair.hairStyleBase = AddHairColour();
        styling.clickColliders = main.Room.StylingTable.OnTap(heroine.Controller.StartWalkingToStyling);
        styling.clickColliders.eventTrigger.Clicked.Add(styling.TrackActivityWolrdObjClick);
        main.Menu[ActivityType.Styling].activityObj = styling;

        heroine.Doll.Animator.On(nameof(heroine.Events.StartStylingActivity), heroine.Events.StartStylingActivity);
        styling.onActivityStart.Add(() => Audio.Play(UiSounds.Whoosh));
        TakeOffHerHat();
    }

    HairStyleManager Hair => heroine.Controller.hairStyleManager;

    public static void Add(MainScene main) => _ = new StylingTable(main);

    /// <summary>A "Hide" that comes before the "Show" is used up, or it would undo the next one.</summary>
    static AnimatorController ShownAndHidden(string part, Clip show, Clip hide) => new AnimatorController()
        .State(new Clip("Away", 1).Show(part, (0, 0))).State(show).State("Hide", hide, then: "Away", fade: 0)
        .Go("Away|Hide", "Show", 0, "Show").Go("Show", "Hide", 0.1f, "Hide").Go("Away|Hide", "Away", 0, "Hide");

    /// <summary>
    /// Both drapes take the same widths because the right one is a mirrored mesh. The names must
    /// match the children in AddCurtain.
    /// </summary>
    static Clip Drapes(Clip clip, params ClipKey[] widths) => clip.Scale("Left drape", widths).Scale("Right drape", widths);

    Animator AddCurtain()
    {
        // The rail stays put and carries the animator, while its child moves. The hem of a drape
        // lies 6.6 below its origin (6 - 12.6), so with the rail at 6.6 it just touches y 0.
        var rail = place.Child("Curtain rail", new(0, 6.6f, 2.48f));
        var (curtain, cloth) = (rail.Child("Curtain"), Models.Flat with { TwoSided = true });
        curtain.Child("Valance", new(0, 0, -0.14f)).Model(StylingModels.Valance);
        curtain.Child("Left drape", new(-2.4f, 0, 0)).Model(StylingModels.Drape, cloth);
        curtain.Child("Right drape", new(2.4f, 0, 0)).Model(StylingModels.Drape.Scaled(-1, 1, 1), cloth);
        return rail.Add(new Animator(Parting));
    }

    /// <summary>Its slots lean back to face the camera. They ride on the counter.</summary>
    StylingBase AddTab(string name, StylingType type, float middle = 0, float spacing = 0.67f)
    {
        var tab = place.Child(name, CounterTop);
        var rack = tab.Child("Rack", new(0, 0, -0.17f), new(Lean, 0, 0));
        var rules = tab.Add(new StylingBase
        {
            stylingType = type, character = heroine.Controller, headAimController = heroine.HeadAim, charLookAtTarget = inFront,
            toolLookAtTarget = behindHer, itemHolderOnIdle = rack, itemHolderOnDrag = inHand,
            disableHairCloth = type == StylingType.HairStyle,
            targetAreas = [.. Enumerable.Range(-1, 3).Select(i => rack.Child("Slot", new(middle + i * spacing, StylingTools.Foot, 0)))],
        });
        // Copies only the height. As a child of the counter the tab would take on its scaling too,
        // and shrink to nothing with it.
        tab.Add(new FollowObject { followObj = counter, followSpeed = 1, y = true });
        GuideHand.AddTo(tab, heroine.Doll, above: type == StylingType.FacePaint ? -90 : 170, () => rules.WasUsed ? null : FirstOpen(rules));
        return rules;
    }

    SceneObject? FirstOpen(StylingBase tab)
    {
        // Hair tools are added to styling.tools, not to the list of the tab. The three have
        // different styles and at most one of these is active, so Find succeeds.
        if (tab.stylingType == StylingType.HairStyle)
            return styling.tools.Find(static tool => tool.hairstyle != HairStyleManager.instance.activeHairStyle)!.Object;
        // Passes over paints that are still locked; when all are, or the list is empty, null
        // leaves the hand without a target.
        foreach (var paint in tab.tools)
            if (paint.Get<RuntimeObjectTool>()!.tool is { objState: not ObjectState.Locked } tool) return tool.Object;
        return null;
    }

    StylingBase AddFacePaint()
    {
        var (tab, paint) = (AddTab("Face paints", StylingType.FacePaint), heroine.Doll.Paint!);
        tab.sortedFacepaintCategories =
        [
            StylingToolCategory.Makeup1, StylingToolCategory.Butterfly, StylingToolCategory.Animals, StylingToolCategory.Unicorn,
            StylingToolCategory.Makeup2, StylingToolCategory.Makeup3, StylingToolCategory.Makeup4,
        ];
        tab.paintObjs = tab.paintableTextures = [paint.Face];
        tab.paintableComponents = [paint.FaceArea];
        tab.categorySelection = place.AddArrows(tab.SwitchCategory, sideways: 350, height: 68);
        return tab;
    }

    StylingBase AddHairStyling()
    {
        var tab = AddTab("Hair tools", StylingType.HairStyle);
        foreach (var (slot, (name, style, model, moves, sound, colour)) in tab.targetAreas.Zip(HairTools))
        {
            var item = slot.Child(name).Arriving();
            item.AddPicture(HairPictures[(int)style], colour);
            var tool = item.AddTool(moves, body => body.Child("Model").Model(model, Models.Shiny));
            (tool.hairstyle, tool.itemHolderOnDrag, tool.lookAt!.target) = (Hair.hairStyles[(int)style], inHand, behindHer);
            styling.tools.Add(tool);

            // It is carried well in front of her, so it reaches back into her hair.
            var reach = tool.Object.Child("Reach").Add(new BoxCollider
            {
                Centre = new(0, 0, 1.2f), Size = new(0.1f, 0.1f, 2.4f), IsTrigger = true, SeenByRays = false, Enabled = false,
            });
            reach.Object.Tag = tool.hairstyle.compareTag;
            tool.onHoldFx = tool.onInteractFx;
            tool.onMouseDown.Add(tool.SetNextHairStyle);
            tool.onMouseDown.Add(() =>
            {
                // The reach is live only while the tool is in use, and PutDown reads this same
                // flag to tell whether it is.
                reach.Enabled = true;
                tab.SetLastUsedToolName(name);
                SFXController.instance.PlayLoopingSFX(sound);
            });
            tool.onOriginalPosReached.Add(PutDown);

            // One whose tab closed as it flew home must not restyle her when the tab opens again.
            item.Add(new WhenDisabled(() => reach.Enabled = false));

            // Left in the new hairdo, the tool would start undoing it at once.
            Hair.animator.On(HairChange.Done, PutDown);

            void PutDown()
            {
                // Every hair tool listens to Done, so one change calls all three, and only one in
                // use goes on. Clearing the flag before Release also makes a later call, when the
                // tool has flown home, do nothing.
                if (!reach.Enabled) return;
                reach.Enabled = false;
                tool.StopInteractSFX();
                if (tool.objState == ObjectState.Interacting) tool.Release();
            }
        }
        Hair.animator.On(HairChange.Done, Hair.TryHandleIncompleteTransition);
        Hair.onTransitionCompleteSFX = place.AddSoundFX(UiSounds.Sparkle);
        return tab;
    }

    StylingBase AddHairColour()
    {
        var tab = AddTab("Hair brushes", StylingType.HairColor, middle: -0.19f, spacing: 0.55f);
        (tab.dynamicPaintObjects, tab.dynamicToolInit, tab.colorUI) = (true, true, place.AddColours());

        // The tab lies at place plus CounterTop, so taking both off the walk target yields the
        // local position that puts the axis of the turntable where she stands.
        var turntable = tab.Object.Child("Turntable", Spots.Styling.WalkTarget - place.LocalPosition - CounterTop);
        turntable.Add(new RotateFixedAmount { amount = new(0, 90, 0), onRotateToValueComplete = { FaceTheChild } });
        // Replaces the fixed target from AddTab with one 100 ahead that swings with the turntable:
        // a quarter turn carries it round to her side.
        tab.charLookAtTarget = turntable.Child("Facing", -Vector3.UnitZ * 100);
        turntable.Add(new WhenDisabled(() =>
        {
            // Closing the tab after a turn, or halfway through one, would otherwise leave the
            // target off to her side when it opens again.
            turntable.LocalRotation = Quaternion.Identity;
            if (CharacterLookAtController.instance != null) FaceTheChild();
        }));
        tab.Object.Overlay("Turning", Layers.Activity).RoundButton("Turn", StylingPictures.Turn, Tangerine, Turn, 116)
            .At(Anchor.BottomLeft, 82, 68);
        return tab;

        void Turn()
        {
            // Comes before the rotation, so that the moving target can lead her; FaceTheChild
            // hands her back to the camera when the turn is complete.
            Hair.OverrideLookAt();
            turntable.Require<RotateFixedAmount>().StartRotation(1);
            Audio.Play(UiSounds.Whoosh);
        }

        void FaceTheChild()
        {
            Hair.LookAtCamera();
            CharacterLookAtController.instance.EnableInputFollow();
            CharacterLookAtController.instance.StartFollowCamera();
        }
    }

    /// <summary>A hat would hide the very hair that is being done.</summary>
    void TakeOffHerHat()
    {
        var hats = heroine.Doll.Outfit.Find(nameof(DressUpCategoryType.Helmets))!;
        // Switches the group that holds the hats and not a single hat, so which one she wears is
        // left alone and shows again on exit.
        styling.onActivityInit.Add(() => hats.Active = false);
        styling.onActivityInit.Add(Hair.DisableHelmetHairstyle);
        styling.onActivityExit.Add(() => hats.Active = true);
        styling.onActivityExit.Add(heroine.Controller.dressUp.TryEnableCompatableHairstyle);
    }
}

/*
 * Builds the shell game's scene objects and wires them to one RewardGenerator, which AddTo fills
 * in and hands to the main controller. The private builders hang their objects in the scene and
 * return the component or object that is to be wired in. A tap on the shell goes to the generator,
 * which holds the animator, and ShellArt's clips call back through events matched by name.
 * AddShellGifts stands apart: it registers templates, whose pictures ask RewardGenerator.instance
 * for the current gift when they are first enabled.
 */
namespace Zarelle.Content;

/// <summary>The shell on its cushion, with its timer, its hint, the diamond that she throws and the free one of her first visit.</summary>
static class FusionShell
{
    const string Collector = "Collector";

    /// <summary>
    /// "Hand" must match the icon's name in AddHint. The hand draws back and swells to 1.08 by
    /// 0.25, presses at 0.45 with its scale down to 0.85, and is back at its rest place and size by
    /// the end, so a repeat starts without a jump.
    /// </summary>
    static readonly Clip Tapping = new Clip("doClick", 1.1f)
        .Move("Hand", (0, 0, 0, 0), (0.25f, 0, -24, 0), (0.45f, -14, 26, 0), (1.1f, 0, 0, 0))
        .Scale("Hand", (0.25f, 1.08f), (0.45f, 0.85f), (0.8f, 1));

    public static void AddTo(MainScene main)
    {
        var holder = main.Root.Child("Fusion shell", Spots.ShellSeat);
        var shell = holder.Child("Shell", active: false).With(Pulses.Appear());
        var rules = new RewardGenerator
        {
            shellObj = shell, playerPosition = main.Heroine.Object, currencyUI = main.Wallet, fxOnShow = Effects.CelebrationIndoors,
            timeToWaitBeforeDoingInputActions = 0.7f, timeToWaitBeforeResetingTheShell = 0.6f,
            animator = AddModel(shell), rewardItem = AddContents(shell), fusionObj = AddThrownDiamond(main),
            clickCollider = shell.Add(new BoxCollider { Centre = new(0, 1, -0.6f), Size = new(3.2f, 3.8f, 3.2f) }),
            hungryAnimationLoopingTimer = holder.Add(new Timer()),
            rewardTimer = AddTimer(holder), clickHint = AddHint(holder),
            shellButtonTimeIndicator = AddButtonRing(main.Menu[ActivityType.FusionShell]),
        };
        shell.Add(new QuickTap { Clicked = { rules.OnInputReceived } });
        // Set after the initializer because the diamond's trigger needs the generator itself as a
        // handler.
        rules.onboardingDiamond = AddFreeDiamond(main, rules);
        // The gift is read when the event fires, not now, so rewardItemData must be set before the
        // shell snaps shut. Loading then starts while the lid is closed, ahead of the moment when
        // the gift is shown.
        rules.animator.On(nameof(SeashellAnimationEventListener.ShellClose), () => PrepareGift(rules.rewardItemData!));
        main.Controller.rewardGenerator = holder.Add(rules);
        main.Heroine.Doll.Animator.On(nameof(AnimationEventListener.DiamondStartFly), main.Heroine.Events.DiamondStartFly);
        // Order takes one permanent prize of each kind per round, and the sort keeps ties in
        // place: garments A, B and paints P, Q come out as A, P, B, Q if the catalogue lists a
        // garment first.
        holder.Child("Prizes").Add(new RewardDataRewardGenerator
        {
            unlockedItemIdsStringKey = "fusionShellUnlockedItems", beingUnlockedItemIdStringKey = "fusionShellCurrentItem",
            itemSequenceIds = [.. Order],
        });
    }

    /// <summary>What the shell shows for a garment, at the path of each kind.</summary>
    public static void AddShellGifts(this ResourceTable table)
    {
        // Several tabs may share a category and subtype, and the path is built from just those
        // two, so duplicates are dropped to register each path once. The first tab of a pair gives
        // the template its name.
        foreach (var tab in Collection.Catalogue().DistinctBy(tab => (tab.categoryType, tab.subType)))
            table.Add($"DressUp/{tab.categoryType}/{tab.subType}", new Template(tab.name, made =>
            {
                var picture = made.WorldCanvas("Garment", Vector3.Zero, 200, 200).With(new UiGroup { CatchesPointer = false })
                    .Icon("Picture", Icons.Gift, 200);
                // One template serves every garment of its kind, so the portrait can't be chosen
                // while the template is made. The gift icon stands in until the first enabling, by
                // which time rewardItemData must be set.
                made.Add(new WhenFirstEnabled(() =>
                    picture.Sprite = Collection.PortraitOf(RewardGenerator.instance.rewardItemData!.lockData.id)));
            }));
    }

    /// <summary>
    /// Garments share a template per kind, so what needs preparing is the portrait of this one
    /// garment; other gifts have a template of their own path. A path with no template is passed
    /// over quietly.
    /// </summary>
    static void PrepareGift(RewardItemData gift)
    {
        if (gift.activityType == ActivityType.Dressup) Collection.PortraitOf(gift.lockData.id).PrepareSoon();
        else Resources.Find<Template>(gift.loadPath)?.PrepareSoon();
    }

    /// <summary>Garments and face paints take turns; what can be used up comes last.</summary>
    static readonly string[] Order =
    [
        .. Catalogues.Make().fusionShellRewardItemData.Where(prize => prize.lockData.unlockType == UnlockType.Permanent)
            .GroupBy(prize => prize.activityType).SelectMany(kind => kind.Index()).OrderBy(turn => turn.Index)
            .Select(turn => turn.Item.lockData.id),
    ];

    /// <summary>
    /// "Body", "Hinge" and "Glow" are the names that ShellArt's clips animate, so they must change
    /// together with those clips.
    /// </summary>
    static Animator AddModel(SceneObject shell)
    {
        var model = shell.Child("Model", turn: new(-6, 6, 0), scale: 1.1f);
        var body = model.Child("Body");
        var halves = body.Child("Halves", new(0, ShellArt.Lip, 0)).Model(ShellArt.Bowl, Models.Shiny);
        // The lid is modelled about the same origin as the bowl. The hinge moves forward by HingeZ
        // and the lid back by as much, so the closed lid fits the bowl, yet turns about the back
        // edge.
        halves.Child("Hinge", new(0, 0, ShellArt.HingeZ)).Child("Lid", new(0, 0, -ShellArt.HingeZ)).Model(ShellArt.Lid, Models.Shiny);

        var glow = model.Child("Glow", new(0, 0.9f, 1.2f), active: false);
        glow.WorldCanvas("Light", Vector3.Zero, 100, 100).Image("Rays", Skins.Rays, 480, 480, Palette.Butter).Object
            .Looping(12, clip => clip.Spin("", new(0, 0, -360)));
        glow.AddEmitter(Effects.Twinkle, at: new(0, 0, -2.4f), scale: 1.3f, playing: true);

        var events = model.Add(new SeashellAnimationEventListener());
        var animator = model.Add(new Animator(ShellArt.Controller));
        // Each handler is registered under its own method name, which is what the clips raise
        // through nameof. A method that a clip names but this list lacks would not be called from
        // here.
        Action[] handlers =
        [
            events.ShellHungry, events.ShellOpen, events.ShellClose, events.ShellJump, events.ShellLand,
            events.EventHideDiamond, events.EventShowReward,
        ];
        foreach (var handler in handlers) animator.On(handler.Method.Name, handler);
        return animator;
    }

    static RewardGeneratorItemManager AddContents(SceneObject shell)
    {
        var contents = shell.Child("Contents", new(0, 1.3f, -0.3f));
        var slot = contents.WorldCanvas("Diamond slot", Vector3.Zero, 100, 100).Looping(2, clip => clip.Bob("", 0.05f));
        // The faint diamond lies under the full one, so the part not yet filled still shows as an
        // outline to complete.
        slot.Icon("Empty", Icons.Diamond, 115).Alpha = 0.55f;
        var fill = slot.Icon("Full", Icons.Diamond, 115);
        fill.Fill = Fill.Clockwise;

        // Each level carries one motion, so that they add up: the gift flies with "Gift", "Swerve"
        // bends the path, "Floating" bobs and sways, and the prize hangs from "Spot". Swerve
        // resets its own local position at each late step, so no other motion may share its
        // object.
        var mover = contents.Child("Gift", new(0, 0.5f, -1.9f));
        var swerve = mover.Child("Swerve");
        var spot = swerve.Child("Floating").Looping(2, clip => clip.Bob("", 0.1f).Sway("", new(0, 0, 5), phase: 0.25f));
        var manager = new RewardGeneratorItemManager
        {
            diamondObject = slot, diamondFillImage = fill, rewardMovemementParent = mover, rewardSpawnParent = spot.Child("Spot"),
            moduleTransform = mover.Add(new ObjModuleTransform
            {
                speed = 1.6f, transformationData = new() { Position = true, Scale = true }, endScale = new(0.18f),
            }),
            rewardItemScaleValues =
            [
                new(ActivityType.Dressup, 1.15f), new(ActivityType.Styling, 2.1f),
                new(ActivityType.Kitchen, 1.8f, rise: -0.8f), new(ActivityType.Cleanup, 1.8f),
            ],
            timer = contents.Add(new Timer()), rewardShellOpenFX = mover.AddEmitter(Effects.CelebrationIndoors),
        };
        var halo = spot.WorldCanvas("Halo", new(0, 0, 0.5f), 100, 100).Page("Growing").With(Pulses.Appear()).Hidden();
        halo.Image("Glow", Skins.Glow, 380, 380).Object.Image("Rays", Skins.Rays, 400, 400, Palette.Butter).Object
            .Looping(10, clip => clip.Spin("", new(0, 0, -360)));
        swerve.Add(new Swerve(manager.moduleTransform));
        // Sits on the mover, not on the halo, so that it is not hidden along with the thing it has
        // to show.
        mover.Add(new ShownWhile(halo, () => manager.spawnedRewardItem != null && !manager.rewardItemMovingComplete));
        return contents.Add(manager);
    }

    /// <summary>
    /// The follower sits on the parent, which stays active, while the diamond below it starts
    /// inactive; it can therefore appear already at her hand.
    /// </summary>
    static FusionObj AddThrownDiamond(MainScene main)
    {
        var thrown = main.Root.Child("Thrown diamond");
        var diamond = thrown.Child("Diamond", scale: 0.65f, active: false).Model(Pickups.Diamond, Models.Shiny)
            .Looping(0.8f, clip => clip.Spin("", new(0, 360, 0)));
        diamond.AddEmitter(Effects.Trail, playing: true);
        var fusion = new FusionObj
        {
            obj = diamond,
            followObject = thrown.Add(new FollowObject
            {
                followObj = main.Heroine.Doll.LeftHand, followSpace = FollowSpace.World, followSpeed = 1, x = true, y = true, z = true,
                offsetData = new() { values = new(0, 0.2f, -0.15f) },
            }),
        };
        // Comes after the initializer because its completion handler belongs to the finished
        // FusionObj.
        fusion.equipProcess =
            thrown.Add(new ActivityEquipProcess { jumpSpeed = 1.3f, jumpHeight = 2, onEquipComplete = { fusion.Complete } });
        return thrown.Add(fusion);
    }

    static SceneObject AddFreeDiamond(MainScene main, RewardGenerator rules)
    {
        main.Heroine.Object.Child("Reach", new(0, 1, 0)).With(new SphereCollider { SeenByRays = false }).Tag = Collector;
        // One unit up matches the height of the "Reach" sphere above her origin, so walking to the
        // shell brings the two together.
        var diamond = main.Root.Child("Free diamond", Spots.Shell.WalkTarget + Vector3.UnitY, active: false);
        var pickup = diamond.AddPickup(CurrencyType.Diamond);
        diamond.AddEmitter(Effects.Twinkle, playing: true);
        var touch = diamond.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true, SeenByRays = false });
        // The collider is switched off first, so that a second entry can't collect the diamond
        // again while it flies to its target.
        return diamond.With(new TriggerEvent
        {
            compareTag = Collector,
            onTriggerEnter = { () => touch.Enabled = false, pickup.StartObjTransformToTarget, rules.OnOnboardingDiamondCollected },
        });
    }

    static TimerUIController AddTimer(SceneObject holder)
    {
        var whole = holder.Child("Shell timer", new(-1.4f, -3.15f, -4.9f), scale: 0.64f);
        var sign = whole.WorldCanvas("Sign", Vector3.Zero, 300, 110).Hidden();
        var fill = sign.Bar("Bar", 300, 100, Palette.Berry);
        // The clock hangs from the fill's parent, so it belongs to the whole bar and not to the
        // part that grows.
        fill.Object.Parent!.With(Pulses.Appear()).Icon("Clock", Icons.Clock, 120).At(Anchor.Left, 4, 6).Object
            .Looping(2, clip => clip.Wiggle("", new(0, 0, 10), until: 0.6f));
        var timer = new TimerUIController
        {
            timerObject = sign, timeProgressFillImage = fill, timer = whole.Add(new Timer()), textXPosition = -22,
            timeTMP = sign.Box("Middle").At(24, 0).Label("Time", "", 56, 170),
            clickCollider = whole.Add(new BoxCollider { Size = new(3, 1.1f, 0.1f), Centre = new(0, 0, 0.2f), Enabled = false }),
        };
        // Needs the finished timer for its handler. The button and a tap on the sign's collider
        // both lead to OpenPopUp, but that collider starts disabled.
        timer.skipTimerPopUpButton = sign.RoundButton("Skip", Icons.Video, Palette.Leaf, timer.OpenPopUp, 128).At(Anchor.Right)
            .KeepsHerStill();
        whole.Add(new QuickTap { Clicked = { timer.OpenPopUp } });
        return whole.Add(timer);
    }

    static ClickHint AddHint(SceneObject holder)
    {
        var hint = holder.WorldCanvas("Shell hint", new(0.55f, -0.2f, -1.6f), 100, 100).Hidden();
        hint.Icon("Hand", Icons.Hand, 140);
        return hint.Add(new ClickHint
        {
            repeatInterval = 2, hintAnimator = hint.Add(new Animator(new AnimatorController().State("Still").OneShot("doClick", Tapping))),
        });
    }

    /// <summary>
    /// White goes down first and berry over it. About radius 85 the white band runs from 75 to 95,
    /// just inside the 96 of the half width, and the berry from 78.5 to 91.5, which leaves a white
    /// rim of 3.5 on either side.
    /// </summary>
    static readonly Sprite Ring = new Texture(192, 192, canvas => canvas
        .Stroke(Figure.Circle(96, 96, 85), Palette.White, 20).Stroke(Figure.Circle(96, 96, 85), Palette.Berry, 13));

    static UiImage AddButtonRing(Activity button)
    {
        // The fill starts at 0, so the button shows no ring until the generator gives it an
        // amount.
        var ring = button.Object.Require<Button>().Face().Image("Wait", Ring, 180, 180);
        (ring.Fill, ring.FillAmount) = (Fill.Clockwise, 0);
        return ring;
    }
}

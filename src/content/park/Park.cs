/*
 * Builds the two park activities, the ramp and the stage, and hangs them into the main scene. Add
 * makes the park with its shared progress bar, then has AddRamp and AddStage each build a Place
 * from its plan and add what is special to it: a ride, a following camera and a dressing shop for
 * the ramp, footlights and an animator for the stage. The two controllers are then handed to the
 * scene's controller and menu. Last, the bursts and sounds of her tricks are tied to her own
 * animator, so both places share them.
 */
namespace Zarelle.Content;

/// <summary>The skate park at play: the ramp, the stage, and what the two share.</summary>
sealed class Park
{
    static readonly PlacePlan RampPlan =
        new("Ramp", ActivityType.SkateRamp, OnboardingState.SkateRamp, RewardType.SkateRamp, Spots.Ramp, Icons.Ramp)
        {
            Upgrades = RampLadders.Upgrades, AddOns = RampLadders.AddOns, Landing = Spots.Ramp.Centre + Ride.Start,
            UpgradesView = new(new(0, 5.4f, -9.4f), 11.5f), PlayView = Spots.RampPlay,
        };

    /// <summary>
    /// The landing is 0.7 nearer to the cameras than the middle of the floor, as they stand towards
    /// -z.
    /// </summary>
    static readonly PlacePlan StagePlan =
        new("Stage", ActivityType.DanceStage, OnboardingState.SkateDance, RewardType.DancingStage, Spots.Stage, Icons.Dance)
        {
            Upgrades = StageLadders.Upgrades, AddOns = StageLadders.AddOns, Landing = Spots.StageFloor + new Vector3(0, 0, -0.7f),
            UpgradesView = new(new(Spots.Stage.Centre.X, 5.2f, -8.8f), 12), PlayView = Spots.StagePlay,
        };

    /// <summary>By the number of the trick.</summary>
    static readonly Template[] Flourishes = [Effects.Stars, Effects.Confetti, Effects.Sparkles, Effects.Hearts];

    /// <summary>
    /// The lights' three colours repeat every 3 times 15 degrees, so after a turn of 45 the ring
    /// looks as it began and the loop shows no jump.
    /// </summary>
    static readonly Clip Twinkling = new Clip("Start", 1, loops: true).Spin("Footlights", new(0, 45, 0)).Pulse("Footlights", 0.01f, 2);
    static readonly Mesh Footlights = Solid.Many(24, i =>
        Solid.Ball(0.12f, 8).At(2.68f, 0.04f).Turned(0, i * 15, 0).Coloured(Fittings.Candy[i % 3]));

    readonly MainScene main;

    Park(MainScene main)
    {
        (this.main, Object) = (main, main.Root.Child("Park"));
        (Bar, Markers) = Object.AddCheckpointBar();
        // One spot serves both places, so it goes where the camera goes.
        main.Care.Experience.targetSkateRamp.SetParent(main.Camera.Object);
        // Counted from the camera, so it has to follow SetParent.
        main.Care.Experience.targetSkateRamp.LocalPosition = new(0, 2, 8);
    }

    public SceneObject Object { get; }
    /// <summary>
    /// One bar and one set of markers serve both places, whose constructors read them from here.
    /// </summary>
    public ProgressBarUI Bar { get; }
    public CheckpointProgress[] Markers { get; }

    public static void Add(MainScene main)
    {
        // The park must be whole before a place is built, since Place takes its parent object, the
        // bar and the markers from it.
        var park = new Park(main);
        var (ramp, stage) = (park.AddRamp(), park.AddStage());
        (main.Controller.skateRamp, main.Controller.danceStage) = (ramp, stage);
        (main.Menu.Rules.skateRampController, main.Menu.Rules.danceStageController) = (ramp, stage);
        (main.Menu.Badges.skateRamp, main.Menu.Badges.danceStage) = (ramp.location.locationObject, stage.location.locationObject);
        // Once for both places: the listeners sit on her animator, and a second call would double
        // each burst and sound.
        park.AddFlourishes();
    }

    LocationController AddRamp()
    {
        var ramp = new LocationObjectSkateRamp { adjustedRotation = Vector3.Zero };
        var place = new Place(main, this, RampPlan, new LocationSkateRamp(), ramp, main.Beach.Ramp,
            main.Heroine.Controller.StartWalkingToSkatePark);
        // The ride needs the character and the game that Place has just made, so it comes after.
        var ride = ramp.locationOverrideTransform = Object.AddRide(place.Controller.locationCharacter, place.Game);
        // Any direction asks for the same thing here; on the stage the direction chooses the
        // trick.
        foreach (var arrow in place.Game.swipeDirections) arrow.Swiped.Add(_ => ride.SetBoolToPerformTrick());

        // The offset is the play view less the ramp's centre, so the camera stands at that view
        // when the focus is at the centre, and keeps the same distance as it moves.
        var camera = place.Controller.cameraController.virtualCameras[LocationController.GameplayCamera]!;
        (camera.Follow, camera.FollowOffset) = (ride.Object.Find("Focus"), Spots.RampPlay.Position - Spots.Ramp.Centre);
        AddShop(place);
        return place.Controller;
    }

    // Only here, because a carousel's centre must stand at x 0.
    void AddShop(Place ramp)
    {
        var visit = ramp.Controller;
        var navigation = visit.locationUI.uiNavigation;
        var carousels = ramp.Object.AddCarousels(onExit: visit.ClickedPlay);
        var button = navigation.Object.RoundButton("Dress up", ParkIcons.Helmet, Palette.Pink, Open, 168).At(300, 0).Hidden();
        // The button follows the upgrades button beside it. The watcher sits on the panel, as the
        // button itself starts hidden.
        navigation.Object.Add(new ShownWhile(button.Object, () => navigation.upgrades.button.Object.Active));
        ramp.Tapped.Add(() =>
        {
            // The button's own switch can be on while the panel around it is off, so the whole
            // chain is asked. Otherwise a tap on her would open the shop in the middle of play.
            if (button.Object.ActiveInScene) Open();
            else Giggle();
        });

        void Open()
        {
            visit.locationUI.HideAll();
            visit.activityExitObj.Object.Active = false;
            // Taps on her must not reach the handler above while she is being dressed.
            visit.locationCharacter.DisableInputCollider();
            // The first view in Place.AddCameras, the close one. Leaving the carousels goes
            // through ClickedPlay.
            visit.cameraController.SetActiveCamera(0);
            carousels.Init();
        }
    }

    LocationController AddStage()
    {
        var (site, her) = (main.Beach.Stage, main.Heroine);
        var stage = new LocationObjectDanceStage
        {
            LOCATION = "DanceStage", LOCATION_UPGRADE_LEVEL = "DanceStageUpgrade", LOCATION_ADDON_LEVEL = "DanceStageAddon",
            tricks = [.. ParkAnimators.TrickTriggers], animationEvents = her.Events,
        };
        var place = new Place(main, this, StagePlan, new Location(), stage, site, her.Controller.StartWalkingToDanceStage);
        site.Child("Footlights", new(0, ParkPieces.StageHeight, 0)).Model(Footlights, Models.Shiny);
        // Lifted 0.02 off the floor, so that the two surfaces do not flicker through each other.
        var shadow = place.Object.Child("Her shadow", StagePlan.Landing + new Vector3(0, 0.02f, 0), active: false).BlobShadow(2.2f, 1.6f);
        place.Object.Add(new ShownWhile(shadow, () =>
            place.Controller.location.state is LocationState.CountDown or LocationState.GamePlay));
        (stage.swipeTaskController, stage.locationCharacter) = (place.Game, place.Controller.locationCharacter);
        // It sits on the site because its clips find "Footlights" and "Improvements" by name below
        // it.
        stage.danceStageAnimator = site.Add(new Animator(StageStates()));
        foreach (var arrow in place.Game.swipeDirections) arrow.Swiped.Add(_ => stage.TriggerInstantTrick((int)arrow.direction));
        // One event in her clips tells two listeners that a move is over: her own events and the
        // stage's character.
        her.Doll.Animator.On(nameof(her.Events.OnDanceMoveComplete), her.Events.OnDanceMoveComplete)
            .On(nameof(her.Events.OnDanceMoveComplete), stage.locationCharacter.OnDanceMoveComplete);
        place.Tapped.Add(Giggle);
        return place.Controller;
    }

    static AnimatorController StageStates()
    {
        var states = new AnimatorController().State("Rest").Go(AnimatorController.Any, "Rest", "Stop").Triggered("Start", Twinkling)
            .Triggered("Prepare", new Clip("Prepare", 0.7f, loops: true).Bob("Footlights", 0.05f));
        // Starts at 1, so the first entry has no bounce: with four upgrades there are triggers for
        // 1, 2 and 3.
        for (var level = 1; level < StagePlan.Upgrades.Length; level++)
            states.OneShot(LocationObjectDanceStage.UPGRADE_LEVEL + level,
                new Clip("Upgrade", 0.7f).Boing("Improvements", 0.08f, seconds: 0.7f));
        return states;
    }

    void AddFlourishes()
    {
        var doll = main.Heroine.Doll;
        foreach (var (i, effect) in Flourishes.Index())
        {
            // Hung on her, so the burst goes where she goes.
            var burst = main.Heroine.Object.AddEmitter(effect.Sized(1.7f), new(0, 2, 0.9f));
            // The event's name ends in the trick's number, 0 to 3 here. A further trick needs an
            // entry in Flourishes, or it passes without burst or sound.
            doll.Animator.On(ParkAnimators.Flourish + i, burst.Play).On(ParkAnimators.Flourish + i, () => Audio.Play(PlaySounds.Trick));
        }
        // Never switched on: it only has her clips and their sound made while the scene loads.
        Object.Child("Rehearsal", active: false).With(new Animator(ParkAnimators.Ramp)).With(new Animator(ParkAnimators.Stage))
            .AddSoundSource(PlaySounds.Trick);
    }

    void Giggle()
    {
        main.Heroine.Controller.animation.CallAnimationTrigger(AnimationTrigger.Satisfied);
        SFXController.instance.PlayRandomBathVO();
    }
}

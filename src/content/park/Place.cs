/*
 * Assembles one park activity from a PlacePlan: its controller, cameras, screen, swipe game,
 * gifts, upgrades and the cycle that runs a visit. The constructor does it all, and its order
 * matters, because later pieces are given earlier ones, such as the controller, the game and the
 * gift row. What belongs to a visit hangs under Object, which starts switched off; the scenery and
 * its upgrades go on the site, outside that switch. Afterwards control comes in through taps and
 * buttons, which call the controller, while two small components look after the upgrade badge and
 * her stepping aside.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>What tells the ramp and the stage apart, short of how she plays on them.</summary>
sealed record PlacePlan(string Name, ActivityType Type, OnboardingState Onboarding, RewardType Prizes, Spot Spot, Sprite Icon)
{
    public required Improvement[] Upgrades { get; init; }
    public required Improvement[] AddOns { get; init; }
    /// <summary>
    /// Where she is brought to when she gets on, through locationEquipTarget.
    /// </summary>
    public required Vector3 Landing { get; init; }
    public required Viewpoint UpgradesView { get; init; }
    public required Viewpoint PlayView { get; init; }
}

/// <summary>All that the ramp and the stage have in common. Its object is switched on only during a visit; its scenery stays.</summary>
sealed class Place
{
    const float ButtonsY = 366;

    static readonly Template Unpacking = Effects.Celebration.Sized(2).SettlingAt(Spots.ParkY);

    readonly MainScene main;
    readonly PlacePlan plan;

    public Place(MainScene main, Park park, PlacePlan plan, Location cycle, LocationObject scenery, SceneObject site, Action walkThere)
    {
        (this.main, this.plan) = (main, plan);
        // Made switched off, so that nothing under it comes to life before the fields below are
        // filled.
        Object = park.Object.Child(plan.Name + " visit", active: false);
        // The cycle is handed over still empty; its own fields are set further down. A tap on the
        // site only makes her walk there.
        Controller = Object.Add(new LocationController
        {
            activityType = plan.Type, onboardingState = plan.Onboarding, location = cycle,
            activityExitObj = main.Menu.Rules.activityExitObj,
            rampObject = site.OnTap(walkThere), cameraController = AddCameras(),
        });
        // A second listener on the same tap, which records it.
        Controller.rampObject.eventTrigger.Clicked.Add(Controller.TrackActivityWolrdObjClick);
        main.Menu[plan.Type].activityObj = Controller;
        // Needs Object for the landing and the way off, and gives the scenery its ladders before
        // the upgrades panel is built from it.
        Furnish(site, scenery);

        // Raised by 2, half the collider's height of 4, so the box reaches from the ground to 4
        // above it. It stands at the walk target and does not follow her.
        var her = Object.Child("Tap area", plan.Spot.WalkTarget + new Vector3(0, 2, 0));
        Tapped = her.Add(new PointerRelay()).Clicked;
        Controller.locationCharacter = her.Add(new LocationCharacter
        {
            characterController = main.Heroine.Controller, animator = main.Heroine.Doll.Animator,
            inputCollider = her.Add(new BoxCollider { Size = new(2, 4, 1) }),
        });
        // On the visit's object, so it moves her only while a visit lasts.
        Object.Add(new MakesWay(Controller, main.Heroine.Footing));

        var page = Object.Overlay("Screen", Layers.Activity).SafeArea();
        Game = page.AddSwipeGame(plan.Type, park.Bar, park.Markers);
        // Set before the screen's UI and the reward, which both read it from the controller. The
        // row gets Play too, so it can start the game as the start button does.
        Controller.giftManager = page.AddGiftRow(plan.Prizes, main.Prize, Play);
        Controller.locationUI = page.Add(new LocationUI
        {
            miniGameGiftManager = Controller.giftManager, uiNavigation = AddNavigation(page),
            uiLocationUpgrades = page.AddUpgradesPanel(scenery, plan.Upgrades, plan.AddOns),
            uiExit = Navigating(page.Page("Way out").Hidden().BackButton(Controller.ExitLocation)),
        });

        (cycle.locationObject, cycle.countDown) = (scenery, page.AddCountDown());
        cycle.locationEnvironment = site.Add(new LocationEnvironment());
        // The speed is one over the clips' jump time, so that hop and clip end together: a time of
        // 0.5 would give 2.
        cycle.activityEquipProcess = Object.Add(new ActivityEquipProcess { jumpSpeed = 1 / ParkAnimators.JumpTime, jumpHeight = 2.2f });
        // The cycle joins the object only here, once its scenery, countdown and equipping are set.
        cycle.locationGame = Object.With(cycle).Add(new LocationGamePlay
        {
            activityType = plan.Type, swipeTaskController = Game, locationCharacter = Controller.locationCharacter,
            locationReward = Object.Add(new LocationReward
            {
                progressBar = park.Bar, giftManager = Controller.giftManager, rewardTypeForCounting = plan.Prizes,
            }),
        });
    }

    public SceneObject Object { get; }
    public LocationController Controller { get; }
    public SwipeTaskController Game { get; }

    /// <summary>Raised by a tap on her.</summary>
    public EventList Tapped { get; }

    /// <summary>
    /// The NavigationButton goes on the button's parent and the beat on the button itself. So a
    /// button passed in needs a parent of its own, which is why AddNavigation gives each a page.
    /// </summary>
    static NavigationButton Navigating(Button button) =>
        button.Object.Parent!.Add(new NavigationButton { button = button, lerpScale = button.Object.Add(Pulses.Beat(0.1f)) });

    void Play()
    {
        // Gifts stop answering before the game starts, so a late tap cannot open one during it.
        Controller.giftManager.DisableGiftClicks();
        Controller.ActivateLocation();
    }

    void Furnish(SceneObject site, LocationObject scenery)
    {
        // The beach's own model of the place gives way to the ladders', and only lends its bounds to the tap.
        site.Require<MeshView>().Enabled = false;
        // Both ladders share this parent. The stage's upgrade clips find it by the name
        // "Improvements", so the two must change together.
        var (parent, middle) = (site.Child("Improvements"), site.Child("Middle", new(0, 3.2f, -2.5f)));
        scenery.locationUpgrades = Improvement.Ladder(parent, plan.Upgrades, middle, gathers: false);
        scenery.locationAddOns = Improvement.Ladder(parent, plan.AddOns, middle, gathers: true);
        (scenery.upgradesParent, scenery.fxOnUpgrade, scenery.sfxOnUpgrade) = (parent, Unpacking, site.AddSoundFX(UiSounds.Upgrade));
        scenery.equipObject = main.Heroine.Object;
        // This and the way off are children of the visit's object, not of the site, as their
        // positions are not counted from the site.
        scenery.locationEquipTarget = Object.Child("Landing", plan.Landing);
        // She leaves to the same spot that she walked up to.
        scenery.locationExitTarget = Object.Child("Way off", plan.Spot.WalkTarget);
        // Added last, as the site is not behind the visit's switch and the component may start at
        // once.
        site.Add(scenery);
    }

    /// <summary>
    /// The order is a contract: callers pick a view by its index. Park takes 0 for the close view
    /// and GameplayCamera for play.
    /// </summary>
    CameraGroupController AddCameras() => Object.Add(new CameraGroupController
    {
        virtualCameras =
        [
            main.AddView(plan.Name + " close", new(plan.Spot.WalkTarget + new Vector3(0, 3.4f, -8.6f), 10)),
            main.AddView(plan.Name + " navigation", new(plan.Spot.WalkTarget + new Vector3(0, 4.7f, -10.4f), 14)),
            main.AddView(plan.Name + " upgrades", plan.UpgradesView), main.AddView(plan.Name + " play", plan.PlayView),
        ],
    });

    LocationNavigationUI AddNavigation(SceneObject page)
    {
        // Its middle is 366 above the bottom of the safe area, so the panel covers 266 to 466.
        var panel = page.Box("Navigation", 864, 200).At(Anchor.Bottom, 0, ButtonsY).With(Pulses.Appear()).Hidden();
        var start = panel.Page("Middle").BareButton("Start", 340, 176, Play, Skins.Pill(Leaf));
        start.Face().Icon("Place", plan.Icon, 136).At(-62, 6);
        start.Face().Icon("Play", Icons.Play, 108).At(76, 4);
        // Mirrors the ramp's dressing button, which Park puts at 300 on the same panel.
        var upgrades = panel.Page("Left").RoundButton("Improve", ParkIcons.Hammer, Tangerine, Controller.ActivateUpgrades, 168)
            .At(-300, 0);
        upgrades.Object.Add(new UpgradeBadge(Controller, upgrades.Object.AddNotification()));
        return panel.Add(new LocationNavigationUI { skate = Navigating(start), upgrades = Navigating(upgrades) });
    }

    sealed class UpgradeBadge(LocationController place, NotificationObject badge) : Component
    {
        /// <summary>
        /// Asked when the button comes on, not at each step, so the badge keeps its answer until
        /// the button is next switched on.
        /// </summary>
        protected override void OnEnabled()
        {
            if (place.location.locationObject.CanUnpackUpgrades()) badge.Show();
            else badge.Hide();
        }
    }

    /// <summary>She rolls out of the picture while the upgrades are open, as she would hide them.</summary>
    sealed class MakesWay(LocationController place, SceneObject footing) : Component
    {
        const float Aside = -5.2f;

        /// <summary>
        /// The speed is carried from step to step by SmoothDamp, and must not be reset in mid-move
        /// or the glide would jerk.
        /// </summary>
        float offset, speed;

        /// <summary>
        /// The next visit starts with her in the middle and at rest.
        /// </summary>
        protected override void OnDisabled() => offset = speed = 0;

        protected override void OnPresentationStep()
        {
            // Glides towards -5.2 while the upgrades are open and back to 0 in any other state,
            // turning smoothly if the state changes halfway.
            offset = Maths.SmoothDamp(offset, place.state == LocationControllerState.Upgrades ? Aside : 0, ref speed, 0.25f, Time.Delta);
            if (place.location.state is LocationState.Neutral or LocationState.Equip) CharacterController.instance.BackToOriginalRotation();
            // Set from the parent afresh, not added to the last position, so nothing builds up.
            // Any height or depth of the footing's own is overwritten.
            footing.Position = footing.Parent!.Position + Vector3.UnitX * offset;
        }
    }
}

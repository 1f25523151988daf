/*
 * Assembles the dress-up activity around the room's wardrobe and enters it in the main menu. AddTo
 * makes a dresser for the doors, a rail of garments and the activity itself, and ties them
 * together through shared objects: all three hold the same tabs, the dresser and the activity
 * share the doors' animator, and the rail and the activity share the parent of a dragged garment.
 * The order matters, as the tabs need the animator, and the arrows and the rail need the window.
 */
using static Zarelle.Content.DressingRoom;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The wardrobe at play: its doors, the rail inside, the tabs along the bottom and the button that takes things off.</summary>
static class DressUp
{
    /// <summary>The size in the world of a unit of the signs on the wardrobe, which then look as large as those on the screen.</summary>
    public const float SignUnit = 0.008f;

    /// <summary>
    /// Depth grows into the wardrobe, so taking 0.6 from Front brings the sparkles out towards the
    /// viewer.
    /// </summary>
    static readonly Template Smoke = Effects.Sparkles.Sized(1.6f).Then(made => made.LocalPosition = new(0, 4.2f, Front - 0.6f));
    static readonly Template TakeOff = Effects.Puff.Sized(0.7f).Then(made => made.LocalPosition = new(0, 1.1f, -0.8f));

    public static void AddTo(MainScene main)
    {
        var wardrobe = main.Room.Wardrobe;
        var whole = main.Root.Child("Dress-up");
        var visit = whole.Child("Visit", active: false);
        var screens = visit.Child("Screens");
        // Beside the visit and not under it, so that what hangs here is not switched off along
        // with the visit.
        var carried = whole.Child("Carried");

        var dresser = new DresserObj { canvasObj = screens, smokePrefab = Smoke };
        // The event comes 0.24 seconds into DoorCloseAndOpen, while the doors are shut (0.22 to
        // 0.3), so the category changes out of sight.
        dresser.animator = wardrobe.Add(new Animator(WardrobeDoors.Controller)).On(WardrobeDoors.Changed, dresser.OpenCurrentCategory);
        dresser.clickCollider = wardrobe.OnTap(dresser.TryActivateDresser).colliders[0];

        var page = screens.Overlay("Controls", Layers.Activity).SafeArea();
        var tabs = dresser.dressUpCategories = WardrobeTabs.AddTo(page, dresser.animator);
        var front = screens.WorldCanvas("Front", Spots.Wardrobe.Centre + new Vector3(0, 0, Front + 0.03f), 0, 0, SignUnit);
        var window = AddWindow(front);
        dresser.buttonColliders = [AddArrow(front, "Up", Lintel + 0.58f, -1, window), AddArrow(front, "Down", Sill - 0.5f, 1, window)];
        wardrobe.Add(dresser);

        var rail = whole.Add(new DresserScrollable
        {
            dresserItemPrefab = WardrobeCells.OnRail, itemRemoveFXPrefab = TakeOff, categorySettings = WardrobeCells.Settings(),
            itemHolderOnDrag = carried, target = AddWearer(visit), scrollRect = window, clippingPlane = window.Rect,
            mainContainer = window.Content, itemContainer = TopDown(window.Content.Object, "Garments"),
            dressUpCategories = tabs, exitButton = main.Menu.Rules.activityExitObj,
            scrollIndication = window.Object.Add(new ScrollIndication
            {
                scrollStartPositionMultiplyer = 0.3f, regularScrollVelocityMultiplyer = 4,
            }),
        });
        // Set after the rail is made, because the button calls the rail's own Reset.
        rail.emptyObjectBtn = page.RoundButton("Take off", WardrobeArt.TakeOff, Mint, rail.Reset, 136).At(Anchor.BottomRight, -92, 286);
        rail.emptyObjectBtn.Clicked.Add(rail.TryHideDressUpActivityHint);
        rail.emptyObjectBtn.Clicked.Add(() => Audio.Play(CareSounds.Cloth));
        // The press sits on the parent, not on the inactive visit, where it would not start
        // preparing garments until the first visit.
        ClothSamples.AddTo(whole.With(new GarmentPress()), main.Heroine.Doll.Rig);

        main.Menu[ActivityType.Dressup].activityObj = visit.Add(new ActivityDressUp
        {
            activityType = ActivityType.Dressup, defaultSubCategory = DressUpCategorySubType.DressShort,
            rewardTimer = visit.Add(new TimeLimit()), dressUpCategories = tabs, dresserObj = dresser, dresserAnimator = dresser.animator,
            draggedObjectParent = carried, doorOpen = CareSounds.DoorsOpen, doorClose = CareSounds.DoorsClose,
        });
    }

    /// <summary>Ends well in front of the rail, so that only a carried garment can touch it.</summary>
    static SceneObject AddWearer(SceneObject visit)
    {
        var wearer = visit.Child("Wearer", Spots.Wardrobe.WalkTarget)
            .With(new BoxCollider { Centre = new(-0.5f, 2.2f, -0.6f), Size = new(1.2f, 4.4f, 2), IsTrigger = true, SeenByRays = false });
        wearer.Tag = Tags.Player;
        return wearer;
    }

    static ScrollArea AddWindow(SceneObject front)
    {
        const float Unit = WardrobeCells.Unit;
        // The position is in the canvas's sign units, but the size is in rail units, since the
        // scale applies only inside: 0.42 / 0.008 makes one rail unit 52.5 sign units.
        var window = front.Child("Rail", new(0, Lintel / SignUnit, 0), scale: Unit / SignUnit)
            .With(new UiRect { Pivot = Anchor.Top, Size = new Vector2(2 * HalfWidth, Lintel - Sill) / Unit }).With(new UiMask());
        return window.Add(new ScrollArea { Content = TopDown(window, "Content"), UnitSize = Unit / SignUnit });
    }

    static UiRect TopDown(SceneObject parent, string name) => parent.Child(name).Add(new UiRect
    {
        AnchorMin = Anchor.Top, AnchorMax = Anchor.Top, Pivot = Anchor.Top, Size = new(2 * HalfWidth / WardrobeCells.Unit),
    });

    static BoxCollider AddArrow(SceneObject front, string name, float height, int direction, ScrollArea window)
    {
        var button = front.RoundButton(name, Icons.Next, Gold, size: 112);
        // Direction -1 turns the arrow by 90 degrees to point up, and 1 turns it by -90 to point
        // down.
        button.Face().Find("Icon")!.LocalEuler = new(0, 0, -90 * direction);
        // Height and depth are given in world units and divided into sign units; -0.35 brings the
        // button 43.75 units out in front of the canvas.
        button.Object.LocalPosition = new Vector3(0, height, -0.35f) / SignUnit;
        return button.Object
            .With(new ScrollButton { scrollRect = window, scrollAxis = ScrollAxis.y, scrollDir = direction, scrollSpeed = 11 })
            .Add(new BoxCollider { Size = new(170, 112, 10) });
    }
}

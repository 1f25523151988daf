/*
 * Stages bath time around an ActivityBath, which owns the state while this class supplies objects,
 * looks and reactions. Add is the way in: it builds everything under an inactive root, then
 * connects the heroine, the wishes, the menu and the tub. A tap on the tub starts her walk, her
 * arrival selects the activity in the menu, and each state that the rules enter comes back through
 * Stage. Stage shows or hides the tubside, changes her clothes and turns her. The tools come from
 * BathTools, and BathGuide tells the pointing hand where to go.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>Bath time: the tub with its soaps and shower, and the mat where her hair is dried and brushed.</summary>
public sealed class Bath
{
    /// <summary>How far from the camera things are carried in the tub: just in front of her.</summary>
    public const float HandDepth = 5.7f;

    /// <summary>
    /// Also sets how many dishes the bench mesh has and how many targets the rules get, so soaps
    /// and dishes stay in step. The bench's own length is fixed, so more slots need a longer bench.
    /// </summary>
    const int Slots = 2;
    const float SlotWidth = 1, BenchHeight = 0.5f;

    /// <summary>
    /// Both take a room spot and replace its depth, so they follow the spot sideways and in height
    /// but keep their own distance from the viewer.
    /// </summary>
    static readonly Vector3 BenchAt = Spots.Bath.Centre with { Z = 0.15f }, StandsAt = Spots.HairDrying.WalkTarget with { Z = -1.55f };
    static readonly Colour SoakedHair = Colour.Hex(0xD6C8E6);

    static readonly Mesh Bench = Box(3.5f, 0.16f, 0.86f, 0.08f).At(0, BenchHeight - 0.08f).Coloured(Lilac.Lighter(0.15f))
        + Extrude(Figure.Scallops(-1.68f, 0, 3.36f, 0.1f, 14), 0.06f, 0.02f).At(0, BenchHeight - 0.13f, -0.38f).Coloured(Cream)
        + Rod(new(1.4f, BenchHeight - 0.1f, 0.22f), new(1.52f, 0.06f, 0.28f), 0.08f).Mirrored().MirroredInDepth().Coloured(Gold)
        + Many(Slots, i => Lathe([(0.26f, 0), (0.39f, 0.1f), (0.34f, 0.11f), (0.25f, 0.04f), (0, 0.04f)], 0.04f, 18)
            .At(SlotX(i), BenchHeight).Coloured(Sky.Lighter(0.6f)));

    /// <summary>Stands a tool up by its handle.</summary>
    static readonly Mesh Pot = Lathe([(0, 0), (0.3f, 0), (0.43f, 0.24f), (0.3f, 0.5f)], 0.16f, 22).Faded(Mint.Deeper(0.2f), Mint)
        .Grounded(0.2f) + Ring(0.29f, 0.06f, 22).At(0, 0.5f) + Egg(0.3f, 0.02f, 0.3f, 14).At(0, 0.47f).Coloured(Lagoon.Deeper(0.3f))
        + Extrude(Figure.Heart(0, 0, 0.1f), 0.06f, 0.02f).At(0, 0.25f, -0.39f);

    static readonly Clip Arriving = new Clip("Arriving", 0.5f).PopIn("", seconds: 0.5f);

    static readonly Template Dripping = Effects.Of("Drips", new ParticleStyle(Specks.Drop)
    {
        Rate = 9, Shape = EmitterShape.Box, Extent = new(1.1f, 0.1f, 0.05f), Gravity = 7, Size = (0.13f, 0.2f), Life = 0.6f,
    });

    static readonly Template Changing = Effects.Puff.Sized(1.3f);
    static readonly Template Plunge = Effects.Splash.Sized(1.5f)
        .Then(root => root.Add(new WhenFirstEnabled(() => Audio.Play(CareSounds.Splash))));
    static readonly Template DryerWish = Care.Wish("Dryer wish", BathTools.DryerIcon),
        BrushWish = Care.Wish("Brush wish", BathTools.BrushIcon);

    /// <summary>
    /// Set first in the constructor, because Heroine and Doll read through it and the lines after
    /// it use them.
    /// </summary>
    readonly MainScene scene;
    readonly ActivityBath rules;
    readonly SceneObject root, tubside;

    Bath(MainScene scene)
    {
        this.scene = scene;
        // Inactive from the start, so the buttons, tools and touch areas beneath it do nothing
        // until the activity is opened. The tubside has its own switch inside this one, since it
        // belongs to a single state.
        root = scene.Root.Child("Bath time", active: false);
        tubside = root.Child("Tubside", active: false);
        var bench = tubside.Child("Soap bench", BenchAt).Model(Bench).BlobShadow(4, 1.1f).Playing(Arriving);
        foreach (var side in new[] { -1.55f, 1.55f })
            tubside.AddEmitter(Effects.Steam, Spots.InTub + new Vector3(side, 1.4f, 0.3f), 0.8f, playing: true);

        var page = root.Overlay("Bath buttons", Layers.Menu).SafeArea();
        var (shower, beckon) = BathTools.AddShower(root, scene.Room.Shower, scene.Camera.Object);
        // Stage reads the rules field, so no state may be entered before this assignment is
        // complete. The heroine's doll must already have its Paint, or building fails here. The
        // jump speed is the reciprocal of Postures.BathFlight: a longer flight gives a slower
        // jump.
        rules = root.Add(new ActivityBath
        {
            activityType = ActivityType.Cleanup, showerHead = shower, showerHeadAnimator = beckon,
            bathTarget = root.Child("In the tub", Spots.InTub), hairDryingTarget = root.Child("On the mat", Spots.HairDrying.WalkTarget),
            exitActivityTarget = root.Child("Way out", Spots.BathExit), mirrorObj = root.Child("Mirror", Spots.HairDrying.View.Position),
            activityEquipProcess = root.Add(new ActivityEquipProcess { jumpSpeed = 1 / Postures.BathFlight, jumpHeight = 1.9f }),
            onBathEnterFX = Plunge, bathFXSpawn = root.Child("Splash", Spots.InTub + new Vector3(0, 1, -0.9f)),
            paintableTextures = [Doll.Paint!.Face], paintableComponents = [Doll.Paint.FaceArea],
            itemsContainer = bench.Child("Soaps"), soapLookAtTarget = scene.Camera.Object,
            targets = [.. Enumerable.Range(0, Slots).Select(i => bench.Child("Slot", new(SlotX(i), BenchHeight + 0.41f, 0)))],
            exitActivityBtn = page.BackButton(name: "Exit").KeepsHerStill().Hidden(), onStateEntered = { Stage },
        });
        // Assigned after the object initialiser, because the handler is a method of the rules
        // themselves. The same holds for the shapes and tools below.
        rules.hairDryingBtn = page.RoundButton("Dry", BathTools.DryerIcon, Tangerine, rules.EnterHairDryingActivity, 148)
            .At(Anchor.TopLeft, 94, -236).KeepsHerStill().Hidden();
        rules.shapes = Foam.AddShapes(root, Doll, root.Child("Tub", Spots.Bath.Centre), rules.ShowNextBubbleShape);
        shower.onMouseDown.Add(rules.ReactToWater);
        shower.onMouseDown.Add(rules.TrackShowerUsed);
        // Needs rules to be set, since AddHairTools hooks its tracking methods. BathGuide walks
        // this list and reads each tool's toolActiveArea, so a tool without one must not be added.
        rules.tools = [shower, .. AddHairTools()];
        AddTouchable("Her in the tub", Spots.InTub + new Vector3(0, 2.2f, 0), new(2.4f, 3, 2));
        AddTouchable("Her hair", Spots.HairDrying.WalkTarget + new Vector3(0, 3.1f, -0.6f), new(2.2f, 2.1f, 3));

        var arrows = tubside.AddArrows(rules.SwitchCategory, sideways: 318, height: 190);
        arrows.Active = true;
        // The guide gets the Next arrow as its last resort, for a wished soap that is not on the
        // bench at the moment.
        var guide = root.Add(new BathGuide(rules, Doll.HeadCentre, arrows.Find("Next")!));
        GuideHand.AddTo(root, Doll, above: 150, guide.Next);
        // The loose shower copies the mesh of the fixed one, so the two would be seen at once.
        // This sits on the root so that the fixed one vanishes and returns with the activity.
        root.Add(new InPlaceOf(scene.Room.Shower.Require<MeshView>()));
        root.Add(new Stock([.. Soaps.Templates, Changing, CareSounds.Splash]));
    }

    Heroine Heroine => scene.Heroine;
    Doll Doll => Heroine.Doll;

    public static void Add(MainScene scene)
    {
        // The constructor must finish before the wiring, which uses rules and its
        // activityEquipProcess.
        var bath = new Bath(scene);
        bath.WireHeroine();
        bath.WireWishes();
        scene.Menu[ActivityType.Cleanup].activityObj = bath.rules;
        // The tap only starts the walk. The activity is selected later, when onCleanupReached
        // fires, as WireHeroine arranges.
        scene.Room.Bathtub.OnTap(scene.Heroine.Controller.StartWalkingToCleanUp)
            .eventTrigger.Clicked.Add(bath.rules.TrackActivityWolrdObjClick);
    }

    /// <summary>
    /// Centres the row on 0: two slots lie at -0.5 and 0.5, and three would lie at -1, 0 and 1. The
    /// dishes in the mesh and the soaps' targets both use it.
    /// </summary>
    static float SlotX(int slot) => (slot - (Slots - 1) / 2f) * SlotWidth;

    Tool[] AddHairTools()
    {
        // Sits on the head of the rig but shakes BathHair. The dryer switches it on and off as it
        // enters and leaves an area.
        var shaker = Doll.Rig["Head"].Add(new ShakeObj { hairMesh = Doll.BathHair, shakeSpeed = 40, shakeAmount = 0.02f });
        var aim = root.Child("Dryer's aim", Spots.HairDrying.WalkTarget + new Vector3(0, 3, -0.7f));
        var dryer = BathTools.AddDryer(root, InPot(-1.3f, lean: 0.14f), aim, shaker);
        var brush = BathTools.AddBrush(root, InPot(1.25f, lean: 0.11f));
        dryer.onMouseDown.Add(rules.TrackHairDryerUsed);
        brush.onMouseDown.Add(rules.TrackHairBrushUsed);
        return [dryer, brush];

        // Makes the pot as well as answering where its tool rests: 0.88 above the pot's foot and
        // shifted sideways by lean. The dryer's pot is at -1.3 from StandsAt, so the dryer itself
        // rests at -1.16.
        Vector3 InPot(float x, float lean) =>
            root.Child("Pot", StandsAt + Vector3.UnitX * x).Model(Pot, Models.Shiny).BlobShadow(1.2f).Position
            + new Vector3(lean, 0.88f, 0);
    }

    /// <summary>
    /// A box for the tools to meet, tagged as the player. Rays pass through it, so it can't take a
    /// press that is meant for a tool or a soap in front of it.
    /// </summary>
    void AddTouchable(string name, Vector3 at, Vector3 size) =>
        root.Child(name, at).With(new BoxCollider { Size = size, IsTrigger = true, SeenByRays = false }).Tag = Tags.Player;

    void WireHeroine()
    {
        Heroine.Controller.onCleanupReached.Add(scene.Menu.Rules.SelectCleanup);
        Heroine.Controller.cleanUp.smellyFx = Heroine.Footing.AddSmell(Doll.HeadCentre);
        Heroine.Events.bathActivityEquipProcess = rules.activityEquipProcess;
        Doll.Animator.On(nameof(AnimationEventListener.JumpInAir), Heroine.Events.JumpInAir);
        var drips = Doll.HeadCentre.AddEmitter(Dripping, new(0, -0.85f, -0.55f));
        // Wetness is blended over time and reported to ShowWet at each change, which keeps colour
        // and drips in step with the shape of the hair.
        Heroine.Object.Add(new CharacterModuleHairInteraction
        {
            hairMesh = Doll.BathHair, cloth = Doll.HairSway, hairShapes = [HairShape.Wet, HairShape.Puffy], blendSpeed = 0.011f,
            blendWetValue = { ShowWet },
        });

        void ShowWet(float wet)
        {
            // Wetness runs from 0, where white leaves the hair's own colour as it is, to 1, the
            // full SoakedHair tint.
            Doll.BathHair.Tint = Colour.Lerp(White, SoakedHair, wet);
            // Drips need more than 0.4, so as the hair dries they stop while some of the darker
            // tint is still there.
            if (wet > 0.4f) drips.Play();
            else drips.Stop();
        }
    }

    void WireWishes()
    {
        var (request, progress) = (scene.Care.Request, scene.Care.Progress);
        // The hair shapes must match those of the tools in BathTools, Puffy for the dryer and
        // Regular for the brush. BathGuide finds the tool for a wish by comparing them, and spots
        // the step from one wish to the next.
        request.bathRequests = Soaps.Wishes();
        (request.puffyHair, request.regularHair) = (new(HairShape.Puffy, DryerWish), new(HairShape.Regular, BrushWish));
        request.showerRequest.Require<UiImage>().Sprite = BathTools.ShowerIcon;
        (progress.hairDryIcon, progress.hairBrushIcon) = (BathTools.DryerIcon, BathTools.BrushIcon);
    }

    void Stage(BathActivityState state)
    {
        // Runs before the cases and for every state, so the bench, steam and arrows exist in
        // Bathing alone and any other state clears them away.
        tubside.Active = state == BathActivityState.Bathing;
        switch (state)
        {
            case BathActivityState.EnterBath:
                scene.Menu.Rules.activityExitObj.Object.Active = false;
                Change(forBath: true);
                Turn(Heroine.Object, to: 0);
                break;
            case BathActivityState.Bathing:
                // The tub's own effects wait for this state, when she has landed, and not for
                // EnterBath, when she sets off.
                rules.OnBathEnterEvent();
                SFXController.instance.PlayRandomBathVO();
                break;
            case BathActivityState.EnterHairDrying:
                // The bench has just been hidden above, so the puff covers the place where it
                // stood.
                Changing.SpawnAt(BenchAt + Vector3.UnitY);
                Turn(Heroine.Object, to: 90);
                break;
            case BathActivityState.HairDrying:
                // The landing turns her to the front at once; her figure follows more gently.
                Doll.Model.Parent!.LocalEuler = new(0, 90, 0);
                Turn(Doll.Model.Parent, to: 0);
                break;
            case BathActivityState.Neutral:
                Change(forBath: false);
                break;
        }
    }

    /// <summary>
    /// Takes 0.4 seconds and starts from the angle held at the call. LerpAngle goes the short way
    /// round, so 350 to 0 passes 355 and does not swing back through 175. Tilt about the other two
    /// axes is set to 0.
    /// </summary>
    void Turn(SceneObject thing, float to)
    {
        var from = thing.LocalEuler.Y;
        rules.Tween(0.4f, t => thing.LocalEuler = new(0, Maths.LerpAngle(from, to, t), 0));
    }

    /// <summary>Into her swimsuit with her hair let down, or back again, in a puff.</summary>
    void Change(bool forBath)
    {
        // The puff comes first and at chest height, so the swap of clothes in the same step
        // happens behind it.
        Changing.SpawnAt(Heroine.Object.Position + new Vector3(0, 1.7f, -1));
        // Outfit and swimsuit are switched together and always opposite, so she wears exactly one
        // of them. BathHair goes with the swimsuit, and it is the hair that ShowWet tints and the
        // dryer shakes.
        SFXController.instance.PlayOneShot(SFXTitle.Cloth_Woosh);
        (Doll.Outfit.Active, Doll.Swimsuit.Active, Doll.BathHair.Object.Active) = (!forBath, forBath, forBath);
        var hair = Heroine.Controller.hairStyleManager;
        if (forBath)
        {
            hair.DisableHelmetHairstyle();
            hair.ShowCleanUpHairstyle();
        }
        else
        {
            hair.Init();
            Heroine.Controller.dressUp.TryEnableCompatableHairstyle();
        }
    }

    /// <summary>
    /// Follows the active state of the object it is added to: on hides the scenery's mesh, off
    /// brings it back. Just the mesh view is switched, so the scenery's position can still be read.
    /// </summary>
    sealed class InPlaceOf(MeshView scenery) : Component
    {
        protected override void OnEnabled() => scenery.Enabled = false;
        protected override void OnDisabled() => scenery.Enabled = true;
    }
}

/*
 * Builds both racers of a race under one scene root and exposes them together with the player's
 * steering. The constructor calls Add once for each racer, which fills in the fields common to
 * both, and then sets what only one of them has. The player comes first, because the rival keeps a
 * reference to her. The pivots made in Add must exist before the bubble is hung on one and before
 * the parting looks up both figures.
 */
using static Zarelle.Content.Course;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>Zarelle and her rival, side by side at the start.</summary>
public sealed class Racers
{
    const float Size = 0.8f, StartX = 1.5f, LookAhead = 9;

    static readonly Mesh Sign = Solid.Card(1, 1);
    static readonly Material Bubble = Models.Painted(Specks.Bubble, Blending.Alpha) with { Tint = White.WithAlpha(0.7f) };

    /// <summary>
    /// The name Heart must match the child made in AddLostHeart, and Gone the event it listens for.
    /// The heart starts to pop out at 0.65, within the clip's 0.9 seconds.
    /// </summary>
    static readonly Clip HeartFlyingOff = new Clip("Heart lost", 0.9f).Move("Heart", (0, 0, 0, 0), (0.9f, 0, 2.2f, 0))
        .PopIn("Heart", seconds: 0.25f)
        .Wiggle("Heart", new(0, 0, 20)).PopOut("Heart", 0.65f).EventAtEnd("Gone");

    static readonly Template RailSparks = Effects.Sparks.Sized(1.9f);

    public Racers(SceneObject root, RepeatModuleController track, Camera camera)
    {
        var targets = root.Child("Look-at targets");
        Player = track.playerTransform = new PlayerTransform { smoothTime = 0.09f, inputOffset = 0.85f };
        var heroine = Add(root, targets, Player, track, camera, RaceTags.Player, -StartX, Looks.Zarelle);
        var her = Player.Object;
        Player.obstacleHitCoolDown = her.Add(new Timer { time = 2.2f });
        Player.coolDownFX = Player.pivot.Child("Bubble", new(0, 1.9f, -1), new(25, 0, 0), 4.3f).Model(Sign, Bubble)
            .With(new Ambient(0.5f) { Swell = new(0.035f, -0.035f, 0) });
        Player.healthLostFX = AddLostHeart(her);
        her.Add(new SoundSource { Clip = PlaySounds.Rail, Loops = true, PlaysWhenEnabled = true, Volume = 0 });
        var outfit = heroine.AddOutfit(alwaysSkating: true);
        Steering = root.Child("Steering").Add(new TouchAndHoldController
        {
            playerTransform = Player, dressUpModule = outfit, hairStyleManager = heroine.AddHairStyles(), mainCam = camera,
        });

        Rival = track.CPUplayerTransform = new CPUPlayerTransform { player = Player };
        var rival = Add(root, targets, Rival, track, camera, RivalName, StartX, Looks.Rival).Wear(RivalOutfit.Pieces);
        (rival.HairStyles[0].Object.Active, rival.HairStyles[(int)RivalOutfit.Hair].Object.Active) = (false, true);
        // Only z is followed, so the rival's look-at target keeps its own x. The offset equals the
        // distance at which Add placed it, 9 units ahead, so it does not jump when following
        // begins.
        Rival.playerLookAtObj = Rival.lookAtTarget.Add(new FollowObject
        {
            followObj = Rival.Object, followSpace = FollowSpace.World, z = true, followSpeed = 1,
            offsetData = new() { values = new(0, 0, LookAhead) },
        });
        root.Child("Parting").Add(new Parting(her, Player.pivot.Find("Figure")!, Rival.Object, Rival.pivot.Find("Figure")!));
    }

    public PlayerTransform Player { get; }
    public CPUPlayerTransform Rival { get; }
    public TouchAndHoldController Steering { get; }

    static Doll Add(SceneObject root, SceneObject targets, PlayerTransform racer, RepeatModuleController track, Camera camera,
        string name, float x, Looks looks)
    {
        var body = root.Child(name, new(x, 0, 0));
        body.Tag = name;
        // The box reaches from the feet at 0 to a height of 2. Rays skip it, so one that starts
        // from this racer's own point at height 4 cannot stop at its box.
        body.Add(new BoxCollider { Centre = new(0, 1, 0), Size = new(1.1f, 2, 0.8f), IsTrigger = true, SeenByRays = false });
        racer.pivot = body.Child("Pivot");
        // The half turn makes the figure face +z, where its look-at target lies.
        var figure = racer.pivot.Child("Figure", turn: new(0, 180, 0), scale: Size);
        var doll = new Doll(figure, looks, RacerClips.Racing).WithGroundedFeet();
        body.Add(new BackView(doll, camera));

        // Her shadow stays on the ground while she jumps, and goes where her figure steps aside to.
        doll.Shadow.Active = false;
        root.Child("Shadow of " + name, new(x, 0.02f, 0)).BlobShadow(2.3f, 2.3f)
            .Add(new FollowObject { followObj = figure, followSpace = FollowSpace.World, x = true, z = true, followSpeed = 1 });

        var flair = body.Add(new RacerFlair(racer, racer.pivot));
        var light = body.Add(new LightFigure(doll, camera));
        racer.animator = doll.Animator.On("RollerSkateHit", flair.Step).On(RacerClips.Dressed, light.Apply);
        racer.lookAtTarget = targets.Child("Target of " + name, new(x, 0, LookAhead));
        racer.raycastingObj = body.Child("Ray", new(0, 4, 0));
        racer.clampData = new() { enabled = true, clampX = true, xAxisClamp = new(-SteeringReach, SteeringReach) };
        (racer.clampedPos, racer.actionLayer, racer.repeatModuleController) = (body.LocalPosition, RideLayer, track);
        racer.railGrindingFX = racer.pivot.AddEmitter(RailSparks, new(0, 0.1f, -0.2f));
        racer.jumpModule = body.Add(new JumpModule
        {
            obj = body, jumpTarget = targets, jumpHeight = 2.5f, onJumpComplete = { racer.Land, flair.Land },
        });
        // Comes last, so that the pivot, animator, clamp and jump module are in place when the
        // component joins the body. The cool-down timer and effects are set only after Add
        // returns, so nothing that runs here may need them.
        body.Add(racer);
        return doll;
    }

    static SceneObject AddLostHeart(SceneObject her)
    {
        // The clip plays on this holder and moves its child, so hiding the holder at Gone puts
        // both away until it is made active again.
        var holder = her.Child("Lost heart", new(0, 3.4f, -1));
        holder.Child("Heart", turn: new(15, 0, 0), scale: 1.7f).Model(Sign, Models.Painted(RaceArt.BrokenHeart.Texture, Blending.Alpha));
        return holder.With(new Animator(HeartFlyingOff).On("Gone", () => holder.Active = false));
    }
}

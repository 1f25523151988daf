/*
 * Holds the poses and clips of a racer and joins them into two controllers, Racing for the track
 * and Posing for the results screen. Stances are composed into clips, and clips into states that
 * triggers, flags and numbers switch between. RacerFlair sets or reads some of these by name,
 * among them Stumble, Somersault, Win and Speed, so a name changed here must change there too.
 * Static fields are initialised in the order written, so a stance must stay above the clips that
 * use it, and the clips above the controllers.
 */
using static Zarelle.Content.Acting;
using static Zarelle.Content.Stance;

namespace Zarelle.Content;

/// <summary>How a racer moves. She is seen from behind, so whenever there is a moment she spins round to show her face.</summary>
public static class RacerClips
{
    /// <summary>Sent as each count-down begins, when she has just been dressed for it.</summary>
    public const string Dressed = "Dressed";

    /// <summary>
    /// Half a turn from Stand, which looks up the track, so this one looks back at the chase
    /// camera.
    /// </summary>
    static readonly Stance Facing = Stand.Spin(180).Face(Expression.Beaming);
    /// <summary>
    /// Countdown, Twirl and Somersault all end in this stance, so each leads into skating from the
    /// same crouch.
    /// </summary>
    static readonly Stance Set = Stand.Face(Expression.Keen).Shift(0, -0.2f, 0.08f).Hips(22).Head(-20).LeftFoot(0.05f, 0, -0.25f)
        .RightFoot(0.12f, 0.04f, 0.35f)
        .RightToes(-20, 25).LeftHand(0.85f, 1.4f, 0.42f).RightHand(0.6f, 1.45f, -0.6f);

    static readonly Stance Tuck = Stand.Face(Expression.Laughing).Crouch(0.22f).Hands(0.6f, 1.4f, -0.45f);
    static readonly Stance Starfish = Stand.Face(Expression.Starry).ArmsUp().Feet(0.45f, 0.22f, 0).Toes(-25, 40).Squash(-0.08f);
    static readonly Stance Landed = Stand.Face(Expression.Glad).Crouch(0.3f).ArmsOut().Feet(0.12f, 0, 0);
    static readonly Stance Balanced = Stand.Face(Expression.Laughing).Spin(50).Shift(0, -0.2f).Feet(0.22f, 0, 0).Toes(0, 30).ArmsOut();

    /// <summary>
    /// She waves with her face to the camera, then jumps round from 180 through 80 to 0 and lands
    /// ready to race. The six beats of 0.2 seconds from 0.25 are over before the wink at 1.55;
    /// lengthening them would run into it.
    /// </summary>
    static readonly Clip Countdown = Once("Countdown",
    [
        (0, Facing), .. Beats(0.25f, 0.2f, 6, Wave(0.85f, 2.15f).Head(0, 0, 7), Wave(1.1f, 1.85f).Head(0, 0, 2)),
        (1.55f, Facing.Crouch(0.2f).Face(Expression.Winking)), (1.8f, Starfish.Spin(80).Lift(0.6f)), (2.05f, Landed), (2.35f, Set),
        (2.6f, Set.Hips(24, 9)), (2.8f, Set.Hips(24, -9)), (3, Set.Squash(0.08f)),
    ]).Event(0, Dressed);

    /// <summary>
    /// The first number of each pair is the Speed at which that gait plays alone. A Speed of 0.26
    /// lies midway between Push off and Race.
    /// </summary>
    static readonly ClipBlend Skate = new("Speed", (0, Gaits.SkateIdle), (0.1f, Gaits.Skating("Push off", 0.8f, 1.2f)),
        (0.42f, Gaits.Skating("Race", 0.78f, 1.35f)), (0.75f, Gaits.Skating("Sprint", 0.52f, 1.9f)));

    /// <summary>
    /// The turn ends at 360 rather than 0, so that she goes on round instead of unwinding; both are
    /// the same heading, which suits the return to Skate.
    /// </summary>
    static readonly Clip Twirl = Once("Twirl", (0, Tuck), (0.15f, Starfish.Spin(70)), (0.38f, Starfish.Spin(165, 0, 8)),
        (0.62f, Starfish.Spin(200, 0, -8)),
        (0.88f, Stand.ArmsOut().Spin(360)), (1.1f, Landed.Spin(360)), (1.3f, Set.Spin(360)));

    /// <summary>
    /// The same idea as Twirl, but head over heels: the second angle runs to -360 and leaves her
    /// upright.
    /// </summary>
    static readonly Clip Somersault = Once("Somersault", (0, Tuck), (0.14f, Starfish), (0.45f, Tuck.Feet(0, 0.3f, -0.15f).Spin(0, -180)),
        (0.78f, Starfish.Spin(0, -360)), (1.1f, Landed.Spin(0, -360)), (1.3f, Set.Spin(0, -360)));

    static readonly Clip Grind = Loop("Grind", (0, Teeter(1)), (0.3f, Teeter(-1)), (0.6f, Teeter(1)));

    /// <summary>
    /// Ends turned to 180, the yaw that Cheer and Applaud are made with, so she does not swing
    /// round again between them.
    /// </summary>
    static readonly Clip Coast = Once("Coast", (0, Landed), (0.25f, Starfish.Spin(100).Lift(0.4f)), (0.5f, Landed.Spin(180)),
        (0.8f, Facing.ArmsOut().Face(Expression.Curious)));

    static readonly Clip Cheer = Cheering("Cheer", 180), Applaud = Applauding("Applaud", 180);

    /// <summary>
    /// Played on an additive layer, so these swings are added to whatever she is doing and she
    /// skates on through a bump.
    /// </summary>
    static readonly Clip Stumble = new Clip("Stumble", 0.7f).Wiggle("Root", new(0, 0, 17), 2).Boing("Root", 0.22f)
        .Wiggle("Head", new(14, 0, 0), 2)
        .Wiggle("ArmL", new(60, 0, 40), 3).Wiggle("ArmR", new(-60, 0, 40), 3);

    /// <summary>
    /// Time here is an amount and not a duration: LeanLeftValue picks the moment, from upright at 0
    /// to 20 degrees at 1. Her head turns partly back against the lean.
    /// </summary>
    static readonly Clip LeanLeft = new Clip("Lean left", 1).Turn("Root", (0, 0, 0, 0), (1, 0, 0, -20))
        .Turn("Head", (0, 0, 0, 0), (1, 0, -14, 9));

    /// <summary>
    /// Two moves share the trigger ShortJump, and two more the end of Coast. In both pairs the one
    /// guarded by a flag is written before the plain one, which would match as well. The count-down
    /// gives way to Skate either on IdleRegular or once Speed passes 0.05.
    /// </summary>
    public static readonly AnimatorController Racing = new AnimatorController()
        .State(Gaits.SkateIdle).State("Skate", Skate).State(Twirl, "Skate").State(Somersault, "Skate").State(Cheer).State(Applaud)
        .Triggered("StartCountdown", Countdown, fade: 0).Go("StartCountdown", "Skate", "IdleRegular")
        .Go("StartCountdown", "Skate", When.Above("Speed", 0.05f))
        .Triggered("EndDanceGame", Coast).Go("EndDanceGame", "Cheer", When.Finished, When.Flag("Win"))
        .Go("EndDanceGame", "Applaud", When.Finished)
        .Go(AnimatorController.Any, "Somersault", 0.05f, "ShortJump", When.Flag("Somersault")).Go(AnimatorController.Any, "Twirl", 0.05f,
            "ShortJump")
        .Triggered("EnterRailGrinding", Grind).Go("EnterRailGrinding", "Skate", "ExitRailGrinding")
        .Layer(additive: true).State("Left", LeanLeft, posedBy: "LeanLeftValue")
        .Layer(additive: true).State("Right", LeanLeft.Mirrored("Lean right"), posedBy: "LeanRightValue")
        .Layer(additive: true).State("Steady").OneShot("Stumble", Stumble, fade: 0)
        .OnWheels().WithBlink();

    /// <summary>For a racer: the race's fades would otherwise dip her feet below her wheels.</summary>
    public static Doll WithGroundedFeet(this Doll doll)
    {
        doll.Model.Add(new GroundedFeet(doll.Rig));
        return doll;
    }

    /// <summary>On the results screen. Losing is no tragedy: she claps for the winner.</summary>
    public static readonly AnimatorController Posing = new AnimatorController().State(Gaits.SkateIdle)
        .Triggered("Win", Cheering("Win", 0), fade: 0).Triggered("Lose", Applauding("Lose", 0), fade: 0).OnWheels().WithBlink();

    static Stance Wave(float x, float y) => Facing.LeftHand(x, y, -0.3f).LeftWrist(0, 0);
    /// <summary>
    /// Side is 1 or -1. At 1 her left hand drops to 1.3 and her right rises to 1.9, while her head
    /// tips against her chest to stay nearer level.
    /// </summary>
    static Stance Teeter(float side) => Balanced.Chest(8, 0, 12 * side).Head(-8, 0, -8 * side).LeftHand(1.08f, 1.6f - 0.3f * side, 0)
        .RightHand(1.08f, 1.6f + 0.3f * side, 0);

    /// <summary>
    /// The yaw is 180 in the race, where the camera is behind her, and 0 on the results screen. The
    /// loop opens and closes on the same crouch, so it repeats without a jerk.
    /// </summary>
    static Clip Cheering(string name, float yaw)
    {
        var (down, up) = (Tuck.Spin(yaw), Starfish.Lift(0.55f));
        return Loop(name, (0, down), (0.28f, up.Spin(yaw + 12, 0, 7)), (0.6f, down),
            (0.88f, up.Spin(yaw - 12, 0, -7).Face(Expression.Beaming)), (1.2f, down),
            (1.5f, Stand.Spin(yaw).HandsOnHips().LeftHand(0.95f, 2.08f, -0.3f).Head(0, 0, -8).Face(Expression.Winking)),
            (2, Stand.Spin(yaw).HandsOnHips().LeftHand(1, 2, -0.3f).Head(0, 0, -11).Face(Expression.Winking)), (2.25f, down));
    }

    static Clip Applauding(string name, float yaw)
    {
        var shrug = Stand.Spin(yaw).Hands(0.95f, 1.55f, -0.3f).Wrists(70, 20).Head(0, 0, 11).Face(new(Lids.Open, Lips.Oh, Brows.Worried));
        var apart = Stand.Spin(yaw).Hands(0.55f, 1.55f, -0.5f).Wrists(40, 25).Face(Expression.Glad);
        // Ten beats of 0.16 from 1.2 end by 2.8, which leaves time to return to the shrug that the
        // loop began with.
        return Loop(name, [(0, shrug), (0.8f, shrug.Head(0, 0, -9)), .. Beats(1.2f, 0.16f, 10, apart, apart.HandsClasped().Squash(0.03f)),
            (3.1f, shrug)]);
    }
}

/*
 * Builds the clips that play a reaction once, each as a list of times and stances handed to Once.
 * A method takes Stand, shapes one or two shared stances from it, and varies those key by key;
 * this works because each Stance call returns a new stance and leaves the shared one alone. A call
 * replaces the whole dial it sets and does not add to it, so in a chain the last word on a dial
 * wins. Every clip opens on Stand at time 0, and its keys are written in rising order of time.
 */
using static Zarelle.Content.Acting;
using static Zarelle.Content.Expression;
using static Zarelle.Content.Stance;

namespace Zarelle.Content;

/// <summary>Her poses and feelings. Each clip is named after the trigger that starts it.</summary>
public static class Reactions
{
    /// <summary>
    /// Each read builds the clips afresh, so keep the result if you need it more than once. A new
    /// clip must be added here to be part of the set.
    /// </summary>
    public static Clip[] All =>
        [Pose1(), Pose2(), Pose3Lower(), Wave(), Satisfied(), NotSatisfied(), HeadTurn(), Surprised(), Fancy(), DiamondThrow()];

    /// <summary>A hand on her hip, the other up, and a wink.</summary>
    static Clip Pose1()
    {
        // HandsOnHips sets both hands and both wrists, so the right hand's own place has to come
        // after it.
        var pose = Stand.HandsOnHips().RightHand(0.92f, 2.02f, -0.42f).RightWrist(0, 10).Shift(0.11f, -0.04f).Hips(0, 8, -8)
            .Chest(-3, -6, 13)
            .Head(-2, 0, 8).RightFoot(0.2f, 0.04f, -0.12f).RightToes(30, 30).Face(Winking);
        return Once("Pose1", (0, Stand), (0.2f, Stand.Crouch(0.12f).Chest(6, 10, -6).HandsClasped().Face(Serene)),
            (0.44f, pose.Chest(-5, -8, 18).Head(-4, 0, 13).Squash(-0.04f)), (0.62f, pose), (1.4f, pose.Head(0, 0, 10)), (1.8f, Stand));
    }

    /// <summary>A twirl on one foot.</summary>
    static Clip Pose2()
    {
        var twirl = Stand.ArmsOut().Lift(0.12f).Toes(-22).RightFoot(0, 0.3f, 0.22f).RightToes(-55).Head(-7, 0, 6).Face(Laughing);
        // The yaw runs 0, 110, 320, 360 and stays at 360, because a last key on plain Stand would
        // have her unwind the whole turn.
        var finish = Stand.Spin(360).ArmsUp().Face(Beaming);
        return Once("Pose2", (0, Stand), (0.25f, Stand.Crouch(0.13f).Hips(0, 18).Chest(6, 20).HandsClasped().Face(Glad)),
            (0.5f, twirl.Spin(110)),
            (0.85f, twirl.Spin(320)), (1.05f, finish.Crouch(0.1f)), (1.25f, finish.Squash(-0.03f)), (1.5f, finish))
                .Event(1.4f, "OnPose02Complete");
    }

    /// <summary>She holds out one foot and admires it, then the other.</summary>
    static Clip Pose3Lower()
    {
        var show = Stand.Hands(0.98f, 1.25f, 0.12f).Wrists(-40, 50).Shift(-0.1f, -0.07f, 0.05f).Hips(0, 14, 4).Chest(8, 0, 5)
            .Head(10, 10, 7)
            .LeftFoot(0.2f, 0.1f, -0.36f).LeftToes(42, 30).Face(Curious);
        // The toes are turned before Mirrored, while the raised foot is still the left one. Turned
        // after it, LeftToes would move the foot she stands on.
        return Once("Pose3Lower", (0, Stand), (0.16f, Stand.Crouch(0.08f)), (0.4f, show), (0.62f, show.LeftToes(42, -10)),
            (0.8f, show.Face(Glad)),
            (1, Stand.Crouch(0.06f).Face(Glad)), (1.22f, show.Mirrored().Face(Beaming)),
            (1.6f, show.LeftToes(42, -10).Mirrored().Face(Laughing)), (2, Stand));
    }

    static Clip Wave()
    {
        // Only the left arm is moved in the keys; the right hand keeps its place from Stand.
        var hello = Stand.Shift(-0.05f, -0.02f).Hips(0, 0, 3).Chest(0, 0, -9).Head(-2, 0, -7).Face(Beaming);
        return Once("Wave",
        [
            (0, Stand), (0.15f, Stand.Crouch(0.06f).Face(Glad)),
            .. Beats(0.4f, 0.19f, 6, hello.LeftHand(0.88f, 2.02f, -0.46f).LeftWrist(0, 25),
            hello.LeftHand(1.06f, 1.86f, -0.25f).LeftWrist(0, -12)),
            (1.8f, Stand),
        ]);
    }

    /// <summary>A jump for joy, and clapping.</summary>
    static Clip Satisfied()
    {
        // Lift goes 0.25, 0.55, then 0 at 0.63, so she is down again before the crouch at 0.73
        // takes up the landing.
        var air = Stand.Lift(0.55f).ArmsUp().Feet(0.12f, 0.24f, 0.26f).Toes(-50).Chest(-6).Head(-6).Face(Laughing);
        // x runs outwards for both hands, so going from 0.15 to 0.48 parts them evenly, and Hands
        // leaves these wrists as they are.
        var clap = Stand.Face(Beaming).Wrists(-10, 45);
        return Once("Satisfied",
        [
            (0, Stand), (0.18f, Stand.Crouch(0.2f).ArmsBack().Face(Glad)),
            (0.3f, Stand.Lift(0.25f).Squash(-0.07f).Toes(-30).ArmsOut().Face(Laughing)),
            (0.46f, air), (0.63f, Stand.ArmsUp().Face(Laughing)), (0.73f, Stand.Crouch(0.17f).ArmsOut().Face(Laughing)),
            .. Beats(0.92f, 0.12f, 5, clap.Hands(0.15f, 1.55f, -0.56f).Head(0, 0, 6),
            clap.Hands(0.48f, 1.55f, -0.55f).Shift(0, -0.04f).Head(0, 0, 4)),
            (1.8f, Stand),
        ]);
    }

    /// <summary>Hands on hips, a stamp, and a shake of the head.</summary>
    static Clip NotSatisfied()
    {
        // No foot is set here, which makes the stamp: the right foot is 0.25 up in one key and
        // back at rest in the next.
        var cross = Stand.HandsOnHips().Chest(5).Face(Sulky);
        return Once("NotSatisfied",
        [
            (0, Stand), (0.25f, cross.Chest(-5).Shift(0.07f, 0).RightFoot(0.05f, 0.25f, -0.1f).Squash(-0.03f)),
            (0.37f, cross.Crouch(0.08f)),
            .. Beats(0.58f, 0.2f, 4, cross.Head(4, 22, 3), cross.Head(4, -22, -3)), (1.45f, cross.Head(-5, 8)), (1.85f, Stand),
        ]);
    }

    /// <summary>She shows her hair from both sides.</summary>
    static Clip HeadTurn()
    {
        var show = Stand.Chest(0, -12, -4).Head(-4, -30, -8).LeftHand(0.98f, 1.95f, -0.2f).LeftWrist(60, 20).Face(Blissful);
        return Once("HeadTurn", (0, Stand), (0.15f, Stand.Head(4, 7).Face(Glad)), (0.45f, show), (0.75f, show.Head(-6, -26, -11)),
            (1.1f, show.Mirrored().Face(Beaming)), (1.4f, show.Head(-6, -26, -11).Mirrored().Face(Beaming)), (1.85f, Stand.Face(Glad)));
    }

    static Clip Surprised()
    {
        // The landing lowers her with Shift, since Crouch would also replace this chest, bowing it
        // 5 degrees at a depth of 0.1.
        var gasp = Stand.HandsOnCheeks().Chest(-6).Face(Amazed);
        return Once("Surprised", (0, Stand), (0.1f, Stand.Crouch(0.1f).Face(Serene)),
            (0.26f, gasp.ArmsUp().Lift(0.3f).Squash(-0.09f).Toes(-25)),
            (0.44f, gasp.Shift(0, -0.1f).Squash(0.04f)), (0.6f, gasp), (1.05f, gasp.Head(0, 0, 4)), (1.25f, gasp.Face(Starry)),
            (1.7f, Stand.Face(Glad)));
    }

    /// <summary>A curtsy.</summary>
    static Clip Fancy()
    {
        var ready = Stand.Hands(0.95f, 1.22f, -0.1f).Wrists(-40, 50).Face(Glad);
        var low = ready.Shift(0, -0.2f, 0.08f).Chest(13).Head(3, 0, 10).RightFoot(-0.2f, 0.1f, 0.34f).RightToes(-40).Face(Serene);
        // The clip's name differs from the method's, and it is this string that names the clip.
        return Once("IdleFancy1", (0, Stand), (0.3f, ready.Squash(-0.03f)), (0.7f, low), (1.1f, low.Head(5, 0, 12)),
            (1.5f, ready.Squash(-0.02f)), (1.9f, Stand));
    }

    /// <summary>With her left hand, towards +x.</summary>
    static Clip DiamondThrow()
    {
        var back = Stand.Shift(-0.1f, -0.12f).Hips(0, -12).Chest(6, -22, -8).Head(0, 40).LeftHand(0.15f, 1.3f, -0.55f)
            .RightHand(0.9f, 1.3f, 0.2f).Face(Keen);
        var through = Stand.Shift(0.14f, 0).Hips(0, 20, 6).Chest(-4, 12, 4).Head(-8, 5).LeftHand(1.04f, 2, -0.2f).LeftWrist(0, 0)
            .RightHand(1, 1.35f, 0.2f)
            .RightFoot(0.12f, 0.24f, 0.2f).RightToes(-45).Face(Beaming);
        // The diamond's event comes at 0.58, just before the arm is fully through at 0.62.
        return Once("DiamondThrow", (0, Stand), (0.3f, back), (0.45f, back.Chest(8, -27, -10)), (0.62f, through.Squash(-0.05f)),
            (0.95f, through),
                (1.3f, Stand.HandsClasped().Head(0, 25).Face(Starry)), (1.75f, Stand))
            .Event(0.58f, "DiamondStartFly").Event(1.5f, "OnDiamondThrowComplete");
    }
}

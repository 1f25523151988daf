/*
 * Poses her standing, walking, running and skating, in looping clips that DollAnimators takes as
 * its states. Standing and skating strokes are keyed from stances, while Walk, Run and SkateIdle
 * are worked out for each phase; in Walk and Run, Striding places the feet and the clip adds body,
 * head and arms. Lengths, speeds and footstep events depend on each other, so a change to one has
 * to be carried to the rest. Static fields are set from top to bottom, so the stances and Weight
 * must stay above the clips that read them.
 */
using static System.MathF;
using static Zarelle.Content.Stance;

namespace Zarelle.Content;

/// <summary>Standing about and getting about.</summary>
public static class Gaits
{
    /// <summary>
    /// In units a second. Striding takes the distance of one whole cycle, so Walk passes 3 * 0.5 =
    /// 1.5 and Run 6 * 0.44 = 2.64. If she is moved at another speed, her feet slide.
    /// </summary>
    public const float WalkSpeed = 3, RunSpeed = 6;

    /// <summary>
    /// Lets a clip set how strongly an aim constraint acts; Glancing holds it at 1.
    /// </summary>
    static readonly Channel Weight = Channel.Of<AimConstraint>(aim => aim.Weight, (aim, weight) => aim.Weight = weight);

    static readonly Stance Swayed = Stand.Shift(0.05f, -0.02f).Hips(0, 0, -3).Chest(0, 4, 4).Head(0, 0, 5);
    static readonly Stance Coy = Stand.Hands(0.42f, 1.15f, 0.42f).Wrists(0, 0).Face(Expression.Glad);
    static readonly Stance Tiptoe =
        Stand.Shift(0, 0.07f, -0.03f).Feet(0, 0.085f, -0.02f).Toes(-22).Hands(0.94f, 1.2f, 0).Wrists(-40, 50).Face(Expression.Glad);
    static readonly Stance Drooping = Stand.Shift(0, -0.04f).Chest(7).Head(3, 0, 6).HandsOnTummy().Face(Expression.Sad);

    /// <summary>
    /// The last key must pose her as the first does, or the loop jumps at 13. Breathing fits 13 /
    /// 2.6 = 5 breaths into it.
    /// </summary>
    public static readonly Clip Idle = Breathing(Acting.Loop("Idle",
        (0, Stand), (1.3f, Swayed), (2.9f, Swayed.Mirrored()), (4, Stand), (4.3f, Stand.Crouch(0.06f)), (4.65f, Tiptoe.Head(-4, 0, 5)),
        (5, Stand.Crouch(0.05f).Face(Expression.Glad)), (5.35f, Tiptoe.Head(-4, 0, -5)), (5.7f, Stand.Crouch(0.04f)), (6.2f, Stand),
        (7.6f, Swayed),
        (8.6f, Coy.Hips(0, 10).Chest(0, 10).Head(0, -14, 7)), (9.4f, Coy.Hips(0, -10).Chest(0, -10).Head(0, 14, -7)),
        (10.2f, Coy.Hips(0, 10).Chest(0, 10).Head(0, -14, 7).Face(Expression.Blissful)), (10.8f, Coy), (11.5f, Swayed.Mirrored()),
        (13, Stand)));

    /// <summary>
    /// The five beats end at 1.8 + 4 * 0.28 = 2.92 with the hand high, before the deep breath in at
    /// 3.5 and the sigh at 4.
    /// </summary>
    public static readonly Clip Hungry = Breathing(Acting.Loop("Hungry",
    [
        (0, Drooping), (1.4f, Drooping.Head(3, 0, -6)),
        .. Acting.Beats(1.8f, 0.28f, 5, Drooping.LeftHand(0.3f, 1.36f, -0.48f).Head(12).Face(new(Lids.Sad, Lips.Oh, Brows.Worried)),
            Drooping.LeftHand(0.42f, 1.16f, -0.46f).Head(12).Face(new(Lids.Sad, Lips.Oh, Brows.Worried))),
        (3.5f, Drooping.Chest(-3).Squash(-0.02f)), (4, Drooping.Chest(11).Squash(0.03f).Face(new(Lids.Closed, Lips.Frown, Brows.Worried))),
        (4.4f, Drooping), (5.2f, Drooping),
    ]));

    public static readonly Clip Walk = Acting.Cycle("Walk", 0.5f, phase =>
    {
        // At phase 0 the left foot lands in front and swing is 1, which puts the left hand back
        // and the right hand forward. Bounce runs twice a cycle and is lowest as either foot
        // lands.
        var (swing, bounce) = (Cos(phase * Tau), -Cos(phase * 2 * Tau));
        return Striding(phase, WalkSpeed * 0.5f, grounded: 0.5f, clearance: 0.17f)
            .Shift(Sin(phase * Tau) * 0.03f, -0.055f + bounce * 0.04f).Hips(2, -swing * 9, -Sin(phase * Tau) * 3)
            .Chest(2, swing * 15, Sin(phase * Tau) * 5)
            .Head(-3 + Sin(phase * 2 * Tau) * 2, -swing * 5, -Sin(phase * Tau - 0.8f) * 3)
            .LeftHand(0.76f, 1.14f - swing * 0.05f, swing * 0.36f - 0.05f).RightHand(0.76f, 1.14f + swing * 0.05f, -swing * 0.36f - 0.05f);
    }).Event(0.01f, "FootStep").Event(0.26f, "FootStep").Glancing();

    public static readonly Clip Run = Acting.Cycle("Run", 0.44f, phase =>
    {
        // The shift of 0.14 is about half of the 0.27 for which a foot is down, so she is lowest
        // over the standing foot and highest while both feet are in the air.
        var (swing, bounce) = (Cos((phase + 0.08f) * Tau), -Cos((phase - 0.14f) * 2 * Tau));
        return Striding(phase, RunSpeed * 0.44f, grounded: 0.27f, clearance: 0.4f).Face(Expression.Glad)
            .Shift(0, -0.025f + bounce * 0.09f, -0.05f).Squash(-bounce * 0.02f).Hips(9, -swing * 11).Chest(5, swing * 20)
            .Head(-5 + bounce * 2, -swing * 8)
            .LeftHand(0.7f, 1.36f - swing * 0.12f, swing * 0.42f - 0.1f).RightHand(0.7f, 1.36f + swing * 0.12f, -swing * 0.42f - 0.1f);
    }).Event(0.01f, "FootStep").Event(0.23f, "FootStep").Glancing();

    public static readonly Clip SkateIdle = Breathing(Acting.Cycle("SkateIdle", 3.2f, phase =>
    {
        // Two whole waves of roll and one of tilt in a cycle, so phase 1 meets phase 0.
        var (roll, tilt) = (Sin(phase * 2 * Tau), Sin(phase * Tau));
        return Stand.LeftFoot(0.06f, 0, roll * 0.13f).RightFoot(0.06f, 0, -roll * 0.13f).Shift(tilt * 0.04f, -0.05f).Hips(2, roll * 5)
            .Chest(0, -roll * 7, tilt * 3).Head(-2, 0, tilt * 5).LeftHand(0.96f, 1.24f - tilt * 0.06f, -roll * 0.1f)
            .RightHand(0.96f, 1.24f + tilt * 0.06f, roll * 0.1f).Wrists(-40, 45);
    }));

    public static readonly Clip Skate = Skating("Skate", 1.05f, 1).Glancing();

    /// <summary>Long strokes from side to side. An effort of 1 is cruising.</summary>
    public static Clip Skating(string name, float length, float effort)
    {
        var ready = Stand.Face(Expression.Glad).Wrists(-40, 35);
        // Effort scales the lean and the sinking of the hips but not the reach of the feet, so a
        // harder stroke is lower, not longer.
        var glide = ready.Shift(0.13f, -0.13f * effort).Hips(14 * effort, -8, 3).Chest(6, 14, 4).Head(-7 * effort, -5, -5)
            .LeftFoot(-0.06f, 0, -0.1f)
            .RightFoot(0.22f, 0.1f, 0.34f).RightToes(-12, 35).LeftHand(0.88f, 1.35f, 0.42f).RightHand(0.66f, 1.42f, -0.6f);
        var trail = glide.Shift(0.15f, -0.05f * effort).Hips(18 * effort, -5, 5).RightFoot(0.12f, 0.3f, 0.52f).RightToes(-42, 20)
            .LeftHand(0.96f, 1.5f, 0.38f).RightHand(0.8f, 1.55f, -0.55f);
        var gather = ready.Shift(0.02f, -0.12f * effort).Hips(13 * effort).Chest(6).Head(-6 * effort).LeftFoot(0.04f, 0, 0.08f)
            .RightFoot(-0.03f, 0.04f, -0.08f).Hands(0.92f, 1.25f, -0.05f);
        // The second half is the first in a mirror, half a length later: glide at 0.17 and 0.67,
        // trail at 0.32 and 0.82. The hits follow each gather by 0.02, as the weight changes feet.
        return Acting.Loop(name, (0, gather.Mirrored()), (length * 0.17f, glide), (length * 0.32f, trail), (length * 0.5f, gather),
            (length * 0.67f, glide.Mirrored()), (length * 0.82f, trail.Mirrored()), (length, gather.Mirrored()))
            .Event(0.02f, "RollerSkateHit").Event(length / 2 + 0.02f, "RollerSkateHit");
    }

    public static Clip Breathing(Clip clip)
    {
        // A whole number of breaths, and at least one, so that the breathing closes with the loop:
        // SkateIdle has 3.2 / 2.6, rounded to 1.
        var breaths = Math.Max(1, (int)Round(clip.Length / 2.6f));
        return clip.Bob("Chest", 0.014f, breaths).Sway("Chest", new(1.2f, 0, 0), breaths).Sway("Head", new(-1.2f, 0, 0), breaths, -0.1f);
    }

    /// <summary>Turns her shoulders to what she is looking at too, so that her face shows while she goes sideways.</summary>
    static Clip Glancing(this Clip clip) => clip.Drive("Chest aim", Weight, (0, 1));

    /// <summary>While a foot is down it moves back exactly as fast as she moves on.</summary>
    static Stance Striding(float phase, float stride, float grounded, float clearance)
    {
        // The feet are half a cycle apart. The remainder wraps the right one round: phase 0.6
        // gives 0.1, just after its landing.
        var (left, right) = (Foot(phase % 1), Foot((phase + 0.5f) % 1));
        return Stand.LeftFoot(-0.02f, left.Y, left.Z).LeftToes(left.X, 3).RightFoot(-0.02f, right.Y, right.Z).RightToes(right.X, 3);

        Vector3 Foot(float at)
        {
            // Half the way a foot travels while it is down. Walk has 1.5 * 0.5 / 2 = 0.375, so the
            // foot lands at -0.375, in front of her, and leaves at 0.375.
            var reach = stride * grounded / 2;
            if (at < grounded)
            {
                // Heel fades out over the first quarter of the contact and toe grows over the last
                // two fifths, so the foot lands tilted by 16, lies flat, then rolls to -26 with
                // the ankle 0.1 up.
                var (heel, toe) = (Maths.Smooth(0.25f, 0, at / grounded), Maths.Smooth(0.6f, 1, at / grounded));
                return new(heel * 16 - toe * 26, heel * 0.02f + toe * 0.1f, stride * at - reach);
            }
            // From here t runs from 0 to 1 through the air. Both ends meet the values on the
            // ground, -26, 0.1 and reach at the start and 16, 0.02 and -reach at the end, so
            // change them in both places or the foot jerks.
            var t = (at - grounded) / (1 - grounded);
            // Carries the foot further back in the first half of the swing and further forward in
            // the second, as the sine changes sign. Only the first half tips the foot, by up to
            // 0.4 * 0.3 * 350 = 42 in Run.
            var kick = Sin(t * Tau) * clearance * 0.3f;
            return new(float.Lerp(-26, 16, Maths.Smooth(0.2f, 0.9f, t)) - Max(kick, 0) * 350,
                float.Lerp(0.1f, 0.02f, t) + Sin(t * PI) * clearance * (1.15f - t * 0.6f), reach * Cos(t * PI) + kick * 1.5f);
        }
    }
}

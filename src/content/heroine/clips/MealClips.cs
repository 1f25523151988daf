/*
 * Makes her body's clips for a meal, and apart from them the motion that carries the food to her
 * mouth. The body clips go out through All to the room's animator, while Arm is a controller of
 * its own for the target her hand reaches to. Nothing but timing joins the two: Bite and
 * DrinkStraw last one Mouthful, as a lift does, and Bite closes her mouth around Chomp, when the
 * food is consumed. The reactions are mostly a quick first response, a run of Beats between two
 * stances, and a recovery.
 */
using static Zarelle.Content.Acting;
using static Zarelle.Content.Expression;
using static Zarelle.Content.Stance;

namespace Zarelle.Content;

/// <summary>Eating, drinking, and what she thinks of it. Her left hand holds the food, so most is said with her right.</summary>
public static class MealClips
{
    /// <summary>Where her left wrist waits for food, in her model.</summary>
    public static readonly Vector3 HandRest = new(0.88f, 1.5f, -0.46f);

    /// <summary>
    /// Mouthful is the length of a lift and of the body clips that go with it; Chomp is the moment
    /// in it when the food is eaten. Change them here and look again at the plain times in Bite,
    /// DrinkStraw and Lifting, which do not follow.
    /// </summary>
    const float Mouthful = 1.5f, Chomp = 0.55f;

    /// <summary>
    /// For the parent of her reach's target, resting at <see cref="HandRest"/>: lifts the food in time with her mouth and sends the events.
    /// </summary>
    public static readonly AnimatorController Arm =
        AnimatorController.ByTrigger(Lifting("Eat", 0.65f), Lifting("Drink", 1.05f), Lifting("EatIcecream", 0.75f));

    /// <summary>
    /// The names become triggers in DollAnimators.OneShots, so a renamed clip no longer answers to
    /// its old trigger.
    /// </summary>
    public static Clip[] All =>
    [
        FeedingStart(), FeedingEnd(), Bite(), Chew(), DrinkStraw(), Drool(), Delicous(), LoveIt(), SoSweet(),
        NotImpressed(), Unwanted(), Yuck(), Sour(), Chilli(), BrainFreeze(),
    ];

    /// <summary>
    /// Chewing and Munching differ in head, squash and lips, and taking them in turn makes the jaw
    /// work. Bite ends on Chewing and Chew begins with it, so one runs into the other.
    /// </summary>
    static Stance Chewing => Stand.Head(-2, 0, 4).Face(new(Lids.Happy, Lips.Full));
    static Stance Munching => Stand.Head(3, 0, -2).Squash(0.015f).Face(new(Lids.Happy, Lips.Munch));

    /// <summary>
    /// The food stays at her mouth from 0.45 to until, then takes 0.35 to sink back. So until must
    /// be later than Chomp, or the food is eaten on its way down, and no more than 1.15, or the
    /// return outlasts Mouthful.
    /// </summary>
    static Clip Lifting(string name, float until)
    {
        // An offset from the resting place, here (-0.74, 0.24, -0.39), since the moved object
        // already rests at HandRest. The key at 0.14 uses -0.15 of it, a small dip away from the
        // mouth before the lift.
        var atMouth = new Vector3(0.14f, 1.74f, -0.85f) - HandRest;
        return new Clip(name, Mouthful)
            .Move("", (0, Vector3.Zero), (0.14f, atMouth * -0.15f), (0.45f, atMouth), (until, atMouth), (until + 0.35f, Vector3.Zero))
            .Event(Chomp, "ConsumeFoodItem").EventAtEnd("OnEatComplete");
    }

    static Clip FeedingStart()
    {
        // The left wrist goes exactly to HandRest, where Arm begins its lifts.
        var asking = Stand.LeftHand(HandRest.X, HandRest.Y, HandRest.Z).RightHand(0.36f, 1.25f, -0.48f).Wrists(0, 0).Head(0, 0, 6)
            .Face(Beaming);
        // The hand arrives at 0.45, so the event at 0.5 finds the arm stretched out. The last key
        // keeps asking instead of going back to Stand.
        return Once("FeedingStart", (0, Stand), (0.18f, Stand.Crouch(0.1f).Face(Glad)), (0.45f, asking.Squash(-0.03f)),
            (0.9f, asking.Face(Yummy)), (1.3f, asking))
            .Event(0.5f, "OnArmExtendComplete");
    }

    static Clip FeedingEnd()
    {
        var full = Stand.HandsOnTummy().Chest(-7).Head(-3, 0, 5).Face(Blissful);
        return Once("FeedingEnd", [(0, Stand), .. Beats(0.25f, 0.16f, 4, full, full.Hands(0.45f, 1.3f, -0.58f)), (1.2f, Stand)]);
    }

    /// <summary>
    /// A face is taken from the nearest key and not blended, so the mouth changes from open to full
    /// halfway between 0.48 and 0.61, at about 0.545, just as Chomp comes at 0.55.
    /// </summary>
    static Clip Bite() => Once("Bite",
    [
        (0, Stand), (0.25f, Stand.Chest(-4).Head(-6).Face(new(Lids.Open, Lips.Ah, Brows.Raised))),
        (0.48f, Stand.Chest(4).Head(3).Face(new(Lids.Closed, Lips.Ah, Brows.Raised))),
        (Chomp + 0.06f, Chewing.Chest(5).Squash(0.03f)), .. Beats(0.78f, 0.13f, 5, Munching, Chewing), (Mouthful, Chewing),
    ]);

    /// <summary>
    /// Eight beats end at 7 * 0.14 = 0.98, so the event at 1.1 comes after the last munch, while
    /// she is returning to Stand.
    /// </summary>
    static Clip Chew() => Once("Chew", [.. Beats(0, 0.14f, 8, Chewing, Munching), (1.3f, Stand)]).Event(1.1f, "OnChewComplete");

    static Clip DrinkStraw()
    {
        var sip = Stand.Chest(4).Head(3).Face(new(Lids.Closed, Lips.Pucker, Brows.Raised));
        // The fifth sip falls at 0.45 + 4 * 0.15 = 1.05, the moment the "Drink" lift begins to
        // lower the food. Keep the two together.
        return Once("DrinkStraw",
            [(0, Stand), (0.25f, Stand.Face(Curious)), .. Beats(0.45f, 0.15f, 5, sip, sip.Squash(-0.025f).Head(0)),
                (1.25f, Stand.Head(-6).Face(Laughing)), (Mouthful, Stand)]);
    }

    static Clip Drool()
    {
        var eager = Stand.HandsClasped().Chest(6).Head(-6, 0, 5).Face(Longing);
        return Once("Drool", [(0, Stand), .. Beats(0.25f, 0.17f, 7, eager, eager.Shift(0, -0.08f)), (1.7f, Stand.Face(Glad))]);
    }

    static Clip Delicous()
    {
        var rub = Stand.HandsOnTummy().Chest(-5, 0, 4).Head(-4, 0, 9).Face(Yummy);
        // The right hand is placed after the mirroring, so the body sways from side to side while
        // the same hand goes on rubbing.
        return Once("Delicous", [(0, Stand),
            .. Beats(0.3f, 0.24f, 6, rub.RightHand(0.25f, 1.42f, -0.5f), rub.Mirrored().RightHand(0.44f, 1.2f, -0.46f)), (1.95f, Stand)]);
    }

    static Clip LoveIt()
    {
        var swoon = Stand.HandsOnCheeks().Shift(0.05f, 0).Chest(-4, 0, 7).Head(0, 0, 8).RightFoot(0.08f, 0.25f, 0.25f).RightToes(-50)
            .Face(Smitten);
        return Once("LoveIt", (0, Stand), (0.18f, Stand.Crouch(0.14f).HandsClasped().Face(Serene)), (0.42f, swoon.Squash(-0.06f)),
            (0.75f, swoon),
            (1.2f, swoon.Mirrored()), (1.6f, Stand.HandsClasped().Face(Blissful)), (2, Stand));
    }

    static Clip SoSweet()
    {
        // Lift raises the root and so carries the feet up too, whereas Shift moves the hips over
        // feet that stay where they are.
        var up = Stand.Lift(0.22f).ArmsUp().Toes(-25).Chest(0, 0, 6).Head(-4, 0, 6).Face(Starry);
        var down = Stand.Crouch(0.13f).ArmsOut().Face(Starry);
        return Once("SoSweet", (0, Stand), (0.15f, down), (0.33f, up), (0.52f, down), (0.7f, up.Mirrored()), (0.89f, down), (1.07f, up),
            (1.26f, down.Face(Laughing)), (1.7f, Stand.Face(Glad)));
    }

    static Clip NotImpressed()
    {
        var shrug = Stand.Hands(0.92f, 1.62f, -0.3f).Wrists(-70, 0).Head(0, -8, 12).Face(Bored);
        return Once("NotImpressed", (0, Stand), (0.3f, Stand.Face(Bored)), (0.55f, shrug.Squash(-0.04f)), (1.15f, shrug),
            (1.4f, Stand.Chest(6).Squash(0.025f).Face(Bored)),
            (1.8f, Stand));
    }

    /// <summary>
    /// Taking what she did not ask for: lips pursed under worried brows, she holds the food out at arm's length, low and away from
    /// her face, pushes it further off, and shakes her head as she looks away from it.
    /// </summary>
    static Clip Unwanted()
    {
        var pursed = new Expression(Lids.Open, Lips.Pursed, Brows.Worried);
        var away = Stand.LeftHand(1.1f, 1.2f, -0.45f).LeftWrist(-30, -10).Chest(2, -10, -4).Head(2, -24, -6).Face(pursed);
        var pushed = away.LeftHand(1.14f, 1.14f, -0.6f);
        // Both head turns in the beats are to the same side, so she shakes her head with her face
        // still averted. The clip ends pursed and half turned away, not in Stand.
        return Once("Unwanted",
        [
            (0, Stand), (0.22f, Stand.Head(0, -10, -3).Face(pursed)), (0.45f, pushed.Squash(-0.03f)),
            .. Beats(0.62f, 0.13f, 5, away.Head(2, -34, -7), away.Head(2, -14, -5)), (1.3f, away),
            (1.6f, pushed.Head(4, -20, -4).Squash(0.02f)), (1.9f, Stand.Head(2, -12, -3).Face(pursed)),
        ]);
    }

    static Clip Yuck()
    {
        var recoil = Stand.Shift(0, -0.06f, 0.1f).Chest(-10).RightHand(0.6f, 1.75f, -0.72f).RightWrist(0, 50).Face(Disgusted);
        return Once("Yuck",
            [(0, Stand), (0.15f, Stand.Chest(5).Face(new(Lids.Open, Lips.Full, Brows.Raised, Irises.Small))),
                .. Beats(0.4f, 0.14f, 7, recoil.Head(4, 17), recoil.Head(4, -17)), (1.45f, recoil.Face(Sulky)), (1.85f, Stand)]);
    }

    static Clip Sour()
    {
        var wince = Stand.Crouch(0.13f).Squash(0.08f).Hands(0.42f, 1.6f, -0.5f).Toes(0, -14).Face(Puckered);
        // Twelve beats of 0.07 make a shudder. Clips are baked at 60 frames a second, so a beat
        // has about four frames, and much shorter ones would be lost between them.
        return Once("Sour",
            [(0, Stand), (0.15f, Stand.Squash(-0.04f).Face(Amazed)), .. Beats(0.35f, 0.07f, 12, wince.Head(4, 0, 4), wince.Head(4, 0, -4)),
                (1.4f, Stand.Squash(-0.04f).Face(Curious)), (1.8f, Stand)]);
    }

    static Clip Chilli()
    {
        var hot = Stand.RightHand(0.55f, 1.9f, -0.7f).LeftHand(1, 1.6f, -0.2f).LeftFoot(0.05f, 0.26f, -0.12f).Shift(-0.05f, 0)
            .Head(-6, 0, -4).Face(Burning);
        // Hot has the left foot raised, so each mirrored beat hops her to the other foot and swaps
        // the hand at her mouth.
        return Once("Chilli",
        [
            (0, Stand), (0.2f, Stand.Crouch(0.1f).Face(new(Lids.Open, Lips.Full, Brows.Raised, Irises.Small, Cheeks.Flushed))),
            (0.38f, hot.Lift(0.3f).Squash(-0.08f)), .. Beats(0.56f, 0.13f, 8, hot, hot.Mirrored()),
            (1.7f, Stand.Chest(7).Face(new(Lids.Closed, Lips.Oh, Brows.Worried))), (2.1f, Stand),
        ]);
    }

    static Clip BrainFreeze()
    {
        var stiff = Stand.HandsOnCheeks().Toes(0, -14).Face(Frozen);
        // Seventeen beats from 0.36 end at 0.36 + 16 * 0.06 = 1.32. The stances differ only by a
        // small sideways shift and tilt, which reads as shivering.
        return Once("BrainFreeze",
        [
            (0, Stand), (0.18f, stiff.Squash(-0.07f)),
            .. Beats(0.36f, 0.06f, 17, stiff.Shift(0.025f, -0.08f).Head(0, 0, 2), stiff.Shift(-0.025f, -0.08f).Head(0, 0, -2)),
            (1.55f, Stand.Face(Laughing)), (1.9f, Stand),
        ]);
    }
}

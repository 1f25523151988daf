using static Zarelle.Content.Acting;
using static Zarelle.Content.Expression;
using static Zarelle.Content.Stance;

namespace Zarelle.Content;

/// <summary>What she does on the stage.</summary>
public static class Dances
{
    const float Length = 1.8f;

    static readonly Stance Bopping = Stand.Shift(0.1f, -0.12f).Hips(0, 8, -6).Chest(3, -6, 10).Head(0, 0, 8).LeftHand(0.8f, 1.62f, -0.45f)
        .RightHand(0.75f, 1.25f, -0.3f).Feet(0.06f, 0, 0).Face(Glad);
    static readonly Stance Between = Stand.Hands(0.78f, 1.4f, -0.42f).Feet(0.06f, 0, 0).Squash(-0.02f).Face(Glad);
    static readonly Stance TaDa = Stand.ArmsUp().Feet(0.16f, 0, 0).Chest(-5).Head(-4).Face(Beaming);

    public static readonly Clip Groove =
        Loop("Groove", (0, Bopping), (0.25f, Between), (0.5f, Bopping.Mirrored()), (0.75f, Between), (1, Bopping));

    /// <summary>In the order of the trick triggers, each in its two variants.</summary>
    public static (float Time, Stance Stance)[][][] All =>
        [[Disco(), Sway()], [Twirl(), Arabesque()], [CanCan(), StarJumps()], [Twist(), Cartwheel()]];

    static (float, Stance)[] Disco()
    {
        var up = Stand.HandsOnHips().LeftHand(1, 2.15f, -0.3f).LeftWrist(0, 0).Shift(-0.2f, -0.08f).Hips(0, 0, 10).Chest(-3, 0, -22)
            .Head(-4, 10, -6)
            .LeftFoot(0.42f, 0.05f, 0).LeftToes(-20, 40).Face(Winking);
        var down = up.LeftHand(0.3f, 1.42f, -0.76f).Shift(0.14f, -0.2f).Hips(6, -14, -6).Chest(10, -14, 4).Head(4, 8, 6).Face(Keen);
        return Move([.. Beats(0.25f, 0.26f, 5, up, down), (1.55f, up)]);
    }

    static (float, Stance)[] Sway()
    {
        var reach = Stand.LeftHand(1.1f, 1.8f, -0.1f).RightHand(0.8f, 2.15f, -0.4f).Lift(0, 0.55f).Spin(0, roll: -9).Chest(0, 0, 16)
            .Head(0, 0, 8)
            .RightFoot(0.4f, 0.22f, 0).RightToes(-35, 40).Face(Blissful);
        return Move([.. Beats(0.3f, 0.4f, 4, reach, reach.Mirrored().Face(Laughing))]);
    }

    static (float, Stance)[] Twirl()
    {
        var poised = Stand.ArmsOut().Lift(0.1f).Toes(-22).RightFoot(0.05f, 0.42f, 0.1f).RightToes(-55, 50).Head(-7, 0, 6).Face(Laughing);
        var curtsy = Stand.Spin(720).Hands(1, 1.25f, -0.1f).Wrists(-40, 50).Shift(0, -0.22f, 0.08f).Chest(10).Head(0, 0, 12)
            .RightFoot(-0.2f, 0.1f, 0.34f).RightToes(-40).Face(Serene);
        return [(0, Between), (0.18f, Stand.Crouch(0.15f).Hips(0, 20).HandsClasped().Face(Glad)), (0.4f, poised.Spin(120)),
            (1.05f, poised.ArmsUp().Spin(690)), (1.3f, curtsy), (1.55f, curtsy), (Length, Between.Spin(720))];
    }

    static (float, Stance)[] Arabesque()
    {
        var swan = Stand.Hips(36).Chest(-8).Head(-26).RightFoot(0.05f, 0.85f, 0.72f).RightToes(-100).LeftHand(0.8f, 2, -0.5f)
            .RightHand(1.05f, 1.6f, 0.3f).Face(Blissful);
        return Move((0.2f, Stand.Crouch(0.14f).Lift(0, 0.3f).Face(Glad)), (0.5f, swan.Spin(62).Lift(0, 0.35f)),
            (0.95f, swan.Spin(58).Lift(0, -0.3f)),
            (1.35f, swan.Spin(48).Lift(0, -0.55f).Face(Beaming)));
    }

    static (float, Stance)[] CanCan()
    {
        var kick = Stand.HandsOnHips().Lift(0.14f).Hips(-6, 0, -12).Chest(-3, 0, 4).Head(0, 0, 8).LeftFoot(0.66f, 0.85f, -0.36f)
            .LeftToes(60, 60)
            .Face(Laughing);
        var dip = Stand.HandsOnHips().Crouch(0.14f).Face(Glad);
        return Move((0.12f, dip), (0.32f, kick), (0.52f, dip), (0.72f, kick.Mirrored()), (0.92f, dip), (1.12f, kick), (1.32f, dip),
            (1.52f, kick.Mirrored()));
    }

    static (float, Stance)[] StarJumps()
    {
        var star = Stand.Lift(0.95f).Hands(1.08f, 1.95f, -0.1f).Wrists(0, 0).Feet(0.62f, 0.32f, 0).Toes(-30, 50).Face(Starry);
        var down = Stand.Crouch(0.24f).Hands(0.6f, 1.05f, -0.2f).Face(Glad);
        return Move([.. Beats(0.14f, 0.25f, 7, down, star)]);
    }

    static (float, Stance)[] Twist() => Move([.. Enumerable.Range(0, 8).Select(i =>
    {
        var twist = Stand.Shift(0.13f, -0.08f - 0.2f * float.SinPi((i + 0.5f) / 8), 0.08f).Hips(8, 36, -6).Chest(6, -52, 8)
            .Head(-10, 14, 6)
            .Feet(0.16f, 0, 0).LeftToes(0, 40).RightToes(0, -25).Hands(0.66f, 1.5f, -0.5f).Face(Smitten);
        return (0.18f + i * 0.19f, i % 2 == 0 ? twist : twist.Mirrored());
    })]);

    /// <summary>Sideways, so that her face shows all the way round and her head keeps clear of the scenery.</summary>
    static (float, Stance)[] Cartwheel()
    {
        var star = Stand.Hands(1.08f, 1.95f, -0.1f).Wrists(0, 0).Feet(0.5f, 0.25f, 0).Toes(-30, 50).Face(Laughing);
        var splits = TaDa.Spin(0, roll: 360).Shift(0, -0.66f).Feet(0.78f, 0.06f, -0.05f).Toes(30, 70);
        return [(0, Between), (0.18f, Stand.Crouch(0.26f).ArmsBack().Face(Keen)), (0.36f, star.Lift(0.7f).Spin(0, roll: 30)),
            (0.6f, star.Lift(1.1f).Spin(0, roll: 190)), (0.84f, star.Lift(0.6f).Spin(0, roll: 350)), (1.02f, splits.Squash(0.06f)),
            (1.17f, splits), (1.5f, splits.Head(-4, 0, 10).Face(Winking)), (Length, Between.Spin(0, roll: 360))];
    }

    static (float, Stance)[] Move(params (float, Stance)[] keys) => [(0, Between), .. keys, (Length, Between)];
}

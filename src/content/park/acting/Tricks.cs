using static Zarelle.Content.Expression;
using static Zarelle.Content.Stance;

namespace Zarelle.Content;

/// <summary>What she does on the ramp. The rig carries her; these are only her poses on it.</summary>
public static class Tricks
{
    public const float AirTime = 1.4f;

    static readonly Stance Rolling = Stand.Shift(0, -0.16f, 0.05f).Hips(10).Chest(6).Head(-12).LeftFoot(0.1f, 0, -0.14f)
        .RightFoot(0.1f, 0, 0.14f).ArmsOut().Face(Glad);
    static readonly Stance Coiled = Stand.Crouch(0.26f).ArmsBack().Head(-10).Face(Keen);
    static readonly Stance Landed = Stand.Crouch(0.24f).ArmsOut().Face(Laughing);

    public static readonly Clip Ride = Acting.Loop("Ride", (0, Rolling),
        (0.3f, Rolling.Shift(0, -0.27f, 0.1f).Hips(18).LeftHand(0.9f, 1.3f, 0.4f).RightHand(0.8f, 1.5f, -0.5f)),
        (0.6f, Rolling.Mirrored().Shift(0, -0.06f).Hands(1.05f, 1.75f, -0.1f).Face(Beaming)), (1.1f, Rolling));

    public static readonly Clip Ready = Acting.Loop("Ready", (0, Rolling),
        (0.35f, Rolling.Shift(0.05f, -0.04f).Hips(4, 6).Hands(0.75f, 1.45f, -0.5f).Head(-4, 0, 5)), (0.7f, Rolling.Mirrored()),
        (1.05f, Rolling.Mirrored().Shift(-0.05f, -0.04f).Hips(4, -6).Hands(0.75f, 1.45f, -0.5f).Head(-4, 0, -5)), (1.4f, Rolling));

    /// <summary>In the order of the trick triggers, as done off the right lip.</summary>
    public static (float Time, Stance Stance)[][] All => [Cartwheel(), Somersault(), Pirouette(), Flight()];

    static (float, Stance)[] Cartwheel()
    {
        var star = Stand.Hands(1.08f, 1.95f, -0.1f).Wrists(0, 0).Feet(0.62f, 0.3f, 0).Toes(-30, 50).Face(Starry);
        return InTheAir(Stand.Spin(0, roll: 360), (0.28f, star), (0.5f, star.Spin(0, roll: 25)), (0.8f, star.Spin(0, roll: 230)),
            (1.08f, star.Spin(0, roll: 360)));
    }

    const float OverForward = 1.3f;

    static (float, Stance)[] Somersault()
    {
        var tuck = Stand.Shift(0, -0.1f).Hips(14).Chest(14).Feet(0.08f, 0.5f, -0.42f).Toes(25).Hands(0.5f, 1.2f, -0.55f).Face(Laughing);
        // She opens out as she comes round, or a long skirt over her knees would stand out flat above her hands.
        var opening = tuck.Feet(0.08f, 0.14f, -0.16f).Hands(0.62f, 1.32f, -0.5f);
        // Turning about her middle swings her feet far behind her, into whatever stands at the back of the ramp; she goes over
        // forwards of her line instead.
        var over = tuck.Lift(0, 0, -OverForward);
        return InTheAir(Stand.Spin(0, flip: 360), (0.26f, Stand.ArmsUp().Squash(-0.08f).Toes(-35).Face(Beaming)),
            (0.46f, over.Spin(0, flip: 30)),
            (0.74f, over.Spin(0, flip: 200)), (1.04f, opening.Spin(0, flip: 360)));
    }

    static (float, Stance)[] Pirouette()
    {
        var poised = Stand.ArmsUp().RightHand(1.1f, 1.55f, 0).Toes(-50).RightFoot(0.12f, 0.48f, -0.1f).RightToes(-60, 60).Chest(-6, 0, -6)
            .Head(-8, 0, -8).Squash(-0.05f).Face(Blissful);
        return InTheAir(Stand.Spin(720), (0.24f, poised.Spin(40)), (0.62f, poised.Spin(350)), (0.78f, poised.Spin(380)),
            (1.12f, poised.Spin(720)));
    }

    static (float, Stance)[] Flight()
    {
        var flying = Stand.HandsOnHips().RightHand(0.9f, 2.15f, -0.4f).RightWrist(0, 0).LeftFoot(0.16f, 0.36f, 0.4f)
            .RightFoot(-0.06f, 0, 0.1f)
            .Toes(-60).Head(-6, 0, 16).Squash(-0.06f).Face(Winking);
        // Turned a little from the camera as she lies flat, which would otherwise look up a long skirt.
        return InTheAir(Stand, (0.28f, flying.Spin(-12, roll: 35)), (0.55f, flying.Spin(-30, roll: 76)), (0.9f, flying.Spin(-26, roll: 66)),
            (1.14f, flying.Spin(0, roll: 12)));
    }

    /// <param name="turned">Says how far round she has gone by the landing.</param>
    static (float, Stance)[] InTheAir(Stance turned, params (float, Stance)[] keys)
    {
        var spin = turned[Dial.Spin];
        return [(0, Coiled), .. keys, (AirTime, Landed.Spin(spin.Y, spin.X, spin.Z))];
    }
}

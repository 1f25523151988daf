using static Zarelle.Content.Clay;

namespace Zarelle.Content;

/// <summary>
/// How she stands at one moment, said by where her hands and feet are; elbows and knees follow, so feet stay where they are put.
/// For a hand or a foot x runs outwards, whichever side it is, and -z is forwards. Each call gives a new stance.
/// </summary>
public sealed class Stance
{
    internal enum Dial { Lift, Spin, Squash, Shift, Hips, Chest, Head, HandL, HandR, WristL, WristR, FootL, FootR, ToeL, ToeR }

    readonly Vector3[] dials;

    internal Stance(Vector3[] dials, Expression feeling) => (this.dials, Feeling) = (dials, feeling);

    public static Stance Stand { get; } =
        new Stance(new Vector3[Enum.GetValues<Dial>().Length], Expression.Content).Shift(0, -0.008f).Hands(0.78f, 1.06f, -0.1f)
            .Wrists(-42, 16).Toes(0, 8);

    public Expression Feeling { get; }

    internal Vector3 this[Dial dial] => dials[(int)dial];

    public Stance Face(Expression feeling) => new(dials, feeling);

    /// <summary>Moves all of her, feet and all.</summary>
    public Stance Lift(float y, float x = 0, float z = 0) => With(Dial.Lift, V(x, y, z));

    /// <summary>Turns all of her about her middle, in degrees. Any number of turns may lie between two keys.</summary>
    public Stance Spin(float yaw, float flip = 0, float roll = 0) => With(Dial.Spin, V(flip, yaw, roll));

    /// <summary>Above 0 she is flatter and wider; below, stretched.</summary>
    public Stance Squash(float amount) => With(Dial.Squash, new(amount));

    /// <summary>Moves her hips over her feet.</summary>
    public Stance Shift(float x, float y, float z = 0) => With(Dial.Shift, V(x, y, z));

    public Stance Crouch(float depth) => Shift(0, -depth, depth * 0.4f).Chest(depth * 50).Squash(depth * 0.25f);

    /// <summary>Degrees: bowing forwards, turning to her left, and leaning to her left.</summary>
    public Stance Hips(float bow, float turn = 0, float lean = 0) => With(Dial.Hips, V(-bow, -turn, -lean));

    public Stance Chest(float bow, float turn = 0, float lean = 0) => With(Dial.Chest, V(-bow, -turn, -lean));
    public Stance Head(float bow, float turn = 0, float lean = 0) => With(Dial.Head, V(-bow, -turn, -lean));

    /// <summary>Where the wrist is, as if her chest were at rest. The shoulder is at (0.33, 1.66, 0) and the arm is 0.79 long.</summary>
    public Stance LeftHand(float x, float y, float z) => With(Dial.HandL, V(x, y, z));

    public Stance RightHand(float x, float y, float z) => With(Dial.HandR, V(x, y, z));
    public Stance Hands(float x, float y, float z) => LeftHand(x, y, z).RightHand(x, y, z);

    /// <summary>Degrees: twisting about the forearm, and tipping towards the thumb.</summary>
    public Stance LeftWrist(float twist, float tip) => With(Dial.WristL, V(twist, tip, 0));

    public Stance RightWrist(float twist, float tip) => With(Dial.WristR, V(twist, tip, 0));
    public Stance Wrists(float twist, float tip) => LeftWrist(twist, tip).RightWrist(twist, tip);

    /// <summary>How far the foot is from where it rests.</summary>
    public Stance LeftFoot(float x, float y, float z) => With(Dial.FootL, V(x, y, z));

    public Stance RightFoot(float x, float y, float z) => With(Dial.FootR, V(x, y, z));
    public Stance Feet(float x, float y, float z) => LeftFoot(x, y, z).RightFoot(x, y, z);

    /// <summary>Degrees: toes up, and toes out.</summary>
    public Stance LeftToes(float up, float outwards = 8) => With(Dial.ToeL, V(up, -outwards, 0));

    public Stance RightToes(float up, float outwards = 8) => With(Dial.ToeR, V(up, -outwards, 0));
    public Stance Toes(float up, float outwards = 8) => LeftToes(up, outwards).RightToes(up, outwards);

    public Stance HandsOnHips() => Hands(0.6f, 1.33f, -0.16f).Wrists(-50, 10);
    public Stance HandsOnCheeks() => Hands(0.6f, 1.88f, -0.6f).Wrists(10, 25);
    public Stance HandsClasped() => Hands(0.17f, 1.5f, -0.54f).Wrists(-15, 40);
    public Stance HandsOnTummy() => Hands(0.36f, 1.27f, -0.5f).Wrists(-20, 0);
    public Stance ArmsUp() => Hands(0.98f, 2.04f, -0.26f).Wrists(0, 0);
    public Stance ArmsOut() => Hands(1.09f, 1.5f, -0.05f).Wrists(-20, 25);
    public Stance ArmsBack() => Hands(0.7f, 1.14f, 0.4f);

    public Stance Mirrored() => new([.. Enum.GetValues<Dial>().Select(dial => dial switch
    {
        Dial.Squash => this[dial],
        Dial.Lift or Dial.Shift => this[dial] * V(-1, 1, 1),
        < Dial.HandL => this[dial] * V(1, -1, -1),
        _ => this[(dial - Dial.HandL) % 2 == 0 ? dial + 1 : dial - 1],
    })], Feeling);

    Stance With(Dial dial, Vector3 value)
    {
        Vector3[] changed = [.. dials];
        changed[(int)dial] = value;
        return new(changed, Feeling);
    }
}

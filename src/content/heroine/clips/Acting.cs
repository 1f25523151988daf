using static Zarelle.Content.Anatomy;
using static Zarelle.Content.Stance;

namespace Zarelle.Content;

/// <summary>Makes clips for her skeleton and face out of stances. The bones are worked out while the scene loads.</summary>
public static class Acting
{
    /// <summary>Which way her left elbow points when the arm bends.</summary>
    public static readonly Vector3 ElbowWay = new(1, -0.55f, 0.25f);

    const float Rate = 60;

    static readonly string[] Turned =
        ["Root", "Hips", "Chest", "Head",
            .. new[] { "L", "R" }.SelectMany(side => new[] { "Arm", "Elbow", "Hand", "Leg", "Knee", "Foot" }.Select(bone => bone + side))];

    sealed record Frame(Quaternion[] Turns, Vector3 Lift, Vector3 Size, Vector3 Shift, int Feeling);

    sealed class Frames(Func<Frame[]> solve) : Asset
    {
        readonly Lazy<Frame[]> all = new(solve);

        public Frame this[int index] => all.Value[index];

        public override void Prepare() => _ = all.Value;
    }

    /// <summary>
    /// Flows through stances at their times and ends at the last. Head and hands trail a little, which gives follow-through.
    /// </summary>
    public static Clip Once(string name, params (float Time, Stance Stance)[] keys) => Keyed(name, false, keys);

    /// <summary>The same, round and round. The last key gives the length, and repeats the first.</summary>
    public static Clip Loop(string name, params (float Time, Stance Stance)[] keys) => Keyed(name, true, keys);

    /// <summary>A loop given as a stance for each phase from 0 to 1.</summary>
    public static Clip Cycle(string name, float length, Func<float, Stance> at) =>
        Baked(new Clip(name, length, true), time => at(time / length));

    /// <summary>
    /// Two stances in turn, as keys at even beats: <c>Once(name, [(0, Stand), .. Acting.Beats(0.3f, 0.2f, 4, a, b), (1.4f, Stand)])</c>.
    /// </summary>
    public static IEnumerable<(float, Stance)> Beats(float from, float each, int count, Stance first, Stance second) =>
        Enumerable.Range(0, count).Select(i => (from + i * each, i % 2 == 0 ? first : second));

    /// <summary>Only what she does from the hips down, to lay over whatever else she is doing.</summary>
    public static Clip FromTheHipsDown(this Clip clip) => clip.Tracks
        .Where(track => track.Target is "Root" or "Hips" || track.Target[..^1] is "Leg" or "Knee" or "Foot")
        .Aggregate(new Clip(clip.Name + " legs", clip.Length, clip.Loops), (part, track) => part.Add(track));

    static Clip Keyed(string name, bool loops, (float Time, Stance Stance)[] keys)
    {
        var length = keys[^1].Time;
        var curves = new Lazy<ClipKey[][]>(() =>
            [.. Enum.GetValues<Dial>().Select(dial => keys.Select(key => (ClipKey)(key.Time, key.Stance[dial])).ToArray())]);
        return Baked(new Clip(name, length, loops), time => new Stance(
            [.. curves.Value.Select((curve, dial) => ClipKey.Sample(curve, Trailing((Dial)dial, time), loops).AsVector3())],
            keys.MinBy(key => MathF.Abs(key.Time - time)).Stance.Feeling));

        float Trailing(Dial dial, float time)
        {
            var lag = dial switch { Dial.Head => 0.05f, Dial.HandL or Dial.HandR => 0.025f, Dial.WristL or Dial.WristR => 0.06f, _ => 0 };
            return loops ? Maths.Repeat(time - lag, length) : time - lag * Maths.Clamp01((length - time) * 5);
        }
    }

    static Clip Baked(Clip clip, Func<float, Stance> at)
    {
        var count = Math.Max(1, (int)MathF.Round(clip.Length * Rate));
        var frames = new Frames(() => [.. Enumerable.Range(0, count + 1).Select(i => Solve(at(clip.Length * i / count)))]);
        foreach (var (i, bone) in Turned.Index())
            clip.Turn(bone, time => Quaternion.Lerp(Before(time).Turns[i], After(time).Turns[i], Between(time)).ToEuler());
        return clip.Move("Root", time => Vector3.Lerp(Before(time).Lift, After(time).Lift, Between(time)))
            .Move("Hips", time => Vector3.Lerp(Before(time).Shift, After(time).Shift, Between(time)))
            .Add(new Track("Root", Channel.Scale, time => new(Before(time).Size, 0)) { Source = frames })
            .Drive("Face", DollFace.Feeling, time => Before(time).Feeling);

        float Place(float time) => Maths.Clamp01(time / clip.Length) * count;
        float Between(float time) => Place(time) % 1;
        Frame Before(float time) => frames[(int)Place(time)];
        Frame After(float time) => frames[Math.Min((int)Place(time) + 1, count)];
    }

    static Frame Solve(Stance stance)
    {
        var (spin, hips, middle) = (Rotations.Euler(stance[Dial.Spin]), Rotations.Euler(stance[Dial.Hips]), new Vector3(0, 1.8f, 0));
        var height = 1 - stance[Dial.Squash].X;
        return new Frame(
            [spin, hips, Rotations.Euler(stance[Dial.Chest]), Rotations.Euler(stance[Dial.Head]), .. Side(0, 1), .. Side(1, -1)],
            stance[Dial.Lift] + middle - spin.Turn(middle), new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height)),
            stance[Dial.Shift], stance.Feeling.Code);

        // The right side is solved as if it were the left, in a mirror.
        IEnumerable<Quaternion> Side(int offset, float x)
        {
            Quaternion Seen(Quaternion q) => new(q.X, q.Y * x, q.Z * x, q.W);
            var (arm, elbow) = Bend(AlongArm, UpperArm, Forearm, stance[Dial.HandL + offset] - Shoulder, ElbowWay);
            var wrist = Rotations.About(Vector3.UnitZ, stance[Dial.WristL + offset].Y)
                * Rotations.About(AlongArm, stance[Dial.WristL + offset].X);
            var fromHips = Quaternion.Conjugate(Seen(hips));
            var ankle = fromHips.Turn(Ankle + stance[Dial.FootL + offset] - Pelvis - stance[Dial.Shift].OnSide(x)) + Pelvis - Hip;
            var (leg, knee) = Bend(-Vector3.UnitY, Hip.Y - Knee.Y, Knee.Y - Ankle.Y, ankle, new(0.15f, MathF.Max(-ankle.Z, 0) * 2, -1));
            var foot = Quaternion.Conjugate(leg * knee) * fromHips * Rotations.Euler(stance[Dial.ToeL + offset]);
            return new[] { arm, elbow, wrist, leg, knee, foot }.Select(Seen);
        }
    }

    /// <summary>The turns of a straight limb's two bones that put its end at a point, with its joint towards a side.</summary>
    static (Quaternion Upper, Quaternion Lower) Bend(Vector3 atRest, float first, float second, Vector3 end, Vector3 side)
    {
        var (way, span) = (end.Normalized(), Maths.Clamp(end.Length(), 0.15f, first + second));
        var joint = Constraint.Joint(way, span, first, second, Constraint.Across(side, way).Normalized());
        var upper = Rotations.Between(atRest, joint);
        return (upper, Rotations.Between(atRest, Quaternion.Conjugate(upper).Turn(way * span - joint)));
    }
}

using System.Collections.Immutable;

namespace Zarelle.Content;

/// <summary>How some named things stand at one moment. Poses never change: each call gives a new one, and they add up.</summary>
public sealed class Pose
{
    readonly ImmutableDictionary<(string Target, Channel Channel), Vector3> changes;

    Pose(ImmutableDictionary<(string, Channel), Vector3> changes) => this.changes = changes;

    public static Pose Rest { get; } = new(ImmutableDictionary<(string, Channel), Vector3>.Empty);

    internal IEnumerable<(string Target, Channel Channel)> Properties => changes.Keys;

    public static Pose operator +(Pose a, Pose b) =>
        b.changes.Aggregate(a, (sum, next) => sum.Add(next.Key.Target, next.Key.Channel, next.Value));

    /// <summary>More or less of a pose; a little below 0 is its wind-up.</summary>
    public static Pose operator *(Pose pose, float amount) => new(pose.changes.ToImmutableDictionary(c => c.Key, c => c.Value * amount));

    public Pose Turn(string target, float x = 0, float y = 0, float z = 0) => Add(target, Channel.Turn, new(x, y, z));
    public Pose Move(string target, float x = 0, float y = 0, float z = 0) => Add(target, Channel.Move, new(x, y, z));
    public Pose Scale(string target, float factor) => Scale(target, factor, factor, factor);
    public Pose Scale(string target, float x, float y, float z) => Add(target, Channel.Scale, new Vector3(x, y, z) - Vector3.One);

    /// <summary>Taller or flatter, keeping its volume.</summary>
    public Pose Stretch(string target, float height) => Scale(target, 1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    /// <summary>Any other number. It is 0 in the poses that leave it out.</summary>
    public Pose Set(string target, Channel channel, float value) => Add(target, channel, new(value));

    /// <summary>Left for right. Paired names end in "L" and "R", or hold "Left" and "Right".</summary>
    public Pose Mirrored() => changes.Aggregate(Rest, (pose, next) =>
        pose.Add(OtherSide(next.Key.Target), next.Key.Channel, next.Value * Reflection(next.Key.Channel).AsVector3()));

    /// <summary>With whatever one side does done by the other too.</summary>
    public Pose BothSides() =>
        this + new Pose(changes.Where(c => OtherSide(c.Key.Target) != c.Key.Target).ToImmutableDictionary()).Mirrored();

    internal Vector4 ValueOf(string target, Channel channel) =>
        new(changes.GetValueOrDefault((target, channel)) + (channel == Channel.Scale ? Vector3.One : default), 0);

    internal static Vector4 Reflection(Channel channel) =>
        channel == Channel.Turn ? new(1, -1, -1, 1) : channel == Channel.Move || channel == Channel.Place ? new(-1, 1, 1, 1) : Vector4.One;

    internal static string OtherSide(string name) =>
        name.Contains("Left") ? name.Replace("Left", "Right") : name.Contains("Right") ? name.Replace("Right", "Left")
        : name.EndsWith('L') ? name[..^1] + 'R' : name.EndsWith('R') ? name[..^1] + 'L' : name;

    Pose Add(string target, Channel channel, Vector3 change) =>
        new(changes.SetItem((target, channel), changes.GetValueOrDefault((target, channel)) + change));
}

/// <summary>A pose at a time, and the ease on the way to it. Write it as a tuple.</summary>
public readonly record struct PoseKey(float Time, Pose Pose, Ease Ease = Ease.Flow)
{
    public static implicit operator PoseKey((float Time, Pose Pose) key) => new(key.Time, key.Pose);
    public static implicit operator PoseKey((float Time, Pose Pose, Ease Ease) key) => new(key.Time, key.Pose, key.Ease);
}

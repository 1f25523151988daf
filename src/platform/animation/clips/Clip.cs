namespace Zarelle.Platform;

/// <param name="Target">The name of an object under the animator, or a path to one; empty for the animator's own.</param>
/// <param name="At">The value at a time in seconds.</param>
public sealed record Track(string Target, Channel Channel, Func<float, Vector4> At)
{
    /// <summary>What it reads its values from, if that is costly to work out.</summary>
    public Asset? Source { get; init; }
}

public readonly record struct ClipEvent(float Time, string Name);

/// <summary>What a state plays: a clip, or a blend of clips.</summary>
[SharedAcrossRuns]
public abstract class Motion;

/// <summary>Clips set along a number, of which the two nearest are mixed, keeping in step.</summary>
public sealed class ClipBlend(string number, params (float At, Clip Clip)[] clips) : Motion
{
    internal string Number => number;
    internal (float At, Clip Clip)[] Clips => clips;
}

/// <summary>
/// A piece of movement. Times are in seconds. Several tracks on one property add up, so a wobble can be laid over a pose.
/// Finish authoring it before an animator plays it.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false) : Motion
{
    readonly List<Track> tracks = [];
    readonly List<ClipEvent> events = [];

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;
    public IReadOnlyList<Track> Tracks => tracks;
    public IReadOnlyList<ClipEvent> Events => events;

    public Clip Move(string target, params ClipKey[] offsets) => Drive(target, Channel.Move, offsets);
    public Clip Turn(string target, params ClipKey[] degrees) => Drive(target, Channel.Turn, degrees);
    public Clip Scale(string target, params ClipKey[] factors) => Drive(target, Channel.Scale, factors);
    public Clip Show(string target, params ClipKey[] shown) => Drive(target, Channel.Show, shown);
    public Clip Fade(string target, params ClipKey[] opacities) => Drive(target, Channel.Fade, opacities);

    public Clip Move(string target, Func<float, Vector3> offset) => Add(new(target, Channel.Move, time => new(offset(time), 0)));
    public Clip Turn(string target, Func<float, Vector3> degrees) => Add(new(target, Channel.Turn, time => new(degrees(time), 0)));
    public Clip Scale(string target, Func<float, Vector3> factor) => Add(new(target, Channel.Scale, time => new(factor(time), 0)));

    public Clip Drive(string target, Channel channel, Func<float, float> value) => Add(new(target, channel, time => new(value(time))));

    public Clip Drive(string target, Channel channel, params ClipKey[] keys)
    {
        ClipKey[] inOrder = [.. keys.OrderBy(key => key.Time)];
        return Add(new(target, channel, time => ClipKey.Sample(inOrder, time, loops)));
    }

    public Clip Add(Track track)
    {
        var index = tracks.FindIndex(other => other.Target == track.Target && other.Channel == track.Channel);
        var (first, second) = (index < 0 ? null : tracks[index].At, track.At);
        if (first is null) tracks.Add(track);
        else if (track.Channel.Kind == Channel.Algebra.Product) tracks[index] = track with { At = time => first(time) * second(time) };
        else tracks[index] = track with { At = time => first(time) + second(time) };
        return this;
    }

    /// <summary>Sends a named event, which the scene wires with <see cref="Animator.On"/>.</summary>
    public Clip Event(float time, string eventName)
    {
        time = Maths.Clamp(time, 0, length);
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, new ClipEvent(time, eventName));
        return this;
    }

    public Clip EventAtEnd(string eventName) => Event(length, eventName);
}

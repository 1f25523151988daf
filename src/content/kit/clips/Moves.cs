namespace Zarelle.Content;

/// <summary>
/// Pieces of movement to build clips from. They add up, and the repeating ones fit a whole number of times into
/// the clip.
/// </summary>
public static class Moves
{
    public static Clip Bob(this Clip clip, string target, float height, int times = 1, float phase = 0) =>
        clip.Move(target, time => new(0, height * clip.Wave(time, times, phase), 0));

    /// <summary>Rocks by some degrees each way.</summary>
    public static Clip Sway(this Clip clip, string target, Vector3 degrees, int times = 1, float phase = 0) =>
        clip.Turn(target, time => degrees * clip.Wave(time, times, phase));

    public static Clip Pulse(this Clip clip, string target, float amount, int times = 1, float phase = 0) =>
        clip.Scale(target, time => new(1 + amount * clip.Wave(time, times, phase)));

    public static Clip Spin(this Clip clip, string target, Vector3 degrees) => clip.Turn(target, time => degrees * time / clip.Length);

    /// <summary>A shake that swells and dies away between two times.</summary>
    public static Clip Wiggle(this Clip clip, string target, Vector3 degrees, int times = 3, float from = 0, float? until = null) =>
        clip.Turn(target, time =>
        {
            var t = Maths.InverseLerp(from, until ?? clip.Length, time);
            return degrees * MathF.Sin(t * MathF.Tau * times) * MathF.Min(1, 2 * MathF.Sin(t * MathF.PI));
        });

    /// <summary>Crouches, leaps, lands with a squash.</summary>
    public static Clip Hop(this Clip clip, string target, float height, float at = 0, float seconds = 0.6f) => clip
        .Move(target, (at + seconds * 0.2f, 0, 0, 0), (at + seconds * 0.5f, 0, height, 0, Ease.Out),
            (at + seconds * 0.8f, 0, 0, 0, Ease.In))
        .Scale(target, (at, 1), (at + seconds * 0.17f, 1.1f, 0.84f, 1.1f), (at + seconds * 0.3f, 0.94f, 1.12f, 0.94f),
            (at + seconds * 0.75f, 1), (at + seconds * 0.86f, 1.08f, 0.88f, 1.08f), (at + seconds, 1));

    /// <summary>Squashes and wobbles back like jelly.</summary>
    public static Clip Boing(this Clip clip, string target, float amount = 0.18f, float at = 0, float seconds = 0.5f) =>
        clip.Scale(target, (at, 1), (at + seconds * 0.15f, 1 + amount, 1 - amount, 1 + amount, Ease.Out), (at + seconds, 1, Ease.Spring));

    public static Clip PopIn(this Clip clip, string target, float at = 0, float seconds = 0.35f) =>
        clip.Scale(target, (at, 0), (at + seconds, 1, Ease.Overshoot));

    public static Clip PopOut(this Clip clip, string target, float at = 0, float seconds = 0.25f) =>
        clip.Scale(target, (at, 1), (at + seconds, 0, Ease.WindUp));

    public static Clip SlideIn(this Clip clip, string target, Vector3 from, float at = 0) =>
        clip.Move(target, (at, from), (at + 0.45f, Vector3.Zero, Ease.Overshoot));

    public static Clip SlideOut(this Clip clip, string target, Vector3 to, float seconds = 0.35f) =>
        clip.Move(target, (0, Vector3.Zero), (seconds, to, Ease.WindUp));

    /// <summary>A copy with left and right swapped. Paired names end in "L" and "R", or hold "Left" and "Right".</summary>
    public static Clip Mirrored(this Clip clip, string name)
    {
        var copy = new Clip(name, clip.Length, clip.Loops);
        foreach (var track in clip.Tracks)
        {
            var reflection = Reflection(track.Channel);
            copy.Add(new Track(OtherSide(track.Target), track.Channel, time => track.At(time) * reflection));
        }
        foreach (var (time, eventName) in clip.Events) copy.Event(time, eventName);
        return copy;
    }

    /// <summary>Plays a clip on an object from when it appears.</summary>
    public static SceneObject Playing(this SceneObject thing, Clip clip) => thing.With(new Animator(clip));

    /// <summary>Keeps a piece of scenery moving: <c>plant.Looping(3, clip => clip.Sway("", new(0, 0, 4)))</c>.</summary>
    public static SceneObject Looping(this SceneObject thing, float seconds, Func<Clip, Clip> author) =>
        thing.Playing(author(new Clip("Loop", seconds, loops: true)));

    static Vector4 Reflection(Channel channel) =>
        channel == Channel.Turn ? new(1, -1, -1, 1) : channel == Channel.Move ? new(-1, 1, 1, 1) : Vector4.One;

    static string OtherSide(string name) =>
        name.Contains("Left") ? name.Replace("Left", "Right") : name.Contains("Right") ? name.Replace("Right", "Left")
        : name.EndsWith('L') ? name[..^1] + 'R' : name.EndsWith('R') ? name[..^1] + 'L' : name;

    static float Wave(this Clip clip, float time, int times, float phase) => MathF.Sin((time / clip.Length * times + phase) * MathF.Tau);
}

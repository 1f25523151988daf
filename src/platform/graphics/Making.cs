using System.Diagnostics;

namespace Zarelle.Platform;

/// <summary>
/// Tells a thread that asks what it made itself, and for how long: the bench asks it of the frame that first shows something, where
/// whatever is made holds the picture up.
/// </summary>
[SharedAcrossRuns]
public static class Making
{
    [ThreadStatic] static Action<string, object?, double, bool>? heard;
    [ThreadStatic] static int depth;

    /// <summary>Hears each thing made on this thread, and whether it was made inside another, until set to null.</summary>
    public static Action<string, object?, double, bool>? Heard
    {
        get => heard;
        set => heard = value;
    }

    /// <param name="detail">Says which; described only if anything hears.</param>
    public static Timing Of(string kind, object? detail = null) => heard is null ? default : new(kind, detail, depth++ == 0);

    public readonly struct Timing(string kind, object? detail, bool isOutermost) : IDisposable
    {
        readonly long began = Stopwatch.GetTimestamp();

        public void Dispose()
        {
            if (kind is null) return;
            depth--;
            heard?.Invoke(kind, detail, Stopwatch.GetElapsedTime(began).TotalMilliseconds, !isOutermost);
        }
    }
}

using System.Globalization;

namespace Zarelle.Platform;

/// <summary>Everything that a run knows of the world beyond itself. The window hands in the real thing; a test, its own.</summary>
public sealed partial record Outside
{
    /// <summary>Everything that the run writes goes under this folder.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The local date and time.</summary>
    public required Func<DateTime> Now { get; init; }

    public int Seed { get; init; }
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The link that the game was started with.</summary>
    public string DeepLink { get; init; } = "";

    /// <summary>Whether scenes are built, meshed and painted on workers. With nobody watching, a load takes a fixed two steps.</summary>
    public bool LoadsOnWorkers { get; init; }

    /// <summary>Spares the start-up cost of recording the statics, in a process that will never hold a second run.</summary>
    public bool IsOnlyRun { get; init; }

    /// <summary>Hears every log line from the very start of the run.</summary>
    public Action<LogEntry>? OnLog { get; init; }
}

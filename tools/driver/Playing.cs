namespace Zarelle.Driver;

/// <summary>Something that the game should have let a player do, or a fault that it logged.</summary>
public sealed class PlayFailure(string message) : Exception(message);

/// <summary>
/// The game with no window, on a hand-wound clock and in a data folder of its own.
/// Any exception that the game logs fails the play at that step.
/// </summary>
public sealed partial class Playing : IDisposable
{
    [SharedAcrossRuns] static Playing? latest;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zarelle-");
    readonly GameDefinition game;
    readonly List<LogEntry> logged = [];
    readonly Queue<LogEntry> faults = [];
    Func<Outside, Outside>? adjust;
    DateTime setAt = new(2030, 6, 1, 10, 0, 0, DateTimeKind.Local);
    long steps;

    Playing(GameDefinition game, Func<Outside, Outside>? adjust) => (this.game, this.adjust) = (game, adjust);

    public Run Run { get; private set; } = null!;
    public string DataDirectory => folder.FullName;

    /// <summary>The clock on the wall, which moves only as the game is stepped or left.</summary>
    public DateTime Now => setAt.AddTicks(steps * TimeSpan.TicksPerSecond / Time.StepsPerSecond);

    /// <summary>Every line so far, across restarts.</summary>
    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (logged) return [.. logged];
        }
    }

    /// <summary>Raised before and after each step, for whoever watches the play.</summary>
    public event Action? Stepping, Stepped;

    /// <summary>Launches a game, by default the real one, and takes its first step.</summary>
    /// <param name="adjust">Changes what each run is given. It may also put files in the data folder first.</param>
    public static Playing Start(GameDefinition? game = null, Func<Outside, Outside>? adjust = null)
    {
        // A chain of play that fails before its `using` takes hold leaves its run open, which must not fail every test after it.
        latest?.Run?.Abandon();
        var playing = latest = new Playing(game ?? ZarelleGame.Definition, adjust);
        try
        {
            return playing.Launch();
        }
        catch
        {
            playing.Run?.Abandon();
            playing.folder.Delete(recursive: true);
            throw;
        }
    }

    /// <summary>Launches one scene on its own.</summary>
    public static Playing Start(Action<SceneObject> build, Func<Outside, Outside>? adjust = null) =>
        Start(GameDefinition.Of(build), adjust);

    public bool HasLogged(string text) => Logged.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public Playing Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            steps++;
            Stepping?.Invoke();
            Run.Step();
            FailOnFault();
            Stepped?.Invoke();
        }
        return this;
    }

    public Playing Wait(float seconds) => Step(StepsIn(seconds));

    /// <summary>Fails, quoting the condition, if it has not come true within so many seconds of play.</summary>
    public Playing WaitUntil(Func<bool> condition, float within = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = StepsIn(within); !condition(); left--, Step())
            if (left == 0) throw new PlayFailure($"Waited {within} s in vain for {what}.");
        return this;
    }

    public Playing WaitForScene(string name, float within = 30) => WaitUntil(() => Scenes.IsLoaded(name), within, $"the scene \"{name}\"");

    /// <summary>Minimises the game for a while.</summary>
    public Playing Pause(TimeSpan away = default)
    {
        Run.SetPaused(true);
        setAt += away;
        Run.SetPaused(false);
        return Step();
    }

    /// <summary>Quits, and launches again on the same data.</summary>
    /// <param name="killed">Ends the run with no warning, as a crash or a flat battery would.</param>
    /// <param name="adjust">Replaces the one given at the start.</param>
    /// <param name="meanwhile">Runs while the game is closed.</param>
    public Playing Restart(TimeSpan away = default, bool killed = false, Func<Outside, Outside>? adjust = null, Action? meanwhile = null)
    {
        if (killed) Run.Abandon();
        else Run.Dispose();
        FailOnFault();
        meanwhile?.Invoke();
        setAt += away;
        this.adjust = adjust ?? this.adjust;
        return Launch();
    }

    public void Dispose()
    {
        Run.Dispose();
        if (Directory.Exists(DataDirectory)) folder.Delete(recursive: true);
        FailOnFault();
    }

    static int StepsIn(float seconds) => (int)MathF.Round(seconds * Time.StepsPerSecond);

    Playing Launch()
    {
        var outside = new Outside
        {
            DataDirectory = DataDirectory,
            Now = () => Now,
            OnLog = Hear,
            Files = new FileSystem { FlushesToDisk = false },
            NativeClasses = Desktop.StandIns.All(),
        };
        Run = Run.Start(game, adjust?.Invoke(outside) ?? outside);
        return Step();
    }

    void Hear(LogEntry entry)
    {
        lock (logged)
        {
            logged.Add(entry);
            if (entry.Level == LogLevel.Exception) faults.Enqueue(entry);
        }
    }

    void FailOnFault()
    {
        lock (logged)
        {
            if (!faults.TryPeek(out var first)) return;
            faults.Clear();
            throw new PlayFailure($"The game logged an exception: {first.Stack}");
        }
    }
}

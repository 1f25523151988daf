/*
 * Gives a test its own data directory and runs the game against it, so that whatever one launch
 * writes is there for the next. The constructor settles the Outside that the launches start from,
 * Launch starts a Run with it, and the test then steps that run and ends it by Quit or Kill. The
 * two recorders take the place of the Firebase and Singular SDKs and keep what they are told, for
 * a test to compare.
 */
using System.Collections.Concurrent;

namespace Zarelle.Core.Tests;

/// <summary>One device's copy of the service layer: the real service object and resources, launched as often as a test likes.</summary>
sealed class Install : IDisposable
{
    // The name is one that snapshots exclude, which must not matter.
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("zarelle-").CreateSubdirectory("cache");
    /// <summary>
    /// Concurrent, because a run with real workers may log from other threads.
    /// </summary>
    readonly ConcurrentQueue<LogEntry> logged = [];
    /// <summary>
    /// Stays set after Quit or Kill, so the next Launch or Dispose may dispose the same run again.
    /// </summary>
    Run? run;

    public Install(Server? server = null, Func<Outside, Outside>? adjust = null)
    {
        var outside = new Outside
        {
            DataDirectory = home.FullName,
            Now = () => new DateTime(2030, 3, 10, 12, 0, 0),
            OnLog = logged.Enqueue,
            Files = new FileSystem { FlushesToDisk = false },
            Firebase = Firebase,
            Settings = server is null ? new() : Settings.Load(server.WriteSettings(Path.Combine(home.FullName, "settings.json"))),
        };
        Outside = adjust?.Invoke(outside) ?? outside;
    }

    public Outside Outside { get; set; }
    public RecordingFirebase Firebase { get; } = new();
    public ResourceTable Resources { get; set; } = ZarelleGame.Definition.Resources;
    public Action<SceneObject> Build { get; set; } = root => root.AddServices();
    public IEnumerable<string> Logged => logged.Select(entry => entry.Message);
    public string MainFile => PathOf(SavedData.SAVED_DATA_FILE);

    public string PathOf(string name) => Path.Combine(Outside.DataDirectory, "files", name);

    /// <summary>Quits first, if running.</summary>
    public Install Launch(Func<Outside, Outside>? thisTime = null)
    {
        Quit();
        var outside = Outside with { NativeClasses = StandIns.All() };
        run = Run.Start(GameDefinition.Of(Build, Resources), thisTime?.Invoke(outside) ?? outside);
        return this;
    }

    public void Quit() => run?.Dispose();
    public void Kill() => run?.Abandon();

    public Install Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++) run!.Step();
        return this;
    }

    public Install Wait(float seconds) => Step((int)MathF.Round(seconds * Time.StepsPerSecond));

    /// <summary>For runs with real workers, whose results take no set number of steps.</summary>
    public void StepUntil(Func<bool> done)
    {
        // Gives up after 100 rounds, so a result that never comes fails the assertion instead of
        // hanging the test.
        for (var i = 0; i < 100 && !done(); i++)
        {
            Workers.Drain();
            Step();
        }
        Assert.True(done());
    }

    public void Dispose()
    {
        Quit();
        home.Parent!.Delete(recursive: true);
        // Checked last, so that the folder is gone even when this fails. The stacks of logged
        // exceptions are what the failure shows.
        Assert.Empty(logged.Where(entry => entry.Level == LogLevel.Exception).Select(entry => entry.Stack));
    }
}

sealed class RecordingFirebase : FirebaseSdk
{
    public List<string> Events { get; } = [];

    public override void CheckDependencies(Action<FirebaseDependencyStatus> answer) => answer(FirebaseDependencyStatus.Available);

    public override void LogEvent(string name, params (string Name, object? Value)[] parameters) =>
        Events.Add(name + string.Concat(parameters.Select(parameter => $" {parameter.Name}={parameter.Value}")));
}

sealed class RecordingSingular : SingularSdk
{
    public List<string> Calls { get; } = [];

    public override void TrackUnder13() => Calls.Add("under 13");
    public override void Start() => Calls.Add("start");
    public override void LogEvent(string name, params (string Name, object? Value)[] attributes) => Calls.Add(name);
}

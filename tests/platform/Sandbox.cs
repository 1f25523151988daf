namespace Zarelle.Platform.Tests;

/// <summary>A run of a tiny scene with no window, which fails its test when a callback throws.</summary>
public sealed class Sandbox : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zarelle-");

    /// <summary>
    /// Without a builder the scene is empty, and tests then add objects through Root.
    /// </summary>
    public Sandbox(Action<SceneObject>? build = null, Func<Outside, Outside>? adjust = null)
        : this(GameDefinition.Of(build ?? (_ => { })), adjust) { }

    public Sandbox(GameDefinition game, Func<Outside, Outside>? adjust = null)
    {
        // The data folder is new for each run and the clock stands still, so results do not vary.
        // An adjust that replaces OnLog takes the exception check in Dispose away with it.
        var outside = new Outside { DataDirectory = folder.FullName, Now = () => new DateTime(2030, 1, 1), OnLog = Logged.Add };
        Run = Run.Start(game, adjust?.Invoke(outside) ?? outside);
    }

    public Run Run { get; }
    public List<LogEntry> Logged { get; } = [];
    public SceneObject Root => Scenes.Active.Root;

    public Sandbox Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++) Run.Step();
        return this;
    }

    /// <summary>
    /// Passes game time by stepping, without really waiting, rounded to the nearest whole step.
    /// </summary>
    public Sandbox Wait(float seconds) => Step((int)MathF.Round(seconds * Time.StepsPerSecond));

    public void Dispose()
    {
        // The run ends before its folder is deleted. The check comes last, so cleaning up is done
        // even when it fails, and exceptions logged during shutdown count too.
        Run.Dispose();
        folder.Delete(recursive: true);
        Assert.Empty(Logged.Where(entry => entry.Level == LogLevel.Exception).Select(entry => entry.Stack));
    }
}

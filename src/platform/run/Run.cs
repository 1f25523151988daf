using System.Globalization;

namespace Zarelle.Platform;

/// <summary>One life of the game, from launch to quit. A process holds one at a time.</summary>
public sealed class Run : IDisposable
{
    static Run? current;
    readonly CultureInfo cultureBefore = CultureInfo.CurrentCulture;
    bool ended;

    Run(GameDefinition game, Outside outside) =>
        (Game, Outside, Workshop) = (game, outside, outside.LoadsOnWorkers ? new Workshop(outside.Warmer) : null);

    public static Run Current => current ?? throw new InvalidOperationException("No run has been started.");

    internal static Run? Running => current;

    public GameDefinition Game { get; }
    public Outside Outside { get; }

    /// <summary>There is none unless the run loads on workers.</summary>
    public Workshop? Workshop { get; }

    public bool IsPaused { get; private set; }

    /// <summary>Raised last of all, after every component has heard of the quit: the moment to flush and close things.</summary>
    public event Action? Ending;

    public static Run Start(GameDefinition game, Outside outside)
    {
        if (current is not null) throw new InvalidOperationException("The previous run has not ended.");
        if (!outside.IsOnlyRun) Statics.Reset();
        var run = current = new Run(game, outside);
        CultureInfo.CurrentCulture = outside.Culture;
        Log.Written += outside.OnLog;
        Rng.Seed(outside.Seed);
        try
        {
            Scenes.OpenFirst();
        }
        catch
        {
            run.Abandon();
            throw;
        }
        return run;
    }

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Step()
    {
        Time.Advance();
        Frames.Step();
        Scenes.FinishLoads();
        InputFeed.Step();
        Lifecycle.RaiseFirstEnabled();
        Native.DeliverMessages();
        Http.Step();
        while (Time.TakePhysicsStep())
        {
            Lifecycle.Step(Phase.Physics);
            Contacts.Step();
        }
        PointerDispatch.Step();
        Lifecycle.Step(Phase.Frame);
        Routines.Step();
        Constraint.UndoAll();
        Lifecycle.Step(Phase.Animation);
        Constraint.ApplyAll();
        Lifecycle.Step(Phase.Late);
        CameraDirector.StepAll();
        Lifecycle.Step(Phase.Presentation);
        Canvas.PlaceAll();
        Lifecycle.DestroyDoomed();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Outside.Mixer?.Paused = paused;
        Lifecycle.RaisePause(paused);
    }

    /// <summary>Quits in good order: pause, quit, then every object is disabled and destroyed.</summary>
    public void Dispose()
    {
        if (ended) return;
        SetPaused(true);
        Lifecycle.RaiseQuit();
        Scenes.CloseAll();
        Log.GuardEach(Ending);
        Preferences.Flush();
        Abandon();
    }

    /// <summary>Ends the run without telling anything in it, as when the process is killed.</summary>
    public void Abandon()
    {
        if (ended) return;
        ended = true;
        Scenes.AwaitWorkers();
        Workshop?.Close();
        if (!Workers.Drain()) Log.Error("The run ended with files still being written.");
        CultureInfo.CurrentCulture = cultureBefore;
        current = null;
    }
}

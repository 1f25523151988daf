/*
 * Plays the game against the wall clock and prints a row of timings and memory figures for each
 * stretch of play. Run starts the game, and Play hooks Pace to its steps, so whatever a script
 * makes the game do is drawn and held to real time from inside the step. Time clears the shared
 * list of frames, runs one script and reports the frames that Pace added meanwhile. Once the
 * hurried rounds begin, Pace waits for the clock only while something loads.
 */
using System.Diagnostics;
using Zarelle.Desktop;

namespace Zarelle.Playtest;

/// <summary>
/// Launches the game as the window does, loading on workers and drawing in real time, and sees everything for the first time.
/// It then goes round and round at full speed, to show whether memory stays level.
/// </summary>
sealed class Journey
{
    const int StepsBetweenHurriedFrames = 90;

    static readonly (string Name, Action<Playing> Play)[] Places =
    [
        ("bath", game => game.GoTo("Bath").Wait(2)),
        ("kitchen", game => game.GoTo("Kitchen").Wait(2)),
        ("wardrobe", game => game.GoTo("Wardrobe").Wait(2)),
        ("styling", game => game.GoTo("Styling").Wait(2)),
        ("stage", game => game.GoTo("Stage").StartRun().SwipeToTheEnd()),
        ("ramp", game => game.GoTo("Ramp").StartRun().SwipeToTheEnd()),
        ("race", game => game.EnterRace().SteerRace().WaitForResults()),
        ("colouring", game => game.EnterColoring().Wait(1).OpenPicture(0).Wait(2)),
    ];

    readonly Photographer photographer;
    /// <summary>
    /// The start of the process, not of the clock below, so "ends s" also counts what ran before
    /// this object was made.
    /// </summary>
    readonly DateTime launched = Process.GetCurrentProcess().StartTime;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Pacer pacer = new();
    readonly List<double> frames = [];
    TimeSpan paced, drawn, paused, uncovered;
    Scene? scene;
    /// <summary>
    /// One, so that the first call of Pace, made directly with no step behind it, draws at once.
    /// </summary>
    int owed = 1;
    bool hurries;

    Journey(Photographer photographer) => this.photographer = photographer;

    bool IsLoading => SceneTransition.instance.state == TransitionState.Show
        || !Platform.Run.Current.Workshop!.IsIdle || !photographer.Renderer.Warmer.IsIdle;

    public static int Run(double minutes)
    {
        // Begun before the photographer is made and waited for only at defining.Result, so that
        // the two can overlap.
        var defining = Launcher.Begin(() => ZarelleGame.Definition);
        using var photographer = new Photographer();
        using var game = Playing.Start(defining.Result, outside => Launcher.Watched(outside, photographer.Renderer));
        Footprint.CollectAfterEachScene(Platform.Run.Current);
        new Journey(photographer).Play(game, minutes);
        return 0;
    }

    void Play(Playing game, double minutes)
    {
        game.Stepped += Pace;
        Console.WriteLine($"{"",-22} {"took s",7} {"ends s",7} {"median ms",10} {"worst ms",9} {"over 50",8} "
            + $"{"GC ms",6} {"CPU s",6} {"heap",5} {"MB",5} {"peak",5}");
        Time("first frame", Pace);
        SavedData.SetInt(GameData.LEVEL, 1);
        SavedData.SetInt(GameData.LEVEL_GIFT + 1, 1);
        Playing.ShellIsKnown();
        Time("title", () => game.WaitForScene(SceneLoader.MAIN_SCENE_NAME, within: 120).Step());
        Time("rest of the art", () => game.WaitUntil(() => !IsLoading, within: 300));
        game.PressPlay();
        GoRound(game, Time);

        hurries = true;
        // The end is fixed once, in game time, and a round that has begun is played out; with 0
        // minutes there is none. The inner timer only plays, as a nested Time would clear the
        // round's frames.
        for (var (round, end) = (1, Platform.Time.UnscaledNow + minutes * 60); Platform.Time.UnscaledNow < end; round++)
            Time($"round {round}", () => GoRound(game, (_, play) => play()));
    }

    static void GoRound(Playing game, Action<string, Action> time)
    {
        foreach (var (name, play) in Places)
            time(name, () =>
            {
                play(game);
                game.BackToFreePlay();
            });
    }

    void Time(string name, Action play)
    {
        frames.Clear();
        var (began, cpu) = (clock.Elapsed, Environment.CpuUsage.TotalTime);
        play();
        frames.Sort();
        using var process = Process.GetCurrentProcess();
        // The script must have drawn at least once, or there is no median to index. GC pauses
        // count from the previous row, CPU time from the start of this one. Shifting by 20 turns
        // bytes into MB.
        Console.WriteLine($"{name,-22} {(clock.Elapsed - began).TotalSeconds,7:F2} {(DateTime.Now - launched).TotalSeconds,7:F2} "
            + $"{frames[frames.Count / 2],10:F1} {frames[^1],9:F0} {frames.Count(frame => frame > 50),8} "
            + $"{(GC.GetTotalPauseDuration() - paused).TotalMilliseconds,6:F0} {(Environment.CpuUsage.TotalTime - cpu).TotalSeconds,6:F1} "
            + $"{GC.GetTotalMemory(false) >> 20,5} {process.WorkingSet64 >> 20,5} {process.PeakWorkingSet64 >> 20,5}");
        paused = GC.GetTotalPauseDuration();
    }

    /// <summary>After each step: draws once no more are owed, and then waits for the next.</summary>
    void Pace()
    {
        // When the pacer asks for 3 steps, two calls return here and the third draws.
        if (--owed > 0) return;
        photographer.Draw();
        frames.Add((clock.Elapsed - drawn).TotalMilliseconds);
        NoteSceneChange();
        for (owed = hurries && !IsLoading ? StepsBetweenHurriedFrames : 0; owed == 0;)
        {
            var now = clock.Elapsed;
            (owed, paced) = (pacer.StepsFor(now - paced), now);
            if (owed == 0) System.Threading.Thread.Sleep(pacer.UntilNextStep);
        }
        // Taken after the wait, so a frame's time covers its steps and its drawing but not the
        // sleep.
        drawn = clock.Elapsed;
    }

    /// <summary>From the moment when the cover, if there is one, begins to close, to the new scene's first picture.</summary>
    void NoteSceneChange()
    {
        // Must come before the two fields below are renewed: uncovered still holds the time of the
        // last picture drawn in the Hide state, and this picture may already be in that state
        // again.
        if (scene != Scenes.Active && scene is { Index: > 0 } && !hurries)
            Console.WriteLine($"{"  to " + Scenes.Active.Name,-22} {(clock.Elapsed - uncovered).TotalSeconds,7:F2}");
        scene = Scenes.Active;
        if (SceneTransition.instance.state == TransitionState.Hide) uncovered = clock.Elapsed;
    }
}

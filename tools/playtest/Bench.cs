using System.Diagnostics;
using System.Text.Json;

namespace Zarelle.Playtest;

/// <summary>Times scenes at 540x960, a frame being one step and one finished drawing.</summary>
sealed class Bench(string only, Photographer photographer) : Player(only)
{
    const int PracticeFrames = 30;

    static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower, WriteIndented = true };

    readonly List<Row> rows = [];
    bool isRecording;

    /// <param name="PeakRssMb">Of the whole process so far; bench a scene alone for its own.</param>
    sealed record Row(
        string Name, double FrameMsMedian, double FrameMsP99, double FrameMsWorst, double LogicMsMedian, long AllocBytesPerFrame,
        int Triangles, int DrawCalls, long PeakRssMb);

    readonly record struct Frame(double Milliseconds, double LogicMilliseconds, long Bytes, int Triangles, int DrawCalls);

    public static int Run(string file, string only)
    {
        using var photographer = new Photographer();
        var bench = new Bench(only, photographer);
        var passed = bench.PlayAll<IBench>("Bench", scenes => scenes.Play(bench));
        if (bench.rows.Count == 0) Console.Error.WriteLine("Nothing was timed.");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllText(file, JsonSerializer.Serialize(bench.rows, Format) + "\n");
        return passed && bench.rows.Count > 0 ? 0 : 1;
    }

    /// <summary>
    /// Starts a game that loads on workers and readies art for the card as the window does, drawing every step: for what the game
    /// makes ahead of showing it, which a run with nobody watching leaves to the frame that shows it.
    /// </summary>
    public Playing StartAsInTheWindow(Func<Outside, Outside>? adjust = null, Action? saved = null, bool pressPlay = true) => Start(() =>
    {
        var game = Playing.Start(adjust: outside => (adjust?.Invoke(outside) ?? outside) with
        {
            LoadsOnWorkers = true,
            Workers = TaskScheduler.Default,
            Warmer = photographer.Renderer.Warmer,
        });
        game.Stepped += () =>
        {
            if (!isRecording) photographer.Draw();
        };
        saved?.Invoke();
        return pressPlay ? game.PressPlay() : game;
    });

    /// <summary>Times the game left to itself.</summary>
    public void Measure(string name = "", float seconds = 5) => Measure(name, () => Wait(seconds));

    /// <summary>Times every step that some play takes. What the driver does between steps is not counted.</summary>
    /// <param name="warm">Readies the art of the open scenes first. A game started as in the window readies its own as it goes.</param>
    public void Measure(string name, Action play, bool warm = true)
    {
        if (!Wants(ref name))
        {
            play();
            return;
        }
        if (warm) photographer.WarmUp();
        for (var i = 0; i < PracticeFrames; i++) photographer.Draw();
        var frames = Record(play);
        var row = new Row(name, Rank(0.5, frame => frame.Milliseconds), Rank(0.99, frame => frame.Milliseconds),
            Math.Round(frames.Max(frame => frame.Milliseconds), 3),
            Rank(0.5, frame => frame.LogicMilliseconds), (long)frames.Average(frame => frame.Bytes),
            frames.Max(frame => frame.Triangles), frames.Max(frame => frame.DrawCalls), Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        rows.Add(row);
        Console.WriteLine(row);

        double Rank(double share, Func<Frame, double> figure) =>
            Math.Round(frames.Select(figure).Order().ElementAt((int)(frames.Count * share)), 3);
    }

    List<Frame> Record(Action play)
    {
        var frames = new List<Frame>();
        long began = 0, bytesBefore = 0;
        Game.Stepping += Begin;
        Game.Stepped += Finish;
        isRecording = true;
        play();
        isRecording = false;
        Game.Stepping -= Begin;
        Game.Stepped -= Finish;
        return frames;

        void Begin() => (bytesBefore, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

        void Finish()
        {
            var logic = Stopwatch.GetElapsedTime(began);
            photographer.Draw();
            frames.Add(new Frame(Stopwatch.GetElapsedTime(began).TotalMilliseconds, logic.TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - bytesBefore, photographer.Renderer.Triangles, photographer.Renderer.DrawCalls));
        }
    }
}

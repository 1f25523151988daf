using System.Diagnostics;
using System.Text.Json;
using Zarelle.Desktop;

namespace Zarelle.Playtest;

/// <summary>Times scenes at 540x960, a frame being one step and one finished drawing.</summary>
sealed class Bench(string only, Photographer photographer) : Player(only)
{
    const int PracticeFrames = 30, WorstShown = 3;

    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly List<Row> rows = [];
    bool isRecording;

    /// <param name="PeakRssMb">Of the whole process so far; bench a scene alone for its own.</param>
    /// <param name="Made">How many things the frames made themselves, rather than found made ahead, and how long they took in all.</param>
    /// <param name="Worst">The slowest frames, with what each made.</param>
    /// <param name="Busiest">
    /// The frames that took longest over their own logic and what they made, which a busy machine hides least.
    /// </param>
    sealed record Row(
        string Name, double FrameMsMedian, double FrameMsP99, double FrameMsWorst, double LogicMsMedian, long AllocBytesPerFrame,
        int Triangles, int DrawCalls, long PeakRssMb, int Made, double MadeMs, IReadOnlyList<SlowFrame> Worst,
        IReadOnlyList<SlowFrame> Busiest);

    /// <param name="Index">Counted from the first frame timed.</param>
    /// <param name="WarmingMs">Spent on what was made ahead, within the warmer's allowance.</param>
    /// <param name="CompilingMs">Spent compiling code on this thread.</param>
    /// <param name="PausedMs">Spent with the collector holding every thread.</param>
    sealed record SlowFrame(
        int Index, double Ms, double LogicMs, double MadeMs, double WarmingMs, double CompilingMs, int Collections, int FullCollections,
        double PausedMs, IReadOnlyList<string> Made);

    /// <param name="What">On this thread, outside the warmer, each with the milliseconds it took.</param>
    readonly record struct Frame(
        double Milliseconds, double LogicMilliseconds, long Bytes, int Triangles, int DrawCalls, List<(string What, double Ms)> What,
        double WarmingMs, double CompilingMs, int Collections, int FullCollections, double PausedMs)
    {
        public double MadeMs => What.Sum(made => made.Ms);
    }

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
    /// Starts a game that rehearses the records, loads on workers and readies art for the card as the window does, drawing every step:
    /// for what the game makes ahead of showing it, which a run with nobody watching leaves to the frame that shows it.
    /// </summary>
    public Playing StartAsInTheWindow(Func<Outside, Outside>? adjust = null, Action? saved = null, bool pressPlay = true) => Start(() =>
    {
        Launcher.RehearseRecords();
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
        IEnumerable<SlowFrame> Slowest(Func<Frame, double> by) => frames.Index().OrderByDescending(frame => by(frame.Item))
            .Take(WorstShown).Select(frame => new SlowFrame(
            frame.Index, Round(frame.Item.Milliseconds), Round(frame.Item.LogicMilliseconds), Round(frame.Item.MadeMs),
            Round(frame.Item.WarmingMs), Round(frame.Item.CompilingMs), frame.Item.Collections, frame.Item.FullCollections,
            Round(frame.Item.PausedMs),
            [.. frame.Item.What.OrderByDescending(made => made.Ms).Select(made => $"{Round(made.Ms)} {made.What}")]));
        var worst = Slowest(frame => frame.Milliseconds).ToList();
        var busiest = Slowest(frame => frame.LogicMilliseconds + frame.MadeMs).ToList();
        var row = new Row(name, Rank(0.5, frame => frame.Milliseconds), Rank(0.99, frame => frame.Milliseconds),
            Round(frames.Max(frame => frame.Milliseconds)),
            Rank(0.5, frame => frame.LogicMilliseconds), (long)frames.Average(frame => frame.Bytes),
            frames.Max(frame => frame.Triangles), frames.Max(frame => frame.DrawCalls), Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            frames.Sum(frame => frame.What.Count), Round(frames.Sum(frame => frame.MadeMs)), worst, busiest);
        rows.Add(row);
        Console.WriteLine(row);
        foreach (var (index, frame) in frames.Index().Where(frame => frame.Item.What.Count > 0))
            Console.WriteLine($"  {index}: {Round(frame.Milliseconds)} ms, made {string.Join("; ", frame.What.Select(made => $"{Round(made.Ms)} {made.What}"))}");

        static double Round(double figure) => Math.Round(figure, 3);

        double Rank(double share, Func<Frame, double> figure) =>
            Math.Round(frames.Select(figure).Order().ElementAt((int)(frames.Count * share)), 3);
    }

    List<Frame> Record(Action play)
    {
        var frames = new List<Frame>();
        long began = 0, bytesBefore = 0, ownBytes = 0;
        var full = 0;
        var (made, warming, compiling, collections, paused) = (new List<(string, double)>(), 0.0, TimeSpan.Zero, 0, TimeSpan.Zero);
        Game.Stepping += Begin;
        Game.Stepped += Finish;
        isRecording = true;
        Making.Heard = Heard;
        try
        {
            play();
        }
        finally
        {
            Making.Heard = null;
            isRecording = false;
            Game.Stepping -= Begin;
            Game.Stepped -= Finish;
        }
        return frames;

        void Heard(string kind, object? detail, double ms, bool isInner)
        {
            if (isInner) return;
            var before = GC.GetAllocatedBytesForCurrentThread();
            if (kind == "warming") warming += ms;
            else made.Add(($"{kind} {Describe(detail)}", ms));
            ownBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        void Begin()
        {
            // The bench's own allocations are left out of the frame's: the list is made before the counter is read, and what noting
            // each thing made allocates is taken off.
            (made, warming, ownBytes) = ([], 0, 0);
            (compiling, paused) = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
            (collections, full) = (GC.CollectionCount(0), GC.CollectionCount(GC.MaxGeneration));
            (bytesBefore, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        }

        void Finish()
        {
            var logic = Stopwatch.GetElapsedTime(began);
            photographer.Draw();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore - ownBytes;
            frames.Add(new Frame(Stopwatch.GetElapsedTime(began).TotalMilliseconds, logic.TotalMilliseconds,
                bytes, photographer.Renderer.Triangles, photographer.Renderer.DrawCalls,
                made, warming, (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds,
                GC.CollectionCount(0) - collections, GC.CollectionCount(GC.MaxGeneration) - full,
                (GC.GetTotalPauseDuration() - paused).TotalMilliseconds));
        }

        static string Describe(object? detail) => detail switch
        {
            Delegate made => $"{made.Method.DeclaringType?.Name}.{made.Method.Name}",
            Component component => $"{component.GetType().Name} of {component.Object.Name}",
            null => "",
            _ => (detail.ToString() ?? "").ReplaceLineEndings(" ") is var text && text.Length > 100 ? text[..100] : text,
        };
    }
}

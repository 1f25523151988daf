using SkiaSharp;

namespace Zarelle.Playtest;

/// <summary>What a stop plays and takes pictures with. Pictures are named after the stop: "room", "room-bath".</summary>
sealed class Tour(string folder, string only, Photographer photographer)
{
    readonly List<(string Caption, SKBitmap Picture)> taken = [];
    readonly List<string> faults = [];
    Run? run;
    string stop = "";

    public static int Run(string folder, string only)
    {
        Directory.CreateDirectory(folder);
        using var photographer = new Photographer();
        var tour = new Tour(folder, only, photographer);
        var failures = Discovery.All<IStop>("Stop")
            .Where(stop => Begins(stop.Name, only) || Begins(only, stop.Name + "-"))
            .Count(stop => !tour.Visit(stop.Name, stop.Found));
        if (tour.taken.Count == 0) Console.Error.WriteLine("No picture was taken.");
        else Photographer.Save(Sheet.Of(tour.taken, columns: 6, cellWidth: 300), Path.Combine(folder, "contact-sheet.png"));
        return failures > 0 || tour.taken.Count == 0 ? 1 : 0;
    }

    /// <summary>Starts a small scene of the stop's own, ending any earlier run.</summary>
    public void Start(Action<SceneObject> build) => Start(GameDefinition.Of(build));

    /// <summary>Starts a game, by default the real one, ending any earlier run.</summary>
    public void Start(GameDefinition? game = null)
    {
        End();
        run = Platform.Run.Start(game ?? ZarelleGame.Definition, new Outside
        {
            DataDirectory = Directory.CreateTempSubdirectory("zarelle-").FullName,
            Now = () => new DateTime(2030, 1, 1),
            OnLog = entry => faults.AddRange(entry.Level == LogLevel.Exception ? [entry.Stack] : []),
        });
        run.Step();
    }

    public void Wait(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds * Time.StepsPerSecond); i++) run!.Step();
    }

    public void Picture(string name = "")
    {
        if (!Wants(ref name)) return;
        var picture = photographer.Take();
        taken.Add((name, picture));
        Save(name, picture);
    }

    /// <summary>Plays on for a time, and lays evenly spaced frames of it side by side. Each frame can be prepared, by its number.</summary>
    public void Strip(string name, float seconds, int frames = 6, Action<int>? before = null)
    {
        var wanted = Wants(ref name);
        var cells = new List<(string, SKBitmap)>();
        for (var frame = 0; frame < frames; frame++)
        {
            before?.Invoke(frame);
            if (frame > 0) Wait(seconds / (frames - 1));
            if (wanted) cells.Add(($"{seconds * frame / Math.Max(1, frames - 1):0.00} s", photographer.Take()));
        }
        if (!wanted) return;
        taken.Add((name, cells[frames / 2].Item2));
        Save(name, Sheet.Of(cells, columns: 6, cellWidth: 320));
    }

    static bool Begins(string text, string start) => text.StartsWith(start, StringComparison.OrdinalIgnoreCase);

    bool Wants(ref string name) => Begins(name = name == "" ? stop : $"{stop}-{name}", only);

    void Save(string name, SKBitmap picture)
    {
        var path = Path.Combine(folder, name + ".png");
        Photographer.Save(picture, path);
        Console.WriteLine($"{path}  {photographer.Renderer.Triangles} triangles, {photographer.Renderer.DrawCalls} draws");
    }

    bool Visit(string name, IStop place)
    {
        stop = name;
        faults.Clear();
        try
        {
            place.Visit(this);
        }
        catch (Exception exception)
        {
            faults.Add(exception.ToString());
        }
        End();
        if (faults.Count > 0) Console.Error.WriteLine($"{name} FAILED: {faults[0]}");
        return faults.Count == 0;
    }

    void End()
    {
        if (run is null) return;
        run.Dispose();
        Directory.Delete(run.Outside.DataDirectory, recursive: true);
        run = null;
    }
}

using SkiaSharp;

namespace Zarelle.Playtest;

/// <summary>What a stop plays and takes pictures with. Pictures are named after the stop: "room", "room-bath".</summary>
sealed class Tour(string folder, string only, Photographer photographer) : Player(only)
{
    const int Columns = 6, CellWidth = 320;

    readonly List<(string Caption, SKBitmap Picture)> taken = [];

    public static int Run(string folder, string only)
    {
        Directory.CreateDirectory(folder);
        using var photographer = new Photographer();
        var tour = new Tour(folder, only, photographer);
        var passed = tour.PlayAll<IStop>("Stop", stop => stop.Visit(tour));
        if (tour.taken.Count == 0) Console.Error.WriteLine("No picture was taken.");
        else Photographer.Save(Sheet.Of(tour.taken, Columns, CellWidth), Path.Combine(folder, "contact-sheet.png"));
        return passed && tour.taken.Count > 0 ? 0 : 1;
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
        Save(name, Sheet.Of(cells, Columns, CellWidth));
    }

    /// <summary>A sheet of square pictures: the middle of the screen after each has been staged.</summary>
    public void Cells(string name, IEnumerable<(string Caption, Action Stage)> cells, int columns = Columns, int cellWidth = CellWidth)
    {
        if (!Wants(ref name)) return;
        var squares = new List<(string, SKBitmap)>();
        foreach (var (caption, stage) in cells)
        {
            stage();
            using var whole = photographer.Take();
            var square = new SKBitmap();
            whole.ExtractSubset(square, SKRectI.Create(0, (whole.Height - whole.Width) / 2, whole.Width, whole.Width));
            squares.Add((caption, square));
        }
        taken.Add((name, squares[0].Item2));
        Save(name, Sheet.Of(squares, columns, cellWidth));
    }

    void Save(string name, SKBitmap picture)
    {
        var path = Path.Combine(folder, name + ".png");
        Photographer.Save(picture, path);
        Console.WriteLine($"{path}  {photographer.Renderer.Triangles} triangles, {photographer.Renderer.DrawCalls} draws");
    }
}

using static Zarelle.Content.Figure;

namespace Zarelle.Content;

/// <summary>
/// A line drawing in the making, from the back to the front: each area hides what lies behind it, and is one region to colour.
/// The page runs from -250 to 250 across and from 0 to 600 down.
/// </summary>
public sealed class Sketch
{
    public const float Width = 500, Height = 600;

    public enum Kind { Area, Line, Ink, Gleam }

    readonly List<(Kind Kind, Figure Figure)> marks = [(Kind.Area, Rect(-Width, -Height, 2 * Width, 3 * Height))];
    Func<Figure, Figure> place = figure => figure;

    public IReadOnlyList<(Kind Kind, Figure Figure)> Marks => marks;

    public static Figure Flipped(Figure figure) => figure.Scaled(-1, 1);
    public static Figure Tube(Figure line, float width) => Sticker.Thick(line, width);

    /// <summary>Everything under a curve that crosses the page from left to right.</summary>
    public static Figure Below(string curve) => curve + "V700H-300Z";

    public Sketch Area(params Figure[] figures) => Add(Kind.Area, figures);

    /// <summary>An area and its reflection, to be coloured one by one.</summary>
    public Sketch Pair(Figure figure) => Area(figure, Flipped(figure));

    /// <summary>An area and its reflection, to be coloured as one.</summary>
    public Sketch Twins(Figure figure) => Area(figure.Mirrored());

    public Sketch Line(params Figure[] figures) => Add(Kind.Line, figures);

    /// <summary>A line and its reflection.</summary>
    public Sketch Lines(Figure figure) => Line(figure, Flipped(figure));

    public Sketch Ink(params Figure[] figures) => Add(Kind.Ink, figures);

    /// <summary>Stays white under any paint.</summary>
    public Sketch Gleam(params Figure[] figures) => Add(Kind.Gleam, figures);

    /// <summary>Outlined and left white, for what is too small to colour.</summary>
    public Sketch Detail(params Figure[] figures) => Gleam(figures).Line(figures);

    /// <summary>Draws about another origin. The lines keep their weight.</summary>
    public Sketch At(float x, float y, Func<Sketch, Sketch> draw, float scale = 1, float turn = 0)
    {
        var outer = place;
        place = figure => outer(figure.Scaled(scale).Turned(turn).At(x, y));
        draw(this);
        place = outer;
        return this;
    }

    public Sketch Eye(float x, float y, float size) => Ink(Oval(x, y, size, size * 1.2f))
        .Gleam(Circle(x - size * 0.3f, y - size * 0.45f, size * 0.38f), Circle(x + size * 0.36f, y + size * 0.48f, size * 0.19f));

    public Sketch Eyes(float x, float y, float size) => Eye(-x, y, size).Eye(x, y, size);

    public Sketch Lashes(float x, float y, float size) =>
        Lines(Svg("M7-7Q12-8 15-12M9-2Q14-2 17-5").Scaled(size / 10).At(x, y));

    public Sketch Smile(float x, float y, float halfWidth) => Line(Svg("M-10 0Q0 12 10 0").Scaled(halfWidth / 10).At(x, y));

    public Sketch Laugh(float x, float y, float halfWidth) => At(x, y, mouth => mouth
        .Ink("M-9-1Q0 1 9-1Q11-1 11 1C10 17-10 17-11 1Q-11-1-9-1Z").Gleam("M-5 8.5Q0 4 5 8.5Q0 13-5 8.5Z"), halfWidth / 10);

    /// <summary>Two eyes and a smile, for things that have no face of their own.</summary>
    public Sketch Face(float x, float y, float scale) => At(x, y, face => face.Eyes(24, 0, 7.5f).Smile(0, 9, 10), scale);

    public Sketch Twinkles(params (float X, float Y)[] places) => Detail([.. places.Select(at => Sparkle(at.X, at.Y, 15))]);

    public Sketch Bubbles(params (float X, float Y)[] places) =>
        Detail([.. places.Select(at => Circle(at.X, at.Y, 8 + MathF.Abs(at.X + at.Y) % 7))]);

    public Sketch Tufts(params (float X, float Y)[] places) =>
        Line([.. places.Select(at => Svg("M-7 0Q-8-9-14-14M0 0V-19M7 0Q8-9 14-14").At(at.X, at.Y))]);

    Sketch Add(Kind kind, Figure[] figures)
    {
        marks.AddRange(figures.Select(figure => (kind, place(figure))));
        return this;
    }
}

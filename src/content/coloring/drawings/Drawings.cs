/*
 * Lists the pictures of the colouring book in level order and holds the motifs that they share.
 * Each entry of All pairs a title with the method that draws it. The motifs that take a page add
 * themselves to it and return it, so they fit into a chain of calls. The others only return a
 * Figure, which the caller must still add.
 */
using static Zarelle.Content.Figure;
using static Zarelle.Content.Sketch;

namespace Zarelle.Content;

/// <summary>The book's pictures, and the things that several of them share.</summary>
public static partial class Drawings
{
    /// <summary>One for each player level.</summary>
    public static readonly IReadOnlyList<Drawing> All =
    [
        new("Zarelle", Waving), new("Cupcake", Cupcake), new("Kitten", Kitten), new("Sandcastle", Sandcastle),
        new("Butterfly", Butterfly), new("Ice cream", IceCream), new("Whale", Whale), new("Bunny", Bunny),
        new("Unicorn", Unicorn), new("Owl", Owl), new("Turtle", Turtle), new("Mermaid", Mermaid),
    ];

    /// <summary>
    /// The inner ring is a line and not an area, so rays and disc are coloured as one.
    /// </summary>
    static Sketch Sun(this Sketch page, float x, float y, float scale) => page.At(x, y, sun => sun
        .Area(Star(0, 0, 76, points: 9, inner: 0.74f, round: 0.2f)).Line(Circle(0, 0, 43)).Face(0, -5, 0.8f), scale);

    static Sketch Daisy(this Sketch page, float x, float y, float radius, float turn = 0) =>
        page.At(x, y, daisy => daisy.Area(Flower(0, 0, radius, 6)).Detail(Circle(0, 0, radius * 0.34f)), turn: turn);

    /// <summary>
    /// The face grows with the star: a radius of 95 gives it scale 1, and 38 gives 0.4.
    /// </summary>
    static Sketch Starfish(this Sketch page, float x, float y, float radius, float turn) =>
        page.At(x, y, star => star.Area(Star(0, 0, radius, inner: 0.56f, round: 0.32f)).Face(0, -2, radius / 95), turn: turn);

    static Sketch Seashell(this Sketch page, float x, float y, float radius, float turn) => page.At(x, y, shell => shell
        .Area(Shell(0, 0, 100)).Line("M-72-38L-30 30M-28-68L-10 20M28-68L10 20M72-38L30 30M-26 66H26"), radius / 100, turn);

    /// <summary>Swims to the right, or with a way of -1 to the left.</summary>
    static Sketch Fish(this Sketch page, float x, float y, float scale, float way = 1) => page.At(x, y, fish => fish
        .Area((Svg("M-24 0C-40-28-66-40-70-28Q-58 0-70 28C-66 40-40 28-24 0Z") + "M-36 0C-20-44 46-44 54 0C46 44-20 44-36 0Z")
            .Scaled(way, 1))
        .Line(Svg("M8-20Q-2 0 8 20M-10-12Q-16 0-10 12M30 12Q36 16 42 11").Scaled(way, 1)).Eye(29 * way, -7, 6.5f), scale);

    /// <summary>
    /// The given point is the foot, and the plant rises 180 units above it at scale 1. A way of -1
    /// mirrors it.
    /// </summary>
    static Figure Seaweed(float x, float y, float scale, float way = 1) =>
        Svg("M-16 0C-40-40-4-60-22-100C-36-134-10-160 8-180C2-146 30-130 20-96C10-62 44-40 18 0Z").Scaled(scale * way, scale).At(x, y);

    /// <summary>
    /// Turns before it moves, so a figure drawn about 0,0 spins in place. The other way round it
    /// would swing about the page's origin.
    /// </summary>
    static Figure Tilted(Figure figure, float x, float y, float turn) => figure.Turned(turn).At(x, y);

    /// <summary>
    /// The waves together span the 600 units from -300 to 300 that Below closes: 4 waves are 150
    /// wide each. The invariant format keeps a decimal point in the path, where a comma would split
    /// the number.
    /// </summary>
    static Figure Sea(float y, int waves) => Below($"M-300 {y}" + string.Concat(Enumerable.Repeat(
        FormattableString.Invariant($"q{300f / waves} 30 {600f / waves} 0"), waves)));
}

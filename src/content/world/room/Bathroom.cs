/*
 * Lays out the bathroom zone: painted wall and floor, fixed fittings, and the separate tub, duck,
 * bubbles and shower head. Static fields build the solids and the zone once, when the class is
 * first used; Add then places them under a room and returns the tub and the shower. Fittings round
 * the tub are written relative to TubX and those round the basin relative to BasinX, while the
 * painters use the zone's own x, from -7 to 7, with y negative upwards on the wall. Several
 * positions are repeated between paint, solids and scene objects and must be changed together.
 */
using SkiaSharp;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The tub, and beside it the basin where her hair is dried.</summary>
static class Bathroom
{
    /// <summary>
    /// TubX and BasinX are measured within the zone, not the room. The mat, window and rug are
    /// placed by them as well, so they follow when the tub or basin moves.
    /// </summary>
    const float Wall = Spots.WallZ, Middle = -56, TubX = 3.5f, BasinX = -2;
    /// <summary>
    /// Height and depth come from Spots.Bath; only x is replaced, with the zone's own.
    /// </summary>
    static readonly Vector3 TubAt = Spots.Bath.Centre with { X = TubX };
    /// <summary>
    /// These must stay above Zone: static initialisers run in the order they are written, and
    /// Zone's reads all three.
    /// </summary>
    static readonly Solid Tub = BuildTub(), Corner = BasinCorner(), Potted = PottedCorner();
    /// <summary>
    /// The tub, corner and plants are handed over here in their final places, and Add models them
    /// again through child objects. The offsets in both must agree.
    /// </summary>
    static readonly Zone Zone = new("Bathroom", Middle, 14, PaintWall, PaintFloor, Ends.Left | Ends.Right,
        [.. AroundTub().Select(group => group.At(TubX, 0))], Tub.At(TubAt), Corner.At(BasinX, 0),
        Potted.At(BasinX, 0))
    {
        // The same centre as the porthole in AroundTub, at -0.1 from the tub and 5.1 up. That
        // frame's radius is 1.15 * 0.57, about 0.66, so it covers the edge of the 0.62 hole.
        Window = Figure.Circle(TubX - 0.1f, -5.1f, 0.62f),
    };
    static readonly Mesh Duck = Toys.Duck;
    static readonly Mesh Bubble = Ball(0.2f, 14).Faded(Pink.Lighter(0.5f), Sky.Lighter(0.6f));
    static readonly Material Soapy = new() { Tint = White.WithAlpha(0.6f), Gloss = 0.8f, Rim = 0.7f };
    /// <summary>
    /// Lowered by 0.45 so that the origin is near the top of the neck, which makes the head tilt
    /// about its joint with the pipe.
    /// </summary>
    static readonly Mesh ShowerHead = (Lathe([(0, 0), (0.5f, 0), (0.46f, 0.24f), (0.1f, 0.34f), (0.08f, 0.5f)], 0.12f).Coloured(Gold)
        + Egg(0.42f, 0.05f, 0.42f).Coloured(Sky.Lighter(0.6f))
        + (Ball(0.04f, 6).At(0.29f, -0.03f).Around(9) + Ball(0.04f, 6).At(0.12f, -0.04f).Around(4)).Coloured(Lagoon)).At(0, -0.45f);

    public static (SceneObject Tub, SceneObject Shower) Add(SceneObject room)
    {
        var zone = Zone.AddTo(room);
        // The plant is a child of the basin without an offset, so it shares the basin's origin but
        // stays a model of its own.
        zone.Child("Basin", new(BasinX, 0, 0)).Model(Corner).Child("Plant").Model(Potted);
        var tub = zone.Child("Bathtub", TubAt).Model(Tub, Models.Shiny);
        // A child of the tub, so its position is relative to the tub and WaterY counts from the
        // tub's base, as it does in BuildTub.
        tub.Child("Duck", new(1.15f, Spots.WaterY, -0.35f), new(0, -15, 0), 0.72f).Model(Duck, Models.Shiny)
            .Add(new Ambient(2.4f) { Bob = new(0, 0.03f, 0), Rock = new(0, 6, 7) });
        // Even bubbles rise at the left end and odd ones at the right. i * 3 % 4 gives 0, 3, 2, 1,
        // 0, so the scales are 0.7, 1.36, 1.14, 0.92 and 0.7, and the differing Ambient arguments
        // keep them out of step.
        for (var i = 0; i < 5; i++)
            tub.Child("Bubble", new(i % 2 == 0 ? -1.7f + i * 0.12f : 1.2f + i * 0.15f, 1.7f, 0.2f), scale: 0.7f + i * 3 % 4 * 0.22f)
                .Model(Bubble, Soapy)
                .Add(new Ambient(7 + i, i * 0.37f) { Travel = new(0, 4.2f, 0), Bob = new(0.25f, 0, 0) });
        // The head hangs where the pipe in AroundTub ends, at (-1.6, 5.15, 2.7) from the tub; move
        // both together.
        return (tub, zone.Child("Shower", new(TubX - 1.6f, 5.15f, 2.7f), new(24, 0, 20)).Model(ShowerHead, Models.Shiny));
    }

    static void PaintWall(SKCanvas canvas)
    {
        // Later calls paint over earlier ones, so the order runs from paper through waves and
        // tiles to shells and mouldings.
        canvas.Paper(Sky.Lighter(0.45f), Sky.Lighter(0.85f)).Motifs(1.4f, 0.9f, i =>
        {
            // Every third motif is a fish. Those are i = 0, 3, 6 and so on, whose parity
            // alternates, so the fish alternate between pink and butter.
            if (i % 3 == 0) Fish(canvas, i % 2 == 0 ? Pink.Lighter(0.35f) : Butter.Lighter(0.2f));
            else
                canvas.Outlined(Figure.Circle(0, 0, 0.13f), White.WithAlpha(0.25f), White.WithAlpha(0.6f), 0.02f)
                    .Fill(Figure.Circle(0.24f, -0.2f, 0.06f), White.WithAlpha(0.7f));
        });
        // The second set of waves is the same shape 0.12 lower, which leaves a white crest of that
        // width. The tiles then cover the waves from -4.2 down, in six rows of 0.7.
        canvas.Fill(Figure.Waves(-7, -4.85f, 14, 1, 14, 0.09f), White).Fill(Figure.Waves(-7, -4.73f, 14, 1, 14, 0.09f), Sky.Lighter(0.2f))
            .Tiles(-4.2f, 0, 0.7f, White, (column, row) =>
                row == 1 ? column % 2 == 0 ? Pink.Lighter(0.5f) : Cream : Mint.Lighter(0.3f + (column + row) % 2 * 0.22f));
        // The shells sit at about the middle of tile row 1, which runs from -3.5 to -2.8, and are
        // two tiles apart.
        for (var x = -5.95f; x < 7; x += 1.4f) canvas.Fill(Figure.Shell(x, -3.16f, 0.2f), Pink.Lighter(0.25f));
        canvas.Moulding(-4.34f, 0.16f).Skirting().Frieze(Mint);
    }

    static void Fish(SKCanvas canvas, Colour colour) => canvas
        .Fill("M-.28 0C-.16-.24 .1-.2 .18-.04L.34-.15Q.28 0 .34 .15L.18 .04C.1 .2-.16 .24-.28 0Z", colour)
        .Fill(Figure.Circle(-0.14f, -0.03f, 0.03f), White);

    static void PaintFloor(SKCanvas canvas)
    {
        canvas.Tiles(-4, 6, 1, White, (column, row) => (column + row) % 2 == 0 ? Sky.Lighter(0.62f) : Sky.Lighter(0.9f));
        // The pink cloud painted on it is smaller, 1.85 by 2.25 against 2.1 by 2.7, so a white
        // border shows all round; the strokes then draw a face on top.
        var mat = Figure.Cloud(0, 0, 1).Scaled(2.1f, 2.7f).At(TubX, 0.45f);
        canvas.Rug(mat.At(0, 0.1f), White).Fill(Figure.Cloud(0, 0, 1).Scaled(1.85f, 2.25f).At(TubX, 0.53f), Pink.Lighter(0.5f))
            .Stroke(Figure.Svg("M-.7 .4q.2 .3 .4 0M.3 .4q.2 .3 .4 0M-.18 .85q.18 .25 .36 0").At(TubX, 0), Berry, 0.06f)
            .Rug(Figure.Flower(BasinX, 0, 1.8f, 12), Butter.Lighter(0.2f)).Fill(Figure.Circle(BasinX, 0, 1.2f), Cream)
            .Stroke(Figure.Circle(BasinX, 0, 1.05f), Tangerine.Lighter(), 0.04f, dash: 0.12f);
    }

    /// <summary>
    /// Long turns a round bowl into a tub by pushing vertices outwards by x * 6, held within one
    /// unit: x 0.1 moves to 0.7, while x 1.14 moves to 2.14. The mesh's bounds are stated
    /// separately from its data, so they are widened by the same unit on each side.
    /// </summary>
    static Solid BuildTub()
    {
        // A round bowl, pulled apart along x.
        static Solid Long(Solid round) =>
            Of(new Mesh(round.Bounds with { Min = round.Bounds.Min - Vector3.UnitX, Max = round.Bounds.Max + Vector3.UnitX },
            () => round.Changed(v => v with { Position = v.Position + Vector3.UnitX * Maths.Clamp(v.Position.X * 6, -1, 1) }).Mesh.Data));

        // One foot, at the right and back. It is placed for the stretched tub and so stays outside
        // Long; the mirrorings make the other three.
        var foot = Tube([new(1.3f, 0.6f, 0.5f), new(1.62f, 0.45f, 0.72f), new(1.5f, 0.16f, 0.68f)], 0.2f, 0.11f)
            + Ball(0.17f).At(1.56f, 0.15f, 0.72f);
        // Made anew with the same argument for each build. Every lump of foam draws three numbers
        // in turn, even where one is multiplied by 0, so adding or removing a draw changes the
        // lumps after it.
        var dice = new Dice(3);
        return Long(Lathe([(0, 0.3f), (1, 0.3f), (1.1f, 1.1f), (1.14f, 1.55f)], sides: 32).Faded(Pink, Pink.Lighter(0.4f)).Grounded(0.7f)
                + Ring(1.13f, 0.16f, 32).At(0, 1.58f) + Lathe([(1.05f, 1.55f), (1, 1.3f)], sides: 32)
                + Lathe([(1.05f, Spots.WaterY), (0, Spots.WaterY)], sides: 32).Coloured(Sky.Lighter(0.25f)))
            + foot.Mirrored().MirroredInDepth().Coloured(Gold)
            + Many(3, i => Extrude(Figure.Heart(0, 0, i == 1 ? 0.22f : 0.13f), 0.12f).Turned(-10, 0, 0).At((i - 1) * 0.62f, 1, -1.07f))
            + Many(30, i =>
            {
                // The angle runs from -0.75 to 3.89 radians, short of a full circle, so the foam
                // follows the ends and the back and leaves the middle of the front open.
                var (sin, cos) = MathF.SinCos(-0.75f + i * 0.16f);
                // Large and small lumps alternate, and both grow slightly towards the ends, where
                // cos is near 1 or -1.
                var radius = (i % 2 == 0 ? dice.Range(0.24f, 0.34f) : dice.Range(0.13f, 0.2f)) + cos * cos * 0.05f;
                // Small lumps are raised onto the large ones, and the fourth power lifts the foam
                // almost only at the ends.
                var y = 1.5f + i % 2 * dice.Range(0.15f, 0.42f) + MathF.Pow(cos, 4) * 0.2f;
                // The cube root squares off the oval to suit the tub's long sides: a sine of 0.125
                // gives 0.5. It also accepts the negative sines at the front, where MathF.Pow with
                // a fractional exponent would give NaN.
                return Ball(radius, 10).At(cos * 1.75f, y, MathF.Cbrt(sin) * 0.6f + dice.Range(-0.1f, 0.1f))
                    .Faded(Sky.Lighter(0.7f), White);
            });
    }

    /// <summary>The right end, at the tub's foot, apart: the kitchen's camera sees only that.</summary>
    static Solid[] AroundTub() =>
    [
        Fittings.Porthole(1.15f, White).Scaled(0.57f).At(-0.1f, 5.1f, Wall - 0.05f)
            + (Tube([new(-2.3f, 1.2f, 3.8f), new(-2.3f, 5.9f, 3.8f), new(-1.85f, 5.9f, 3), new(-1.6f, 5.15f, 2.7f)], 0.08f, round: 0.6f)
                + Tube([new(-2.3f, 2.5f, 3.8f), new(-2.05f, 3, 3.3f), new(-1.8f, 2.55f, 2.9f)], 0.1f)).Coloured(Gold)
            + Plants.Bloom(Cherry).At(-2.65f, 2.6f, 3.8f) + Plants.Bloom(Sky).At(-1.9f, 2.6f, 3.8f)
            + Fittings.Curtain(1.2f, 7.6f, Lilac.Lighter(0.2f), Butter).At(-3.4f, 8.7f, 3.7f)
            + Many(2, i => Starfish(i, -1.5f + i * 0.7f))
            + Many(3, i => Toys.Duck.Scaled(0.62f - Math.Min(i, 1) * 0.22f).Turned(0, 190, 0).Scaled(1, 1, -1)
                .At(-0.55f - Math.Min(i, 1) * 0.15f - i * 0.52f, 0, -2.3f + i * 0.1f)),
        Fittings.Shelf(1.7f, Pink).At(2.3f, 4.5f, Wall) + Wares.Bottle(Lilac).At(1.8f, 4.5f, 3.6f)
            + Wares.Bottle(Coral).Scaled(1.2f).At(2.3f, 4.5f, 3.6f) + Wares.Perfume(Mint).At(2.82f, 4.5f, 3.6f)
            + Rod(new(1.9f, 3.6f, 3.75f), new(3.1f, 3.6f, 3.75f), 0.05f).Coloured(Gold)
            + Fittings.Towel(0.85f, 1.4f, Butter).At(2.55f, 3.6f, 3.75f)
            + (Rod(new(-3.5f, 8.7f, 3.5f), new(3.1f, 8.7f, 3.5f), 0.06f) + Ball(0.14f).At(-3.55f, 8.7f, 3.5f)
                + Ball(0.14f).At(3.1f, 8.7f, 3.5f)).Coloured(Gold)
            + Many(2, i => Starfish(i + 2, 2 + i * 0.7f))
            + Many(3, i => Box(0.95f, 0.24f, 0.75f, 0.11f).Turned(0, i * 9 - 12, 0).At(2.7f, 0.12f + i * 0.23f, 1.4f)
                .Coloured(Fittings.Candy[3 - i])),
    ];

    /// <summary>
    /// Hangs from the curtain rail at y 8.7, on a string of 0.3 for even i and 0.6 for odd. Colours
    /// 0, 4, 1, 5 go to i = 0 to 3; an i of 5 would ask for entry 6, past the end of Candy.
    /// </summary>
    static Solid Starfish(int i, float x) => (Rod(default, new(0, -0.3f - i % 2 * 0.3f, 0), 0.012f)
        + Toys.Starfish(Fittings.Candy[i % 2 * 4 + i / 2]).Scaled(0.55f).At(0, -0.45f - i % 2 * 0.3f)).At(x, 8.7f, 3.5f);

    static Solid BasinCorner()
    {
        // The frame is 0.2 thick and centred on its origin, so the glass at -0.11 lies just in
        // front of its face, and hanging it at Wall - 0.1 sets its back against the wall.
        var mirror = Extrude(Figure.Flower(0, 0, 1.5f, 14), 0.2f, 0.07f).Coloured(Pink.Lighter(0.2f))
            + Ring(1.08f, 0.07f).Turned(90, 0, 0).At(0, 0, -0.12f)
            + Fittings.Glass(Figure.Circle(0, 0, 1.08f)).At(0, 0, -0.11f);
        // The worktop's upper face is at 1.92 + 0.1, so the bottle and cup stand at 2.02. Door,
        // knob and foot are given for the right half and mirrored.
        var basin = Box(2.6f, 1.7f, 1.2f, 0.14f).At(0, 1, 0).Coloured(Lilac).Grounded() + Box(2.85f, 0.2f, 1.4f, 0.1f).At(0, 1.92f)
            + (Fittings.Panel(1.1f, 1.3f, Lilac.Lighter(0.25f)).At(0.6f, 1, -0.6f) + Fittings.Knob.At(0.2f, 1.1f, -0.75f)
                + Ball(0.14f).At(1.05f, 0.12f, -0.4f)).Mirrored()
            + Lathe([(0.3f, 0), (0.7f, 0.1f), (0.72f, 0.42f), (0.6f, 0.42f), (0, 0.2f)], 0.15f).Scaled(1, 1, 0.75f).At(0, 2)
            + Tube([new(0, 2, 0.5f), new(0, 3, 0.5f), new(0, 2.95f, 0), new(0, 2.7f, 0)], 0.07f).Coloured(Gold)
            + Wares.Bottle(Mint).At(1.08f, 2.02f) + Wares.Cup(Coral).At(-1.05f, 2.02f)
            + Rod(new(-1.05f, 2.2f, 0), new(-1.15f, 2.7f, 0), 0.04f).Coloured(Sky);
        // The rails lean back 0.65 over 4.4, so a rung 1.2 higher must be about 0.18 further back
        // to stay on them. i * 3 % 5 picks towels 0, 3 and 1.
        var ladder = Rod(new(0.55f, 0, 3.2f), new(0.55f, 4.4f, 3.85f), 0.07f).Mirrored()
            + Many(3, i => (Rod(new(-0.55f, 0, 0), new(0.55f, 0, 0), 0.05f) + Fittings.Towel(0.85f, 0.95f, Fittings.Candy[i * 3 % 5]))
                .At(0, 1.5f + i * 1.2f, 3.4f + i * 0.18f));
        // Scaling by -1 in x turns the duck, which swims left, to face right.
        return mirror.At(0, 5.5f, Wall - 0.1f) + basin.At(0, 0, 3.3f) + ladder.At(-2.5f, 0)
            + Fittings.Shelf(1.3f, Butter).At(-2.5f, 5.1f, Wall) + Toys.Duck.Scaled(0.8f).Scaled(-1, 1, 1).At(-2.5f, 5.1f, 3.6f)
            + Fittings.Bunting(5.6f, 0.5f).At(-1.1f, 8.7f, 3.85f) + Wares.HatBox(0.5f, Sky).Scaled(1.3f).At(-3.9f, 0, 2.8f);
    }

    /// <summary>Apart from the basin, whose bounds would reach the wall beside the tub and so be drawn in the bath's picture.</summary>
    static Solid PottedCorner() =>
        Plants.Leafy(Coral.Lighter(0.2f)).Scaled(1.2f).At(2.05f, 0, 2.5f) + Wares.Shoes(Pink).Turned(0, 20, 0).At(2.1f, 0, 1.3f);
}

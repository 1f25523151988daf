/*
 * Builds the picture wall: a zone with a painted mural, a crayon fence and a palette rug, plus a
 * row of framed pictures. Add creates one frame per Spots.PictureCount, each with a child that
 * starts with the same blank picture, and returns the wall and the frames in index order. Meshes
 * and the blank material are made once and shared by the frames. Rainbow has to stay above Zone,
 * whose initialiser calls Furniture, which reads it.
 */
using SkiaSharp;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The picture wall. Its mural has to look finished by itself, since no frame shows before the first level.</summary>
static class Gallery
{
    /// <summary>
    /// The opening of Frame is 1.1 by 1.3, leaving 0.02 around the picture; change both together.
    /// </summary>
    const float PictureWidth = 1.06f, PictureHeight = 1.26f;

    static readonly Colour[] Rainbow = [Coral, Tangerine, Butter, Lime, Sky, Lilac];
    static readonly Zone Zone = new("Gallery", Spots.Pictures.Centre.X, 7, PaintWall, PaintFloor, Ends.Left | Ends.Right, [Furniture()]);
    static readonly Mesh Picture = Card(PictureWidth, PictureHeight), Bunting = Fittings.Bunting(6.6f, 0.25f, 0.36f);
    static readonly Mesh[] Frames = [.. Fittings.Candy.Select(Frame)];
    /// <summary>
    /// Its texture has 100 pixels per unit of the picture, 106 by 126 for 1.06 by 1.26, so the star
    /// keeps its proportions.
    /// </summary>
    static readonly Material Blank = Models.Painted(new Texture(106, 126, canvas => canvas.Wash(Cream)
        .Fill(Figure.Star(53, 65, 30), Butter.Lighter(0.3f)).Stroke(Figure.Star(53, 65, 30), Gold, 2.5f, dash: 5)));

    public static (SceneObject Wall, SceneObject[] Frames) Add(SceneObject room)
    {
        var zone = Zone.AddTo(room);
        zone.Child("Bunting", new(0, 9.05f, Spots.WallZ - 0.3f)).Model(Bunting).Add(new Ambient(3.7f) { Rock = new(8, 0, 0) });
        var wall = zone.Child("Picture wall");
        // Spreading into an array creates the objects here, once; a lazy sequence would create
        // them again at each enumeration.
        return (wall, [.. Enumerable.Range(0, Spots.PictureCount).Select(i =>
        {
            // Only x is made relative to the zone; y and z are kept. The i / 4 moves the colours
            // on by one after every four frames, so frame 3 takes entry 3 and frame 4 takes entry
            // 5, before the remainder wraps them.
            var frame = wall.Child($"Frame {i + 1}", Spots.Picture(i) - Vector3.UnitX * Spots.Pictures.Centre.X)
                .Model(Frames[(i + i / 4) % Frames.Length]);
            // Towards the room is negative z, so the picture lies a little in front of the frame's
            // middle.
            frame.Child("Picture", new(0, 0, -0.03f)).Model(Picture, Blank);
            return frame;
        })]);
    }

    static Solid Frame(Colour colour) =>
        Extrude(Figure.Rect(-0.62f, -0.72f, 1.24f, 1.44f, 0.14f) - Figure.Rect(-0.55f, -0.65f, 1.1f, 1.3f, 0.1f), 0.18f, 0.05f)
            .Faded(colour, colour.Lighter(0.25f))
        + Ball(0.09f).At(0, 0.72f, -0.08f);

    static void PaintWall(SKCanvas canvas)
    {
        canvas.Paper(Sky.Lighter(0.45f), Sky.Lighter(0.82f))
            .Motifs(1.15f, 0.75f, i => canvas.Fill(Figure.Circle(0, 0, 0.05f + i % 2 * 0.03f), White.WithAlpha(0.7f)));
        // The rainbow is made of whole circles, cut off at y -3.6 by the clip; the clouds painted
        // next cover its ends. Radii shrink by 0.3 while the strokes are 0.31 wide, so no wall
        // shows between the colours.
        using (canvas.Clip(Decor.Band(-9, -3.6f)))
            foreach (var (i, colour) in Rainbow.Index())
                canvas.Stroke(Figure.Circle(0, -4.4f, 2.9f - i * 0.3f), colour.Lighter(0.35f), 0.31f);
        canvas.Fill(Figure.Cloud(2.1f, -3.7f, 1.35f).Mirrored(), White).Fill(Figure.Cloud(2.2f, -7.9f, 0.75f), White);
        using (canvas.At(-2.25f, -7.6f))
            canvas.Fill(Figure.Star(0, 0, 0.85f, 12, 0.75f, 0.1f), Butter.Lighter(0.2f)).Fill(Figure.Circle(0, 0, 0.52f), Butter)
                .Stroke("M-.28-.05q.09-.14 .18 0M.1-.05q.09-.14 .18 0M-.14 .16q.14 .16 .28 0", Coral, 0.045f);
        // The farther hill goes first, so the nearer one overlaps it.
        canvas.Fill(Figure.Waves(-4.5f, -2.95f, 9, 3, 2, 0.22f), Lime.Lighter(0.45f))
            .Fill(Figure.Waves(-6, -2.5f, 12, 3, 3, 0.18f), Leaf.Lighter(0.5f));

        // A fence of crayons.
        for (var i = 0; i < 14; i++)
            using (canvas.At(i * 0.5f - 3.25f, i % 2 * 0.16f))
                canvas.Fill("M-.21 0V-1.65L-.04-2.08Q0-2.13 .04-2.08L.21-1.65V0Z", Rainbow[i % 6].Lighter(0.2f))
                    .Fill(Figure.Rect(-0.21f, -1.55f, 0.42f, 1.5f), White.WithAlpha(0.4f))
                    .Stroke("M-.18-1.38q.09-.08 .18 0t.18 0", White, 0.04f);
        // Painted after the crayons, the skirting hides their feet, every second of which reaches
        // 0.16 below the wall's foot.
        canvas.Skirting().Frieze(Sky.Lighter(0.15f));
    }

    static void PaintFloor(SKCanvas canvas)
    {
        canvas.Boards().Rug("M0-1.7C3.4-1.9 3.2 1.4 1.6 1.2C.6 1.1 1.2 2.5-.4 2.5C-3.4 2.5-3.4-1.5 0-1.7Z", Cream);
        foreach (var (i, colour) in Rainbow.Index())
        {
            // The angles run from -2.35 to 1.35 and leave the lower right free, where the rug's
            // outline has its notch. Flowers below the centre sit farther out, by 1.9 instead of
            // 1.35: the first comes to about -1.42, 1.64.
            var (sin, cos) = MathF.SinCos(-2.35f + i * 0.74f);
            canvas.Fill(Figure.Flower(0, 0, 0.44f, 6 + i % 2).Turned(i * 25)
                .At(sin * 1.85f - 0.1f, 0.3f - cos * (cos > 0 ? 1.35f : 1.9f)), colour.Lighter(0.15f));
        }
    }

    static Solid Furniture()
    {
        var drawing = Cutout(Figure.Flower(0, -0.15f, 0.3f)).Coloured(Pink)
            + Cutout(Figure.Circle(0, -0.15f, 0.1f)).At(0, 0, -0.01f).Coloured(Butter)
            + Cutout("M-.02 .1H.02V.36Q.1 .2 .26 .24Q.2 .42 .02 .42V.5H-.02Z").Coloured(Leaf);
        // Mirroring makes two front legs of one rod, with the third leg behind. Board and drawing
        // are joined before the tilt of 9 degrees, so the drawing stays on the board's face.
        var easel = (Rod(new(0.62f, 0, -0.3f), new(0.15f, 2.75f, 0.15f), 0.06f).Mirrored()
            + Rod(new(0, 0, 0.8f), new(0, 2.6f, 0.15f), 0.06f)
                + Box(1.45f, 0.1f, 0.34f).At(0, 1.05f, -0.26f)).Coloured(Wood)
            + (Box(1.2f, 1.35f, 0.08f, 0.04f) + drawing.At(0, 0, -0.05f)).Turned(9, 0, 0).At(0, 1.78f, -0.15f);
        // Tilts go from 18 to -18 degrees as the crayons move from left to right, so they fan out
        // of the pot, with every second one taller.
        var crayons = Cylinder(0.55f, 0.95f, 0.12f).Coloured(Lilac).Grounded() + Ring(0.54f, 0.07f).At(0, 0.93f)
            + Extrude(Figure.Star(0, -0.48f, 0.22f), 0.1f).At(0, 0, -0.54f).Coloured(Butter)
            + Many(5, i => Toys.Crayon(Rainbow[i]).Scaled(1.5f, 1.7f + i % 2 * 0.25f, 1.5f).Turned(i % 2 * 14 - 7, 0, (2 - i) * 9)
                .At((i - 2) * 0.08f, 0.2f));
        return easel.Turned(0, -18, 0).At(-2.45f, 0, 2.5f) + crayons.At(2.5f, 0, 2.7f)
            + Wares.PaintPot(Sky).At(1.5f, 0, 2.9f) + Wares.PaintPot(Berry).Scaled(0.85f).At(1.9f, 0, 1.9f)
            + Wares.PaintPot(Butter).At(-1.4f, 0, 3.2f)
            + Toys.Train.Scaled(0.6f).Turned(0, 12, 0).At(1, 0, -2.5f)
            + Many(2, i => Toys.Crayon(Rainbow[i * 4]).Turned(0, i * 40 - 20, -90).At(-1.9f, 0.09f, -2.3f - i * 0.3f));
    }
}

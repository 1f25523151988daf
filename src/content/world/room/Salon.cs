/*
 * Builds the salon stretch of the room around a styling table with a mirror. The Zone draws the
 * curtains, the stool and the other still furniture, and takes the table only to paint its shadow.
 * Add models the table itself, puts the bulbs and the glints under it so that they follow it, and
 * returns it to the caller. The bulbs and glints are separate meshes because they are drawn with
 * the flat material and the table is not.
 */
using SkiaSharp;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The styling table, its lit mirror and the stool.</summary>
static class Salon
{
    const float Wall = Spots.WallZ, TopY = 2.1f;
    /// <summary>
    /// Both x values are 0 because the zone itself is already shifted to Styling.Centre.X. StoolAt
    /// also drops the seat's height, which is built into the Stool mesh.
    /// </summary>
    static readonly Vector3 TableAt = Spots.Styling.Centre with { X = 0 }, StoolAt = Spots.StoolSeat with { X = 0, Y = 0 };
    static readonly Solid Table = BuildTable();
    /// <summary>
    /// The cushion is 0.42 high and starts 0.42 below StoolSeat.Y, so its top meets the seat
    /// whatever that height is.
    /// </summary>
    static readonly Solid Stool = (Lathe([(0.62f, 0), (0.6f, 0.12f), (0.12f, 0.18f), (0.12f, 0.6f), (0.4f, 0.66f)], 0.12f).Coloured(Gold)
        + Wares.Pouffe(0.6f, 0.42f, Berry.Lighter(0.2f)).At(0, Spots.StoolSeat.Y - 0.42f));
    /// <summary>
    /// Table and Stool must stay above this field, because static fields are set in written order
    /// and Furniture reads Stool. With Ends.None no group here gains a pillar.
    /// </summary>
    static readonly Zone Zone =
        new("Salon", Spots.Styling.Centre.X, 7, PaintWall, PaintFloor, Ends.None, Furniture(), Table.At(TableAt));
    static readonly Mesh Bulbs = Many(11, i => Ball(0.15f, 10).At(BulbAt(i))).Faded(Cream, White);
    static readonly Mesh Glint = Cutout(Figure.Sparkle(0, 0, 0.24f));

    public static SceneObject Add(SceneObject room)
    {
        var zone = Zone.AddTo(room);
        var table = zone.Child("Styling table", TableAt).Model(Table);
        table.Child("Bulbs").Model(Bulbs, Models.Flat);
        // The glints lie at z 0.25, just before the glass at 0.45 - 0.13 = 0.32, one at the upper
        // left and one lower at the right.
        for (var i = 0; i < 2; i++)
            table.Child("Glint", new(i * 1.5f - 0.75f, 5.6f - i * 0.7f, 0.25f)).Model(Glint, Models.Flat)
                .Add(new Ambient(2.2f, i * 0.5f) { Swell = new(0.6f), Rock = new(0, 0, 15) });
        return table;
    }

    /// <summary>
    /// Steps of 0.45 radians run either way from index 5, which is the top, at (0, 6.47). Indices 0
    /// and 10 lie 2.25 radians from it, at x -1.26 and 1.26 and height 3.34, so the arc stays open
    /// at the bottom. The radii 1.62 and 1.92 keep the bulbs between the oval glass and the frame's
    /// outer edge.
    /// </summary>
    static Vector3 BulbAt(int index) => new(MathF.Sin((index - 5) * 0.45f) * 1.62f, 4.55f + MathF.Cos((index - 5) * 0.45f) * 1.92f, 0.2f);

    /// <summary>
    /// The radial glow is centred at height 4.7, near the mirror's 4.55. It follows the motifs so
    /// that it veils those behind the mirror, and its rim is fully transparent, so no edge shows.
    /// </summary>
    static void PaintWall(SKCanvas canvas) => canvas.Paper(Mint.Lighter(0.35f), Mint.Lighter(0.78f))
        .Motifs(1, 0.5f, i => canvas.Stroke("M-.5 0A.5 .5 0 0 0 .5 0", White.WithAlpha(0.55f), 0.035f)
            .Fill(i % 3 == 0 ? Figure.Sparkle(0, 0.2f, 0.12f) : Figure.Circle(0, 0.2f, 0.035f), i % 3 == 0 ? Butter.Lighter(0.3f) : White))
        .Fill(Figure.Circle(0, -4.7f, 3.2f), Brush.Radial(0, -4.7f, 3.2f, Cream, Cream, Cream.WithAlpha(0)))
        .Panelling(Pink.Lighter(0.5f), (x, y) => Figure.Sparkle(x, y, 0.24f)).Frieze(Butter);

    static void PaintFloor(SKCanvas canvas)
    {
        canvas.Boards().Rug(Figure.Flower(0, -0.2f, 2.75f, 10), Lilac.Lighter(0.3f))
            .Stroke(Figure.Flower(0, -0.2f, 2.5f, 10), White, 0.05f, dash: 0.13f)
            .Fill(Figure.Circle(0, -0.2f, 1.65f), Lilac.Lighter(0.65f)).Fill(Figure.Star(0, 0, 1.15f).At(0, -0.1f), Cream);
    }

    static Solid BuildTable()
    {
        var drawers = Box(1.25f, 1.6f, 1.2f, 0.14f).At(0, 1.15f).Coloured(Butter.Lighter(0.55f)).Grounded()
            + Many(2, i => (Fittings.Panel(1.02f, 0.62f, Cream) + Fittings.Knob.Coloured(Blush).At(0, 0, -0.15f))
                .At(0, 0.78f + i * 0.72f, -0.6f))
            + Cone(0.06f, 0.12f, 0.4f).At(0.42f, 0, -0.4f).Mirrored().Coloured(Gold);
        // The glass, with radii 1.35 and 1.65, ends inside the thin ring that runs from 1.33 to
        // 1.38 across, so its edge is hidden.
        var mirror = Extrude(Figure.Flower(0, 0, 1.9f, 18).Scaled(1, 1.16f), 0.24f, 0.08f).Faded(Gold, Butter)
            + Extrude(Figure.Oval(0, 0, 1.38f, 1.68f) - Figure.Oval(0, 0, 1.33f, 1.63f), 0.4f, 0.05f)
            + Fittings.Glass(Figure.Oval(0, 0, 1.35f, 1.65f)).At(0, 0, -0.13f);
        // The brushes turn about the foot of the pot by -15, 0 and 15 degrees, so they fan out at
        // the top. The index i * 3 % 5 picks colours 0, 3 and 1.
        var brushes = Cylinder(0.2f, 0.42f).Coloured(Sky) + Many(3, i => (Rod(default, new(0, 0.7f, 0), 0.03f).Coloured(Gold)
            + Egg(0.09f, 0.14f, 0.09f).At(0, 0.78f).Coloured(Fittings.Candy[i * 3 % 5])).Turned(0, 0, (i - 1) * 15));
        // Shifting the drawers before mirroring gives a stand at each side. The top is 0.22 thick
        // about TopY - 0.11, so its upper face is at TopY, where the small things are placed.
        return drawers.At(1.5f, 0).Mirrored() + Box(4.55f, 0.22f, 1.4f, 0.11f).At(0, TopY - 0.11f) + mirror.At(0, 4.55f, 0.45f)
            + Extrude(Figure.Scallops(-0.9f, -1.95f, 1.8f, 0.2f, 5), 0.1f).At(0, 0, -0.55f).Coloured(Blush)
            + Box(1.2f, 0.5f, 0.24f, 0.1f).At(0, 2.25f, 0.45f).Coloured(Gold)
            + (Wares.Perfume(Lilac).Scaled(1.25f).At(-1.85f, 0) + Wares.Lipstick(Cherry).At(-1.38f, 0, -0.3f)
                + Wares.Lipstick(Grape).At(-1.15f, 0, -0.15f)
                + brushes.At(1.85f, 0) + Wares.Perfume(Coral).Scaled(0.9f).At(1.3f, 0, -0.25f)).At(0, TopY);
    }

    /// <summary>The wardrobe's camera sees only the top of the left curtain. The stool goes with the pouffe, which it never sees.</summary>
    static Solid[] Furniture()
    {
        // The curtain is used twice, as it is in the first group and flipped by a scale of -1 in
        // the last. Mirrored would put both in one group, which could then not be skipped when
        // only one end is out of view.
        var curtain = Fittings.Curtain(2.6f, 6.2f, Lilac, Butter).At(-3.3f, 8.9f);
        return
        [
            (curtain + Extrude(Figure.Scallops(-3.3f, -9.3f, 6.6f, 0.5f, 11), 0.14f, 0.05f).At(0, 0, -0.4f)
                    .Faded(Lilac.Lighter(0.2f), Lilac)
                + Many(11, i => Ball(0.09f).At(i * 0.6f - 3, 8.4f, -0.42f)).Coloured(Gold)
                + Fittings.Bow(Pink).Scaled(0.62f).At(0, 7.05f, -0.55f)).At(0, 0, Wall),
            Wares.Pouffe(0.5f, 0.55f, Mint).At(-2.75f, 0, 2.2f) + Toys.Bunny(Blush).Scaled(0.9f).Turned(0, -15, 0).At(-2.75f, 0.52f, 2.2f)
                + Stool.At(StoolAt),
            curtain.Scaled(-1, 1, 1).At(0, 0, Wall) + Plants.Flowers(Butter).Scaled(1.45f).At(2.8f, 0, 2.4f)
            + Wares.HatBox(0.42f, Pink).Scaled(0.8f).At(1.7f, 0, -2.2f)
            + Fittings.Bow(Mint).Scaled(0.26f).Turned(25, 0, 0).At(1.7f, 0.68f, -2.25f),
        ];
    }
}

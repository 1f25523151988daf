/*
 * Builds the playroom stretch of the room: a Zone that holds the window dressing and the furniture
 * as still groups, and the moving toys that Add hangs under it. What moves is kept out of the
 * Zone's groups, because those are merged into still meshes and their shadows are painted once
 * into the wall and floor. The cloud and the boat float just before the painted view in the
 * window. Several still and moving parts are fitted to each other by matching numbers, so they
 * must be moved together.
 */
using SkiaSharp;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>Where she starts: the big window, the rug and her toys.</summary>
static class Playroom
{
    const float Wall = Spots.WallZ;
    /// <summary>
    /// With y as minus the height, the glass spans heights 3.9 to 7.9. The frame is cut by this
    /// same figure and the view is painted into it, so a change here carries to both.
    /// </summary>
    static readonly Figure Pane = Figure.Arch(-1.45f, -7.9f, 2.9f, 4);
    /// <summary>
    /// Pane must stay above this field, since WindowDressing subtracts it while the field is being
    /// set. The window dressing comes first and the furniture last, so the right pillar joins the
    /// group with the curtain rod and the box.
    /// </summary>
    static readonly Zone Zone = new("Playroom", Spots.Home.Centre.X, 7, PaintWall, PaintFloor, Ends.Right,
        [.. WindowDressing(), .. Furniture()])
    {
        Window = Pane,
    };
    static readonly Mesh Horse = Toys.RockingHorse, Bunting = Fittings.Bunting(6.6f, 0.55f, 0.42f);
    static readonly Mesh Cloud = Cutout(Figure.Cloud(0, 0, 0.48f));
    static readonly Mesh Boat = Cutout("M0-.06V-.6L.34-.06Z") + Cutout("M-.04-.06V-.48L-.26-.06Z").Coloured(Butter)
        + Cutout("M-.32 0H.36Q.3 .16 .18 .16H-.18Q-.3 .16-.32 0Z").Coloured(Cherry);
    /// <summary>
    /// The three balloons lean out from one shared origin, so they spread from the point where they
    /// are tied.
    /// </summary>
    static readonly Mesh Balloons = Toys.Balloon(Sky).Turned(0, 0, 13) + Toys.Balloon(Mint).Turned(-6, 0, -11)
        + Toys.Balloon(Berry.Lighter(0.2f)).Scaled(1, 1.22f, 1).Turned(5, 0, 0);

    public static void Add(SceneObject room)
    {
        var zone = Zone.AddTo(room);
        // The shadow belongs to the outer object and the motion to the child, so the horse rocks
        // while its shadow lies still.
        zone.Child("Rocking horse", new(2.25f, 0, 1.9f), new(0, -14, 0), 0.95f).BlobShadow(2.6f, 1.3f)
            .Child("Body").Model(Horse).Add(new Ambient(2.6f) { Rock = new(0, 0, 4), Bob = new(0, 0.01f, 0) });
        // This position is the upper end of the thin rod in Furniture, at (2.75, 2.3, 3.2), so the
        // balloons stay joined to their string only if both are moved together.
        zone.Child("Balloons", new(2.75f, 2.3f, 3.2f), scale: 0.95f).Model(Balloons, Models.Shiny)
            .Add(new Ambient(5) { Rock = new(2, 8, 3) });
        zone.Child("Bunting", new(0, 9.6f, Wall - 0.4f)).Model(Bunting).Add(new Ambient(4) { Rock = new(6, 0, 0) });
        zone.Child("Cloud", new(-0.55f, 6.6f, Wall - 0.02f)).Model(Cloud, Models.Flat).Add(new Ambient(14) { Bob = new(0.3f, 0, 0) });
        // At x 0.6 the hull spans 0.28 to 0.96, which leaves it room to bob inside the glass,
        // whose edge is at 1.45.
        zone.Child("Boat", new(0.6f, 4.85f, Wall - 0.02f)).Model(Boat, Models.Flat)
            .Add(new Ambient(5) { Bob = new(0.1f, 0.02f, 0), Rock = new(0, 0, 6) });
    }

    /// <summary>
    /// The blurred cream over Pane is a glow round the window. The Zone paints the sea view over
    /// the glass afterwards, so only what spills past its edge is seen.
    /// </summary>
    static void PaintWall(SKCanvas canvas) =>
        canvas.Paper(Lilac.Lighter(0.2f), Lilac.Lighter(0.68f)).Striped(0.7f, 0.35f, White.WithAlpha(0.2f))
        .Motifs(1.4f, 0.8f, i => canvas.Fill(
            (i % 3) switch { 0 => Figure.Cloud(0, 0, 0.26f), 1 => Figure.Star(0, 0, 0.15f), _ => Figure.Moon(0, 0, 0.14f) },
            i % 3 == 0 ? White.WithAlpha(0.75f) : Butter.Lighter(0.45f)))
        .Fill(Pane, Cream.WithAlpha(0.9f), blur: 0.6f)
        .Panelling(Mint.Lighter(0.35f), (x, y) => Figure.Heart(x, y, 0.18f)).Frieze(Mint.Lighter(0.2f));

    static void PaintFloor(SKCanvas canvas)
    {
        canvas.Boards().Rug(Figure.Flower(0, 0, 2.5f, 26), White);
        Colour[] rings = [Pink.Lighter(0.2f), Butter.Lighter(0.15f), Mint.Lighter(0.2f), Lilac.Lighter(0.35f)];
        // The discs shrink by 0.34 each time, with radii 2.14, 1.8, 1.46 and 1.12, and must be
        // painted from the largest down, as each covers the middle of the one before. The dashed
        // line, 0.17 further in, runs along the middle of each band.
        foreach (var (i, colour) in rings.Index())
            canvas.Fill(Figure.Circle(0, 0, 2.14f - i * 0.34f), colour)
                .Stroke(Figure.Circle(0, 0, 1.97f - i * 0.34f), White.WithAlpha(0.8f), 0.035f, dash: 0.1f);

        // Sunlight from the window.
        foreach (var side in new[] { -1, 1 })
            canvas.Fill(Figure.Svg("M.1-3.2H1.4L1.6-1.7H.12Z").Scaled(side, 1), Cream.WithAlpha(0.4f), blur: 0.08f);
    }

    /// <summary>The frame and the curtains apart, for the curtains are wider and the frame stands deeper.</summary>
    static Solid[] WindowDressing() =>
    [
        (Extrude(Figure.Arch(-1.6f, -8.05f, 3.2f, 4.3f) - Pane, 0.36f, 0.07f)
            + Box(0.09f, 4, 0.14f).At(0, 5.9f) + Box(2.9f, 0.09f, 0.14f).At(0, 6.05f) + Box(3.8f, 0.2f, 0.8f, 0.1f).At(0, 3.72f, -0.25f)
            + Plants.Flowers(Sky).Scaled(0.7f).At(-1.05f, 3.82f, -0.4f)).At(0, 0, Wall),
        (Fittings.Curtain(1.3f, 5.3f, Butter, Pink).At(-2.2f, 8.3f, -0.2f).Mirrored()
            + Extrude(Figure.Scallops(-2.2f, -8.42f, 4.4f, 0.22f, 9), 0.12f, 0.05f).At(0, 0, -0.6f).Faded(Pink.Lighter(0.4f), Pink))
            .At(0, 0, Wall),
    ];

    /// <summary>The kitchen's camera sees the edge of the toy house and the cactus, and the wardrobe's the end of the rod and the box.
    /// </summary>
    static Solid[] Furniture() =>
    [
        ToyHouse().At(-2.45f, 0, 3.2f) + Fittings.Shelf(1, Butter).At(-2.8f, 5.7f, Wall)
            + Plants.Cactus(Coral).Scaled(0.8f).At(-2.8f, 5.7f, 3.6f),
        Wares.Pouffe(0.55f, 0.45f, Lilac).At(-2.05f, 0, 1.5f) + Toys.Teddy(Wood).Scaled(0.95f).Turned(0, -16, 0).At(-2.05f, 0.42f, 1.5f)
            + Toys.Blocks.Scaled(0.62f).Turned(0, -10, 0).At(-1.85f, 0, -1.7f),
        (Rod(new(-2.3f, 8.35f, -0.4f), new(2.3f, 8.35f, -0.4f), 0.07f) + Ball(0.17f).At(2.38f, 8.35f, -0.4f).Mirrored())
            .Coloured(Gold).At(0, 0, Wall)
            + Box(1.5f, 1.1f, 1, 0.14f).At(2.5f, 0.55f, 3.35f).Coloured(Sky.Lighter(0.2f)).Grounded()
            + Box(1.62f, 0.26f, 1.1f, 0.12f).At(2.5f, 1.2f, 3.35f)
            + Rod(new(2.75f, 1.3f, 3.2f), new(2.75f, 2.3f, 3.2f), 0.012f) + Toys.BeachBall.Scaled(0.55f).At(1.4f, 0, -1.7f),
    ];

    static Solid ToyHouse()
    {
        // One slab tilted by 40 degrees and mirrored makes both slopes. The gable behind falls
        // 0.65 over 0.75, about 41 degrees, so the slabs follow its edge.
        var roof = Box(1.3f, 0.17f, 1.15f, 0.08f).Turned(0, 0, -40).At(0.45f, 3.72f).Mirrored().Coloured(Coral.Lighter(0.15f));
        // The shelves are centred at heights 0.15, 1.3 and 2.45 and are 0.11 thick, so their tops
        // come to about 0.2, 1.35 and 2.5, the heights at which the toys stand. A change to the
        // spacing must be made to the toys too.
        return Cutout("M-.75 0V-3.4L0-4.05L.75-3.4V0Z").At(0, 0, 0.4f).Coloured(Butter.Lighter(0.3f)).Shaded(0.7f) + roof
            + Box(0.12f, 3.45f, 0.95f).At(0.75f, 1.72f).Mirrored() + Many(3, i => Box(1.5f, 0.11f, 0.92f).At(0, 0.15f + i * 1.15f))
            + Toys.Books(6).Scaled(1.1f).At(0, 0.2f) + Toys.StackingRings.Scaled(0.85f).At(0.28f, 1.35f, -0.1f)
            + Toys.Books(3).At(-0.38f, 1.35f)
            + Toys.Bunny(White).Scaled(0.8f).At(0, 2.5f, -0.1f);
    }
}

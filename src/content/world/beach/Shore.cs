/*
 * Lays out the ground of the park and its scenery, and paints the ground's textures. The static
 * fields build the meshes and materials once, and Add hangs them under a node raised to ParkY, so
 * heights here are measured from the sand. Things that stand still have their shadows painted into
 * the far sand by PaintFarSand, from the same tables and solids that Add shows; the crabs move, so
 * they carry their own. Field order matters, as initialisers run from top to bottom and later ones
 * read earlier ones.
 */
using SkiaSharp;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The sand, the boardwalk that she walks on, and what stands about them.</summary>
static class Shore
{
    /// <summary>
    /// Detail is the far sand's pixels per unit, so its texture is 1848 by 457.
    /// </summary>
    const float Left = Spots.DoorX, Length = 42, WalkEdge = 1.6f, Depth = Horizon.ShoreZ - WalkEdge, Detail = 44, BehindHouse = 5;

    /// <summary>
    /// X and Z place the foot, and Lean is how far the top stands to the side of it. Order counts:
    /// Trunks slices this list by index, and a palm added at the end joins the last group.
    /// </summary>
    static readonly (float X, float Z, float Height, float Lean)[] Palms =
        [(-4.9f, 8.6f, 7, 1.3f), (5.2f, 8.8f, 7.6f, -1.1f), (6.6f, 9.4f, 5.6f, 0.8f), (15.3f, 8.4f, 7.4f, -0.7f), (24.6f, 7.5f, 7, -1.1f)];

    // In clumps, so that each camera draws only those that it sees.
    static readonly Solid[] Clumps =
    [
        Seaside.Surfboard(Coral).Turned(6, 20, -7).At(-4.6f, 0, 4.6f) + Seaside.Bucket(Sky).At(-3.6f, 0, 2.4f)
            + Toys.Starfish(Coral).Scaled(0.7f).Turned(80, 15, 0).At(0, 0.08f, -2.7f)
            + Toys.Seashell(Lilac).Scaled(0.7f).Turned(65, 25, 0).At(-5.7f, 0.06f, -2.6f),
        // Small and close to the walk, left of the stage: whole in the walk's, the stage's and the dancing pictures, behind her in none.
        Seaside.Bucket(Butter).Scaled(0.8f).At(7.3f, 0, 1.9f) + Seaside.Sandcastle.Scaled(0.45f).At(8.15f, 0, 1.8f)
            + Toys.BeachBall.Scaled(0.8f).At(3.4f, 0, 2.5f)
            + Seaside.SwimRing(Sky).Scaled(0.75f).At(5.4f, 0, -2.8f)
            + Toys.Seashell(Pink).Scaled(0.6f).Turned(65, -25, 0).At(3.6f, 0.06f, -2.8f),
        Seaside.Hut(Mint, Pink).Turned(0, 10, 0).At(15.3f, 0, 5.4f) + Seaside.Surfboard(Butter).Turned(8, 0, -8).At(13.8f, 0, 3.6f)
            + Plants.Bush(Butter).Scaled(0.7f).At(16.3f, 0, 2.7f)
            + Seaside.Bucket(Pink).Scaled(0.85f).At(8.9f, 0, -3)
            + Toys.Starfish(Lilac).Scaled(0.7f).Turned(80, -20, 0).At(15.2f, 0.08f, -2.5f),
        Seaside.Hut(Butter, Sky).Turned(0, 14, 0).At(25, 0, 5) + Seaside.Parasol(Lilac).Scaled(0.85f).Turned(-8, 0, 6).At(22.3f, 0, 8.4f)
            + Plants.Bush(Pink).Scaled(0.8f).At(23.8f, 0, 2.6f)
            + Seaside.Sandcastle.Scaled(0.42f).At(22.45f, 0, -2.6f)
            + Toys.Seashell(Coral).Scaled(0.7f).Turned(65, 25, 0).At(17.6f, 0.06f, -2.7f),
        Fittings.Bunting(8.6f, 0.9f, 0.6f).At(0.2f, 6.1f, 8.6f),
    ];

    // Closed, so one-sided: they stand tall in the picture. Grouped as the ramp's and the stage's cameras see them.
    static readonly Solid[] Trunks = [.. new[] { ..2, 2..4, 4.. }.Select(range =>
        Group(Palms[range].Select(palm => Plants.PalmTrunk(palm.Height, palm.Lean).At(palm.X, 0, palm.Z))))];

    // The ramp and the stage never move, so their shadows are painted into the sand: laid over it, each cost a layer over much of the
    // picture. The same soft spot as any other piece's, stretched over the same ground.
    static readonly (float X, float Z, float Width, float Depth)[] Footings =
        [(Spots.Ramp.Centre.X, Spots.Ramp.Centre.Z, 12, 6.5f), (Spots.Stage.Centre.X, Spots.Stage.Centre.Z, 8.4f, 8.4f)];

    static readonly Mesh Crown = Plants.PalmCrown, Crab = Seaside.Crab;
    static readonly Material BothSides = new() { TwoSided = true };
    /// <summary>
    /// The mapping must agree with the transform in PaintFarSand, or the shadows slide away from
    /// what casts them: z 12 is the top of the texture and the edge of the walk its bottom. The
    /// second strip, behind the house, starts at z 4.2, just past the wall, and its u is below 0.
    /// </summary>
    static readonly Mesh FarSand = (Ground(Length, Depth).At(Left + Length / 2, 0, WalkEdge + Depth / 2)
        + Ground(BehindHouse, 7.8f).At(Left - BehindHouse / 2, 0, Horizon.ShoreZ - 3.9f))
        .Mapped(p => new((p.X - Left) / Length, (Horizon.ShoreZ - p.Z) / Depth));
    /// <summary>
    /// One tile covers four units each way, the same size as the grains in the far sand, so the two
    /// match across the walk.
    /// </summary>
    static readonly Mesh NearSand = Ground(Length, 14).Showing(0, 0, Length / 4, 3.5f).At(Left + Length / 2, 0, -WalkEdge - 7);
    static readonly Mesh Walk = Ground(Length, 2 * WalkEdge).Showing(0, 0.004f, Length / 3.2f, 0.992f).At(Left + Length / 2, 0);
    /// <summary>
    /// Must stay above NearPaint and FarPaint, which use it both as a texture and as a pattern.
    /// </summary>
    static readonly Texture Grains = Painting.Tile(512, PaintGrains);
    static readonly Material NearPaint = Models.Painted(Grains), WalkPaint = Models.Painted(Painting.Tile(512, PaintPlanks));
    static readonly Material FarPaint = Models.Painted(new Texture((int)(Length * Detail), (int)(Depth * Detail), PaintFarSand));

    public static void Add(SceneObject beach)
    {
        var shore = beach.Child("Shore", new(0, Spots.ParkY, 0));
        shore.Child("Boardwalk").Model(Walk, WalkPaint);
        shore.Child("Near sand").Model(NearSand, NearPaint);
        shore.Child("Far sand").Model(FarSand, FarPaint);
        foreach (var clump in Clumps) shore.Child("Scenery").Model(clump, BothSides);
        foreach (var trunks in Trunks) shore.Child("Palm trunks").Model(trunks);
        // The crown goes where the leaning trunk ends and tips the same way: a lean of 1.3 turns
        // it by -10.4 degrees. It is separate from the trunk so that it can sway, with a period
        // and phase that differ from palm to palm.
        foreach (var (i, palm) in Palms.Index())
            shore.Child("Palm crown", new(palm.X + palm.Lean, palm.Height, palm.Z), new(-12, 0, palm.Lean * -8)).Model(Crown, BothSides)
                .Add(new Ambient(4.2f + i * 0.3f, i * 0.3f) { Rock = new(2, 4, 3) });
        // The outer object carries the shadow to and fro, while only the body rocks, so the shadow
        // stays flat. Using x as the phase sets the two crabs half a cycle apart, since they
        // differ by 15.5.
        foreach (var x in new[] { -3.9f, 11.6f })
            shore.Child("Crab", new(x, 0, -2.6f), scale: 0.75f).BlobShadow(1.5f, 1).With(new Ambient(7, x) { Bob = new(0.45f, 0, 0) })
                .Child("Body").Model(Crab).Add(new Ambient(0.5f) { Rock = new(0, 0, 4) });
    }

    static void PaintGrains(SKCanvas canvas)
    {
        var dice = new Dice(11);
        canvas.Wash(Sand).Scatter(512, 512, 2, 4, i =>
            canvas.Stroke(i % 2 == 0 ? "M-70 0q35-20 70 0t70 0" : "M-35 0q35 18 70 0", Wood.WithAlpha(0.22f), 7));
        // Centres keep 5 from the edges and radii stay below 4, so no speck is cut off at the
        // tile's seam.
        for (var i = 0; i < 170; i++)
            canvas.Fill(Figure.Circle(dice.Range(5f, 507f), dice.Range(5f, 507f), dice.Range(1.5f, 4f)),
                i % 2 == 0 ? White.WithAlpha(0.7f) : Wood.WithAlpha(0.5f));
    }

    static void PaintPlanks(SKCanvas canvas)
    {
        Colour[] tones = [Cream, Pink.Lighter(0.5f), Cream, Mint.Lighter(0.45f), Cream, Lilac.Lighter(0.5f)];
        // The shade runs 20 past both sides, so its blurred ends fall outside the tile and the
        // joins stay even.
        canvas.Wash(Sand).Fill(Figure.Rect(-20, 20, 552, 478), Cocoa.WithAlpha(0.45f), blur: 5);
        foreach (var (i, tone) in tones.Index())
        {
            // The float division spreads six planks evenly over the tile. Each is 81 wide in a
            // step of 85.33, and the gap of 4.33 is the same across the seam.
            var x = i * 512f / tones.Length;
            canvas.Fill(Figure.Rect(x + 2, 12, 81, 484, 12), tone.Deeper(0.45f)).Fill(Figure.Rect(x + 2, 6, 81, 474, 12), tone)
                .Stroke(Figure.Svg("M24 90q8 70 0 150M58 220q-8 70 0 170").At(x, i % 3 * 14), tone.Deeper(0.25f).WithAlpha(0.5f), 3);
            foreach (var y in new[] { 36, 452 }) canvas.Fill(Figure.Circle(x + 42, y, 6), tone.Deeper(0.6f));
        }
    }

    static void PaintFarSand(SKCanvas canvas)
    {
        // Washed before the canvas is scaled, because the pattern's scale is in pixels: 512
        // shrinks to 176, which is four units.
        canvas.Wash(Brush.Pattern(Grains, Detail * 4 / 512));
        canvas.Scale(Detail);
        // From here on, x is the world's and y is minus z, as CastShadows.OnGround expects. The
        // ramp's centre, at x 0 and z 5.5, lands on pixel (308, 286).
        canvas.Translate(-Left, Horizon.ShoreZ);
        // The crowns are not among the casters below, so each gets a seven-pointed star for its
        // shadow, set off to the right and towards the walk.
        foreach (var palm in Palms)
            canvas.Fill(Figure.Star(palm.X + palm.Lean + 0.6f, 0.8f - palm.Z, 2, 7, 0.35f), Shadow.WithAlpha(0.14f), blur: 0.15f);
        // Triangles with a corner at height 4 or above cast nothing, which leaves out the bunting
        // and the upper trunks.
        CastShadows.OnGround(canvas, Group([.. Clumps, .. Trunks]), tallest: 4);
        Colour[] spot = [.. new[] { 0.42f, 0.4f, 0.33f, 0.2f, 0.07f, 0 }.Select(alpha => Grape.Deeper(0.4f).WithAlpha(alpha))];
        foreach (var (x, z, width, depth) in Footings)
            using (canvas.At(x, -z))
            {
                // Stretches a circle one unit across into the footing's oval. The gradient reaches
                // zero alpha at 0.45, inside the circle's 0.5, so no rim shows.
                canvas.Scale(width, depth);
                canvas.Fill(Figure.Circle(0, 0, 0.5f), Brush.Radial(0, 0, 29 / 64f, spot));
            }
    }
}

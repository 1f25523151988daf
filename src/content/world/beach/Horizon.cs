using SkiaSharp;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The sky and the sea, and all that moves in them.</summary>
static class Horizon
{
    public const float ShoreZ = 12;

    // The sea slopes up to the horizon, so that much more of it shows behind the park than a level one would.
    const float SkyZ = 60, HorizonY = 7, MiddleX = 8, Width = 100;

    static readonly (float X, float Y, float Size)[] Clouds =
        [(-17, 19, 1.5f), (2, 13.5f, 1.1f), (-4, 24, 1.2f), (18, 18, 1.3f), (23, 26, 1.6f), (36, 14, 1.4f)];

    static readonly Solid SkyCard = Sheet(1, 16, (u, v) => new((u - 0.5f) * Width, HorizonY - 1 + (1 - v) * 56, SkyZ)).Coloured(p =>
        Colour.Lerp(Colour.Lerp(Blush.Lighter(0.3f), Sky.Lighter(0.55f), (p.Y - 6) / 7), Sky.Deeper(0.08f), (p.Y - 13) / 20));
    static readonly Mesh Sea = Sheet(1, 8, (u, v) => OnSea((u - 0.5f) * Width, Maths.Lerp(SkyZ, ShoreZ, v)))
        .Mapped(p => new(p.X / 7, -p.Z / 16)).Coloured(p => Colour.Lerp(Mint.Lighter(0.2f), Lagoon.Lighter(0.1f), (p.Z - ShoreZ) / 30));
    static readonly Material Water = Models.Painted(Painting.Tile(256, canvas => canvas.Wash(new Colour(0.84f, 0.95f, 0.98f))
        .Scatter(256, 256, 2, 4, i => canvas.Stroke(i % 2 == 0 ? "M-36 0q18 22 36 0q18 22 36 0" : "M-18 0q18 22 36 0", White, 9))));
    static readonly Mesh Foam = Ground(Width, 3.4f).Showing(0, 0.01f, Width / 5, 0.98f);
    static readonly Material Froth = Models.Painted(Painting.Tile(256, PaintFoam), Blending.Alpha);
    static readonly Mesh Rays = Cutout(Figure.Star(0, 0, 4.1f, 12, 0.72f, 0.12f)).Coloured(Butter.Lighter(0.5f));
    static readonly Solid Sun = Cutout(Figure.Circle(0, 0, 2.6f)).Faded(Gold.Lighter(0.25f), Butter)
        + (Cutout(Figure.Oval(1.55f, 0.45f, 0.42f, 0.28f)).Coloured(Coral.Lighter(0.3f))
            + Cutout("M.45-.2Q.9-1 1.35-.2Q.9-.55 .45-.2ZM0 .7Q.3 .7 .65 .5Q.5 1.25 0 1.25Z").Coloured(Coral.Deeper(0.3f))).Mirrored()
                .At(0, 0, -0.2f);
    static readonly Solid Rainbow = Many(5, i =>
        Sheet(24, 1, (u, v) => new Vector3(-MathF.Cos(u * MathF.PI), MathF.Sin(u * MathF.PI), 0) * (13 - (i + v) * 0.75f))
        .Coloured(new[] { Pink, Tangerine, Butter, Mint, Lilac }[i].Lighter(0.4f)));
    static readonly Vector3 SunAt = new(8.5f - MiddleX, 20.5f, SkyZ - 2);

    // They stand still and share a material, so they are one call to draw.
    static readonly Mesh Heavens = SkyCard + Sun.At(SunAt) + Rainbow.At(27 - MiddleX, HorizonY - 1, SkyZ - 0.5f);

    // Nothing in the sea comes nearer than about forty, where a pixel is some five hundredths across.
    // The lighthouse's lamp is only a few pixels across, and thinned as coarsely as the hills it loses its roundness.
    static readonly Mesh Island = (Solid.Of((Egg(4.5f, 1, 2).Coloured(Sand) + Egg(3, 1.7f, 1.5f).At(-0.5f, 0.2f).Faded(Leaf, Lime))
        .Mesh.Thinned(0.05f)) + Solid.Of(Seaside.Lighthouse.At(0.3f, 1.4f).Mesh.Thinned(0.02f))).Mesh;
    static readonly Mesh Cloud = FlatCloud(), Balloon = Seaside.AirBalloon, Gull = Seaside.Gull.Mesh.Thinned(0.03f),
        Boat = Seaside.Sailboat(Berry).Mesh.Thinned(0.04f);

    public static void Add(SceneObject beach)
    {
        var far = beach.Child("Horizon").Child("Scenery");
        far.Parent!.Add(new HiddenByHouse(far));
        far.Child("Sky", new(MiddleX, 0, 0)).Model(Heavens, Models.Flat).Child("Rays", SunAt + new Vector3(0, 0, 0.5f))
            .Model(Rays, Models.Flat).Add(new Ambient(60) { Spin = new(0, 0, -360) });
        far.Child("Sea", new(MiddleX, 0, 0)).Model(Sea, Water).Add(new Ambient(26) { Flow = new(1, 0), Bob = new(0.6f, 0, 0) });
        far.Child("Foam", new(MiddleX, Spots.ParkY + 0.1f, ShoreZ - 0.9f), new(-2, 0, 0)).Model(Foam, Froth)
            .Add(new Ambient(5) { Bob = new(0.3f, 0, 0.55f) });
        far.Child("Island", OnSea(-6, 52)).Model(Island);
        far.Child("Air balloon", new(-3.5f, 12.5f, 34), scale: 1.35f).Model(Balloon)
            .Add(new Ambient(13) { Bob = new(0.4f, 0.7f, 0), Rock = new(0, 20, 3) });
        foreach (var (x, z) in new[] { (4f, 34f), (25f, 46f) })
            far.Child("Boat", OnSea(x, z)).Model(Boat).Add(new Ambient(4.6f, x) { Bob = new(0.2f, 0.08f, 0), Rock = new(0, 0, 5) });
        foreach (var (i, (x, y, size)) in Clouds.Index())
            far.Child("Cloud", new(x, y, 50 + i * 0.5f), scale: size).Model(Cloud, Models.Flat)
                .Add(new Ambient(50 + i * 7, i * 0.3f) { Bob = new(3, 0.2f, 0) });
        foreach (var (i, (x, y)) in new[] { (1.2f, 10.2f), (3.2f, 9.3f), (14.5f, 11.5f), (19.5f, 12.4f) }.Index())
            far.Child("Gull", new(x, y, 20), scale: 0.85f - i % 2 * 0.2f)
                .With(new Ambient(11 + i, i * 0.2f) { Bob = new(1.8f, 0.3f, 0), Rock = new(0, 0, -12) })
                .Child("Wings").Model(Gull).Add(new Ambient(0.9f, i * 0.3f) { Swell = new(0, 0.4f, 0) });
    }

    /// <summary>
    /// Unlit, a cloud shows only its outline and its shading from foot to top, so it is one flat shape, cut in bands where that shading
    /// bends. The bands overlap a little, so that no seam lets the sky through.
    /// </summary>
    static Solid FlatCloud()
    {
        var outline = Figure.Oval(0, 0, 2.6f, 0.8f) + Figure.Circle(0.35f, -0.7f, 1.35f) + Figure.Circle(-1.15f, -0.42f, 0.98f)
            + Figure.Circle(1.65f, -0.25f, 0.75f);
        float[] cuts = [-3, -0.7f, -0.4f, -0.1f, 0.2f, 0.5f, 3];
        return Many(cuts.Length - 1, i => Cutout(outline & Figure.Rect(-3, -cuts[i + 1] - 0.02f, 6, cuts[i + 1] - cuts[i] + 0.04f)))
            .Coloured(p => Colour.Lerp(Lilac.Lighter(0.72f), White, Maths.Smooth(-0.7f, 0.5f, p.Y))).At(0, 0, -0.8f);
    }

    static Vector3 OnSea(float x, float z) => new(x, Maths.Lerp(Spots.ParkY, HorizonY, Maths.InverseLerp(ShoreZ, SkyZ, z)), z);

    static void PaintFoam(SKCanvas canvas)
    {
        using var shorewards = canvas.At(256, 256, turn: 180);
        canvas.Fill(Figure.Waves(0, 40, 256, 216, 1, 20), Wood.WithAlpha(0.3f)).Fill(Figure.Waves(0, 62, 256, 80, 2, 16), White)
            .Fill(Figure.Waves(0, 116, 256, 140, 4, 11),
                Brush.Down(110, 256, Mint.Lighter(0.6f), Mint.Lighter(0.25f), Mint.Lighter(0.15f)))
            .Stroke("M16 170q24 18 48 0M140 196q30 18 60 0", White, 12);
    }

    /// <summary>From indoors the horizon lies wholly behind the walls, and drawing it would be wasted.</summary>
    sealed class HiddenByHouse(SceneObject scenery) : Component
    {
        protected override void OnPresentationStep()
        {
            if (Camera.Main is { } camera) scenery.Active = camera.Object.Position.X > Spots.DoorX - 4;
        }
    }
}

using SkiaSharp;
using static Zarelle.Content.Course;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>What lies beyond the track in each theme: the sea out of which the modules rise, far shores, and the sky.</summary>
public static class RaceHorizons
{
    const float Far = 340;

    // Nearer than these the ground hides the sea, the beach's banks from the one, the town's yards from the other; across their width
    // it does so up to where the modules begin to sink. So the sea is drawn only beyond them: it would be a layer over half the picture.
    // Every cut lies on a row of the sheet, which keeps its shading as it was.
    const float BeachBanksEnd = 15, TownYardsEnd = 70, Sinking = 125, BanksHalfWidth = 19, YardsHalfWidth = 30;

    static readonly Texture DaySky = new(540, 960, canvas =>
    {
        canvas.Wash(Brush.Down(0, 330, Sky, Sky.Lighter(0.35f), Sky.Lighter(0.7f), Blush.Lighter(0.4f)));
        foreach (var (i, band) in new[] { Pink, Tangerine.Lighter(), Butter, Mint, Lilac }.Index())
            canvas.Stroke(Figure.Circle(300, 420, 262 - i * 12), band.WithAlpha(0.75f), 12.5f);
        canvas.Fill(Figure.Circle(78, 170, 80), Cream.WithAlpha(0.7f), blur: 22)
            .Fill(Figure.Flower(78, 170, 54, 12), Cream.WithAlpha(0.8f))
            .Fill(Figure.Circle(78, 170, 40), Brush.Down(130, 210, Butter.Lighter(), Butter));
        Clouds(canvas, White, Lilac.Lighter(0.7f));
    });

    static readonly Texture NightSky = new(540, 960, canvas =>
    {
        canvas.Wash(Brush.Down(0, 330, Colour.Lerp(Ink, Blueberry, 0.18f), NeonModules.Night.Lighter(0.04f), Grape, Pink));
        var dice = new Dice(8);
        for (var i = 0; i < 90; i++)
            canvas.Fill(Figure.Sparkle(dice.Range(0, 540), dice.Range(0, 260), i % 9 == 0 ? 9 : dice.Range(2f, 4.5f)),
                (i % 3 == 0 ? Butter : White).WithAlpha(0.9f));
        canvas.Fill(Figure.Circle(440, 170, 58), Lilac.WithAlpha(0.55f), blur: 24)
            .Fill(Figure.Moon(440, 170, 42), Brush.Down(130, 210, Cream, Butter));
        Clouds(canvas, Pink.WithAlpha(0.35f), Grape.WithAlpha(0.3f));
    });

    static readonly Colour DayFar = Colour.Lerp(Lagoon, Sky, 0.5f);
    static readonly Mesh BlueSea = Sea(BeachGrounds.Shallows, DayFar, BeachBanksEnd, BanksHalfWidth),
        ShoreSea = HiddenSea(BeachGrounds.Shallows, DayFar, BeachBanksEnd, BanksHalfWidth),
        NightSea = Sea(NeonModules.Night, Colour.Lerp(Grape, Berry, 0.45f), TownYardsEnd, YardsHalfWidth);

    static readonly Mesh Islands = Isle(46, 15).At(-88, 0, Far) + Isle(28, 9).At(-48, 0, Far - 20) + Isle(38, 11).At(84, 0, Far - 10)
        + Seaside.Lighthouse.Scaled(5).At(72, 8, Far - 14) + Seaside.Sailboat(Coral).Scaled(4).At(36, SeaLevel, Far - 70);

    static readonly Mesh AirBalloon = Seaside.AirBalloon, Gull = Seaside.Gull.Mesh.Thinned(0.04f);

    static readonly Mesh Skyline = Many(19, i => NeonModules.House(12, 12 + i * 7 % 5 * 5, i % 2 == 0 ? Lilac : Pink)
        .At((i - 9) * 15, -1, Far + i % 3 * 8));

    static readonly Mesh BigWheel = NeonTubes.Arc(22, 4, 0) + NeonTubes.Arc(13, 3, 1)
        + Many(10, i => NeonTubes.Line(default, NeonTubes.Round(i / 10f) * 22, 2.4f, 3) + NeonTubes.Arc(1.6f, 3.2f, 2)
            .At((NeonTubes.Round(i / 10f) * 24).WithZ()));

    static readonly Mesh WheelStand = NeonTubes.Line(default, new(12, -30), 3.5f, 1).Mirrored();

    public static RunnerEnvironment Add(SceneObject root, Camera camera)
    {
        var beach = root.Child("Beach horizon", active: false);
        beach.Child("Sea").Model(BlueSea, Models.Flat);
        beach.Child("Shore sea").Model(ShoreSea, Models.Flat).Add(new ShownBesideUnbanked());
        beach.Child("Islands").Model(Islands.Thinned(0.4f));
        beach.Child("Air balloon", new(46, 34, 220), scale: 5).Model(AirBalloon)
            .Add(new Ambient(9) { Bob = new(3, 2, 0), Rock = new(0, 0, 3) });
        for (var i = 0; i < 3; i++)
            beach.Child("Gull", new(-16 + i * 5, 21 + i % 2 * 3, 90), scale: 1.8f).With(new Ambient(7, i * 0.1f) { Bob = new(9, 1, 0) })
                .Child("Wings").Model(Gull).Add(new Ambient(0.7f, i / 3f) { Swell = new(0, 0.7f, 0) });

        var neon = root.Child("Neon horizon", active: false);
        neon.Child("Bay").Model(NightSea, Models.Flat);
        neon.Child("Skyline").Model(Skyline, NeonModules.Windows);
        var distant = NeonTubes.Glow with { Tint = White.WithAlpha(0.45f) };
        neon.Child("Big wheel", new(0, 30, Far - 30)).Model(WheelStand, distant)
            .Child("Wheel").Model(BigWheel, distant).Add(new Ambient(24) { Spin = new(0, 0, 360) });

        var skies = camera.Object.Child("Skies");
        skies.Add(new Skies(camera, [(beach, Sky(DaySky)), (neon, Sky(NightSky))]));
        return root.Add(new RunnerEnvironment
        {
            beach = new(RunnerTheme.BeachRandom, beach, null),
            neon = new(RunnerTheme.NeonRandom, neon, null)
        });

        SceneObject Sky(Texture sky) =>
            skies.Child("Sky", new(0, 0, Skies.Distance), active: false).Model(Skies.Card, Models.Painted(sky));
    }

    /// <summary>Shows the sea that the banks hide while a module without banks is there.</summary>
    public static void SeaBeside(RunnerEnvironment environment, IEnumerable<SceneObject> unbanked) =>
        environment.beach.activeObject.GetBelow<ShownBesideUnbanked>(includeInactive: true)!.Unbanked.AddRange(unbanked);

    const float SeaNear = -40, SeaFar = Far + 60, SeaRow = (SeaFar - SeaNear) / 8, SeaHalfWidth = 350;

    /// <summary>What the ground never hides: beyond its width up to where the modules sink, and all of it after.</summary>
    static Solid Sea(Colour near, Colour far, float from, float halfWidth) =>
        SeaPart(near, far, [-SeaHalfWidth, -halfWidth], from, Sinking) + SeaPart(near, far, [halfWidth, SeaHalfWidth], from, Sinking)
        + SeaPart(near, far, [-SeaHalfWidth, -halfWidth, halfWidth, SeaHalfWidth], Sinking, SeaFar);

    /// <summary>The rest, which shows only where the ground has no banks.</summary>
    static Solid HiddenSea(Colour near, Colour far, float to, float halfWidth) =>
        SeaPart(near, far, [-SeaHalfWidth, -halfWidth, halfWidth, SeaHalfWidth], SeaNear, to)
        + SeaPart(near, far, [-halfWidth, halfWidth], to, Sinking);

    /// <summary>Its columns are where the parts meet, so that no corner of one lies on the edge of another, where a crack could open.</summary>
    static Solid SeaPart(Colour near, Colour far, float[] columns, float from, float to) =>
        Sheet(columns.Length - 1, (int)MathF.Round((to - from) / SeaRow), (u, v) =>
        {
            var (across, z) = (u * (columns.Length - 1), Maths.Lerp(to, from, v));
            var (corner, column) = (MathF.Round(across), Math.Min((int)across, columns.Length - 2));
            return new(MathF.Abs(across - corner) < 1e-4f ? columns[(int)corner]
                : Maths.Lerp(columns[column], columns[column + 1], across - column), SeaLevel, z);
        }).Coloured(point => Colour.Lerp(near, far, Maths.InverseLerp(60, 290, point.Z)));

    /// <summary>
    /// Each sky is painted for the whole picture, as if behind it, but below the horizon the sea always hides it. So it is a card held
    /// before the camera, beyond all else, that stops a little below the lowest horizon, the close-up's: laid behind the whole picture
    /// it would be one more layer over all of it.
    /// </summary>
    sealed class Skies(Camera camera, (SceneObject Horizon, SceneObject Card)[] skies) : Component
    {
        public const float Distance = 500, Cover = 0.55f;

        public static readonly Mesh Card = Sheet(1, 1, (u, v) => new((u - 0.5f) * 2, 1 - v * 2 * Cover, 0)).Showing(0, 0, 1, Cover);

        public override void ListAssets(ICollection<Asset> assets)
        {
            foreach (var (_, card) in skies) card.Require<MeshView>().ListAssets(assets);
        }

        protected override void OnPresentationStep()
        {
            var high = camera.HalfHeightAt(Distance);
            foreach (var (horizon, card) in skies)
                (card.Active, card.LocalScale) = (horizon.ActiveInScene, new(high * Screen.Aspect, high, 1));
        }
    }

    sealed class ShownBesideUnbanked : Component
    {
        public readonly List<SceneObject> Unbanked = [];
        MeshView? view;

        protected override void OnPresentationStep()
        {
            var shown = false;
            foreach (var module in Unbanked) shown |= module.ActiveInScene && module.Position.Z < Sinking;
            (view ??= Object.Require<MeshView>()).Enabled = shown;
        }
    }

    static Solid Isle(float radius, float height) => Egg(radius * 1.15f, 1.5f, 14, 16).Coloured(Sand) + Egg(radius, height, 10, 18)
        .Faded(Mint, Lime.Lighter(0.25f));

    static void Clouds(SKCanvas canvas, Colour top, Colour under)
    {
        foreach (var (x, y, size) in new[] { (470, 215, 70), (40, 250, 74), (230, 120, 48), (150, 268, 46), (390, 262, 44),
            (500, 80, 52) })
            canvas.Fill(Figure.Cloud(x, y, size), Brush.Down(y - size * 0.2f, y + size * 0.6f, top, under));
    }
}

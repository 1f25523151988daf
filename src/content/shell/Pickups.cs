/*
 * Makes the meshes for coins, diamonds and stars, and the objects that carry them. AddPickup puts
 * one variant of each under a shared bobbing parent and hands them to a CurrencyObject, along with
 * the sounds, the trail and the flight to the counter. Experience is a template for such a pickup,
 * while FlyingStar is a plain star that follows a GoToTarget.
 */
namespace Zarelle.Content;

/// <summary>Coins, diamonds and stars as things in the world, each about a unit across.</summary>
public static class Pickups
{
    /// <summary>
    /// The outline goes from the axis to the rim and back; the rim is 0.1 high against 0.06 for the
    /// face, so it stands proud. The coin is turned upright before it is coloured, because the
    /// colour goes by distance in the XY plane: within 0.35 it is tangerine, outside it gold.
    /// </summary>
    public static readonly Mesh Coin =
        (Solid.Lathe([(0, -0.06f), (0.33f, -0.06f), (0.36f, -0.1f), (0.48f, -0.1f), (0.48f, 0.1f), (0.36f, 0.1f), (0.33f, 0.06f),
            (0, 0.06f)], 0.04f, 18)
            .Turned(90, 0, 0).Coloured(point => point.XY().Length() < 0.35f ? Palette.Tangerine : Palette.Gold)
        + Solid.Extrude(Figure.Star(0, 0, 0.25f), 0.2f, 0.02f).Coloured(Palette.Butter.Lighter(0.3f))).Mesh;

    public static readonly Mesh Diamond = Facets();
    public static readonly Mesh Star =
        Sculpture.Of(triangles: 360, Clay.Star(Vector3.Zero, 0.55f, 0.2f).Paint(Palette.Berry.Lighter(0.15f)));

    public static readonly Template Experience = new("Experience", made => made.AddPickup(CurrencyType.Experience));

    /// <summary>Carries a new level from the level star to a picture's frame.</summary>
    public static readonly Template FlyingStar = new("Flying star", made =>
    {
        made.Child("Star", scale: 1.2f).Model(Star, Models.Shiny).Looping(1, clip => clip.Spin("", new(0, 0, -360)));
        made.AddEmitter(Effects.Trail, playing: true);
        made.Add(new GoToTarget { smoothTime = 0.4f });
    });

    /// <summary>Makes an object a pickup that chimes as it sets off for its counter.</summary>
    public static CurrencyObject AddPickup(this SceneObject made, CurrencyType type)
    {
        var variants = made.Child("Variants").Looping(2, clip => clip.Bob("", 0.08f));
        // All three variants are made whatever the type, and each starts switched off, so nothing
        // shows until one is made active.
        var pickup = new CurrencyObject
        {
            currencyType = type, value = 1, parentObj = variants,
            coinObj = Variant("Coin", Coin, clip => clip.Spin("", new(0, 360, 0))),
            diamondObj = Variant("Diamond", Diamond, clip => clip.Spin("", new(0, 180, 0))),
            experienceObj = Variant("Star", Star, clip => clip.Sway("", new(0, 25, 12))).With(Pulses.Appear(enabled: false)),
            coinSoundController = made.AddSoundFX(UiSounds.Coin),
            diamondSoundController = made.AddSoundFX(UiSounds.Diamond),
            objModuleTransform = made.Add(new ObjModuleTransform
            {
                speed = 2, transformationData = new() { Position = true, Scale = true }, endScale = new(0.5f),
            }),
        };
        var trail = made.AddEmitter(Effects.Trail);
        // Set after the initializer, because the list refers to the pickup itself.
        pickup.onStartMove = [pickup.PlayCollectionSound, trail.Play];
        return made.Add(pickup);

        SceneObject Variant(string name, Mesh mesh, Func<Clip, Clip> motion)
        {
            var variant = variants.Child(name, active: false);
            // The motion plays on this inner child, apart from the bob on "Variants" and the
            // star's appearing on the variant, so they do not overwrite each other.
            variant.Child("Model").Model(mesh, Models.Shiny).Looping(1.6f, motion);
            return variant;
        }
    }

    /// <summary>
    /// The bounds are stated up front and not measured from the corners. The widest ring is 2 *
    /// 0.52 = 1.04 across, so a larger gem needs larger bounds.
    /// </summary>
    static Mesh Facets() => new(Bounds.Around(Vector3.Zero, Vector3.One * 1.1f), () =>
    {
        const int Sides = 8;
        var corners = new List<Vertex>();
        // Each step adds a slice of four triangles, making 32 in all. The girdle is half a step
        // round from the table, so the triangles between them interlock.
        for (var i = 0; i < Sides; i++)
        {
            // Shades alternate between even and odd slices, which only works out where the ring
            // closes if Sides is even.
            var (pale, deep) = (Palette.Sky.Lighter(i % 2 == 0 ? 0.7f : 0.45f), i % 2 == 0 ? Palette.Sky : Palette.Sky.Lighter(0.3f));
            // The order of the points decides which way the facet faces. Here Table(i + 1) comes
            // before Table(i) so that the normal points up.
            Facet(Palette.Sky.Lighter(0.8f), new(0, 0.38f, 0), Table(i + 1), Table(i));
            Facet(pale, Table(i), Table(i + 1), Girdle(i + 0.5f));
            Facet(Palette.Mint.Lighter(0.4f), Table(i + 1), Girdle(i + 1.5f), Girdle(i + 0.5f));
            Facet(deep, Girdle(i + 0.5f), Girdle(i + 1.5f), new(0, -0.5f, 0));
        }
        // Corners are not shared, so the indices simply count up, three to a facet.
        return new MeshData([.. corners], [.. Enumerable.Range(0, corners.Count)]);

        static Vector3 Table(float i) => Ring(i, 0.3f, 0.38f);
        static Vector3 Girdle(float i) => Ring(i, 0.52f, 0.12f);
        // Takes half steps, and needs no wrapping: index 8 is a full turn and falls on index 0
        // again.
        static Vector3 Ring(float i, float radius, float y) =>
            new(radius * MathF.Cos(i * MathF.Tau / Sides), y, radius * MathF.Sin(i * MathF.Tau / Sides));

        // Expects exactly three points. They all get the same normal and colour, which keeps each
        // facet flat with sharp edges.
        void Facet(Colour colour, params Vector3[] points) => corners.AddRange(points.Select(point =>
            new Vertex(point, Vector3.Cross(points[1] - points[0], points[2] - points[0]).Normalized(), default, colour)));
    });
}

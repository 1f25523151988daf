using static Zarelle.Content.BeachGrounds;
using static Zarelle.Content.Course;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The four looks of a beach module: a palm promenade, a row of huts, a pier and a fair.</summary>
public static class BeachModules
{
    /// <param name="Shade">The width of its shadow.</param>
    /// <param name="Distance">From the middle of the track.</param>
    sealed record Prop(Mesh Mesh, float Distance, float Shade = 0, float Y = -0.12f, Func<Ambient>? Life = null);

    /// <param name="Props">Dealt in turn down both sides.</param>
    /// <param name="Span">Crosses the track on every other module.</param>
    sealed record Look(string Name, Mesh Ground, Mesh Edge, Mesh Span, Prop[] Props);

    const int PropsEachSide = 6;
    const float HalfWay = ModuleLength / 2;

    static readonly Vector3 Onwards = new(0, 0, HalfWay);

    static readonly Material TwoSided = Material.Soft with { TwoSided = true };
    static readonly Mesh Bunting = BeachProps.Bunting, Rainbow = BeachProps.Rainbow;

    static readonly Prop Palm = new(BeachProps.Palm, 8.2f, 5, Life: () => new(3) { Rock = new(0, 3, 2) });
    static readonly Prop PinkShrub = new(BeachProps.Shrub(Berry), 7.2f, 4.5f), WhiteShrub = new(BeachProps.Shrub(White), 7.4f, 4.5f);
    static readonly Prop Lamp = new(BeachProps.LampPost, 5.9f, Y: -0.8f);
    static readonly Prop Balloons = new(BeachProps.Balloons, 6.6f, Life: () => new(2) { Rock = new(3, 0, 5) });
    static readonly Prop Castle = new(Seaside.Sandcastle.Scaled(1.5f) + Toys.Starfish(Coral).At(1.6f, 0, -1.5f), 7.6f, 4);
    static readonly Prop Boards = new(Board(Lagoon) + Board(Gold).Turned(0, 0, -14).At(1, 0, 0.4f), 6.6f, 3);
    static readonly Prop Islet = new(BeachProps.Islet, 13, Y: SeaLevel);
    static readonly Prop Dolphin = new(BeachProps.Dolphin, 8.6f, Y: 0, Life: () =>
        new(1.8f) { Bob = new(0, 1.8f, 0), Rock = new(0, 0, -42) });

    static readonly Look[] Looks =
    [
        new("Promenade",
            (Banks(15, Sand) + Lanes(Figure.Star(0, 0, 0.8f), Lilac.Lighter(0.42f), Sky.Lighter(0.55f))).Lapped(), Kerbs(Pink), Bunting,
            [Palm, Sunspot(Pink, Sky), PinkShrub, Palm, Castle, Sunspot(Lagoon, Butter), Palm, WhiteShrub, new(Board(Coral), 6.8f, 2)]),
        new("Huts",
            (Banks(18, Sand) + Planks(Peach, Peach.Lighter(0.3f), Mint.Lighter(0.55f), Peach.Lighter(0.2f))).Lapped(), Kerbs(Lagoon),
                Bunting,
            [Hut(Mint, Berry), Boards, Hut(Butter, Lagoon), Palm, Hut(Pink, Grape), WhiteShrub, Sunspot(Coral, Mint)]),
        new("Pier",
            (Ripples(5) + Planks(Cream, Peach.Lighter(0.3f))).Lapped(), BeachProps.Railing.At(DeckHalfWidth, 0).Mirrored(), Rainbow,
            [Lamp, Afloat(Seaside.Sailboat(Berry), 2, 11), Afloat(BeachProps.Buoy, 1, 7.6f), Lamp, Islet, Dolphin,
                Afloat(Toys.Duck, 2.4f, 8.2f)]),
        new("Fair",
            (Banks(17, Lime.Lighter(0.45f)) + Lanes(Figure.Heart(0, 0, 0.75f), Lilac.Lighter(0.5f), Butter.Lighter(0.5f))).Lapped(),
            Kerbs(Berry), Rainbow,
            [IceCream(Pink, Mint), Lollipop(Lagoon), Tent(Cherry), Balloons, IceCream(Lilac, Butter), Lollipop(Berry), Tent(Lilac)]),
    ];

    /// <summary>Of the looks that <see cref="Add"/> gave, those beside which the sea shows right up to the deck.</summary>
    public static IEnumerable<SceneObject> Unbanked(IReadOnlyList<SceneObject> variants) =>
        variants.Where((_, i) => Looks[i].Name == "Pier");

    /// <param name="index">Of the module, so that neighbours differ.</param>
    /// <param name="isWanted">By the look's place; one that is not is left to be made only if it is shown after all.</param>
    public static List<SceneObject> Add(SceneObject pivot, int index, Func<int, bool> isWanted) =>
        [.. Looks.Select((look, i) =>
            MadeIfShown.Unless(isWanted(i), pivot.Child(look.Name, active: false), variant => Add(variant, look, index)))];

    static void Add(SceneObject variant, Look look, int index)
    {
        variant.Child("Ground").Model(look.Ground, Models.Flat);

        // The kerbs and the span show no backs, so they stay one-sided. The props that stand still are drawn as four meshes, near and
        // far, so that each can be as coarse as its distance allows, and left and right, so that a side beside the camera, out of
        // sight, is not drawn: joined across the track, its bounds would always reach into the picture. The shadows are one more.
        // What moves keeps its own.
        var edges = new List<(Mesh, Matrix4x4)> { (look.Edge, Matrix4x4.Identity) };
        if (index % 2 == 0) edges.Add((look.Span, Matrix4x4.CreateTranslation(0, 0, ModuleLength / 2 + 1.6f)));
        var still = new[] { new List<(Mesh, Matrix4x4)>(), [], [], [] };
        var shades = new List<Solid>();
        var dice = new Dice(index);
        for (var i = 0; i < 2 * PropsEachSide; i++)
        {
            var (side, place) = (i < PropsEachSide ? -1 : 1, i % PropsEachSide);
            var prop = look.Props[(index * PropsEachSide + place + (side + 1) * 2) % look.Props.Length];
            var at = new Vector3(side * (prop.Distance + dice.Range(0, 0.6f)), prop.Y,
                (place + 0.5f + side * 0.2f) * ModuleLength / PropsEachSide);
            var turn = ReferenceEquals(prop, Palm) ? 90 + side * 70 : side * 22;
            if (prop.Shade > 0) shades.Add(Solid.Ground(prop.Shade, prop.Shade).Turned(0, turn, 0).At(at + new Vector3(0, 0.03f, 0)));
            if (prop.Life is null)
            {
                var half = at.Z < HalfWay ? 0 : 1;
                var placed = Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, turn, 0)) * Matrix4x4.CreateTranslation(at - half * Onwards);
                still[half * 2 + (side + 1) / 2].Add((prop.Mesh, placed));
                continue;
            }
            var shape = variant.Child("Prop", at, new(0, turn, 0)).Child("Shape").Model(prop.Mesh, TwoSided).With(prop.Life());
            Detail.AddTo(shape);
        }
        var shadows = shades.Count == 0 ? null : variant.Child("Shadows").Model(Solid.Group(shades), Models.BlobShade);
        Detail.AddJoined(variant.Child("Edge"), edges, Material.Soft, shadows);
        foreach (var (i, pieces) in still.Index())
            if (pieces.Count > 0)
                Detail.AddJoined(variant.Child((i < 2 ? "Near " : "Far ") + (i % 2 == 0 ? "left" : "right"), i < 2 ? default : Onwards),
                    pieces, TwoSided);
    }

    static Prop Sunspot(Colour parasol, Colour towel) =>
        new(Seaside.Parasol(parasol).Scaled(1.25f).Turned(-8, 0, 6) + BeachProps.Towel(towel).At(0, 0, -1.2f), 8, 5);
    static Prop Hut(Colour walls, Colour roof) => new(Seaside.Hut(walls, roof).Scaled(1.35f), 8.6f, 7);
    static Prop IceCream(Colour low, Colour high) => new(BeachProps.IceCream(low, high), 7.4f, 3);
    static Prop Lollipop(Colour colour) => new(BeachProps.Lollipop(colour), 7, 2);
    static Prop Tent(Colour colour) => new(BeachProps.Tent(colour), 9.3f, 8);
    static Solid Board(Colour colour) => Seaside.Surfboard(colour).Scaled(1.2f);

    static Prop Afloat(Solid shape, float size, float distance) =>
        new(shape.Scaled(size), distance, Y: SeaLevel, Life: () => new(2.2f) { Bob = new(0, 0.12f, 0), Rock = new(2, 0, 6) });
}

/*
 * Makes a night-time module from meshes that are built once and shared between modules. Add
 * chooses among them by the module's index: houses repeat after 3 modules and lights after 4, so
 * the pair repeats after 12. Static fields are set from top to bottom, so the colours must stay
 * above the meshes built from them. The work for a look that is not wanted waits in MadeIfShown.
 */
using static Zarelle.Content.Course;
using static Zarelle.Content.NeonTubes;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>A street of a toy town at night: a lit dance floor between houses, signs and hoops of light.</summary>
public static class NeonModules
{
    public static readonly Colour Night = Colour.Lerp(Grape, Ink, 0.62f);

    static readonly Colour Deck = Colour.Lerp(Colour.Lerp(Grape, Blueberry, 0.3f), Ink, 0.42f);

    public static readonly Material Windows = Models.Flat with
    {
        TwoSided = true,
        Decal = Painting.Tile(128, canvas =>
        {
            Colour[] lights = [Butter, Ink.WithAlpha(0.45f), Blush, Butter.Lighter()];
            // Centres one window in each quarter of the tile, as (64 - 26) / 2 = 19 and (64 - 36)
            // / 2 = 14, so half a tile is exactly one window.
            for (var i = 0; i < 4; i++) canvas.Fill(Figure.Arch(i % 2 * 64 + 19, i / 2 * 64 + 14, 26, 36), lights[i]);
        }),
    };

    /// <summary>
    /// Three columns are an odd number, so i % 2 alone gives a chequered floor. The last row is 5.3
    /// long, to overrun the module's end.
    /// </summary>
    static readonly Mesh Street =
        (Many(24, i => Patch((i % 3 - 1) * 10 / 3f, i / 3 * 5, 10 / 3f, i < 21 ? 5 : 5.3f, i % 2 == 0 ? Deck : Deck.Lighter(0.09f)))
        + Many(8, i => Patch(5 / 3f, i * 5 + 1.4f, 0.14f, 2.2f, Lilac, -0.005f)).Mirrored()
        + Many(4, i => Marking(Figure.Sparkle(0, 0, 0.8f), (i % 3 - 1) * 3.3f, 7.5f + i * 10 - i / 3 * 5, Deck.Lighter(0.3f)))
        + Patch(18, 0, 26, 40.3f, Night, -0.12f).Mirrored()
        + Many(16, i => Patch(6.6f + i % 2 * 1.9f, i / 2 * 5 + 0.6f, 1.6f, 3.8f,
            Colour.Lerp(Night, Colours[(i + i / 2) % 4].Lighter(0.2f), 0.8f),
            -0.08f)).Mirrored()).Lapped();

    static readonly Mesh[] Houses = [.. Enumerable.Range(0, 3).Select(seed => HousesOf(seed).Mesh)];
    static readonly Mesh[] Lights = [.. Enumerable.Range(0, 4).Select(seed => LightsOf(seed).Mesh)];

    static readonly Mesh[] Signs = [Heart(1.5f, 1.1f, 0), Petals(1.25f, 0.9f, 2, 5, 0.3f), Petals(1.3f, 0.8f, 1, 7, 0.12f)
        + Arc(0.45f, 0.7f, 2), Note];
    /// <summary>All four in one mesh, since they stand still while their signs swing.</summary>
    static readonly Mesh Posts = Many(4, i => Cone(0.3f, 0.1f, 3.2f, 0, 8).Faded(Grape, Lilac).At(PostAt(i)));

    /// <summary>
    /// Both the posts' mesh and the signs are placed by this, so a sign stays above its post.
    /// </summary>
    static Vector3 PostAt(int i) => new((i % 2 * 2 - 1) * 7, -0.1f, 4 + i * 10);

    static Solid Note => Arc(0.45f, 0.8f, 3).At(-0.8f, -0.9f) + Arc(0.45f, 0.8f, 3).At(0.7f, -0.6f)
        + Line(new(-0.35f, -0.9f), new(-0.35f, 1.1f), 0.8f, 3)
        + Line(new(1.15f, -0.6f), new(1.15f, 1.4f), 0.8f, 3) + Line(new(-0.45f, 1.1f), new(1.25f, 1.4f), 1.1f, 3);

    /// <param name="isWanted">If not, it is left to be made only if it is shown after all.</param>
    public static SceneObject Add(SceneObject pivot, int index, bool isWanted) =>
        MadeIfShown.Unless(isWanted, pivot.Child("Neon", active: false), variant => Add(variant, index));

    static void Add(SceneObject variant, int index)
    {
        variant.Child("Street").Model(Street, Models.Flat);
        variant.Child("Houses").Model(Houses[index % Houses.Length], Windows);
        variant.Child("Lights").Model(Lights[index % Lights.Length], Glow with { Order = -5 });
        variant.Child("Posts").Model(Posts);
        // Adding the index gives each module all four signs, in a different order from its
        // neighbours.
        for (var i = 0; i < 4; i++)
            variant.Child("Sign post", PostAt(i)).Child("Sign", new(0, 4.6f, 0)).Model(Signs[(index + i) % Signs.Length], Glow)
                .Add(new Ambient(0.9f, i / 4f) { Swell = new(0.07f), Rock = new(0, 0, 6) });
    }

    /// <summary>Only the two walls that can be seen, and a roof.</summary>
    public static Solid House(float width, float height, Colour colour)
    {
        // Rounds to half tiles so that no window is cut: a width of 6 shows 1.5 tiles, or three
        // windows, and a height of 12 shows 2.5, or five floors.
        var wall = Card(width, height).At(0, height / 2).Showing(0, 0, MathF.Round(width / 2) / 2, MathF.Round(height / 2.4f) / 2)
            .Faded(Colour.Lerp(colour, Night, 0.7f), Colour.Lerp(colour, Night, 0.3f));
        // The second wall faces -x, towards the track. The roof shows a single point of the tile,
        // a corner without a window, so it stays plain.
        return wall.At(0, 0, -width / 2) + wall.Turned(0, 90, 0).At(-width / 2, 0)
            + Lathe([(width * 0.8f, 0), (width * 0.3f, width * 0.3f), (0, width * 0.75f)], 0, 4).Turned(0, 45, 0).At(0, height)
                .Showing(0, 0, 0, 0).Faded(colour, Pink);
    }

    static Solid HousesOf(int seed)
    {
        var dice = new Dice(seed);
        Colour[] walls = [Pink, Lilac, Sky, Berry.Lighter(), Mint];
        // Dividing i by 2 sets the houses in facing pairs, and the mirrored x turns the left one's
        // side wall towards the track too.
        return Many(8, i => House(dice.Range(5f, 6.5f), dice.Range(5f, 12), walls[(seed + i) % walls.Length])
            .At(13 + dice.Range(0, 2f), -0.2f, 5 + i / 2 * 10).Scaled(i % 2 * 2 - 1, 1, 1));
    }

    /// <summary>
    /// Each hoop runs from -0.09 to 0.59 of a turn, so both ends lie 32.4 degrees below level. With
    /// a radius of 8.2 and its centre at 4.3, its feet come down to about ground height.
    /// </summary>
    static Solid LightsOf(int seed) =>
        Line(new(DeckHalfWidth + 0.1f, 0), new(DeckHalfWidth + 0.1f, ModuleLength), 1.7f, seed % 2).Turned(90, 0, 0).At(0, 0.05f)
            .Mirrored()
        + Many(2, i => (Arc(8.2f, 1.5f, seed + i, -0.09f, 0.59f).At(0, 4.3f) + Petals(1, 0.9f, seed + i + 2, 5, 0.3f).At(0, 13.9f))
            .At(0, 0, 29 - i * 20));
}

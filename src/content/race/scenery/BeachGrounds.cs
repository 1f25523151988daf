/*
 * Builds the ground meshes of a beach module, with the middle of the track at x 0 and the module
 * running along z. The methods repeat a small shape by index and often mirror one side to get the
 * other; BeachModules adds banks or ripples to a deck of lanes or planks. Scattered marks use dice
 * with fixed seeds, so a rebuilt ground looks the same.
 */
using static Zarelle.Content.Course;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>What a beach module is paved and edged with. All is plain coloured triangles, which stay crisp at a glancing angle.</summary>
public static class BeachGrounds
{
    public static readonly Colour Shallows = Colour.Lerp(Mint, Sky, 0.35f).Lighter(0.1f);

    /// <summary>A strip of sand on either side, with a wavy, foaming shore.</summary>
    public static Solid Banks(float width, Colour sand)
    {
        var dice = new Dice(3);
        // Each band starts at the offset and height where the one before ends, so no gap opens
        // between them. At a width of 15 the sand runs from the deck's edge to 12.5, the wet sand
        // to 15, the foam to 15.9 and the water to 21, give or take the wave. The specks are
        // centred within 10.5, clear of the wet sand.
        return (Band(-width + DeckHalfWidth, -2.5f, sand, sand, -0.12f, -0.12f, straightInside: true)
            + Band(-2.5f, 0, sand, sand.Deeper(0.3f), -0.12f, SeaLevel + 0.2f)
                + Band(0, 0.9f, White, White, SeaLevel + 0.2f, SeaLevel + 0.15f)
                + Band(0.9f, 6, Shallows.Lighter(0.55f), Shallows, SeaLevel + 0.15f, SeaLevel + 0.1f)).Mirrored()
            + Many(30, i => Marking(Figure.Polygon(0, new(-0.5f, 0), new(0, -0.16f), new(0.5f, 0), new(0, 0.16f)),
                (i % 2 * 2 - 1) * dice.Range(6, width - 4.5f), dice.Range(2f, 38),
                i % 3 == 0 ? sand.Lighter(0.7f) : sand.Deeper(0.35f), -0.09f))
            + Ripples(width + 3);

        Solid Band(float from, float to, Colour inner, Colour outer, float innerY, float outerY, bool straightInside = false) =>
            Sheet(1, 20, (u, v) =>
        {
            // Whole cycles bring the wave back to 0 at both ends, so the shores of neighbouring
            // modules line up. Against the deck it is scaled by u, which keeps the inner edge
            // straight.
            var wave = (MathF.Sin(v * MathF.Tau * 2) + MathF.Sin(v * MathF.Tau * 3) * 0.5f) * (straightInside ? u : 1);
            return new(width + Maths.Lerp(from, to, u) + wave, Maths.Lerp(innerY, outerY, u), (1 - v) * (ModuleLength + 0.3f));
        }).Changed(vertex => vertex with { Colour = Colour.Lerp(inner, outer, vertex.Uv.X) });
    }

    public static Solid Ripples(float from)
    {
        var dice = new Dice(5);
        return Many(22, i => Marking(Figure.Polygon(0, new(-1.3f, 0), new(0, -0.2f), new(1.3f, 0), new(0, 0.12f)),
            (i % 2 * 2 - 1) * (from + dice.Range(1f, 20)),
            dice.Range(1f, 39), White.WithAlpha(1), SeaLevel + 0.2f));
    }

    /// <summary>Three painted lanes with a motif down each.</summary>
    public static Solid Lanes(Figure motif, Colour outer, Colour middle) =>
        Many(12, i => Patch((i % 3 - 1) * 10 / 3f, i / 3 * 10, 10 / 3f, i < 9 ? 10 : 10.3f, (i % 3 == 1 ? middle : outer)
            .Lighter(i / 3 % 2 * 0.16f)))
        + Many(8, i => Patch(5 / 3f, i * 5 + 1.2f, 0.2f, 2.6f, White, -0.005f)).Mirrored()
        + Many(6, i => Marking(motif, (i % 3 - 1) * 3.3f, 5 + i / 3 * 20 + (i % 3 == 1 ? 10 : 0), (i % 3 == 1 ? middle : outer)
            .Lighter(0.6f)));

    /// <summary>Rows of boards, whose joints are staggered like bricks.</summary>
    public static Solid Planks(params Colour[] colours) => Many(20, row =>
    {
        const float gap = 0.07f;
        var (colour, z, length) = (colours[row % colours.Length], row * 2 + 0.14f, row < 19 ? 1.86f : 2.2f);
        float[] ends = row % 2 == 0 ? [-DeckHalfWidth, -1.7f, 1.7f, DeckHalfWidth] : [-DeckHalfWidth, 0, DeckHalfWidth];
        // Each board gives up its first 0.07 to the joint. Between ends -1.7 and 1.7, the joint
        // covers -1.7 to -1.63 and the board is centred on 0.035 with a width of 3.33.
        return Patch(0, row * 2, 2 * DeckHalfWidth, 0.14f, colour.Deeper(0.5f)) + Many(ends.Length - 1, i =>
            Patch(ends[i] + gap / 2, z, gap, length, colour.Deeper(0.5f))
            + Patch((ends[i] + gap + ends[i + 1]) / 2, z, ends[i + 1] - ends[i] - gap, length, colour.Lighter((row + i * 2) % 3 * 0.12f)));
    });

    /// <summary>A striped, rounded edge along both sides.</summary>
    public static Solid Kerbs(Colour colour) => Many(16, i => Sheet(4, 1, (u, v) =>
        new(DeckHalfWidth + 0.2f - MathF.Cos(u * MathF.PI) * 0.36f, MathF.Sin(u * MathF.PI) * 0.45f - 0.12f, (i + 1 - v) * 2.5f))
            .Coloured(i % 2 == 0 ? colour : White)).Mirrored();
}

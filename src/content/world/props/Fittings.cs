using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>What houses are fitted with. Things that hang on a wall have it at z 0 and stand out towards -z.</summary>
public static class Fittings
{
    public static readonly Colour[] Candy = [Pink, Butter, Mint, Lilac, Sky, Coral];

    public static Solid Pillar => Lathe([(0.19f, 0), (0.19f, 22)], sides: 10).Coloured(Cream) + Box(0.54f, 0.6f, 0.46f, 0.1f).At(0, 0.28f)
        + Ring(0.19f, 0.08f, 10).At(0, 2.22f).Coloured(Butter) + Box(0.54f, 0.24f, 0.46f).At(0, 9.85f);

    /// <summary>Its top is at y 0.</summary>
    public static Solid Shelf(float width, Colour colour) =>
        Box(width, 0.14f, 0.75f, 0.07f).At(0, -0.07f, -0.37f).Coloured(White)
        + Extrude(Figure.Scallops(-width / 2 + 0.08f, 0.1f, width - 0.16f, 0.06f, (int)(width * 3)), 0.06f, 0.02f).At(0, 0, -0.66f)
            .Coloured(colour);

    /// <summary>A string of flags that sags between two points at y 0.</summary>
    public static Solid Bunting(float width, float sag, float size = 0.5f)
    {
        var count = (int)(width / size / 1.15f);
        var flag = Cutout(Figure.Polygon(0.06f, new(-0.5f, 0), new(0.5f, 0), new(0, 1.2f))).Scaled(size);
        var dot = Cutout(Figure.Heart(0, 0.36f, 0.17f)).Scaled(size).At(0, 0, -0.02f);
        return Tube([new(-width / 2, 0, 0), new(0, -2 * sag, 0), new(width / 2, 0, 0)], 0.025f, sides: 4) + Many(count, i =>
        {
            var t = (i + 0.5f) / count * 2 - 1;
            return (flag.Coloured(Candy[i % Candy.Length]) + dot)
                .Turned(0, 0, MathF.Atan(4 * sag * t / width) * Maths.RadiansToDegrees).At(t * width / 2, sag * (t * t - 1), -0.03f);
        });
    }

    /// <summary>Hangs from y 0 with its outer edge at x 0, and is tied back towards that edge.</summary>
    public static Solid Curtain(float width, float length, Colour colour, Colour tie)
    {
        const float tiedAt = 0.64f;
        float Gathered(float v) =>
            v < tiedAt ? 0.3f + 0.7f * MathF.Sqrt(1 - v * v / (tiedAt * tiedAt)) : 0.3f + 0.5f * MathF.Sqrt(v - tiedAt);
        return Sheet(24, 14, (u, v) =>
            new(u * width * Gathered(v), -v * length, -0.2f - 0.11f * MathF.Sin(u * 4 * MathF.Tau) * Gathered(v)))
                .Changed(vertex => vertex with { Colour = Colour.Lerp(colour, colour.Lighter(0.4f), -vertex.Position.Z * 4 - 0.4f) })
            + Box(width * 0.38f, 0.16f, 0.3f, 0.08f).At(width * 0.15f, -length * tiedAt, -0.2f).Coloured(tie)
            + Bow(tie).Scaled(0.3f).At(width * 0.15f, -length * tiedAt, -0.38f);
    }

    /// <summary>Two units wide.</summary>
    public static Solid Bow(Colour colour) =>
        (Extrude("M0 0C.4-.7 1-.8 1-.1C1 .5 .4 .4 0 0ZM0 .1L.62 .9L.3 .85L.2 1.1Z", 0.3f, 0.05f).Mirrored()
        .Coloured(colour) + Ball(0.27f, 8).At(0, 0, -0.1f).Coloured(colour.Deeper(0.2f)));

    /// <summary>A round window's frame, with its bolts.</summary>
    public static Solid Porthole(float radius, Colour colour) =>
        (Ring(radius, 0.16f).Coloured(colour) + Ball(0.06f).At(radius, 0.15f).Around(8).Coloured(Butter)).Turned(-90, 0, 0);

    /// <summary>Hangs from the origin.</summary>
    public static Solid Pendant(float drop, Colour colour) => Rod(default, new(0, -drop, 0), 0.03f)
        + (Lathe([(0.62f, 0), (0.6f, 0.5f), (0.15f, 0.62f), (0, 0.62f)]).Faded(colour, colour.Lighter(0.3f))
            + Egg(0.6f, 0.03f, 0.6f).Coloured(Cream)
            + Ring(0.62f, 0.06f) + Ball(0.25f).Coloured(Butter.Lighter(0.5f)) + Ball(0.12f).At(0, 0.66f).Coloured(Gold))
                .At(0, -drop - 0.6f);

    /// <summary>Folded over a rail at y 0.</summary>
    public static Solid Towel(float width, float length, Colour colour) =>
        Box(width, length, 0.24f, 0.11f).At(0, 0.1f - length / 2).Coloured(colour)
        + Many(2, i => Card(width - 0.14f, 0.07f).At(0, 0.34f + i * 0.15f - length, -0.125f));

    public static Solid Knob => Ball(0.1f).Coloured(Gold);

    /// <summary>A door or drawer front, with a paler raised middle.</summary>
    public static Solid Panel(float width, float height, Colour colour) => Box(width, height, 0.14f, 0.07f).Coloured(colour)
        + Extrude(Figure.Rect(0.16f - width / 2, 0.16f - height / 2, width - 0.32f, height - 0.32f, 0.1f), 0.2f)
            .Coloured(colour.Lighter(0.4f));

    /// <summary>Looking-glass in the shape of a figure, with two gleams across it.</summary>
    public static Solid Glass(Figure pane)
    {
        var box = pane.Extent;
        var gleams = Figure.Svg("M-1 .5L1-1.1V-.85L-1 .75ZM-1 .83L1-.77V-.7L-1 .9Z").Scaled(box.Width / 2, box.Height / 2)
            .At(box.MidX, box.MidY);
        return Cutout(pane).Faded(Lilac.Lighter(0.62f), Sky.Lighter(0.55f))
            + Cutout(pane & gleams).At(0, 0, -0.01f).Coloured(Sky.Lighter(0.88f));
    }
}

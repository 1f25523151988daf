using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

static class WardrobeArt
{
    const float Width = 2 * DressingRoom.HalfWidth;

    /// <summary>An empty hanger with a cross.</summary>
    public static readonly Sprite TakeOff = Sticker.Of(sticker => sticker
        .Rod("M-22-56C-22-88 24-88 24-58C24-42 0-42 0-22", 13, Gold).Rod("M0-22L84 34H-84Z", 17, Pink)
        .Part(Figure.Circle(42, 50, 40), Cherry).Line("M26 34L58 66M58 34L26 66", 13, White));

    /// <summary>A length of rail with a hanger on it. The origin is where a garment's top comes.</summary>
    public static readonly Mesh Hanger = Rod(new(-Width / 2 - 0.1f, 0.27f, 0), new(Width / 2, 0.27f, 0), 0.04f).Coloured(Gold)
        + (Ring(0.1f, 0.025f, 12).Turned(90, 25, 0).At(0, 0.23f) + Rod(new(0, 0.14f, 0), new(0, -0.05f, 0), 0.025f)).Coloured(Gold)
        + Tube([new(-0.5f, -0.16f, 0), new(0, 0.1f, 0), new(0.5f, -0.16f, 0)], 0.05f, sides: 6).Coloured(Berry);

    /// <summary>The origin is the middle of its top.</summary>
    public static readonly Mesh Shelf = Box(Width + 0.1f, 0.1f, 1.1f, 0.04f).At(0, -0.05f, -0.15f)
        + Cutout(Figure.Rect(-Width / 2, 0, Width, 0.1f) + Enumerable.Range(0, 10)
            .Select(i => Figure.Circle((i - 4.5f) * Width / 10, 0.08f, Width / 20)).Aggregate((a, b) => a + b))
            .At(0, -0.06f, -0.71f).Coloured(Mint);
}

namespace Zarelle.Content;

/// <summary>The game's colours. Lighter and deeper shades are mixed from these, so that everything belongs together.</summary>
public static class Palette
{
    public static readonly Colour Pink = Colour.Hex(0xF27BB4);
    public static readonly Colour Mint = Colour.Hex(0x6FE0D2);
    public static readonly Colour Lilac = Colour.Hex(0xB79BFA);
    public static readonly Colour Butter = Colour.Hex(0xFFE070);
    public static readonly Colour Peach = Colour.Hex(0xFFD2B5);
    public static readonly Colour Sky = Colour.Hex(0x5EC4FF);
    public static readonly Colour Ink = Colour.Hex(0x3A2145);

    public static readonly Colour White = Colour.White;
    public static readonly Colour Cream = Colour.Hex(0xFFF6E6);
    public static readonly Colour Blush = Colour.Hex(0xFFD9EC);
    public static readonly Colour Berry = Colour.Hex(0xF0509B);
    public static readonly Colour Cherry = Colour.Hex(0xFF5470);
    public static readonly Colour Coral = Colour.Hex(0xFF8673);
    public static readonly Colour Tangerine = Colour.Hex(0xFFA64D);
    public static readonly Colour Gold = Colour.Hex(0xFFC53D);
    public static readonly Colour Lime = Colour.Hex(0xB4E86B);
    public static readonly Colour Leaf = Colour.Hex(0x5FCF80);
    public static readonly Colour Lagoon = Colour.Hex(0x2FB7DE);
    public static readonly Colour Blueberry = Colour.Hex(0x5B7CF0);
    public static readonly Colour Grape = Colour.Hex(0x7A55D6);
    public static readonly Colour Sand = Colour.Hex(0xFFE6B8);
    public static readonly Colour Wood = Colour.Hex(0xEBB48F);
    public static readonly Colour Cocoa = Colour.Hex(0x9A5F48);

    /// <summary>What a button that does not answer is made of: a grey leaning to lilac.</summary>
    public static readonly Colour Mist = Colour.Hex(0xCBC3D6);

    /// <summary>Shadows are violet, never grey.</summary>
    public static readonly Colour Shadow = Colour.Hex(0x53307A);

    public static Colour Lighter(this Colour colour, float amount = 0.35f) => Colour.Lerp(colour, White.WithAlpha(colour.A), amount);

    /// <summary>Darker and richer, leaning to violet.</summary>
    public static Colour Deeper(this Colour colour, float amount = 0.35f) =>
        Colour.Lerp(colour, (colour * colour * new Colour(0.8f, 0.66f, 0.86f)).WithAlpha(colour.A), amount);
}

using static Zarelle.Content.Palette;
using static Zarelle.Content.Tailor;

namespace Zarelle.Content;

/// <summary>The rival's racing kit, in colours that Zarelle does not start with, so that the two are told apart from behind.</summary>
public static class RivalOutfit
{
    public const HairStyleName Hair = (HairStyleName)1;

    public static readonly Garment[] Pieces =
    [
        new("Racing kit", DressUpCategorySubType.Onesie, () => new(
        [
            Top(Easy, Waist - 0.08f, ShortSleeve).Paint(Tangerine), Band(Top(Easy, Waist - 0.08f), 1.42f, 0.12f).Paint(White),
            Trousers(Snug, Thigh).Paint(Blueberry), LegCuffs(Thigh, Snug).Paint(White), Cuffs(ShortSleeve, Easy).Paint(White),
        ], Triangles: 2000)),
        Garments.Skates("Racing skates", Gold, Blueberry, Mint, () => []),
    ];
}

namespace Zarelle.Game;

/// <summary>The slots of her body. Outfits are saved by these numbers.</summary>
public enum DressUpCategoryType { FullBody, UpperBody1, UppderBody2, LowerBody1, LowerBody2, LowerBody3, FullBodyOnly, Helmets, Face }

/// <summary>The kinds of garment. Outfits are saved by these numbers.</summary>
public enum DressUpCategorySubType
{
    DressShort, DressMedium, DressLong, Onesie, ShirtShort, ShirtLong, Jacket, Vest, Hoodie, Overall, Shorts, Pants, Leggings, Helmets,
    Shoes, Hats, Glasses, Skirts,
}

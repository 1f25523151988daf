/*
 * Lists what each garment costs or where it is won, and in what order it is shown. Each list is a
 * method, not a field, so that every call gives new offers, whose locks hold state. Catalogue
 * groups the wardrobe into tabs, the Park properties turn the other three lists into carousels,
 * and Item makes each offer into the data shown. All joins the four lists, and both Named and
 * AddGarments work from it, so a garment missing here cannot be looked up or loaded.
 */
using static Zarelle.Content.FirstGarments;
using static Zarelle.Content.Garments;
using static Zarelle.Content.Locks;
using static Zarelle.Game.AnimationTrigger;

namespace Zarelle.Content;

// What it takes to get each garment. Every tab begins with a free one.
public static partial class Collection
{
    /// <summary>
    /// Tabs come from each garment's Slot and Kind, not from the blank lines. GroupBy keeps the
    /// order of first appearance, so the first garment of a kind places its tab, and a later one
    /// joins that tab wherever it is listed. A third argument overrides the usual reaction:
    /// SailorDress gets Wave, while DaisyDress names none and takes what ReactionTo gives for its
    /// kind.
    /// </summary>
    static Offer[] Wardrobe() =>
    [
        new(DaisyDress, Free()), new(StrawberryDress, Coins(30)), new(SailorDress, Free(), Wave), new(WatermelonDress, Ad()),
        new(CupcakeDress, FromShell()), new(Ballerina, FromStage(), IdleFancy1),

        new(PicnicDress, Free()), new(Raincoat, Coins(60), Satisfied), new(RainbowDress, Diamonds(3)), new(TulipDress, FromBox()),

        new(MidnightGown, Free()), new(PrincessGown, Coins(120)), new(MermaidGown, Diamonds(5), Pose1), new(SnowGown, FromShell()),
        new(FairyGown, FromStage()),

        new(BunnyOnesie, Free()), new(KittenOnesie, Coins(70)), new(PandaOnesie, Ad()), new(UnicornOnesie, Diamonds(6), Pose2),
        new(DinoOnesie, FromRamp(), Pose2), new(BeeOnesie, FromBox(), Pose2),

        new(ButterBow, Free()), new(BunnyEars, Free()), new(KittenEars, Coins(20)), new(SunHat, Coins(40)), new(PartyHat, Ad(), Satisfied),
        new(RoyalCrown, Diamonds(4), Wave), new(UnicornBand, FromShell()), new(BobbleHat, FromShell()), new(WizardHat, FromShell(), Pose2),
        new(Tiara, FromStage(), Wave), new(BeeBoppers, FromBox()), new(FlowerCrown, FromBox()),

        new(StrapShoes, Free()), new(Trainers, Free()), new(FrogWellies, Coins(30)), new(DaisySandals, Ad()),
        new(CrystalSlippers, Diamonds(2)),
        new(BunnySlippers, FromShell()), new(SnowBoots, FromBox()), new(BalletShoes, FromStage(), IdleFancy1),

        new(RoundGlasses, Free()), new(HeartGlasses, Coins(25)), new(KittyGlasses, Ad()), new(FlowerGlasses, FromShell()),
        new(StarGlasses, FromRamp()),

        new(RainbowTee, Free()), new(HeartBlouse, Coins(20)), new(IceCreamTop, FromShell()), new(StarJersey, FromRamp()),
        new(StripyTop, Free()), new(CloudJumper, Coins(35)), new(CherryBlouse, Ad()),
        new(DottySkirt, Free()), new(TartanSkirt, Coins(25)), new(CandyTutu, Diamonds(2), IdleFancy1), new(HulaSkirt, FromShell()),
        new(DenimShorts, Free()), new(Bloomers, Coins(15)), new(SurfShorts, Ad()),
        new(PatchJeans, Free()), new(CargoPants, Coins(40)), new(DiscoFlares, Diamonds(2), Pose1),
        new(RainbowLeggings, Free()), new(LeopardLeggings, Coins(20)), new(DanceLeggings, FromBox()),
        new(DenimDungarees, Free()), new(GardenRomper, Coins(50)), new(PainterOveralls, Ad()),
        new(DenimJacket, Free()), new(PufferJacket, Coins(60), Satisfied), new(BandJacket, Diamonds(3)),
        new(WoollyVest, Free()), new(ButterflyVest, Coins(65), Pose2), new(HeroCape, FromRamp()),
        new(BearHoodie, Free()), new(StarHoodie, Coins(45)), new(FrogHoodie, FromBox()),
        new(MelonHelmet, Free()), new(LadybirdHelmet, Coins(50)), new(SpaceHelmet, FromShell()),
    ];

    // The middle one is put on as the carousel opens. If it were free, it would replace what she came in for good.
    static Offer[] Outfits() =>
    [
        new(RacerSuit, Diamonds(5), Pose1), new(SkaterKit, Free(), Pose1), new(CheerDress, Diamonds(2)),
        new(IceDancer, Diamonds(4), Pose2), new(PopStar, Diamonds(7), Pose1),
    ];

    /// <summary>
    /// The order is the carousel's, left to right. The middle one, KittyHelmet, has a price, and
    /// the free HeartHelmet stands to its left.
    /// </summary>
    static Offer[] Helmets() =>
    [
        new(DinoHelmet, Diamonds(3)), new(HeartHelmet, Free()), new(KittyHelmet, Diamonds(1)), new(WingedHelmet, Diamonds(4)),
        new(UnicornHelmet, Diamonds(6)),
    ];

    /// <summary>
    /// None of these names a reaction, so Item asks ReactionTo, which answers by the garment's
    /// kind.
    /// </summary>
    static Offer[] Skates() =>
    [
        new(StarSkates, Diamonds(3)), new(BerrySkates, Diamonds(2)), new(CandySkates, Free()), new(WingedSkates, Diamonds(4)),
        new(UnicornSkates, Diamonds(6)),
    ];

    /// <summary>
    /// These four locks record only which reward brings the garment. Item adds the garment's name
    /// through Named, so the same helper serves many offers.
    /// </summary>
    static CurrencyLockData FromShell() => Prize(RewardType.FusionShell);
    /// <summary>
    /// This is a prize from the gift box, a different lock from the one Ad() gives.
    /// </summary>
    static CurrencyLockData FromBox() => Prize(RewardType.DressUpAdGiftBox);
    static CurrencyLockData FromRamp() => Prize(RewardType.SkateRamp);
    static CurrencyLockData FromStage() => Prize(RewardType.DancingStage);
}

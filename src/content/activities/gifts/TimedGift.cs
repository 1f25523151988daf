using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The wrapped box that turns up by the wardrobe.</summary>
static class TimedGift
{
    const float Half = 0.55f;

    static readonly Solid Loop = Ring(0.2f, 0.075f).Turned(90, 0, 0).Scaled(1.25f, 0.85f, 1.6f).At(0.26f, 0).Turned(0, 0, 28)
        .At(0, Half + 0.15f);

    static readonly Mesh Parcel =
        Box(1.1f, 1.1f, 1.1f, 0.08f).Faded(Mint.Deeper(0.15f), Mint.Lighter(0.2f))
        + Box(1.24f, 0.3f, 1.24f, 0.09f).At(0, Half - 0.06f).Coloured(Lilac)
        + ((Box(0.24f, 1.12f, 1.14f, 0.04f) + Box(0.26f, 0.34f, 1.28f, 0.06f).At(0, Half - 0.06f)).Around(4)
            + Loop.Mirrored() + Ball(0.14f).At(0, Half + 0.17f)).Coloured(Berry.Lighter(0.12f))
        + Many(4, i => Egg(0.065f, 0.065f, 0.02f, 8).At(i % 2 * 0.72f - 0.36f, i / 2 * 0.48f - 0.36f, -Half)).Around(4).Coloured(White);

    public static void AddTo(MainScene main, RewardItemSpawnPoint prizeSpot)
    {
        var holder = main.Root.Child("Timed gift", Spots.GiftBox.Centre + Vector3.UnitY * Half);
        var box = holder.Child("Gift box", active: false);
        var lively = box.Child("Appearing").With(Pulses.Appear()).Child("Lively")
            .Looping(2.4f, clip => clip.Hop("", 0.25f).Wiggle("", new(0, 0, 7), from: 1, until: 1.7f));
        lively.Child("Parcel", turn: new(0, 18, 0)).Model(Parcel, Models.Shiny);
        box.BlobShadow(1.9f, at: new(0, -Half, 0)).AddEmitter(Effects.Twinkle, playing: true);
        var label = lively.WorldCanvas("Label", new(-0.18f, -0.1f, -0.75f), 60, 60).Image("Disc", Skins.Disc(Butter), 62, 62).Object;

        var rules = new DressUpGiftBox
        {
            giftSpawnDelayInSeconds = 1, giftSpawnCooldownInMinutes = 120, giftClickSound = holder.AddSoundFX(UiSounds.GiftTap),
            giftBox = holder.Add(new GiftBox
            {
                giftBoxObj = box, spriteRenderer = label.Icon("Kind", Icons.Dress, 48), itemSpawnPoint = prizeSpot,
                fxOnShow = Effects.Celebration,
                boxCollider = box.Add(new BoxCollider { Size = new(1.5f), Enabled = false }), lerpScale = box.Add(Pulses.Beat(0.1f)),
            }),
        };
        box.Add(new QuickTap { Clicked = { rules.giftBox.OnBoxClick } });
        rules.purchaseButton =
            box.AddWorldPriceTag(new(0, 1.55f, -0.2f), PurchaseItemType.DressUpGiftBox, rules.StartGiftBoxOpeningSequence);
        main.Controller.dressUpGiftBox = holder.Add(rules);
        holder.Child("Prizes").Add(new RewardDataDressUpGiftBox
        {
            unlockedItemIdsStringKey = "dressUpGiftBoxUnlockedItems", beingUnlockedItemIdStringKey = "dressUpGiftBoxCurrentItem",
        });
    }
}

using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The wrapped box that turns up by the wardrobe.</summary>
static class TimedGift
{
    const float Half = 0.55f;

    // It fills the picture as it opens, so it is modelled large, which rounds it finely, and then scaled down.
    static readonly Solid Wrapped = (Box(4.4f, 4.4f, 4.4f, 0.35f).Faded(Berry, Pink.Lighter(0.15f))
        + Box(4.96f, 1.2f, 4.96f, 0.4f).At(0, 1.96f).Faded(Mint.Deeper(0.15f), Mint.Lighter(0.2f))
        + (Box(0.95f, 4.48f, 4.52f, 0.38f) + Box(1.1f, 1.34f, 5.1f, 0.44f).At(0, 1.96f)).Faded(Gold, Butter)
        + (Box(4.52f, 4.48f, 0.95f, 0.38f) + Box(5.1f, 1.34f, 1.1f, 0.44f).At(0, 1.96f)).Faded(Gold, Butter)
        + Many(4, i => Cutout(Figure.Heart(0, 0, 0.34f).Turned(i % 3 == 0 ? -14 : 14))
            .At(i % 2 * 2.7f - 1.35f, i / 2 * 1.8f - 1.3f, -2.21f)).Around(4).Coloured(Cream)).Scaled(0.25f);

    // The bow is a little narrower than it is tall, so that its lobes leave air before her hand as she stands beside it.
    static readonly Mesh Parcel = Wrapped + Of(Sculpture.Of(1600,
        Tailor.Bow(0.56f).Scale(0.88f, 1, 1).Move(0, Half + 0.3f, 0).Paint(Gold, Butter).Fine(0.014f)));

    // She stands to its right and above it, so its poppers fire up and away to the left, and what it flings all round stays near
    // the box: nothing comes down on her face.
    static readonly Template Arrival = Effects.CelebrationIndoors.Restyled(style => style.Spread < 90
        ? style with { Direction = Vector3.Normalize(new(-0.55f, 1, 0)), Spread = MathF.Min(style.Spread, 28) }
        : style with { Speed = (style.Speed.Min * 0.55f, style.Speed.Max * 0.55f) });

    static readonly Vector3 Whole = new(1.5f), LabelAt = new(0, -0.1f, -0.68f), LabelUp = new(0, 0.53f, -0.7f);

    /// <summary>
    /// While its ad button is on the lower front, the box answers only above it, clear of it even at the top of a hop, and its label
    /// moves up onto the lid out of its way.
    /// </summary>
    sealed class MakingRoom(BoxCollider collider, SceneObject tag, SceneObject label) : Component
    {
        readonly Vector3 scale = label.LocalScale;
        bool? made;

        protected override void OnLateStep()
        {
            var making = tag.Active;
            if (made == making) return;
            made = making;
            (collider.Centre, collider.Size) = making ? (new Vector3(0, 0.78f, 0), new Vector3(1.5f, 0.66f, 1.5f)) : (Vector3.Zero, Whole);
            label.LocalPosition = making ? LabelUp : LabelAt;
            label.LocalScale = scale * (making ? 0.82f : 1);
        }
    }

    public static void AddTo(MainScene main, RewardItemSpawnPoint prizeSpot)
    {
        var holder = main.Root.Child("Timed gift", Spots.GiftBox.Centre + Vector3.UnitY * Half);
        var box = holder.Child("Gift box", active: false);
        var lively = box.Child("Appearing").With(Pulses.Appear()).Child("Lively")
            .Looping(2.4f, clip => clip.Hop("", 0.25f).Wiggle("", new(0, 0, 7), from: 1, until: 1.7f));
        var parcel = lively.Child("Parcel", turn: new(0, 18, 0)).Model(Parcel, Models.Shiny);
        box.BlobShadow(1.9f, at: new(0, -Half, 0)).AddEmitter(Effects.Twinkle, playing: true);
        var label = parcel.WorldCanvas("Label", LabelAt, 60, 60).Image("Disc", Skins.Disc(Cream), 56, 56).Object;

        var rules = new DressUpGiftBox
        {
            giftSpawnDelayInSeconds = 1, giftSpawnCooldownInMinutes = 120, giftClickSound = holder.AddSoundFX(UiSounds.GiftTap),
            giftBox = holder.Add(new GiftBox
            {
                giftBoxObj = box, spriteRenderer = label.Icon("Kind", Icons.Dress, 44), itemSpawnPoint = prizeSpot,
                fxOnShow = Arrival,
                boxCollider = box.Add(new BoxCollider { Size = Whole, Enabled = false }), lerpScale = box.Add(Pulses.Beat(0.1f)),
            }),
        };
        box.Add(new QuickTap { Clicked = { rules.giftBox.OnBoxClick } });
        // Stuck on the front of the box, so that it hops with it and reads as the way to open it.
        rules.purchaseButton = parcel.AddWorldPriceTag(new(0, -0.29f, -0.62f), PurchaseItemType.DressUpGiftBox,
            rules.StartGiftBoxOpeningSequence, width: 0.94f);
        box.Add(new MakingRoom(rules.giftBox.boxCollider, rules.purchaseButton.Object, label.Parent!));
        main.Controller.dressUpGiftBox = holder.Add(rules);
        holder.Child("Prizes").Add(new RewardDataDressUpGiftBox
        {
            unlockedItemIdsStringKey = "dressUpGiftBoxUnlockedItems", beingUnlockedItemIdStringKey = "dressUpGiftBoxCurrentItem",
        });
    }
}

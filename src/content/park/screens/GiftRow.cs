/*
 * Lays out one gift for each catalogue item that a given reward source unlocks, and wires the
 * gifts to a MiniGameGiftManager. AddGiftRow counts the items, spaces the gifts to fit the shelf
 * and hands its parts over hidden. AddGift builds the opened and closed pictures, the stars and
 * the flight to the prize spot. GiftLook then watches the gift's state on each late step and adds
 * sparkles, growth and the tapping hand.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The shelf of gifts along the bottom of a place.</summary>
static class GiftRow
{
    const float Width = 836, Height = 232, GiftSize = 158, PrizeY = 60, WonScale = 3;

    public static MiniGameGiftManager AddGiftRow(this SceneObject page, RewardType source, RewardItemSpawnPoint reveal, Action play)
    {
        // Every item needs lockData here; a null one would throw.
        var count = Collection.Catalogue().SelectMany(category => category.itemData).Count(item => item.lockData.rewardType == source);
        var row = page.Box("Gifts", Width, Height).At(Anchor.Bottom, 0, Height / 2 + 14);
        var shadow = row.Image("Shadow", Skins.Rounded(44), Width, Height, Shadow.WithAlpha(0.18f)).At(0, -9).Object;
        var (shelf, line, holder) = (row.Panel("Shelf", Width, Height, Lilac), row.Page("Line"), row.Page("Holder"));
        // Gifts stand 230 apart until the shelf gets tight: three keep 230, four get 786 / 4 =
        // 196.5. Treating zero as one avoids dividing by zero, and the ribbon's length is likewise
        // held at 0.
        var pitch = MathF.Min(230, (Width - 50) / Math.Max(count, 1));
        line.Image("Ribbon", Skins.Rounded(6), pitch * Math.Max(count - 1, 0), 12, Lilac.Lighter(0.4f)).At(0, 10);
        return row.Add(new MiniGameGiftManager
        {
            rewardType = source, shadow = shadow.Hidden(), uiObjects = shelf.Hidden(), line = line.Hidden(), giftHolder = holder.Hidden(),
            giftMovingTarget = page.Box("Gift target", 0, 0).At(0, PrizeY),
            gifts = [.. Enumerable.Range(0, count)
                .Select(i => AddGift(holder.Box($"Gift {i + 1}").At((i - (count - 1) / 2f) * pitch, 0), i, reveal, play))],
        });
    }

    /// <summary>
    /// The index only picks the wrapping and wraps round, so a fifth gift looks like the first.
    /// Opened and closed pictures use the same index, so a gift keeps its colours.
    /// </summary>
    static SingleGiftManager AddGift(SceneObject place, int index, RewardItemSpawnPoint reveal, Action play)
    {
        var gift = new SingleGiftManager { itemSpawnPoint = reveal, acquiredStarSprite = Icons.Star, startMiniGameAction = [play] };
        gift.giftOpened = place.Icon("Opened", ParkIcons.OpenGifts[index % ParkIcons.Gifts.Length], GiftSize * 0.9f).At(0, 32).Object;
        gift.giftOpened.Icon("Done", Icons.Done, 74).At(0, 34);
        // Range(-1, 3) gives -1, 0 and 1: three stars, the middle one slightly lower.
        gift.stars = [.. Enumerable.Range(-1, 3).Select(i => place.Icon("Star", ParkIcons.EmptyStar, 62).At(i * 55, i == 0 ? -62 : -56))];

        var closed = place.BareButton("Closed", GiftSize, GiftSize, gift.OnClickDo).At(0, 42);
        var face = closed.Face();
        var box = face.Icon("Box", ParkIcons.Gifts[index % ParkIcons.Gifts.Length], GiftSize).Object;
        gift.clothesImage = box.Image("Label", Skins.Disc(Cream), 80, 80).At(0, -22).Object.Icon("Kind", Icons.Dress, 64);
        (gift.giftClosed, gift.closedGiftInitLerp) = (closed.Object, box.Add(Pulses.Appear()));
        // The pulses sit on the box inside the button, leaving the button's own scale free for
        // GiftLook.
        gift.closedGiftLoopingLerp = box.Add(Pulses.Beat(0.1f));
        gift.goToTarget = closed.Object.Add(new GoToTarget { smoothTime = 0.25f, distanceThreshold = 100 });
        gift.goToTarget.action.Add(gift.AfterGiftMovementDo);

        // As a child of the closed gift, the hand travels and grows with it.
        var hand = closed.Object.Icon("Hand", Icons.Hand, 76).At(48, -78).Hidden()
            .Object.Looping(0.8f, clip => clip.Bob("", 5).Pulse("", 0.06f));
        place.Add(new GiftLook(gift, hand, place.AddEmitter(Effects.Sparkles, new(0, -50, 0), scale: 0.7f)));
        return place.Add(gift);
    }

    /// <summary>Sparkles at each star that lands. Once won, it grows as it flies, and a hand asks for the tap.</summary>
    sealed class GiftLook(SingleGiftManager gift, SceneObject hand, ParticleEmitter sparkles) : Component
    {
        int stars;

        /// <summary>
        /// Stars already held when the gift appears are taken as seen, so they set off no sparkles.
        /// </summary>
        protected override void OnEnabled() => stars = gift.starCount;

        protected override void OnLateStep()
        {
            if (gift.starCount > stars) sparkles.Play();
            // Stored on every step, so a count that drops is followed and the next star sparkles
            // again.
            stars = gift.starCount;
            hand.Active = gift.clickActionType == GiftClickActions.OpenGift;
            if (gift.goToTarget.target == null || gift.goToTarget.delay > 0) return;
            // Closes 7% of the remaining gap per step, first 1 to 1.14, and only once a target is
            // set and its delay has run out.
            gift.giftClosed.LocalScale = Vectors.Lerp(gift.giftClosed.LocalScale, new Vector3(WonScale), 0.07f);
        }
    }
}

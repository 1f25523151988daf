/*
 * Shows how many stars each gift in the row has and notes when one becomes full. Init spreads the
 * saved total over the gifts; during a reward, LocationReward asks for the next open slot and
 * calls FillSingleEmptyStar for each star. That call changes only the row, since the saved total
 * is written by LocationReward. A filled gift is kept in acquiredGift and newGiftAcquired until
 * LocationController moves it.
 */
namespace Zarelle.Game;

/// <summary>A location's row of gifts, which its stars fill from the left.</summary>
public sealed class MiniGameGiftManager : Component
{
    public const string SKATE_RAMP_STAR_COUNT = "SKATE_RAMP_STAR_COUNT", DANCE_STAGE_STAR_COUNT = "DANCE_STAGE_STAR_COUNT";

    public SceneObject uiObjects = null!, shadow = null!, line = null!, giftHolder = null!, giftMovingTarget = null!;
    public RewardType rewardType;
    public SingleGiftManager[] gifts = [];
    public bool newGiftAcquired;
    /// <summary>
    /// Index into gifts, valid only while newGiftAcquired is up; the two are set together.
    /// </summary>
    public int acquiredGift = -1;

    public static int SavedStars(string key) => Math.Max(SavedData.GetInt(key, 0), 0);

    /// <summary>
    /// Each gift takes its share after those on its left. If MostStars were 5, a total of 7 would
    /// give 5, 2 and 0.
    /// </summary>
    public static int GetStarNumber(int allStars, int index) =>
        Math.Clamp(allStars - SingleGiftManager.MostStars * index, 0, SingleGiftManager.MostStars);

    public void Init()
    {
        if (rewardType == RewardType.SkateRamp) Fill(GameData.instance.skateRampRewardItemData, SKATE_RAMP_STAR_COUNT, "SkateRamp");
        if (rewardType == RewardType.DancingStage)
            Fill(GameData.instance.dancingStageRewardItemData, DANCE_STAGE_STAR_COUNT, "DanceStage");
    }

    public void ShowUI(bool shadowOn)
    {
        giftHolder.Active = line.Active = uiObjects.Active = true;
        SetShadowVisibility(shadowOn);
    }

    /// <summary>
    /// With true, the shadow, holder and line stay as they are and only uiObjects goes.
    /// </summary>
    public void HideUI(bool centerPointIgnored)
    {
        uiObjects.Active = false;
        if (!centerPointIgnored) shadow.Active = giftHolder.Active = line.Active = false;
    }

    public void ShowUIWithDelay(float delay, bool shadowOn) => After(delay, () => ShowUI(shadowOn));
    public void SetShadowVisibility(bool visible) => shadow.Active = visible;
    public int AmountOfStarsNotFilled() => gifts.Sum(gift => SingleGiftManager.MostStars - gift.starCount);
    public SceneObject? GetNotFilledStarTransform() => Array.Find(gifts, gift => !gift.IsFull)?.GetNotFilledStarTransform();

    public void FillSingleEmptyStar()
    {
        var index = Array.FindIndex(gifts, gift => !gift.IsFull);
        // With the whole row full, a further star changes nothing and plays no sound.
        if (index < 0) return;
        gifts[index].FillSingleStar();
        SFXController.instance.PlayOneShot(SFXTitle.Sparkle);
        if (gifts[index].IsFull) (acquiredGift, newGiftAcquired) = (index, true);
    }

    public void EnableGiftClicks()
    {
        // Full gifts are left out and keep the click action they have.
        foreach (var gift in gifts.Where(gift => !gift.IsFull)) gift.SetClickAction(GiftClickActions.StartMiniGame);
    }

    public void DisableGiftClicks() => Array.ForEach(gifts, gift => gift.SetClickAction(GiftClickActions.Ignore));

    public void TryStartMovingAcquiredGift()
    {
        if (newGiftAcquired) gifts[acquiredGift].StartGiftMovement(giftMovingTarget);
    }

    void Fill(List<string> prizes, string starKey, string place)
    {
        // Each gift needs a prize at its own index, so a short list stops here and leaves the row
        // as it was, before prizes[i] could run past the end. Prizes beyond the row are only
        // warned about and not shown.
        if (prizes.Count < gifts.Length)
        {
            Log.Error($"There are more gift UI elements in {place} than rewards in game data!");
            return;
        }
        if (prizes.Count > gifts.Length) Log.Warning($"There are more rewards in game data than gift UI elements in {place}!");
        var stars = SavedStars(starKey);
        // A prize that is not found leaves its gift untouched, yet still uses up its index, so the
        // gifts after it keep their right share of stars.
        foreach (var (i, gift) in gifts.Index())
            if (GameData.instance.GetDressUpItemData(prizes[i]) is { } prize) gift.Init(prize, GetStarNumber(stars, i));
        EnableGiftClicks();
    }
}

/*
 * Runs the life of a gift box that holds one garment, keeping its progress in SavedData. Init puts
 * an unopened box back, blocks the session, or marks a box as due and tries to show it.
 * StartGiftBoxOpeningSequence begins the opening, and ResetGiftBoxValues unlocks the garment,
 * saves the time and clears the spawned flag. PackGarment fills rewardData, so purchase and reset
 * calls need a box to have been packed first.
 */
namespace Zarelle.Game;

public enum GiftBoxLogicStates { Neutral, GiftSpawned, GiftShouldBeSpawned, OutOfGiftBoxes }

/// <summary>Decides when a gift box turns up: once a launch at most, and only after a cool-down from the last one's opening.</summary>
public sealed class DressUpGiftBox : Component
{
    public const string GIFT_BOX_WAS_SPAWNED_STRING = "dressUpGiftBoxWasSpawned";
    public const string GIFT_BOX_LAST_OPEN_TIME_STRING = "dressUpGiftBoxLastOpenDate";
    public const string GIFT_BOX_LAST_BLOCKED_SESSION_STRING = "dressUpGiftBoxLastBlockedSession";

    public static DressUpGiftBox instance = null!;

    public GiftBox giftBox = null!;
    public PurchaseButton purchaseButton = null!;
    public SoundFX giftClickSound = null!;
    public float giftSpawnDelayInSeconds;
    public int giftSpawnCooldownInMinutes;
    public GiftBoxLogicStates giftBoxState;
    public bool giftIsBeingShown;

    DressUpItemData rewardData = null!;
    DressUpCategorySubType categorySubType;

    static RewardData Store => RewardDataDressUpGiftBox.instance;
    static bool BoxIsOut => SavedData.GetInt(GIFT_BOX_WAS_SPAWNED_STRING, 0) == 1;
    static bool ShellWasPlayed => OnboardingManager.instance.IsStateCompleted(OnboardingState.FusionPlayed);

    /// <summary>
    /// With a cool-down of 30 minutes, a box opened 20 minutes ago still holds the next one back,
    /// while at exactly 30 the wait is over. With no saved time there is no wait.
    /// </summary>
    bool IsCoolingDown => SavedData.GetString(GIFT_BOX_LAST_OPEN_TIME_STRING) is { Length: > 0 } opened
        && (Clock.Now - SystemUtils.DateTimeParse(opened, DateTime.MinValue)).TotalMinutes < giftSpawnCooldownInMinutes;

    protected override void OnLoad() => this.BecomeOnly(ref instance);

    public void Init()
    {
        Store.Initialize();
        // The order of the tests matters: a box left unopened is put back before onboarding or the
        // cool-down is looked at, so neither can withhold it. While the cool-down runs, the state
        // is left as it was.
        if (Store.AreAllItemsUnlocked())
        {
            giftBoxState = GiftBoxLogicStates.OutOfGiftBoxes;
            BlockSession();
        }
        else if (giftBoxState == GiftBoxLogicStates.OutOfGiftBoxes) return;
        else if (BoxIsOut) PutBoxBack();
        else if (!ShellWasPlayed) BlockSession();
        else if (!IsCoolingDown)
        {
            // Stays set if TryShowGift refuses, for instance during a race's results, so a later
            // call can still succeed.
            giftBoxState = GiftBoxLogicStates.GiftShouldBeSpawned;
            TryShowGift();
        }
    }

    /// <summary>
    /// The block is a saved session number, so it lapses by itself once session_num changes.
    /// </summary>
    public bool CanGiftBoxBeShown() => giftBoxState == GiftBoxLogicStates.GiftShouldBeSpawned && ShellWasPlayed && !BoxIsOut
        && !Store.AreAllItemsUnlocked() && SavedData.GetInt(GIFT_BOX_LAST_BLOCKED_SESSION_STRING, -1) != SavedData.session_num;

    public bool TryShowGift()
    {
        // Its arrival ends in free play, which would sweep a race's results away unseen.
        if (!CanGiftBoxBeShown() || ActivityMenu.instance.IsRunnerRewardActive()) return false;
        ShowBox();
        // The spawned flag is cleared on opening, so this mark is what stops a second box in the
        // same session.
        BlockSession();
        return true;
    }

    /// <summary>
    /// Passes over the cool-down, onboarding and the session block, and sets no block of its own.
    /// </summary>
    public void CheatTryShowBox()
    {
        if (!BoxIsOut && !Store.AreAllItemsUnlocked() && ActivityMenu.instance.currentActivityType == ActivityType.FreePlay) ShowBox();
    }

    public void TryPurchaseBox()
    {
        // PutBoxBack hides the button without initialising it when rewarded ads are off, so that
        // is made up for here.
        if (!purchaseButton.initiated) purchaseButton.Init(rewardData.lockData);
        purchaseButton.TryPurchase();
    }

    public void StartGiftBoxOpeningSequence()
    {
        ActivityMenu.instance.SelectActivity(ActivityType.DressUpGiftBox);
        giftClickSound.PlayFX();
        BlockOutsideInputs();
        HidePurchaseButton();
        giftBox.StartMovingBackground();
        giftBox.SetGiftBoxForRedeemClick();
    }

    public void ResetGiftBoxValues()
    {
        // The cool-down counts from this moment, not from when the box appeared.
        SavedData.SetString(GIFT_BOX_LAST_OPEN_TIME_STRING, SystemUtils.DateTimeToString(Clock.Now));
        SavedData.SetInt(GIFT_BOX_WAS_SPAWNED_STRING, 0);
        rewardData.lockData.Unlock();
        rewardData.lockData.SetNotificationShow();
        Store.SetCurrentRewardItemToUnlocked();
        // Asked after the garment is marked as unlocked, so opening the last one gives
        // OutOfGiftBoxes. Neutral keeps CanGiftBoxBeShown false until Init marks a new box as due.
        giftBoxState = Store.AreAllItemsUnlocked() ? GiftBoxLogicStates.OutOfGiftBoxes : GiftBoxLogicStates.Neutral;
        LevelUI.instance.ActivateLevelButton();
    }

    public void BlockBoxInputs() => TakeInput(false);
    public void AllowBoxInputs() => TakeInput(true);
    public void HidePurchaseButton() => purchaseButton.DisableObject();

    static void BlockSession() => SavedData.SetInt(GIFT_BOX_LAST_BLOCKED_SESSION_STRING, SavedData.session_num);

    static void BlockOutsideInputs()
    {
        // The sponge and the draggable items check this flag before they take a press.
        InputController.worldInteraction = false;
        ActivityMenu.instance.SetHomeActivityVisibility(false);
        NotificationManager.instance.HideAll();
        CurrencyUI.instance.DeactivateInputs();
        LevelUI.instance.DeactivateLevelButton();
        CharacterController.instance.SetCharacterState(CharacterState.Override);
    }

    void TakeInput(bool takes)
    {
        purchaseButton.ignoreInput = !takes;
        giftBox.SetColliderEnabled(takes);
    }

    /// <summary>The garment that is already on its way, or else the next.</summary>
    void PackGarment()
    {
        var id = Store.GetCurrentRewardItemId() is { Length: > 0 } current ? current : Store.GetNextRewardItemId();
        // The id must be known to the game data: both lookups are used without a null check.
        rewardData = GameData.instance.GetDressUpItemData(id)!;
        categorySubType = GameData.instance.GetDressUpItemCategoryDataByItemName(id)!.subType;
        giftBoxState = GiftBoxLogicStates.GiftSpawned;
        giftBox.itemSpawnPoint.Expect(rewardData);
    }

    void PutBoxBack()
    {
        // Must come first, since the button and the box below take the garment it picks.
        PackGarment();
        if (AdServices.RewardedAdsEnabled()) purchaseButton.Init(rewardData.lockData);
        else HidePurchaseButton();
        giftBox.SetDressUpItemData(rewardData, categorySubType);
        giftBox.ShowBox();
        giftBox.SetGiftBoxForInitialClick();
        BlockSession();
    }

    void ShowBox()
    {
        ThoughtHintManager.instance.HideThoughtHint();
        giftIsBeingShown = true;
        // Saved before the arrival plays, so if the game closes midway the next Init puts the box
        // back.
        SavedData.SetInt(GIFT_BOX_WAS_SPAWNED_STRING, 1);
        GoogleAnalytics.TrackEvent("TimedGift", "ShowClickRatio", "Show");
        BlockOutsideInputs();
        ActivityMenu.instance.HideAllActivityMenuItems();
        ActivityMenu.instance.HideAllActivities();
        CameraSwitcher.instance.SwitchActiveCam(ActivityType.DressUpGiftBox);
        CharacterController.instance.SetInstantPosition(ActivityType.Dressup);
        PackGarment();
        // Taps on the button are ignored until ReturnToFreePlay clears this at the end of the
        // arrival.
        purchaseButton.ignoreInput = true;
        purchaseButton.Init(rewardData.lockData);
        giftBox.ShowBoxWithDelay(giftSpawnDelayInSeconds, rewardData, categorySubType);
        StartRoutine(ReturnToFreePlay());
    }

    IEnumerator<Wait> ReturnToFreePlay()
    {
        // With a spawn delay of 1 second the camera switches after 3.25 seconds, and the box takes
        // its first click at 3.75.
        yield return Wait.Seconds(giftSpawnDelayInSeconds + 2.25f);
        CameraSwitcher.instance.SwitchActiveCam(ActivityType.FreePlay);
        yield return Wait.Seconds(0.5f);
        LevelUI.instance.ActivateLevelButton();
        ActivityMenu.instance.SelectFreePlay();
        purchaseButton.ignoreInput = false;
        giftBox.SetGiftBoxForInitialClick();
        giftIsBeingShown = false;
    }
}

namespace Zarelle.Game;

/// <summary>The wallet and its two counters. Each scene has its own; the balances live in the saved data.</summary>
public sealed class CurrencyUI : Component
{
    public const string COINS_COUNT = "CoinsCount", DIAMONDS_COUNT = "DiamondsCount";

    const string PlusClick = "OnPlusIconClick";

    public static CurrencyUI instance = null!;

    /// <summary>The counters' tap areas. While one is disabled its "+" does nothing.</summary>
    public Component coinButton = null!, diamondButton = null!;

    /// <summary>Points in the world, kept in front of the camera where the icons are seen.</summary>
    public SceneObject coinTarget = null!, diamondTarget = null!;
    public UiText coinsTextObj = null!, diamondsTextObj = null!;
    public LerpScale coinIconLerpScale = null!, diamondIconLerpScale = null!;
    public LerpColor coinBgLerpColor = null!, diamondBgLerpColor = null!;
    public SceneObject addCoins = null!, addDiamonds = null!;
    public int coinsCount, diamondsCount;
    public int coinsDefaultCount = 100, diamondsDefaultCount = 3;

    /// <summary>Tells the upgrades that what can be afforded may have changed.</summary>
    public bool tryNotify;

    bool trackingEnabled;
    int trackedCoinsCount, trackedDiamondsCount;

    protected override void OnLoad()
    {
        if (!this.BecomeOnly(ref instance)) return;
        coinsCount = Math.Max(0, SavedData.GetInt(COINS_COUNT, coinsDefaultCount));
        diamondsCount = Math.Max(0, SavedData.GetInt(DIAMONDS_COUNT, diamondsDefaultCount));
        RefreshCounters();
    }

    public bool IsEnoughCoins(int value) => coinsCount >= value;
    public bool IsEnoughDiamonds(int value) => diamondsCount >= value;

    public void AddCoins(int value)
    {
        if (trackingEnabled) trackedCoinsCount += value;
        ChangeCoins(value);
    }

    public void RemoveCoins(int value)
    {
        SFXController.instance.PlayOneShot(SFXTitle.Feedback_RemoveCurrency);
        ChangeCoins(-value);
    }

    public void AddDiamonds(int value)
    {
        diamondIconLerpScale.StartLerp();
        if (trackingEnabled) trackedDiamondsCount += value;
        ChangeDiamonds(value);
    }

    public void RemoveDiamonds(int value, bool playSound)
    {
        if (playSound) SFXController.instance.PlayOneShot(SFXTitle.Feedback_RemoveCurrency);
        tryNotify = true;
        ChangeDiamonds(-value);
    }

    public void CoinsFeedbackNotEnough() => FeedbackNotEnough(coinBgLerpColor, coinIconLerpScale);
    public void DiamondFeedbackNotEnough() => FeedbackNotEnough(diamondBgLerpColor, diamondIconLerpScale);

    public void SetAddCurrencyActive(bool value) => addCoins.Active = addDiamonds.Active = value && AdServices.RewardedAdsEnabled();

    public void ShowGetCoinsPopUpOnClick()
    {
        if (!coinButton.Enabled) return;
        PopUpBase.TrackOpening(PopUpType.PopUpGetCoins, PlusClick);
        ShowGetCoinsPopUp();
    }

    public void ShowGetDiamondsPopUpOnClick()
    {
        if (!diamondButton.Enabled) return;
        PopUpBase.TrackOpening(PopUpType.PopUpGetDiamonds, PlusClick);
        ShowGetDiamondsPopUp();
    }

    public void ShowGetCoinsPopUp()
    {
        if (addCoins.Active) PopUpManager.instance.ShowPopUpByType(PopUpType.PopUpGetCoins, AdLocation.KEYWORD_REWARD_COINS);
    }

    public void ShowGetDiamondsPopUp()
    {
        if (addDiamonds.Active) PopUpManager.instance.ShowPopUpByType(PopUpType.PopUpGetDiamonds, AdLocation.KEYWORD_MOVIE_THEATER);
    }

    public void StartTrackingCollectCount() => trackingEnabled = true;
    public void StopTrackingCollectCount() => (trackingEnabled, trackedCoinsCount, trackedDiamondsCount) = (false, 0, 0);
    public int GetTrackedCoinCount() => trackedCoinsCount;
    public int GetTrackedDiamondCount() => trackedDiamondsCount;

    public void Show() => Object.Active = true;
    public void Hide() => Object.Active = false;
    public void ActivateInputs() => coinButton.Enabled = diamondButton.Enabled = true;
    public void DeactivateInputs() => coinButton.Enabled = diamondButton.Enabled = false;

    public SceneObject GetCoinTarget() => coinTarget;
    public SceneObject GetDiamondTarget() => diamondTarget;
    public Vector3 GetCoinTargetWorldPos() => coinTarget.Position;
    public Vector3 GetDiamondTargetWorldPos() => diamondTarget.Position;

    /// <summary>As a fraction of the screen.</summary>
    public Vector2 GetCoinTargetScreenPos() => Canvas.ScreenPointOf(coinTarget) / Screen.Size;

    public void Notified() => tryNotify = false;
    public void PlayClickSound() => SFXController.instance.PlayOneShot(SFXTitle.UI_ClickType);

    static void FeedbackNotEnough(LerpColor background, LerpScale icon)
    {
        SFXController.instance.PlayOneShot(SFXTitle.Feedback_NotEnoughCurrency);
        background.StartLerp();
        icon.StartLerp();
    }

    void ChangeCoins(int by)
    {
        coinsCount = int.CreateSaturating((long)coinsCount + by);
        coinIconLerpScale.StartLerp();
        tryNotify = true;
        SavedData.SetInt(COINS_COUNT, coinsCount);
        RefreshCounters();
    }

    void ChangeDiamonds(int by)
    {
        diamondsCount = int.CreateSaturating((long)diamondsCount + by);
        SavedData.SetInt(DIAMONDS_COUNT, diamondsCount);
        RefreshCounters();
    }

    void RefreshCounters() => (coinsTextObj.Text, diamondsTextObj.Text) = (coinsCount.ToString(), diamondsCount.ToString());
}

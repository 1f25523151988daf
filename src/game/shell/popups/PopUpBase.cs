/*
 * Runs one popup that offers a reward for watching an ad. TrackOpening saves the place that opens
 * it, and Init reads that back for the later reports, so it has to be called first. TryShowAd
 * passes OnAdFinished to the ad service, and a finished ad leads to Pay and then Close. Close only
 * marks the state; PopUpManager polls it and destroys the object.
 */
namespace Zarelle.Game;

/// <summary>Each name is also that of the popup's template.</summary>
public enum PopUpType { PopUpGetCoins, PopUpGetDiamonds, PopUpSkipTime, PopUpEarnHealth }

public enum PopUpState { UserInput, Close }

/// <summary>An offer to watch an ad. It pays and closes when the ad has run to its end, and otherwise stays for another try.</summary>
public class PopUpBase : Component
{
    public const string IN_GAME_LOCATION = "IN_GAME_LOCATION", LOCATION_UNDEFINED = "Undefined";

    public PopUpType popUpType;
    public int rewardAmount;
    public PopUpState state;
    public string watchAdGameLocation = LOCATION_UNDEFINED;
    public AdLocationKeyword adLocationKeyword = null!;

    /// <summary>Notes and reports the place in the game that is about to open a popup.</summary>
    public static void TrackOpening(PopUpType type, string place)
    {
        SavedData.SetString(IN_GAME_LOCATION, place);
        GoogleAnalytics.TrackEvent("PopUp", OccasionOf(type), place);
    }

    public void Init(AdLocationKeyword keyword)
    {
        AnalyticsWrapper.TrackEventOnce("PopUp", popUpType.ToString(), "ShowPopUp");
        adLocationKeyword = keyword;
        // Nothing here clears the saved place, so a popup opened without TrackOpening reports the
        // one noted before.
        watchAdGameLocation = SavedData.GetString(IN_GAME_LOCATION, LOCATION_UNDEFINED) ?? LOCATION_UNDEFINED;
        state = PopUpState.UserInput;
    }

    public virtual void TryShowAd()
    {
        AnalyticsWrapper.TrackEventOnce("PopUp", popUpType.ToString(), "ClickedWatchAd");
        GoogleAnalytics.TrackEvent("PopUp", OccasionOf(popUpType), watchAdGameLocation + "_ClickedWatchAd");
        // True leaves the outcome to OnAdFinished. On false the toast appears and the state stays
        // UserInput, so the player can press again.
        if (AdServices.ShowAd(adLocationKeyword, OnAdFinished)) return;
        Log.Info("NoAdException: adLocation.keyword " + adLocationKeyword.keyword);
        GlobalMessage.AnnounceNoAd();
    }

    public void ButtonClickEvent_ManualClose()
    {
        // Read before Close overwrites it, so a second press, or one after the reward was paid,
        // does not bring up the end screen.
        var wasOpen = state == PopUpState.UserInput;
        Close();
        // Turning down the health offer by hand ends the run. Close called from elsewhere skips
        // this.
        if (wasOpen && popUpType == PopUpType.PopUpEarnHealth) RepeatModuleController.instance.DisplayEndGameUI();
    }

    public void Close() => SetState(PopUpState.Close);
    public void SetState(PopUpState next) => state = next;
    public void Destroy() => Object.Destroy();
    public void PlayWhooshSound() => SFXController.instance.PlayOneShot(SFXTitle.UI_PanelWhoosh);

    /// <summary>
    /// The last arm stands for PopUpEarnHealth, and would also take in any type added later without
    /// an arm of its own.
    /// </summary>
    static string OccasionOf(PopUpType type) => type switch
    {
        PopUpType.PopUpGetCoins => "WhenNotEnoughCoins",
        PopUpType.PopUpGetDiamonds => "WhenNotEnoughDiamonds",
        PopUpType.PopUpSkipTime => "WhenSkipTime",
        _ => "WhenEarnHealth",
    };

    void OnAdFinished(bool success)
    {
        if (!success)
        {
            Log.Info("Rewarded Ad was closed too early. No Reward");
            return;
        }
        Pay();
        Close();
    }

    void Pay()
    {
        var sounds = SFXController.instance;
        switch (popUpType)
        {
            case PopUpType.PopUpGetCoins:
                CurrencyUI.instance.AddCoins(rewardAmount);
                sounds.PlayOneShot(SFXTitle.Feedback_AddCurrency);
                break;
            case PopUpType.PopUpGetDiamonds:
                CurrencyUI.instance.AddDiamonds(rewardAmount);
                sounds.PlayOneShot(SFXTitle.Feedback_AddCurrency);
                break;
            // Skipping completes the whole timer, so rewardAmount plays no part here.
            case PopUpType.PopUpSkipTime:
                TimerUIController.instance.SkipTimer();
                sounds.PlayOneShot(SFXTitle.Food_Cupcake);
                break;
            case PopUpType.PopUpEarnHealth:
                PlayerHealth.instance.AddHealth(rewardAmount);
                sounds.PlayOneShot(SFXTitle.Food_Cupcake);
                // Comes after AddHealth, so that the run goes on with the new health already
                // counted.
                RunnerGameController.instance.ContinueAfterHealthAdd();
                break;
        }
    }
}

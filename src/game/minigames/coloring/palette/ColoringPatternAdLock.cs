namespace Zarelle.Game;

/// <summary>Lies over a pattern until a rewarded ad has been watched for it.</summary>
public sealed class ColoringPatternAdLock : Component
{
    /// <summary>The saved key, so each lock needs its own.</summary>
    public string ID = "UniqueName";

    public void Init() => Object.Active = AdServices.RewardedAdsEnabled() && SavedData.GetInt(ID, 0) != 1;

    public void TryUnlock()
    {
        if (!AdServices.ShowAd(AdLocation.KEYWORD_DRAWING_COLOR, OnAdFinished)) GlobalMessage.AnnounceNoAd();
    }

    public void Unlock()
    {
        SavedData.SetInt(ID, 1);
        SFXController.instance.PlayOneShot(SFXTitle.Feedback_AddCurrency);
        Object.Active = false;
    }

    protected override void OnEnabled() => Init();

    void OnAdFinished(bool success)
    {
        if (success) Unlock();
    }
}

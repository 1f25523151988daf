/*
 * Keeps how far a location has been improved and shows the objects that go with it. Upgrades and
 * add-ons are two separate ladders, each with a current level that is an index into its list and
 * is saved under its own key. The next step is won either by unpacking, which asks for a high
 * enough runner level, or by buying, which asks for coins. Both ways end in a Raise method, which
 * lifts the level, saves it and has ShowObjects redraw the look.
 */
namespace Zarelle.Game;

/// <summary>One step of a ladder of improvements.</summary>
public sealed class LocationUpgradeDataSet
{
    public SceneObject fxTarget = null!;
    public CurrencyLockData lockData = new();

    /// <summary>The whole look of the step, not only what it adds.</summary>
    public List<SceneObject> gameObjects = [];

    /// <summary>Hidden from this add-on onwards.</summary>
    public SceneObject? replacementObj;
    /// <summary>
    /// Lowest saved RunnerLevel at which the step can be unpacked: with 5 here, level 4 is too low
    /// and level 5 is enough. Buying does not read it.
    /// </summary>
    public int raceLevelUnlock;
}

/// <summary>The ramp or the stage itself, with its ladders of upgrades and add-ons. Entry 0 of each is the starting look.</summary>
public class LocationObject : Component
{
    public const string RUNNER_LEVEL = "RunnerLevel";

    public SceneObject locationEquipTarget = null!, locationExitTarget = null!, equipObject = null!, upgradesParent = null!;
    public Template fxOnUpgrade = null!;
    public SoundFX sfxOnUpgrade = null!;
    public List<LocationUpgradeDataSet> locationUpgrades = [], locationAddOns = [];
    public int currentUpgradeLevel, currentAddOnLevel;
    /// <summary>
    /// The last two are save keys, read by ReadLevels and written by Keep. Two locations with the
    /// same key would share progress, and a renamed key starts its ladder again from 0.
    /// </summary>
    public string LOCATION = "Beach", LOCATION_UPGRADE_LEVEL = "BeachUpgrade", LOCATION_ADDON_LEVEL = "BeachAddon";

    /// <summary>
    /// Null at the top of the ladder: with three entries and level 2, index 3 is past the end. The
    /// price, ready, unpack and buy methods rely on that null.
    /// </summary>
    LocationUpgradeDataSet? NextUpgrade => locationUpgrades.ElementAtOrDefault(currentUpgradeLevel + 1);
    LocationUpgradeDataSet? NextAddOn => locationAddOns.ElementAtOrDefault(currentAddOnLevel + 1);

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(fxOnUpgrade);

    public virtual void Init()
    {
        ReadLevels();
        ShowObjects();
    }

    public virtual void TryBuyUpgrade() => TryBuy(NextUpgrade, RaiseUpgrade);
    /// <summary>
    /// This and the empty methods below are hooks for subclasses. This one gets the level just
    /// reached.
    /// </summary>
    public virtual void PlayUpgradeAnimation(int level) { }
    public virtual void ForceStopFX() { }
    public virtual void StartPrepareState() { }
    public virtual void StartIdleState() { }
    public virtual void ExitIdleState() { }
    public virtual void OnExit() { }
    public virtual void TrySetOverrideTransformParent() { }
    public virtual void TrySetOriginalTransformParent() { }

    public int GetUpgradeLevel() => currentUpgradeLevel;
    public int GetAddOnLevel() => currentAddOnLevel;
    /// <summary>
    /// A price of 0 can also mean that no step is left; IsNextUpgradeAvailiable tells the two
    /// apart.
    /// </summary>
    public int GetNextUpgradeLevelPrice() => NextUpgrade?.lockData.price ?? 0;
    public int GetNextAddOnLevelPrice() => NextAddOn?.lockData.price ?? 0;
    public bool IsNextUpgradeAvailiable() => NextUpgrade is not null;
    public bool IsNextAddOnAvailiable() => NextAddOn is not null;
    public bool IsUpgradeReadyToUnpack() => IsReady(NextUpgrade);
    public bool IsAddOnReadyToUnpack() => IsReady(NextAddOn);

    public bool CanUnpackUpgrades()
    {
        // Reads the saved levels first, so the answer does not depend on Init having run.
        ReadLevels();
        return IsUpgradeReadyToUnpack() || IsAddOnReadyToUnpack();
    }

    public void TryUnpackUpgrade() => TryUnpack(NextUpgrade, RaiseUpgrade);
    public void TryUnpackAddOn() => TryUnpack(NextAddOn, RaiseAddOn);
    public void TryBuyAddOn() => TryBuy(NextAddOn, RaiseAddOn);

    public void ShowUpgradeLevelObjects() => locationUpgrades[currentUpgradeLevel].gameObjects.ForEach(thing => thing.Active = true);
    public void HideAddOnsLevelObjects() => locationAddOns[currentAddOnLevel].gameObjects.ForEach(thing => thing.Active = false);

    public void ShowAddOnsLevelObjects()
    {
        locationAddOns[currentAddOnLevel].gameObjects.ForEach(thing => thing.Active = true);
        // Takes entries 0 up to and including the current one, as a later add-on does not repeat
        // what earlier ones replaced. At level 2 that is entries 0, 1 and 2.
        foreach (var step in locationAddOns.Take(currentAddOnLevel + 1)) step.replacementObj?.Active = false;
    }

    public void PlayButtonClick() => SFXController.instance.PlayOneShot(SFXTitle.UI_ButtonClick);

    static bool IsReady(LocationUpgradeDataSet? step) => step is not null && SavedData.GetInt(RUNNER_LEVEL, 0) >= step.raceLevelUnlock;

    void ReadLevels()
    {
        // A saved level beyond the ladder falls back to its top: 9 with four entries becomes 3.
        // Each ladder needs at least one entry, as Math.Clamp throws when the upper limit is -1.
        currentUpgradeLevel = Math.Clamp(SavedData.GetInt(LOCATION_UPGRADE_LEVEL, 0), 0, locationUpgrades.Count - 1);
        currentAddOnLevel = Math.Clamp(SavedData.GetInt(LOCATION_ADDON_LEVEL, 0), 0, locationAddOns.Count - 1);
    }

    // What stays is never switched off, so only what is new makes an entrance.
    void ShowObjects()
    {
        // Only children of upgradesParent are switched off, so a step's objects must sit directly
        // under it to vanish when the look changes.
        var staying = locationUpgrades[currentUpgradeLevel].gameObjects.Concat(locationAddOns[currentAddOnLevel].gameObjects);
        foreach (var thing in upgradesParent.Children.Except(staying)) thing.Active = false;
        ShowUpgradeLevelObjects();
        // Has to come after the upgrade's objects, since it hides replaced ones that the line
        // above may have just switched on.
        ShowAddOnsLevelObjects();
    }

    /// <summary>
    /// Takes no coins. IsReady is false for null, so past the check there is a step to celebrate.
    /// </summary>
    void TryUnpack(LocationUpgradeDataSet? step, Action raise)
    {
        if (!IsReady(step)) return;
        Celebrate(step!);
        raise();
        TrackPurchase("Onboarding_PurchaseUpgrade");
        OnboardingManager.instance.SetStateCompleted(OnboardingState.Upgrade);
    }

    /// <summary>
    /// Does nothing at the top of the ladder. With too few coins it points the player to the coins
    /// pop-up and leaves level and purchase alone.
    /// </summary>
    void TryBuy(LocationUpgradeDataSet? step, Action raise)
    {
        if (step is null) return;
        var (wallet, onboarding) = (CurrencyUI.instance, OnboardingManager.instance);
        if (!wallet.IsEnoughCoins(step.lockData.price))
        {
            wallet.CoinsFeedbackNotEnough();
            SavedData.SetString("IN_GAME_LOCATION", LOCATION_UPGRADE_LEVEL);
            GoogleAnalytics.TrackEvent("PopUp", "WhenNotEnoughCoins", LOCATION_UPGRADE_LEVEL);
            wallet.ShowGetCoinsPopUp();
            return;
        }
        step.lockData.Purchase();
        Celebrate(step);
        raise();
        // Asked before the step is marked complete below, or the first purchase would not count as
        // onboarding. With Upgrade done but SkateRamp not, neither event is sent.
        if (!onboarding.IsStateCompleted(OnboardingState.Upgrade)) TrackPurchase("Onboarding_PurchaseUpgrade");
        else if (onboarding.IsStateCompleted(OnboardingState.SkateRamp)) TrackPurchase("Core_PurchaseUpgrade");
        onboarding.SetStateCompleted(OnboardingState.Upgrade);
    }

    void TrackPurchase(string label) => AnalyticsWrapper.TrackEventOnce("Usability", LOCATION_UPGRADE_LEVEL, label);

    void Celebrate(LocationUpgradeDataSet step)
    {
        fxOnUpgrade.SpawnAt(step.fxTarget.Position, parent: Object);
        sfxOnUpgrade.PlayFX();
    }

    void RaiseUpgrade()
    {
        // The level goes up first, so the animation gets the new one, but it starts before Keep
        // shows the new objects.
        PlayUpgradeAnimation(++currentUpgradeLevel);
        Keep(LOCATION_UPGRADE_LEVEL, "Upgrades", currentUpgradeLevel);
    }

    void RaiseAddOn() => Keep(LOCATION_ADDON_LEVEL, "Addons", ++currentAddOnLevel);

    void Keep(string key, string ladder, int level)
    {
        SavedData.SetInt(key, level);
        GoogleAnalytics.TrackEvent("SkatePark_" + LOCATION, ladder, "Level_" + level);
        ShowObjects();
    }
}

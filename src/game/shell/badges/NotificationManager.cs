/*
 * Decides which activity buttons carry a badge, from currency, upgrades, a ready shell reward and
 * flags kept in the save. TryShowNotifications rebuilds the picture: it clears the badges through
 * the upgrade check, then raises those whose conditions hold. SetNotificationToBeShown and
 * SetNotificationSeen change a saved flag and its badge together. Hiding a badge by the other
 * routes leaves its flag alone, so a later rebuild can bring a styling or dress-up badge back.
 */
namespace Zarelle.Game;

/// <summary>The badges on the activity buttons.</summary>
public sealed class NotificationManager : Component
{
    /// <summary>
    /// Holding less than either amount raises the race badge.
    /// </summary>
    public const int minCoins = 10, minDiamonds = 1;
    public const string NOTIFICATION_FOR_STYLING = "NOTIFICATION_FOR_STYLING", NOTIFICATION_FOR_FEEDING = "NOTIFICATION_FOR_FEEDING";
    public const string NOTIFICATION_FOR_CLEANUP = "NOTIFICATION_FOR_CLEANUP", NOTIFICATION_FOR_DRESSUP = "NOTIFICATION_FOR_DRESSUP";

    public static NotificationManager instance = null!;

    public NotificationObject dressupNotification = null!, kitchenActivityNotification = null!;
    public NotificationObject stylingActivityNotification = null!, cleanupActivityNotification = null!;
    public NotificationObject skateActivityNotification = null!, danceActivityNotification = null!, raceActivityNotification = null!;
    public NotificationObject fusionShellRewardNotification = null!;
    public NotificationObject? upgradesNotification;
    /// <summary>
    /// A scene may lack either place; its upgrade badge is then left hidden.
    /// </summary>
    public LocationObject? skateRamp, danceStage;

    protected override void OnLoad() => this.BecomeOnly(ref instance);

    public void TryShowNotifications()
    {
        // This has to come first, because it hides the badges; run later, it would wipe out those
        // raised below.
        TryShowUpgradesNotification();
        // One shortage is enough: 50 coins and 0 diamonds raise the badge, 10 coins and 1 diamond
        // do not.
        if (!CurrencyUI.instance.IsEnoughDiamonds(minDiamonds) || !CurrencyUI.instance.IsEnoughCoins(minCoins))
            raceActivityNotification.Show();
        // A flag that was never saved reads as 0, which means nothing new.
        if (SavedData.GetInt(NOTIFICATION_FOR_STYLING, 0) != 0) stylingActivityNotification.ShowByType(NotificationType.NewItem);
        if (SavedData.GetInt(NOTIFICATION_FOR_DRESSUP, 0) != 0) dressupNotification.ShowByType(NotificationType.NewItem);
        if (RewardGenerator.instance.shellState == ShellStates.RewardReady) ShowFusionShellNotification();
    }

    public void TryShowUpgradesNotification()
    {
        // Calling this alone also takes down badges that have nothing to do with upgrades, such as
        // the race's.
        HideAll();
        if (skateRamp != null && skateRamp.CanUnpackUpgrades()) ShowSkateActivityUpgradeNotification();
        if (danceStage != null && danceStage.CanUnpackUpgrades()) ShowDanceActivityUpgradeNotification();
    }

    public void TryShowDressupNotification()
    {
        // The other badges are cleared even if no garment turns out to be affordable.
        HideAll();
        if (GameData.instance.CanPurchaseDressUpItems()) dressupNotification.Show();
    }

    public void SetNotificationToBeShown(ActivityType type)
    {
        // Activities without a saved flag, such as Race, are passed over without a badge or a
        // write to the save.
        if (NewItemBadgeOf(type) is not var (key, badge)) return;
        SavedData.SetInt(key, 1);
        badge.ShowByType(NotificationType.NewItem);
    }

    public void SetNotificationSeen(ActivityType type)
    {
        if (NewItemBadgeOf(type) is not var (key, badge)) return;
        // Clearing the flag as well as the badge keeps the next TryShowNotifications from raising
        // it again on that account.
        SavedData.SetInt(key, 0);
        badge.Hide();
    }

    public void ShowSkateActivityUpgradeNotification() => skateActivityNotification.ShowByType(NotificationType.NewItem);
    public void ShowDanceActivityUpgradeNotification() => danceActivityNotification.ShowByType(NotificationType.NewItem);
    public void ShowFusionShellNotification() => fusionShellRewardNotification.Show();
    public void HideFusionShellNotification() => fusionShellRewardNotification.Hide();
    public void HideDressUpNotification() => dressupNotification.Hide();
    public void HideUpgradesNotification() => upgradesNotification?.Hide();

    /// <summary>
    /// Only the badges change here; the saved flags stay, so unseen items are not forgotten.
    /// </summary>
    public void HideAll()
    {
        HideUpgradesNotification();
        HideDressUpNotification();
        danceActivityNotification.Hide();
        skateActivityNotification.Hide();
        raceActivityNotification.Hide();
        kitchenActivityNotification.Hide();
        stylingActivityNotification.Hide();
        cleanupActivityNotification.Hide();
        HideFusionShellNotification();
    }

    /// <summary>
    /// Dress-up wins when both badges are up, and FreePlay means that neither is. An active badge
    /// counts whichever marker it shows.
    /// </summary>
    public ActivityType GetNewItemNotificationActivity() =>
        dressupNotification.isActive ? ActivityType.Dressup
            : stylingActivityNotification.isActive ? ActivityType.Styling
            : ActivityType.FreePlay;

    /// <summary>
    /// Badges of other activities are not consulted, so those types answer false.
    /// </summary>
    public bool IsNotificationActive(ActivityType type) => type switch
    {
        ActivityType.SkateRamp => skateActivityNotification.isActive,
        ActivityType.Race => raceActivityNotification.isActive,
        ActivityType.DanceStage => danceActivityNotification.isActive,
        _ => false,
    };

    (string Key, NotificationObject Badge)? NewItemBadgeOf(ActivityType type) => type switch
    {
        ActivityType.Cleanup => (NOTIFICATION_FOR_CLEANUP, cleanupActivityNotification),
        ActivityType.Kitchen => (NOTIFICATION_FOR_FEEDING, kitchenActivityNotification),
        ActivityType.Dressup => (NOTIFICATION_FOR_DRESSUP, dressupNotification),
        ActivityType.Styling => (NOTIFICATION_FOR_STYLING, stylingActivityNotification),
        _ => null,
    };
}

/*
 * Draws the upgrade and add-on ladders from the levels that a LocationObject reports. Init passes
 * level and readiness to Show, which marks the steps below the level as purchased and makes the
 * next one clickable if it is ready. A click unpacks that step and runs Init again to redraw the
 * list.
 */
namespace Zarelle.Game;

/// <summary>The panel of a location's two ladders.</summary>
public sealed class LocationUpgradesUI : Component
{
    public LocationUpgradeBaseUI uiUpgrades = null!, uiAddOns = null!;

    public void Init()
    {
        uiUpgrades.Init();
        uiAddOns.Init();
    }

    protected override void OnStep()
    {
        if (!CurrencyUI.instance.tryNotify) return;
        Init();
        CurrencyUI.instance.Notified();
    }
}

/// <summary>The list of upgrades. Item i stands for step i + 1.</summary>
public class LocationUpgradeBaseUI : Component
{
    public LocationObject locationObject = null!;
    public UpgradeBuyButton? buyButton;
    public List<UpgradeItemUI> upgradeItems = [];

    public virtual void Init() => Show(locationObject.GetUpgradeLevel(), locationObject.IsUpgradeReadyToUnpack());

    public virtual void TryPurchaseUpgrade()
    {
        locationObject.TryUnpackUpgrade();
        Init();
    }

    protected void Show(int level, bool nextIsReady)
    {
        foreach (var (i, item) in upgradeItems.Index())
        {
            // Show runs many times on the same buttons; without this, listeners would pile up and
            // one click would unpack several times.
            item.button.Clicked.RemoveAllListeners();
            if (i < level) item.SetPurchased();
            else item.SetNotPurchased();
        }
        if (!nextIsReady) return;
        // At level 2, items 0 and 1 are purchased and item 2 lights up. nextIsReady must be false
        // once the level equals the item count, or this index is out of range.
        upgradeItems[level].ShowHighlight();
        upgradeItems[level].button.Clicked.AddListener(TryPurchaseUpgrade);
    }
}

public sealed class LocationUpgradeAddOnsUI : LocationUpgradeBaseUI
{
    public override void Init() => Show(locationObject.GetAddOnLevel(), locationObject.IsAddOnReadyToUnpack());

    public override void TryPurchaseUpgrade()
    {
        locationObject.TryUnpackAddOn();
        Init();
    }
}

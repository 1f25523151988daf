/*
 * Shows one garment as owned, affordable or too dear, and sells it on a press. The carousel calls
 * Init with each new centre garment, and PurcaseActiveItem acts on the one given last. OnStep
 * calls Init again when the wallet crosses the price of a locked garment.
 */
namespace Zarelle.Game;

/// <summary>Sells the garment in the centre of a carousel, or shows that it is owned.</summary>
public sealed class DressUpItemPriceButton : Component
{
    public Button button = null!;
    public UiImage image = null!;
    public SceneObject checkmark = null!, icon = null!;
    public UiText priceObj = null!;
    public Sprite coloured = null!, grayscale = null!;
    public LerpScale lerpScale = null!;

    int price;
    LocationDressUpItem? item;

    bool IsAffordable => CurrencyUI.instance.IsEnoughDiamonds(price);

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(grayscale.Texture);

    public void Init(LocationDressUpItem centre)
    {
        item = centre;
        // One button serves each garment in turn, so the look of an owned one, with its price
        // hidden and presses off, must be undone first.
        Reset();
        button.Object.Active = true;
        if (!centre.currencyLockData.IsLocked)
        {
            SetPurchased();
            return;
        }
        // IsAffordable reads this field, so it must be set before the test below.
        price = centre.currencyLockData.price;
        priceObj.SetNumber(price);
        if (IsAffordable) SetButtonActive();
        else SetButtonInactive();
    }

    public void PurcaseActiveItem()
    {
        // A press before the first Init does nothing.
        if (item == null) return;
        if (IsAffordable)
        {
            item.PurchaseItem();
            SetPurchased();
            return;
        }
        CurrencyUI.instance.DiamondFeedbackNotEnough();
        CurrencyUI.instance.ShowGetDiamondsPopUp();
    }

    void Reset()
    {
        button.Interactable = priceObj.Object.Active = icon.Active = true;
        checkmark.Active = false;
        image.Sprite = coloured;
    }

    void SetPurchased()
    {
        // Ownership is kept in Interactable and affordability in Enabled; OnStep compares only the
        // latter, and only while the garment is locked.
        button.Interactable = priceObj.Object.Active = icon.Active = lerpScale.Enabled = false;
        checkmark.Active = true;
    }

    void SetButtonActive()
    {
        image.Sprite = coloured;
        button.Enabled = lerpScale.Enabled = true;
    }

    void SetButtonInactive()
    {
        image.Sprite = grayscale;
        button.Enabled = lerpScale.Enabled = false;
    }

    // Diamonds can be earned from the wallet's "+" while the carousel is open.
    protected override void OnStep()
    {
        // For a price of 50, going from 40 to 60 diamonds makes the two differ, and Init lights
        // the button. While they agree, nothing is redrawn.
        if (item != null && item.currencyLockData.IsLocked && button.Enabled != IsAffordable) Init(item);
    }
}

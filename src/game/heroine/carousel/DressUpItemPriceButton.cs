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

    LocationDressUpItem? item;

    bool IsAffordable => CurrencyUI.instance.IsEnoughDiamonds(item!.currencyLockData.price);

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(grayscale.Texture);

    public void Init(LocationDressUpItem centre)
    {
        item = centre;
        var forSale = centre.currencyLockData.IsLocked;
        button.Interactable = priceObj.Object.Active = icon.Active = forSale;
        (checkmark.Active, button.Object.Active) = (!forSale, true);
        priceObj.SetNumber(centre.currencyLockData.price);
        button.Enabled = lerpScale.Enabled = forSale && IsAffordable;
        image.Sprite = forSale && !IsAffordable ? grayscale : coloured;
    }

    public void PurcaseActiveItem()
    {
        if (item == null) return;
        if (IsAffordable)
        {
            item.PurchaseItem();
            Init(item);
            return;
        }
        CurrencyUI.instance.DiamondFeedbackNotEnough();
        CurrencyUI.instance.ShowGetDiamondsPopUp();
    }

    // Diamonds can be earned from the wallet's "+" while the carousel is open.
    protected override void OnStep()
    {
        if (item != null && item.currencyLockData.IsLocked && button.Enabled != IsAffordable) Init(item);
    }
}

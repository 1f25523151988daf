/*
 * Gives the buy button one of three looks: for sale at a price, inactive, or all bought.
 * SetForSale swaps the price and icon for the checkmark, while SetInactive leaves those three as
 * they are.
 */
namespace Zarelle.Game;

/// <summary>Offers a ladder's next step for coins. The beach's panels have none, as races bring their steps.</summary>
public sealed class UpgradeBuyButton : Component
{
    public Button button = null!;
    public UiImage background = null!, icon = null!, checkmark = null!;
    public UiText price = null!;
    public LerpScale lerpScale = null!;
    public Sprite coloured = null!, grayscale = null!, allPurchased = null!;

    public void Init(int coins)
    {
        price.SetNumber(coins);
        SetForSale(true);
        // SetForSale sets Interactable but not Enabled, which SetInactive turns off, so it is
        // restored here.
        button.Enabled = true;
        background.Sprite = coloured;
    }

    public void SetInactive()
    {
        lerpScale.Enabled = button.Enabled = false;
        background.Sprite = grayscale;
    }

    public void SetAllPurchased()
    {
        SetForSale(false);
        background.Sprite = allPurchased;
    }

    void SetForSale(bool forSale)
    {
        button.Interactable = lerpScale.Enabled = price.Object.Active = icon.Object.Active = forSale;
        checkmark.Object.Active = !forSale;
    }
}

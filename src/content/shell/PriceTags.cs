/*
 * Builds the buy button in two forms, on a canvas and on a sign in the world, which differ only in
 * the display component and the parent they hand to AddTag. AddTag makes the button hidden, fills
 * in the display's parts for both coin and diamond prices as well as for an ad, and then ties
 * display, item and success callback together in a PurchaseButton.
 */
namespace Zarelle.Content;

/// <summary>Purchase buttons. Both outcomes are always wired: a button without them would charge twice, or fail in silence.</summary>
public static class PriceTags
{
    const float Width = 176, Height = 84, IconSize = 84;

    static readonly Sprite Coin = Sized(Icons.Coin), Diamond = Sized(Icons.Diamond);

    /// <summary>On a canvas. It stays hidden until it is given a lock.</summary>
    public static PurchaseButton AddPriceTag(this SceneObject parent, PurchaseItemType sells, Action onBought) =>
        AddTag(parent, new PurchaseButtonDisplayCanvas(), sells, onBought);

    /// <summary>A sign in the world, <paramref name="width"/> units wide.</summary>
    public static PurchaseButton AddWorldPriceTag(this SceneObject parent, Vector3 at, PurchaseItemType sells, Action onBought,
        float width = 1.1f)
    {
        // Converts canvas units to world units: 1.1 / 176 gives a scale of 0.00625, so the sign is
        // 84 * 0.00625 = 0.525 units high.
        var sign = parent.WorldCanvas("Price", at, Width, Height, width / Width);
        return AddTag(sign, new PurchaseButtonDisplayWorld(), sells, onBought);
    }

    /// <summary>
    /// Makes a new sprite on the same texture, so the shared icon keeps its own size.
    /// </summary>
    static Sprite Sized(Sprite icon) => new(icon.Texture) { Size = new(IconSize) };

    static PurchaseButton AddTag(SceneObject parent, PurchaseButtonDisplayBase display, PurchaseItemType sells, Action onBought)
    {
        var button = parent.BareButton("Buy", Width, Height, skin: Skins.Pill(Palette.Leaf)).KeepsHerStill().Hidden();
        var face = button.Face();
        display.background = face.Require<UiImage>();
        display.background.CatchesPointer = false;
        (display.iconCoin, display.iconDiamond) = (Coin, Diamond);
        display.currencyLock = face.Page("Cost");
        display.currencyIcon = display.currencyLock.Icon("Currency", Coin, IconSize).At(Anchor.Left, 32, 2);
        display.price = display.currencyLock.Label("Amount", "", 50, outline: Palette.Leaf.Deeper(1).Deeper(0.5f))
            .Stretch(left: 68, right: 18, bottom: 4);
        display.adLock = face.Icon("Ad", Icons.Video, 104).At(0, 10).Object;
        // The display joins the object first, and the button then refers to that same instance.
        // The failure list starts empty but not null.
        return button.Object.With(display).Add(new PurchaseButton
        {
            displayBase = display, purchaseItemType = sells, onPurchaseSuccess = [onBought], onPurchaseFail = [],
        });
    }
}

/*
 * Fills a purchase button's widgets from one lock. Init stores the lock before anything else,
 * because the overridable steps after it read lockData instead of taking an argument. The canvas
 * variant adds resizing of the icon, and the world variant adds a collider.
 */
namespace Zarelle.Game;

/// <summary>Shows a lock's price with its currency, or the ad badge.</summary>
public abstract class PurchaseButtonDisplayBase : Component
{
    public CurrencyLockData lockData = null!;
    public Sprite? originalBackground, backgroundGrayscale, iconCoin, iconDiamond;
    public SceneObject currencyLock = null!, adLock = null!;
    public UiImage background = null!, currencyIcon = null!;
    public UiText price = null!;

    public virtual void Init(CurrencyLockData shown)
    {
        lockData = shown;
        originalBackground = GetBackgroundSprite();
        InitPrice();
        InitCurrencyType();
    }

    public virtual void InitPrice() => price.Text = lockData.price.ToString();

    public virtual void InitCurrencyType()
    {
        // Exactly one of the two marks is switched on; an ad lock leaves the currency icon's
        // sprite untouched.
        adLock.Active = lockData.currencyType == CurrencyLockType.Ad;
        currencyLock.Active = !adLock.Active;
        if (currencyLock.Active) currencyIcon.Sprite = lockData.currencyType == CurrencyLockType.Coins ? iconCoin : iconDiamond;
    }

    public virtual Sprite? GetBackgroundSprite() => background.Sprite;
}

public sealed class PurchaseButtonDisplayCanvas : PurchaseButtonDisplayBase
{
    public override void InitCurrencyType()
    {
        // The base call has to choose the sprite first, so that the native size is that of the new
        // icon.
        base.InitCurrencyType();
        currencyIcon.SetNativeSize();
    }
}

public sealed class PurchaseButtonDisplayWorld : PurchaseButtonDisplayBase
{
    public Collider inputCollider = null!;
}

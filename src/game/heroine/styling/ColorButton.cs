/*
 * Shows one colour of a scrolling list and records a tap on it. OnPointerClick only raises
 * clicked; ColorSelection polls that flag in its own step, and SelectColor lowers it once the
 * choice has been handled. Init has to run before the first tap or step, since both may read data.
 */
namespace Zarelle.Game;

/// <summary>One colour of the list. It is drawn only while it is between two heights in the world.</summary>
public sealed class ColorButton : Component, IPointerHandler
{
    const float LowestShown = 3.3f, HighestShown = 4;

    public UiImage outlineObj = null!, colorDisplay = null!;
    public PurchaseButton purchaseButton = null!;
    public bool clicked, childrenVisible;
    public ColorSelectionData data = null!;

    public void Init(ColorSelectionData selection)
    {
        (data, clicked, childrenVisible) = (selection, false, true);
        SetDisplayColor(data.color);
        data.currencyLockData.Init();
        if (data.currencyLockData.IsLocked) purchaseButton.Init(data.currencyLockData);
        else purchaseButton.DisableObject();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // A locked colour is never marked as clicked, so it cannot become the selection by a tap.
        if (data.currencyLockData.IsLocked) purchaseButton.TryPurchase();
        else clicked = true;
    }

    public void SetDisplayColor(Colour color) => colorDisplay.Colour = color;
    public void SetOutlineColor(Colour color) => outlineObj.Colour = color;
    public void SelectColor() => clicked = false;

    protected override void OnStep()
    {
        var inView = Object.Position.Y is > LowestShown and < HighestShown;
        // Children are switched only when the button crosses a bound. Both bounds are exclusive:
        // at exactly 3.3 or 4 it counts as out of view.
        if (inView == childrenVisible) return;
        childrenVisible = inView;
        // The purchase button returns only while the colour is still locked, so a bought colour
        // scrolled away and back shows no price.
        foreach (var child in Object.Children) child.Active = inView && (child != purchaseButton.Object || data.currencyLockData.IsLocked);
    }
}

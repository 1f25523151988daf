namespace Zarelle.Game;

/// <summary>The gift of a won race. Once tapped, it flies to the button of the place that it upgrades.</summary>
public sealed class UpgradeGift : Component, IPointerHandler
{
    public GoToTarget goToTarget = null!;

    /// <summary>Lets taps through once the gift is flying, since it lands on the very button that is to be pressed next.</summary>
    public UiGroup boxCollider = null!;

    public bool isClicked;

    public void Show() => Object.Active = true;
    public void SetTarget(SceneObject target) => goToTarget.Init(target, 0, false);
    public void StartMovement() => goToTarget.Enable();

    public void OnPointerDown(PointerEvent pointer)
    {
        (boxCollider.CatchesPointer, isClicked) = (false, true);
        SFXController.instance.PlayOneShot(SFXTitle.UI_ButtonClick);
    }
}

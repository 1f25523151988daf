namespace Zarelle.Content;

/// <summary>Shows a control's other skin while it does not answer. It acts only on a change, so a skin set by the rules is kept.</summary>
sealed class OutOfUse(Control control, UiImage image, Sprite asleep) : Component
{
    Sprite? awake;
    bool dozing;

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(asleep.Texture);

    protected override void OnLateStep()
    {
        if (dozing == !control.Interactable) return;
        dozing = !dozing;
        if (dozing) (awake, image.Sprite) = (image.Sprite, asleep);
        else image.Sprite = awake;
    }
}

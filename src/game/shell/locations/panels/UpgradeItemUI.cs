/*
 * Shows a step in a ladder by switching its icon, indicator, highlight and gift box together.
 * ShowHighlight does not touch the icon or the indicator, so it relies on SetNotPurchased having
 * hidden them first.
 */
namespace Zarelle.Game;

/// <summary>One step in a list: a grey gift, a gift that is ready to unpack, or what was in it.</summary>
public sealed class UpgradeItemUI : Component
{
    public UiImage icon = null!;
    public UpgradeUIGiftbox giftBox = null!;
    public Button button = null!;
    public SceneObject purchasedIndicator = null!, highlight = null!;

    public void SetPurchased()
    {
        icon.Object.Active = purchasedIndicator.Active = true;
        highlight.Active = false;
        giftBox.Hide();
    }

    public void SetNotPurchased()
    {
        icon.Object.Active = purchasedIndicator.Active = highlight.Active = false;
        giftBox.SetGrey(true);
        giftBox.Show();
    }

    public void ShowHighlight()
    {
        giftBox.SetGrey(false);
        giftBox.Show();
        // Must follow Show, which turns off the lerp that Highlight turns on.
        giftBox.Highlight();
        highlight.Active = button.Interactable = true;
    }

    public void HideHighlight() => highlight.Active = button.Interactable = false;
}

public sealed class UpgradeUIGiftbox : Component
{
    public LerpScale lerpScale = null!, highlightAppear = null!;
    public UiImage image = null!;
    public Sprite coloured = null!, grayscale = null!;

    public override void ListAssets(ICollection<Asset> assets)
    {
        // Both textures are listed, as SetGrey may put up either sprite.
        assets.Add(coloured.Texture);
        assets.Add(grayscale.Texture);
    }

    /// <summary>
    /// Stops the lerp as well, so a box that was highlighted before comes back at rest.
    /// </summary>
    public void Show() => (Object.Active, lerpScale.Enabled) = (true, false);
    public void Hide() => Object.Active = false;
    public void Highlight() => lerpScale.Enabled = highlightAppear.Enabled = true;
    public void SetGrey(bool grey) => image.Sprite = grey ? grayscale : coloured;
}

namespace Zarelle.Game;

/// <summary>Shows either of two sprites, each at its own size.</summary>
public sealed class ImageObjSpriteSetter : Component
{
    public UiImage image = null!;
    public Sprite sprite1 = null!, sprite2 = null!;

    public void SetSprite1() => Show(sprite1);
    public void SetSprite2() => Show(sprite2);

    public override void ListAssets(ICollection<Asset> assets)
    {
        assets.Add(sprite1.Texture);
        assets.Add(sprite2.Texture);
    }

    void Show(Sprite sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }
}

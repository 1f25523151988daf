/*
 * Holds one choice of paint and, when tapped, hands both its material and its colour to the
 * controller, so each choice replaces the whole of the last.
 */
namespace Zarelle.Game;

/// <summary>A swatch: a colour, or a pattern.</summary>
public sealed class ColoringPalette : Component
{
    /// <summary>Shown on every swatch but the selected one.</summary>
    public SceneObject frame = null!;

    public UiImage image = null!;
    public Button btn = null!;
    public Colour color = Colour.White;
    public Material material = null!;
    public int index;

    public void SelectColoringPallet()
    {
        var book = ColoringController.instance;
        // Brings back this swatch's frame too, so hiding it has to come last.
        book.ResetAllSelections();
        book.SetDrawingParameters(material);
        book.SetDrawColor(color);
        book.MoveMarkTo(Object);
        SetFrameActive(false);
    }

    /// <summary>
    /// The right side is worked out first, so a material without a texture throws before either
    /// member changes.
    /// </summary>
    public void SetMaterial(Material mat) =>
        (material, image.Sprite) = (mat, mat.Texture ?? throw new ArgumentException("A pattern needs a tile.", nameof(mat)));

    public void ResetFrame() => SetFrameActive(true);
    public void SetFrameActive(bool value) => frame.Active = value;

    protected override void OnFirstEnabled()
    {
        btn.Clicked.AddListener(SelectColoringPallet);
        btn.Clicked.AddListener(() => SFXController.instance.PlayOneShot(SFXTitle.UI_ClickActivity));
        btn.Colours = new ColourSet(color, Pressed: Times(0.9f), Disabled: Times(0.8f));
    }

    /// <summary>
    /// Alpha shrinks with the rest: an opaque swatch has 0.9 while pressed.
    /// </summary>
    Colour Times(float factor) => color * new Colour(factor, factor, factor, factor);
}

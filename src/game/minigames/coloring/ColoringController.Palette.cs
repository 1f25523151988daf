/*
 * Fills the two palette tabs with swatches and switches between them. Each tab has its own list,
 * but the selection spans both: a swatch that is chosen has the frames in both lists reset and
 * takes the single mark as its child.
 */
namespace Zarelle.Game;

public sealed partial class ColoringController
{
    public readonly List<ColoringPalette> coloringPalette = [], patternPalette = [];

    public PalletTypeButton palletTypeColors = null!, palletTypePatterns = null!;
    public IReadOnlyList<Colour> colorsList = [];
    public IReadOnlyList<Material> patternList = [];
    public SceneObject colors = null!, patterns = null!, paletteMark = null!;
    public Template prefabColor = null!;

    /// <summary>
    /// One tab is opened by closing the other, so always change them as a pair.
    /// </summary>
    public void OpenColors()
    {
        palletTypeColors.Activate();
        palletTypePatterns.Deactivate();
    }

    public void OpenPatterns()
    {
        palletTypePatterns.Activate();
        palletTypeColors.Deactivate();
    }

    public void ResetAllSelections()
    {
        foreach (var swatch in coloringPalette.Concat(patternPalette)) swatch.ResetFrame();
    }

    public void MoveMarkTo(SceneObject swatch)
    {
        paletteMark.SetParent(swatch, keepWorld: false);
        paletteMark.LocalPosition = Vector3.Zero;
    }

    public override void ListAssets(ICollection<Asset> assets)
    {
        assets.Add(prefabColor);
        foreach (var pattern in patternList) assets.Add(pattern.Texture!);
    }

    void CreateSwatches()
    {
        foreach (var colour in colorsList) NewSwatch(colors, coloringPalette).color = colour;
        // Gives the brush its first colour before any tap, so colorsList must not be empty.
        coloringPalette[0].SelectColoringPallet();
        foreach (var pattern in patternList) NewSwatch(patterns, patternPalette).SetMaterial(pattern);
    }

    ColoringPalette NewSwatch(SceneObject container, List<ColoringPalette> made)
    {
        var swatch = prefabColor.Spawn(container).Require<ColoringPalette>();
        // Counts within its own list, so the first colour and the first pattern are both 0.
        swatch.index = made.Count;
        made.Add(swatch);
        return swatch;
    }
}

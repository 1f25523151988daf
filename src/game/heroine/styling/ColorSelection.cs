/*
 * Fills a scrolling list with one button per colour and turns a tap into a pending choice. OnStep
 * copies a clicked button into activeColorSelection and raises isNewSelection; StylingBase reads
 * both, tints its tools and calls CompleteSelection. Init appends to buttons, so Flush has to come
 * between two calls of it.
 */
namespace Zarelle.Game;

public sealed record ColorSelectionData(Colour color, CurrencyLockData currencyLockData);

/// <summary>The list of hair colours.</summary>
public sealed class ColorSelection : Component
{
    public const float HeightPerButton = 250;

    /// <summary>The second is chosen when the list opens, so it must be free.</summary>
    public List<ColorSelectionData> colorData = [];

    public Colour selectedColor = Colour.White, defaultColor = Colour.White;
    public Template buttonTemplate = null!;
    public UiRect content = null!;
    public bool isNewSelection;
    public ColorButton? activeColorSelection;
    public List<ColorButton> buttons = [];

    public void Init()
    {
        foreach (var data in colorData)
        {
            var button = buttonTemplate.Spawn(content.Object).Require<ColorButton>();
            button.Init(data);
            buttons.Add(button);
        }
        content.Height = HeightPerButton * buttons.Count;
        DeselectAll();
        AutoSelect();
    }

    /// <summary>
    /// With three colours this picks index 1, with one colour index 0, and with none it does
    /// nothing. Only the flag is raised, so the choice takes the same way through OnStep as a tap.
    /// </summary>
    public void AutoSelect() => buttons.Take(2).LastOrDefault()?.clicked = true;

    public void DeselectAll()
    {
        foreach (var button in buttons) button.SetOutlineColor(defaultColor);
    }

    public void CompleteSelection()
    {
        // All outlines are reset first; done last, this would wipe the one set below.
        DeselectAll();
        isNewSelection = false;
        // Lowers the button's clicked flag, or OnStep would report the same choice again.
        activeColorSelection?.SelectColor();
        activeColorSelection?.SetOutlineColor(selectedColor);
    }

    /// <summary>
    /// The flag and the button are cleared together, because StylingBase dereferences
    /// activeColorSelection whenever isNewSelection is true.
    /// </summary>
    public void Flush()
    {
        content.Object.DestroyChildren();
        buttons.Clear();
        (isNewSelection, activeColorSelection) = (false, null);
    }

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(buttonTemplate);

    protected override void OnStep()
    {
        foreach (var button in buttons)
        {
            if (!button.clicked) continue;
            (activeColorSelection, isNewSelection) = (button, true);
            SFXController.instance.PlayOneShot(SFXTitle.UI_ClickActivity);
        }
    }
}

/*
 * Marks the open tab by greying its button: SelectStylingType whitens all three, then greys the
 * one that ActiveButton derives from activeType. It changes only colours and the stored type, and
 * opens no tab itself.
 */
namespace Zarelle.Game;

/// <summary>The three tab buttons of the styling chair.</summary>
public sealed class UIStylingSelection : Component
{
    readonly ColourSet clickedColorblock = CommonUtils.GenerateColorBlock(Colour.Grey);
    readonly ColourSet notClickedColorblock = CommonUtils.GenerateColorBlock(Colour.White);

    public Button facePaint = null!, hairStyle = null!, hairColor = null!;
    public StylingType activeType;

    public Button ActiveButton =>
        activeType switch { StylingType.FacePaint => facePaint, StylingType.HairStyle => hairStyle, _ => hairColor };

    public void SelectStylingType(StylingType type)
    {
        facePaint.Colours = hairStyle.Colours = hairColor.Colours = notClickedColorblock;
        // Has to be set before ActiveButton is read, which looks it up anew each time.
        activeType = type;
        ActiveButton.Colours = clickedColorblock;
    }
}

namespace Zarelle.Game;

/// <summary>A list with its knob and its opening flick, as one thing.</summary>
public sealed class ScrollRectControll : Component
{
    public ScrollArea scrollRect = null!;
    public ScrollIndicator scrollIndicator = null!;
    public ScrollIndication scrollIndication = null!;
    public Vector2 introEndPos;

    public void ResetScrollPosition() => scrollRect.NormalisedPosition = introEndPos;
    public void EnableScrollRect() => scrollRect.Enabled = true;
    public void ShowScrollIndicatorHint() => scrollIndicator.StartHint();

    public void StopAndDisableScroll()
    {
        scrollRect.StopMovement();
        scrollRect.Enabled = false;
    }

    public void StartScrollIndication(UiRect content)
    {
        var axis = scrollIndicator.scrollData.scrollAxis;
        scrollIndication.StartScrollIndication(scrollRect, axis, axis == ScrollDirection.Vertical ? content.Height : content.Width);
    }
}

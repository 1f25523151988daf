/*
 * Flicks a list once and watches it until it comes to rest. StartScrollIndication sets a starting
 * position and a velocity, and OnStep calls StopScrollIndication when the list is almost still or
 * gone. SetScrollPositionToChild is separate and doesn't touch the state.
 */
namespace Zarelle.Game;

public enum ScrollIndicationState { Waiting, InAction, Done }

/// <summary>Gives a list one flick as it opens, to show that it scrolls.</summary>
public sealed class ScrollIndication : Component
{
    const float StillSpeed = 0.0001f;

    public float scrollStartPositionMultiplyer, regularScrollVelocityMultiplyer, smallScrollVelocityMultiplyer;
    public ScrollArea? scrollRect;
    public ScrollIndicationState scrollIndicationState;

    public void StartScrollIndication(ScrollArea scrollView, ScrollDirection direction, float contentLength)
    {
        (scrollRect, scrollIndicationState) = (scrollView, ScrollIndicationState.InAction);
        var isVertical = direction == ScrollDirection.Vertical;
        var lead = (isVertical ? scrollView.Rect.Height : scrollView.Rect.Width) * scrollStartPositionMultiplyer;
        // With a view of 500, a multiplier of 0.5 and content of 1000, the lead is 250, the
        // position 0.75 and the speed about 15.8. Content no longer than the lead starts at 0 with
        // a speed in proportion to its length.
        var (position, speed) = contentLength > lead
            ? (1 - lead / contentLength, scrollStartPositionMultiplyer * MathF.Sqrt(contentLength))
            : (0, smallScrollVelocityMultiplyer * contentLength);
        if (isVertical) scrollView.VerticalPosition = position;
        else scrollView.HorizontalPosition = position;
        scrollView.Velocity = (isVertical ? Vector2.UnitY : Vector2.UnitX) * -speed * regularScrollVelocityMultiplyer;
    }

    public void StopScrollIndication()
    {
        scrollIndicationState = ScrollIndicationState.Done;
        scrollRect?.StopMovement();
    }

    public void SetScrollStateToWaiting() => scrollIndicationState = ScrollIndicationState.Waiting;

    /// <summary>
    /// Brings a child to half the view's height below the view's own position. Measured in the view, so any canvas
    /// will do.
    /// </summary>
    public void SetScrollPositionToChild(ScrollArea scrollView, SceneObject child)
    {
        // A child at -150 in a view 200 high gives 150 - 100, so the content moves up by 50 and
        // the child ends at -100.
        var rise = -scrollView.Object.PointToLocal(child.Position).Y - scrollView.Rect.Height / 2;
        scrollView.Content.AnchoredPosition += new Vector2(0, rise);
    }

    protected override void OnStep()
    {
        if (scrollIndicationState != ScrollIndicationState.InAction) return;
        if (scrollRect == null || scrollRect.Velocity.Length() <= StillSpeed) StopScrollIndication();
    }
}

/*
 * Covers the screen while something loads and tells its user when it may go. Show starts the slide
 * and the timer, and OnStep turns Loading into ReadyToHide once the timer is complete. The cover
 * does not leave by itself: the user asks IsReadyToHide and then calls Hide.
 */
namespace Zarelle.Game;

public enum CoverState { Loading, ReadyToHide, Hidden }

/// <summary>A cover that slides in and stays for at least its timer's length.</summary>
public sealed class LoadingCover : Component
{
    public Timer timer = null!;
    public GoToTarget goToTarget = null!;
    public SceneObject content = null!, moveTargetIn = null!;
    public CoverState coverState;

    protected override void OnLoad()
    {
        DisableObject();
        goToTarget.Enabled = false;
    }

    protected override void OnStep()
    {
        // Inactive content means the cover is hidden, so a timer still running after an early Hide
        // cannot bring back ReadyToHide.
        if (!content.Active || !timer.IsTimerComplete()) return;
        coverState = CoverState.ReadyToHide;
        timer.ResetTimer();
        goToTarget.Enabled = false;
    }

    public void Show()
    {
        goToTarget.SetTarget(moveTargetIn);
        content.Active = true;
        goToTarget.Enabled = true;
        timer.StartTimer();
        coverState = CoverState.Loading;
    }

    public void Hide() => DisableObject();
    public void OnHideComplete() => DisableObject();
    public bool IsReadyToHide() => coverState == CoverState.ReadyToHide;
    public bool IsHidden() => coverState == CoverState.Hidden;

    void DisableObject() => (coverState, content.Active) = (CoverState.Hidden, false);
}

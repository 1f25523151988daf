/*
 * Plays a tap animation at once when shown and again after each repeatInterval; OnStep counts down
 * only while showHint is set, and ResetHint restarts the count.
 */
namespace Zarelle.Game;

/// <summary>A hand that taps again and again while it is shown.</summary>
public sealed class ClickHint : Component
{
    public Animator hintAnimator = null!;
    public float repeatInterval;

    float timer;
    bool showHint;

    public void ShowHint()
    {
        Object.Active = showHint = true;
        ResetHint();
    }

    public void ResetHint()
    {
        timer = repeatInterval;
        hintAnimator.SetTrigger("doClick");
    }

    public void DisableHint() => Object.Active = showHint = false;

    protected override void OnStep()
    {
        if (showHint && (timer -= Time.Delta) <= 0) ResetHint();
    }
}

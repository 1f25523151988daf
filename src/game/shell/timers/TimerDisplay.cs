/*
 * Shows a timer's remaining time as text and its progress as a bar, both through Refresh. The
 * dummy controller calls Refresh at each step when following a timer, but in static mode writes a
 * zero text once and leaves it.
 */
namespace Zarelle.Game;

public enum TimerType { Functional, DummyFollowingTimer, DummyStatic }

/// <summary>The time left on a timer, as digits and a bar.</summary>
public abstract class TimerDisplay : Component
{
    public SceneObject timerObject = null!;
    public UiText timeTMP = null!;
    public UiImage timeProgressFillImage = null!;
    public TimerType timerType;
    public Timer timer = null!;

    int? secondsShown;

    public static string FormTimerText(float time)
    {
        var (minutes, seconds) = Math.DivRem((int)time, 60);
        // Hours appear only above 3600: 3725 gives "1:02:05", but exactly 3600 gives "60:00".
        return time > 3600 ? $"{minutes / 60}:{minutes % 60:00}:{seconds:00}" : $"{minutes:00}:{seconds:00}";
    }

    protected void Refresh(float duration)
    {
        var left = duration - timer.GetTimerValue();
        // The text is formed again only when the whole second changes, not at each step.
        if (secondsShown != (int)left) (secondsShown, timeTMP.Text) = ((int)left, FormTimerText(left));
        // The bar fills as the digits run down, and a timer of zero length shows as full instead
        // of dividing by zero.
        timeProgressFillImage.FillAmount = timer.time > 0 ? timer.GetTimerValue() / timer.time : 1;
    }
}

/// <summary>Mirrors a timer inside a popup.</summary>
public sealed class DummyTimerUIController : TimerDisplay
{
    public void InitializeDummyTimerScript(Timer timerToFollow) => (timer, timerType) = (timerToFollow, TimerType.DummyFollowingTimer);

    public void InitializeDummyStaticTimerScript(Timer timerToFollow)
    {
        (timer, timerType) = (timerToFollow, TimerType.DummyStatic);
        timeTMP.Text = timer.time < 3600 ? "00:00" : "00:00:00";
    }

    protected override void OnStep()
    {
        if (timerType == TimerType.DummyFollowingTimer) Refresh(timer.time);
    }
}

public sealed class ReferenceToDummyTimer : Component
{
    public DummyTimerUIController dummyTimer = null!;
}

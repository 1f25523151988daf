namespace Zarelle.Platform;

/// <summary>A change over time in one line. Each is a routine of its owner: stop it, or <see cref="Wait.For"/> it.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> every step with the eased fraction, and last of all with exactly 1.</summary>
    public static Routine Tween(
        this Component owner, float seconds, Action<float> apply, Ease ease = Ease.Out, bool inRealTime = false, Action? then = null)
    {
        return owner.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            for (var elapsed = 0f; elapsed < seconds - 1e-5f; elapsed += inRealTime ? Time.UnscaledDelta : Time.Delta)
            {
                apply(ease.At(elapsed / seconds));
                yield return Wait.Step;
            }
            apply(1);
            then?.Invoke();
        }
    }

    public static Routine TweenScale(
        this Component owner, SceneObject thing, Vector3 to, float seconds, Ease ease = Ease.Out,
        bool inRealTime = false, Action? then = null)
    {
        var from = thing.LocalScale;
        return owner.Tween(seconds, t => thing.LocalScale = from * (1 - t) + to * t, ease, inRealTime, then);
    }
}

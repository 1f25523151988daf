/*
 * Starts moves and waits as routines of the component that calls them, so stopping that
 * component's routines ends them too.
 */
namespace Zarelle.Accounts;

/// <summary>The account screens move on real time, so that they work while the game stands still.</summary>
static class RealTimeMoves
{
    const float Beat = 0.15f;

    /// <summary>
    /// Takes 0.15 seconds each way and ends at scale 1, so it suits things that rest at that scale.
    /// </summary>
    public static void Pulse(this Component owner, SceneObject thing, float to) => owner.TweenScale(thing, new Vector3(to), Beat,
        inRealTime: true, then: () => owner.TweenScale(thing, Vector3.One, Beat, inRealTime: true));

    public static Routine Slide(this Component owner, UiRect rect, Vector2 to, float seconds)
    {
        // Read at the call, so a slide that replaces a half-finished one goes on from there
        // without a jump.
        var from = rect.AnchoredPosition;
        return owner.Tween(seconds, t => rect.AnchoredPosition = Vector2.Lerp(from, to, t), Ease.Out, inRealTime: true);
    }

    public static Routine AfterRealSeconds(this Component owner, float seconds, Action action)
    {
        return owner.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(seconds);
            action();
        }
    }
}

/*
 * Loops a hand along the direction of a swipe. ShowHint stores the direction and the length of the
 * press clip, and Restart puts the hand at its start and triggers the press, then and whenever the
 * timer runs out.
 */
namespace Zarelle.Game;

/// <summary>A hand that shows the swipe: it presses, glides, and starts over.</summary>
public sealed class SwipeHint : Component
{
    public const string ClickClip = "Hint_Click_Simplified", ClickTrigger = "doClick";

    public Animator hintAnimator = null!;
    public float repeatInterval, travelDistance, timer, animationlenght;
    public ArrowDirection arrowDirection;
    public Vector3 startPos, endPos;
    public bool showHint;

    public void ShowHint(ArrowDirection direction)
    {
        (Object.Active, showHint, arrowDirection) = (true, true, direction);
        animationlenght = hintAnimator.LengthOf(ClickClip);
        Restart();
    }

    public void DisableHint() => Object.Active = showHint = false;

    protected override void OnStep()
    {
        if (!showHint) return;
        timer -= Time.Delta;
        if (timer <= 0) Restart();
        // The glide begins when the press ends. With a clip of 0.5 and an interval of 2, it is 0
        // at 0.5 seconds, half at 1.25 and 1 at 2.
        var glide = Maths.InverseLerp(animationlenght, repeatInterval, repeatInterval - timer);
        Object.LocalPosition = Vectors.Lerp(startPos, endPos, glide);
    }

    void Restart()
    {
        timer = repeatInterval;
        // Half the distance lies on each side of the origin: 200 upwards runs from -100 to 100.
        endPos = travelDistance / 2 * arrowDirection switch
        {
            ArrowDirection.Down => -Vector3.UnitY,
            ArrowDirection.Left => -Vector3.UnitX,
            ArrowDirection.Up => Vector3.UnitY,
            _ => Vector3.UnitX,
        };
        Object.LocalPosition = startPos = -endPos;
        hintAnimator.SetTrigger(ClickTrigger);
    }
}

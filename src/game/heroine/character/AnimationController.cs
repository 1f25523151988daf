/*
 * Hands triggers, flags and numbers to an animator by name, and beside that offers a component
 * that cycles one number and one that holds a list of curves.
 */
namespace Zarelle.Game;

public sealed class AnimationController : Component
{
    public Animator animator = null!;

    public void TriggerAnimation(string name) => animator.SetTrigger(name);
    public void TriggerAnimationByBoolValue(string name, bool value) => animator.SetFlag(name, value);
    /// <summary>
    /// The enum member's own name is the animator's parameter name, so renaming a member breaks the
    /// link.
    /// </summary>
    public void SetParameterValue(AnimationParameter parameter, float value) => animator.SetNumber(parameter.ToString(), value);
    public void SetParameterIntValue(AnimationParameter parameter, int value) => SetParameterValue(parameter, value);
    public void PlaySingleAnimation(AnimationClipData clip) => TriggerAnimation(clip.triggerName.ToString());
}

/// <summary>Steps one of an animator's numbers round a range.</summary>
public sealed class ChangeAnimationParameter : Component
{
    public string parameter = "";
    public Animator animator = null!;
    public float step = 1, MIN = 1, MAX = 5, currentValue;

    public void SetParameter()
    {
        // With the default step 1, MIN 1 and MAX 5, a start at 0 gives 1, 2, 3, 4, 5; the next
        // would be 6, above MAX, so it returns to 1.
        currentValue = currentValue + step > MAX ? MIN : currentValue + step;
        animator.SetNumber(parameter, currentValue);
        SFXController.instance.PlayOneShot(SFXTitle.Sparkle);
    }
}

public sealed class AnimationCurvesPrefab : Component
{
    public Curve[] animationCurves = [];

    public Curve GetCurveByType(int index) => animationCurves[index];
}

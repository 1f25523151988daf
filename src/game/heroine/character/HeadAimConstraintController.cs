/*
 * Switches the heroine's head aim between three sets of settings by writing the chosen set into
 * the one constraint that stays enabled. OnLoad has to keep that constraint's own settings first,
 * since later switches replace them.
 */
namespace Zarelle.Game;

public enum HeadConstraintTypes { Default, SlowFollow, LeanForward }

/// <summary>Changes the manner in which her head follows. Only the default aim ever runs; the other two just hold settings.</summary>
public sealed class HeadAimConstraintController : Component
{
    public AimConstraint defaultConstraintObj = null!, slowFollowConstraintObj = null!, headLeanForwardConstraintObj = null!;

    AimSettings defaultData = null!;

    protected override void OnLoad()
    {
        // Must come before any switch; afterwards the default constraint may hold another manner's
        // settings.
        defaultData = defaultConstraintObj.Settings;
        SetActiveDefaultFollow();
    }

    public void SetActiveDefaultFollow() => SetActiveConstraint(HeadConstraintTypes.Default);
    public void SetActiveSlowFollow() => SetActiveConstraint(HeadConstraintTypes.SlowFollow);
    public void SetActiveHeadLeanForward() => SetActiveConstraint(HeadConstraintTypes.LeanForward);

    public void SetActiveConstraint(HeadConstraintTypes type)
    {
        defaultConstraintObj.Enabled = true;
        slowFollowConstraintObj.Enabled = headLeanForwardConstraintObj.Enabled = false;
        // After SlowFollow the default constraint carries the slow settings, and Default puts back
        // those kept at load.
        defaultConstraintObj.Settings = type switch
        {
            HeadConstraintTypes.SlowFollow => slowFollowConstraintObj.Settings,
            HeadConstraintTypes.LeanForward => headLeanForwardConstraintObj.Settings,
            _ => defaultData,
        };
        // Each switch also restores full weight, whatever it was lowered to before.
        defaultConstraintObj.Weight = 1;
    }
}

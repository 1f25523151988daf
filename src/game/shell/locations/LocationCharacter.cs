/*
 * Gives a location's code one handle on the heroine: her animator's triggers, her input collider
 * and a state set through SetState. Of the states, only Idle has an effect in here, since each
 * step spent in it turns her back to her original rotation.
 */
namespace Zarelle.Game;

public enum LocationCharacterState { JumpStart, Prepare, Ride, InAir, Idle, DressUp }

/// <summary>The heroine while a location's animator drives her.</summary>
public sealed class LocationCharacter : Component
{
    public CharacterController characterController = null!;
    public Animator animator = null!;
    public Collider inputCollider = null!;
    public LocationCharacterState state;
    public bool danceMoveCompleted;

    public void SetState(LocationCharacterState next) => state = next;
    public void EnableInputCollider() => inputCollider.Enabled = true;
    public void DisableInputCollider() => inputCollider.Enabled = false;
    public void ResetAllTriggers() => animator.ResetAllTriggers();
    public void TriggerAnimation(string trigger) => animator.SetTrigger(trigger);
    public void SetAnimtorFloatParam(string param, float value) => animator.SetNumber(param, value);
    /// <summary>
    /// Has to come before each move, or the flag left up by the last one makes the new move look
    /// finished at once.
    /// </summary>
    public void StartDanceMove() => danceMoveCompleted = false;
    public void OnDanceMoveComplete() => danceMoveCompleted = true;

    protected override void OnStep()
    {
        if (state == LocationCharacterState.Idle) characterController.BackToOriginalRotation();
    }
}

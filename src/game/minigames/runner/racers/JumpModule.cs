/*
 * Moves an object's height along an arc towards the target's height, leaving X and Z alone.
 * BeginJump records the start and zeroes the clock, UpdateState runs the clock to 1, and EndJump
 * switches the component off and tells the listeners. The target's position is read on each step,
 * so it may move meanwhile.
 */
namespace Zarelle.Game;

public enum JumpModuleState { Start, InAir, End, Neutral }

/// <summary>Lifts an object along a parabola. It is enabled only during a jump, and its racer steps it.</summary>
public sealed class JumpModule : Component
{
    /// <summary>Jumps a second.</summary>
    public float jumpSpeed = 1;

    public float jumpHeight = 2;
    public SceneObject obj = null!, jumpTarget = null!;
    public EventList onJumpComplete = [];
    public JumpModuleState jumpState;

    float jumpTime;
    Vector3 startPos;

    public void Init(SceneObject jumper, SceneObject target) => (obj, jumpTarget) = (jumper, target);
    public void StartInAir() => jumpState = JumpModuleState.InAir;
    public void BeginJump() => (startPos, jumpState, jumpTime) = (obj.Position, JumpModuleState.InAir, 0);

    public void UpdateState()
    {
        if (jumpState != JumpModuleState.InAir || !AnimateFromTo(jumpTarget.Position)) return;
        // The last step can carry the clock past 1, so the height is set to the target's exactly.
        obj.Position = obj.Position with { Y = jumpTarget.Position.Y };
        EndJump();
    }

    public void EndJump()
    {
        (jumpState, Enabled) = (JumpModuleState.Neutral, false);
        onJumpComplete.Invoke();
    }

    public void CancelJump()
    {
        jumpTime = 1;
        AnimateFromTo(jumpTarget.Position);
        EndJump();
    }

    bool AnimateFromTo(Vector3 end)
    {
        // At jumpSpeed 2 a step of 0.1 s adds 0.2, so the jump takes about half a second.
        jumpTime += Time.Delta * jumpSpeed;
        obj.Position = obj.Position with { Y = Vectors.Parabola(startPos, end, jumpHeight, jumpTime).Y };
        return jumpTime >= 1;
    }
}

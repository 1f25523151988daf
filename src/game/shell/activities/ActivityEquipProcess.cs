namespace Zarelle.Game;

public enum JumpState { Start, InAir, End, Neutral }

/// <summary>Makes an object jump along a parabola on to a target. Its owner steps it.</summary>
public sealed class ActivityEquipProcess : Component
{
    public float jumpSpeed = 1, jumpHeight = 2;
    public SceneObject obj = null!, jumpTarget = null!;
    public Animator? jumpObject;
    public EventList onEquipComplete = [];
    public JumpState jumpState;
    public float jumpTime;
    public Vector3 startPos;

    public void Init(SceneObject transformedObj, SceneObject target) => (obj, jumpTarget) = (transformedObj, target);

    public void BeginEquip() => (startPos, jumpState, jumpTime) = (obj.Position, JumpState.Start, 0);

    public void StartInAir()
    {
        BeginEquip();
        jumpState = JumpState.InAir;
    }

    public void UpdateState()
    {
        if (jumpState != JumpState.InAir) return;
        jumpTime += Time.Delta * jumpSpeed;
        obj.Position = jumpTime < 1 ? Parabola(startPos, jumpTarget.Position, jumpHeight, jumpTime) : jumpTarget.Position;
        jumpObject?.SetNumber(nameof(AnimationParameters.JumpProgress), jumpTime);
        if (jumpTime >= 1) EndEquip();
    }

    public void EndEquip()
    {
        jumpState = JumpState.Neutral;
        onEquipComplete.Invoke();
    }

    /// <summary>Half way the arc stands <paramref name="h"/> above the straight line; past the end it only falls.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float h, float t) => Vectors.Parabola(start, end, h, t);

    public void RotateRight() => obj.Rotate(new Vector3(0, -90, 0));
    public void ResetRotation() => obj.Rotation = Quaternion.Identity;
}

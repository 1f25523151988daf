/*
 * Moves an item by itself, to its target after a tap or home after a drag. StartMoveToTarget and
 * ReturnToOriginalPos zero progress, note the start in startMovementPos and set objState.
 * OnLateStep then calls MoveToTarget step by step until arrival, when the state decides which
 * Reached method runs. Positions are local, so the parent must be set before a start is noted.
 */
namespace Zarelle.Game;

public partial class DraggableObjectBase
{
    const float ArrivalDistance = 0.01f;

    public virtual void SetOriginalPos() => originalPos = Object.LocalPosition;
    public virtual void SetOriginalRot() => originalRot = Object.LocalRotation;
    public virtual void SetOriginalScale() => originalScale = feedbackObj.LocalScale;
    public virtual void ApplyScaleFactor() => Object.LocalScale = new Vector3(feedbackScaleFactor);

    public virtual void Reset()
    {
        objState = ObjectState.CanInteract;
        Object.LocalRotation = originalRot;
        // Turns the CanInteract set above into MoveToOriginalPos, or destroys an object that has
        // no home.
        ReturnToOriginalPos();
    }

    public virtual void ScaleToOriginal()
    {
        inputTimer += Time.Delta;
        // The share grows with the hold: after one second of dragging, each step closes a tenth of
        // the gap.
        Object.LocalScale = Vectors.Slerp(Object.LocalScale, Vector3.One, inputTimer * 0.1f);
    }

    public virtual void StartMoveToTargetOnClick()
    {
        if (target == null) return;
        // Comes before StartMoveToTarget, which reads LocalPosition and needs it measured under
        // the holder.
        Object.SetParent(itemHolderOnDrag);
        Unswell();
        StartMoveToTarget();
    }

    public virtual void StartMoveToTarget()
    {
        (progress, startMovementPos, objState) = (0, Object.LocalPosition, ObjectState.MoveToTarget);
        Object.LocalScale = Vector3.One;
    }

    public virtual void ReturnToOriginalPos()
    {
        if (originalParent == null)
        {
            Object.Destroy();
            return;
        }
        (progress, delta, deltaSum) = (0, default, default);
        Object.SetParent(originalParent);
        // Read after the change of parent, so that it shares a space with originalPos.
        startMovementPos = Object.LocalPosition;
        Unswell();
        ApplyScaleFactor();
        // A press that never became a drag has nowhere to return from, so it skips the move.
        objState = objState == ObjectState.WillInteract ? ObjectState.CanInteract : ObjectState.MoveToOriginalPos;
    }

    /// <summary>The destination's world position is taken as a local one, so the holder for drags must stand at the origin.</summary>
    public virtual void MoveToTarget(SceneObject? destination, float speed)
    {
        if (destination != null) MoveToTarget(destination.Position, speed);
    }

    /// <summary>One step towards a local position.</summary>
    public void MoveToTarget(Vector3 position, float speed)
    {
        progress += Time.Delta * speed;
        Object.LocalPosition = Vectors.Lerp(startMovementPos, position, progress);
        if (Vector3.Distance(Object.LocalPosition, position) >= ArrivalDistance) return;
        if (objState == ObjectState.MoveToTarget) ReachedTargetPosition();
        else if (objState == ObjectState.MoveToOriginalPos) ReachedOriginalPosition();
        // Runs after the Reached method, so an override sees the new state and may find the object
        // already destroyed.
        CompletedMoveToTarget();
    }

    public virtual void CompletedMoveToTarget() { }

    /// <summary>A used object is inert until <see cref="AllowInteract"/>.</summary>
    public virtual void ReachedTargetPosition()
    {
        // Listeners run before the item jumps home or is destroyed, so they still find it at the
        // target.
        onTargetReached.Invoke();
        if (originalParent == null)
        {
            Object.Destroy();
            return;
        }
        PlaceAtHome();
        (objState, Enabled) = (ObjectState.CantInteract, false);
    }

    public virtual void ReachedOriginalPosition()
    {
        PlaceAtHome();
        if (returnToOriginalRot) Object.LocalRotation = originalRot;
        objState = ObjectState.CanInteract;
        onOriginalPosReached.Invoke();
    }

    void PlaceAtHome()
    {
        Object.SetParent(originalParent);
        Object.LocalPosition = originalPos;
    }
}

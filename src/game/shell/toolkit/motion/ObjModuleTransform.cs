/*
 * Takes an object from a recorded start to a target at the pace of its owner's calls, as it has no
 * step of its own. Init records the target and the present placement, StartTransform makes that
 * the start of a run, and Progress advances it. The owner sets endScale itself.
 */
namespace Zarelle.Game;

/// <summary>A timed move and change of size that its owner drives, by calling <see cref="Progress"/> every step.</summary>
public sealed class ObjModuleTransform : Component
{
    public float speed = 8, progress;
    public TransformationData transformationData = new();
    public bool isLocal;
    public SceneObject? target;
    public Vector3 endScale, targetPos, startMovementPos, startScale, initialPosition, initialLocalPosition, initialScale;

    public void Init(SceneObject destination)
    {
        target = destination;
        Init(destination.Position);
    }

    /// <summary>A target given earlier is still followed.</summary>
    public void Init(Vector3 position)
    {
        targetPos = position;
        // Only one of the two positions is recorded, so the reset must match: ResetLocalTransform
        // if isLocal is set, ResetTransform if not.
        if (isLocal) initialLocalPosition = Object.LocalPosition;
        else initialPosition = Object.Position;
        initialScale = Object.LocalScale;
    }

    public void StartTransform()
    {
        (progress, startScale) = (0, initialScale);
        // Progress moves in world space, so a local start is converted here, with the parent where
        // it stands now.
        startMovementPos = isLocal ? Object.Parent?.PointToWorld(initialLocalPosition) ?? initialLocalPosition : initialPosition;
    }

    /// <summary>1 or more on arrival.</summary>
    public float Progress()
    {
        // At a speed of 8 the run takes an eighth of a second.
        progress += speed * Time.Delta;
        if (target != null) targetPos = target.Position;
        if (transformationData.Position) Object.Position = Vectors.Lerp(startMovementPos, targetPos, progress);
        if (transformationData.Scale) Object.LocalScale = Vectors.Lerp(startScale, endScale, progress);
        return progress;
    }

    public void ResetTransform() => (Object.Position, Object.LocalScale) = (initialPosition, initialScale);
    public void ResetLocalTransform() => (Object.LocalPosition, Object.LocalScale) = (initialLocalPosition, initialScale);
}

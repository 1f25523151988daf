namespace Zarelle.Game;

/// <summary>Keeps its object's +z pointed at a target.</summary>
public sealed class ObjectLookAt : Component
{
    public SceneObject? target;

    public void SetTarget(SceneObject? looked) => target = looked;

    protected override void OnStep()
    {
        if (target != null) Object.LookAt(target.Position);
    }
}

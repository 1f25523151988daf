namespace Zarelle.Game;

/// <summary>Shows one of several objects, and no experience once there is no level left to gain.</summary>
public sealed class RandomObjectEnabler : Component
{
    public IReadOnlyList<SceneObject> objects = [], forceDisabledObjects = [];
    public IReadOnlyList<SceneObject?> experienceObjects = [];

    public void HideForceDisabledObjects() => Hide(forceDisabledObjects);

    protected override void OnFirstEnabled()
    {
        Hide(objects);
        if (objects.Count > 0) Rng.Pick(objects).Active = true;
        if (LevelUI.instance != null && LevelUI.instance.progressCompleted) Hide(experienceObjects);
    }

    static void Hide(IEnumerable<SceneObject?> things)
    {
        foreach (var thing in things)
            if (thing != null) thing.Active = false;
    }
}

namespace Zarelle.Content;

/// <summary>
/// On a look of the track left unmade, as its race was not to show it. Should the race show it after all, because its level changed
/// while it loaded, the look is made then, on the spot.
/// </summary>
public sealed class MadeIfShown(Action<SceneObject> make) : Component
{
    /// <summary>Makes a look now if it is wanted, and otherwise leaves it to be made if shown.</summary>
    public static SceneObject Unless(bool isWanted, SceneObject variant, Action<SceneObject> make)
    {
        if (isWanted) make(variant);
        else variant.Add(new MadeIfShown(make));
        return variant;
    }

    // Only the shown look steps; making it here, not as it is shown, leaves the activation under way alone.
    protected override void OnStep()
    {
        Remove();
        make(Object);
    }
}

namespace Zarelle.Content;

/// <summary>Lets a scene ask for something once everything in it has loaded.</summary>
public sealed class WhenFirstEnabled(Action action) : Component
{
    protected override void OnFirstEnabled() => action();
}

/// <summary>Keeps a piece of decoration in step with the rules. Put it on an object that stays active.</summary>
public sealed class ShownWhile(SceneObject decoration, Func<bool> condition) : Component
{
    protected override void OnLateStep() => decoration.Active = condition();
}

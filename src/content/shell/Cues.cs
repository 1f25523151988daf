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

/// <summary>Lets a scene put something back as it was when an object is switched off.</summary>
public sealed class WhenDisabled(Action action) : Component
{
    protected override void OnDisabled() => action();
}

/// <summary>Has what is spawned or played later made ready with the scene.</summary>
public sealed class Stock(params Asset[] wanted) : Component
{
    public override void ListAssets(ICollection<Asset> assets) => Array.ForEach(wanted, assets.Add);
}

namespace Zarelle.Platform;

/// <summary>A recipe for an object. Each copy is built whole before any of it loads.</summary>
[SharedAcrossRuns]
public sealed class Template(string name, Action<SceneObject> build) : Asset
{
    public string Name => name;

    /// <summary>A copy that belongs to no scene yet.</summary>
    public SceneObject Build()
    {
        using var timing = Making.Of("build", name);
        var made = new SceneObject(name);
        build(made);
        return made;
    }

    /// <summary>A copy at its authored local placement, under a parent or at the top of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => (parent ?? Scenes.Active.Root).Adopt(Build());

    /// <summary>A copy that already stands at a world position when it loads.</summary>
    public SceneObject SpawnAt(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        parent ??= Scenes.Active.Root;
        var made = Build();
        made.LocalPosition = parent.PointToLocal(position);
        if (rotation is { } turn) made.LocalRotation = Quaternion.Conjugate(parent.Rotation) * turn;
        return parent.Adopt(made);
    }

    /// <summary>The same recipe with one more step.</summary>
    public Template Then(Action<SceneObject> more) => new(name, build + more);

    public override void Prepare() => PrepareAll(Build());
}

namespace Zarelle.Platform;

/// <summary>A scene's name and how to build it. Building only makes objects and sets fields: it may run on a worker.</summary>
/// <param name="Plan">
/// Asked on the main thread as the load is, and gives the builder: so a build that depends on the game's state, which a worker may not
/// read, reads it here.
/// </param>
public sealed record SceneDefinition(string Name, Func<Action<SceneObject>> Plan)
{
    public SceneDefinition(string name, Action<SceneObject> build) : this(name, () => build) { }
}

/// <summary>All that is authored. The run starts in the first scene.</summary>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes, ResourceTable Resources)
{
    /// <summary>A game of one scene, for trying a thing on its own.</summary>
    public static GameDefinition Of(Action<SceneObject> build, ResourceTable? resources = null) =>
        new([new SceneDefinition("Scene", build)], resources ?? new ResourceTable());
}

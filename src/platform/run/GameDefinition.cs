namespace Zarelle.Platform;

/// <summary>A scene's name and how to build it. Building only makes objects and sets fields: it may run on a worker.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build)
{
    /// <summary>
    /// Where set, asked on the main thread as the load is, and what it gives builds the scene in place of <see cref="Build"/>: for a
    /// build that depends on the game's state, which a worker may not read.
    /// </summary>
    public Func<Action<SceneObject>>? Plan { get; init; }
}

/// <summary>All that is authored. The run starts in the first scene.</summary>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes, ResourceTable Resources)
{
    /// <summary>A game of one scene, for trying a thing on its own.</summary>
    public static GameDefinition Of(Action<SceneObject> build, ResourceTable? resources = null) =>
        new([new SceneDefinition("Scene", build)], resources ?? new ResourceTable());
}

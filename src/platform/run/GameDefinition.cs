namespace Zarelle.Platform;

/// <summary>A scene's name and how to build it. Building only makes objects and sets fields: it may run on a worker.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);

/// <summary>All that is authored. The run starts in the first scene.</summary>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes, ResourceTable Resources)
{
    /// <summary>A game of one scene, for trying a thing on its own.</summary>
    public static GameDefinition Of(Action<SceneObject> build, ResourceTable? resources = null) =>
        new([new SceneDefinition("Scene", build)], resources ?? new ResourceTable());
}

/*
 * Builds a scene's objects in a task and tells how far it has come. The constructor starts the
 * task if there is a workshop, and otherwise runs it to its end inside the call. IsMade and
 * IsBuilt can then be polled, and AwaitRoot hands over the finished root.
 */
namespace Zarelle.Platform;

/// <summary>A scene that is running.</summary>
public sealed class Scene
{
    internal Scene(string name, int index, SceneObject root) => (Name, Index, Root) = (name, index, root);

    public string Name { get; }

    /// <summary>Its place in the game's list of scenes.</summary>
    public int Index { get; }

    /// <summary>Holds the scene's top objects, and never moves.</summary>
    public SceneObject Root { get; }
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    const float Held = 0.9f, Prepared = 0.85f;

    readonly Task<SceneObject> building;
    readonly int readyAtStep;
    volatile float sharePrepared;

    internal SceneLoad(int index, bool onTop, bool inBackground)
    {
        (Index, OnTop, InBackground) = (index, onTop, inBackground);
        var definition = Run.Current.Game.Scenes[index];
        var workshop = Run.Current.Workshop;
        // A background load begun at step 100 is not made before step 102, however fast the build.
        readyAtStep = Time.StepCount + (inBackground ? 2 : 0);
        var build = definition.Plan();
        building = new Task<SceneObject>(() =>
        {
            var root = new SceneObject(definition.Name);
            build(root);
            Lifecycle.Learn(root);
            // Shares may arrive out of order from several threads, so each is compared with the
            // stored one first.
            workshop?.Furnish(root, share => sharePrepared = MathF.Max(sharePrepared, share));
            return root;
        });
        if (workshop is not null) building.Start();
        else building.RunSynchronously();
    }

    /// <summary>While false, the finished scene waits at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
    /// <summary>
    /// A share of 0.5 reads as 0.425, and a full one as 0.85 until the scene is made.
    /// </summary>
    public float Progress => IsDone ? 1 : IsMade ? Held : sharePrepared * Prepared;

    internal int Index { get; }
    internal bool OnTop { get; }
    internal bool InBackground { get; }
    /// <summary>
    /// A failed build counts as completed too; its exception comes out of AwaitRoot.
    /// </summary>
    internal bool IsMade => building.IsCompleted && Time.StepCount >= readyAtStep;
    internal bool IsBuilt => IsMade && Run.Current.Workshop is not { IsInAHurry: true } && !IsWarming();

    static bool IsWarming()
    {
        if (Run.Current.Outside.Warmer is not { } warmer) return false;
        warmer.Want();
        return warmer.IsBusy;
    }

    internal SceneObject AwaitRoot() => building.GetAwaiter().GetResult();
    /// <summary>
    /// Unlike AwaitRoot, this returns without throwing when the build has failed.
    /// </summary>
    internal void AwaitWorker() => Task.WaitAny(building);
}

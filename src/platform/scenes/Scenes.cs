namespace Zarelle.Platform;

/// <summary>The running scenes. Loads and unloads take effect at the start of a later step, in the order asked.</summary>
public static class Scenes
{
    readonly record struct Request(SceneLoad? Load, string? Unload);

    static readonly List<Scene> Open = [];
    static readonly List<Request> Requests = [];

    public static event Action<Scene>? Loaded, Unloaded;

    /// <summary>The scene underneath any that were loaded on top.</summary>
    public static Scene Active => Open.Count > 0 ? Open[0] : Lasting;

    /// <summary>The open scenes, bottom first.</summary>
    public static IReadOnlyList<Scene> All => Open;

    /// <summary>Where objects that outlive their scene are kept.</summary>
    public static Scene Lasting { get; private set; } = null!;

    /// <summary>Replaces every open scene at the next step.</summary>
    public static void Load(string name) => Ask(IndexOf(name), onTop: false, inBackground: false);

    public static SceneLoad LoadInBackground(string name) => LoadInBackground(IndexOf(name));
    public static SceneLoad LoadInBackground(int index) => Ask(index, onTop: false, inBackground: true);

    /// <summary>Opens a scene over the running ones, which go on but take no input.</summary>
    public static SceneLoad LoadOnTop(string name) => Ask(IndexOf(name), onTop: true, inBackground: false);

    public static void Unload(string name) => Requests.Add(new Request(null, name));
    public static bool IsLoaded(string name) => Open.Exists(scene => scene.Name == name);

    /// <summary>Every object of the run, lasting ones last.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Open.Append(Lasting).SelectMany(scene => scene.Root.Subtree(includeInactive).Skip(1));

    /// <summary>The first active object of that name. Searches everything, so keep the answer.</summary>
    public static SceneObject? Find(string name) => Objects().FirstOrDefault(candidate => candidate.Name == name);

    /// <summary>Every component of a kind. Searches everything, so keep the answer.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) =>
        Objects(includeInactive).SelectMany(candidate => candidate.Components.OfType<T>());

    internal static void OpenFirst()
    {
        Lasting = new Scene("Lasting", -1, new SceneObject("Lasting"));
        Lasting.Root.BecomeRootOf(Lasting);
        Activate(new SceneLoad(0, onTop: false, inBackground: false));
    }

    internal static void FinishLoads()
    {
        // What the new scenes ask for waits for the next step.
        for (int i = 0, count = Requests.Count; i < count; i++)
        {
            var (load, unload) = Requests[i];
            // Readiness is asked last, since the warmer may take it as a sign to make way.
            if (load is { InBackground: true } && !(load.AllowActivation && load.IsBuilt)) continue;
            Requests.RemoveAt(i--);
            count--;
            if (load is not null) Log.Guard(load, Activate);
            else if (Open.FindLast(Named(unload)) is { } scene) Close(scene);
        }

        static Predicate<Scene> Named(string? name) => scene => scene.Name == name;
    }

    internal static void CloseAll()
    {
        while (Open.Count > 0) Close(Open[^1]);
        Lasting.Root.DestroyNow();
    }

    internal static void AwaitWorkers()
    {
        if (!Run.Current.Outside.IsOnlyRun) Requests.ForEach(request => request.Load?.AwaitWorker());
    }

    static SceneLoad Ask(int index, bool onTop, bool inBackground)
    {
        var load = new SceneLoad(index, onTop, inBackground);
        Requests.Add(new Request(load, null));
        return load;
    }

    static int IndexOf(string name)
    {
        var scenes = Run.Current.Game.Scenes;
        for (var i = 0; i < scenes.Count; i++)
            if (scenes[i].Name == name) return i;
        throw new ArgumentException($"There is no scene \"{name}\".");
    }

    static void Activate(SceneLoad load)
    {
        using var timing = Making.Of("scene", load.Index);
        var root = load.AwaitRoot();
        while (!load.OnTop && Open.Count > 0) Close(Open[^1]);
        var scene = new Scene(root.Name, load.Index, root);
        Open.Add(scene);
        root.BecomeRootOf(scene);
        load.IsDone = true;
        Announce(Loaded, scene);
    }

    static void Close(Scene scene)
    {
        scene.Root.DestroyNow();
        Open.Remove(scene);

        // At once rather than at the end of the step: the collection that follows a new scene is to find the old one unreferenced.
        Lifecycle.ForgetDestroyed();
        Announce(Unloaded, scene);
    }

    static void Announce(Action<Scene>? listeners, Scene scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Log.Guard(scene, listener);
    }
}

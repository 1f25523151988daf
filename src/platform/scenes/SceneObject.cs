namespace Zarelle.Platform;

/// <summary>
/// A named thing with a place, children and components.
/// A new one belongs to no scene and nothing on it loads until it is given a parent that does.
/// </summary>
public sealed partial class SceneObject(string name) : SceneThing
{
    static readonly Stack<List<Component>> SpareLists = [];

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    SceneObject? holder;
    Scene? rootOf;
    bool active = true, demolishing;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The layer that ray casts can single out.</summary>
    public string Layer { get; set; } = "";

    /// <summary>Null at the top of a scene.</summary>
    public SceneObject? Parent => holder?.rootOf is null ? holder : null;

    public Scene? Scene => rootOf ?? holder?.Scene;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            SyncActive();
        }
    }

    /// <summary>Switched on, under parents that all are, in a running scene.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The place among its siblings. In a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => holder?.children.IndexOf(this) ?? 0;
        set
        {
            if (holder is null) return;
            holder.children.Remove(this);
            holder.children.Insert(Math.Clamp(value, 0, holder.children.Count), this);
        }
    }

    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    public SceneObject Child(string name, Vector3 at = default, Vector3 turn = default, float scale = 1, bool active = true) =>
        Adopt(new SceneObject(name) { LocalPosition = at, LocalEuler = turn, LocalScale = new Vector3(scale), active = active });

    /// <summary>Takes an object as the last child, keeping its local placement.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>A null parent is the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        parent ??= (Scene ?? Scenes.Active).Root;
        if (IsDestroyed || ReferenceEquals(parent, holder)) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{this} cannot hold itself.");
        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        holder?.children.Remove(this);
        (holder = parent).children.Add(this);
        Moved();
        if (keepWorld) (Position, Rotation, LocalScale) = (position, rotation, Vectors.SafeDivide(scale, parent.WorldScale, localScale));
        SyncActive();
    }

    /// <summary>Whether this is that object or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => ReferenceEquals(this, ancestor) || (holder?.IsWithin(ancestor) ?? false);

    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null) throw new InvalidOperationException($"{component} already has an object.");
        component.Object = this;
        components.Add(component);
        component.Attached();
        if (!ActiveInScene) return component;
        component.Load();
        component.SyncRunning();
        return component;
    }

    /// <summary>Adds a component and answers the object, for chaining.</summary>
    public SceneObject With(Component component) => Add(component).Object;

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>On this object or the nearest one above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? holder?.GetAbove<T>();

    /// <summary>On this object or the first one under it, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            if (includeInactive || children[i].active) found = children[i].GetBelow<T>(includeInactive);
        return found;
    }

    /// <summary>On this object and all under it, depth first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(part => part.components.OfType<T>())];

    /// <summary>This object and all under it, depth first.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = true)
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                if (includeInactive || next.children[i].active) waiting.Push(next.children[i]);
        }
    }

    /// <summary>A child by name, or a descendant by names joined with "/".</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name)) return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>Moves this object out of its scene, to live until the run ends.</summary>
    public void KeepAcrossScenes() => SetParent(Scenes.Lasting.Root);

    /// <summary>At the end of the step.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    /// <summary>At the end of the step.</summary>
    public void DestroyChildren()
    {
        for (var i = 0; i < Children.Count; i++) Children[i].Destroy();
    }

    public void DestroyNow() => Demolish();

    public override string ToString() => $"\"{Path}\"";

    internal void BecomeRootOf(Scene scene)
    {
        rootOf = scene;
        SyncActive();
    }

    internal void Forget(Component component) => components.Remove(component);

    internal override void Demolish()
    {
        if (demolishing) return;
        demolishing = true;
        SyncActive();
        foreach (var component in components.ToArray()) component.Demolish();
        foreach (var child in children.ToArray()) child.Demolish();
        holder?.children.Remove(this);
        IsDestroyed = true;
    }

    void SyncActive()
    {
        var wanted = active && !demolishing && (holder?.ActiveInScene ?? rootOf is not null);
        if (wanted == ActiveInScene) return;

        // Callbacks may change the tree, so they run over a copy; every load comes before any enabling.
        var touched = SpareLists.TryPop(out var spare) ? spare : [];
        MarkActive(wanted, touched);
        foreach (var component in touched) component.Load();
        foreach (var component in touched) component.SyncRunning();
        touched.Clear();
        SpareLists.Push(touched);
    }

    void MarkActive(bool wanted, List<Component> touched)
    {
        ActiveInScene = wanted;
        touched.AddRange(components);
        foreach (var child in children)
            if (child.active && !child.demolishing) child.MarkActive(wanted, touched);
    }
}

/*
 * Steps components phase by phase. A component enters once, from its Load, and is filed under just
 * the phases whose methods its type overrides. It leaves in two stages: demolishing marks it
 * destroyed and discharges it, and ForgetDestroyed later sweeps it from the lists. Those lists are
 * plain and shared by the methods here; the traits cache is concurrent, so that Learn can fill it
 * from a building thread.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zarelle.Platform;

enum Phase { Physics, Frame, Animation, Late, Presentation }

/// <summary>Keeps the loaded components, in the order of their loading, and steps those that have something to do.</summary>
static class Lifecycle
{
    sealed record Traits(Phase[] Phases, FieldInfo[] InstanceStatics);

    const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Indexed by the number of a Phase, so the order must match the enum. Inspect takes each name
    /// to be a method of Component.
    /// </summary>
    static readonly string[] PhaseMethods = ["OnPhysicsStep", "OnStep", "OnAnimationStep", "OnLateStep", "OnPresentationStep"];
    static readonly List<Component> Loaded = [];
    static readonly List<Component>[] ByPhase = [[], [], [], [], []];
    static readonly Queue<Component> AwaitingFirstStep = [];
    static readonly Queue<SceneThing> Doomed = [];
    static bool listsHoldDestroyed;

    // Learnt on the thread that builds a scene too, since looking hundreds of kinds up would hold up the step that shows it.
    [SharedAcrossRuns]
    static readonly ConcurrentDictionary<Type, Traits> TraitsByType = [];

    public static void Enlist(Component component)
    {
        Loaded.Add(component);
        foreach (var phase in TraitsOf(component).Phases) ByPhase[(int)phase].Add(component);
    }

    public static void Discharge(Component component)
    {
        // The lists keep the component until the sweep, since a removal during Step would shift
        // the others under its index.
        listsHoldDestroyed = true;
        // A static that already points at another instance is left alone.
        foreach (var field in TraitsOf(component).InstanceStatics)
            if (ReferenceEquals(field.GetValue(null), component)) field.SetValue(null, null);
    }

    public static void AwaitFirstStep(Component component) => AwaitingFirstStep.Enqueue(component);
    public static void Doom(SceneThing thing) => Doomed.Enqueue(thing);

    public static void RaiseFirstEnabled()
    {
        while (AwaitingFirstStep.TryDequeue(out var component)) component.RaiseFirstEnabled();
    }

    public static void Step(Phase phase)
    {
        RaiseFirstEnabled();
        var components = ByPhase[(int)phase];
        // The count is fixed first: if one of 3 components loads a fourth, that one waits for the
        // phase's next turn. IsRunning is read at each turn, since an earlier component may have
        // switched off a later one.
        for (int i = 0, count = components.Count; i < count; i++)
            if (components[i].IsRunning) components[i].Step(phase);
    }

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var thing)) thing.Demolish();
        ForgetDestroyed();
    }

    /// <summary>Not while stepping.</summary>
    public static void ForgetDestroyed()
    {
        if (!listsHoldDestroyed) return;
        listsHoldDestroyed = false;
        Loaded.RemoveAll(static component => component.IsDestroyed);
        foreach (var components in ByPhase) components.RemoveAll(static component => component.IsDestroyed);
    }

    public static void RaisePause(bool paused) => ForEachActive(component => component.RaisePause(paused));
    public static void RaiseQuit() => ForEachActive(component => component.RaiseQuit());

    static void ForEachActive(Action<Component> raise)
    {
        // A copy, because a callback may load components and so grow the list. Disabled components
        // are called too.
        foreach (var component in Loaded.ToArray())
            if (!component.IsDestroyed && component.Object.ActiveInScene) raise(component);
    }

    /// <summary>On any thread, for a scene that is not yet in play.</summary>
    public static void Learn(SceneObject root)
    {
        foreach (var part in root.Subtree())
            foreach (var component in part.Components)
                TraitsOf(component);
    }

    static Traits TraitsOf(Component component) => TraitsByType.GetOrAdd(component.GetType(), Inspect);

    static Traits Inspect(Type type)
    {
        using var timing = Making.Of("traits", type.Name);
        var statics = new List<FieldInfo>();
        // Reflection does not list a base type's private statics for a derived type, so each level
        // is asked in turn.
        for (var level = type; level != typeof(Component); level = level.BaseType!)
            statics.AddRange(level.GetFields(AnyAccess | BindingFlags.Static | BindingFlags.DeclaredOnly)
                .Where(field => !field.IsInitOnly && field.FieldType.IsAssignableFrom(type)));
        return new Traits([.. Enum.GetValues<Phase>().Where(Overrides)], [.. statics]);

        // A type that overrides only OnStep yields Frame alone, and so is listed in just
        // ByPhase[1].
        bool Overrides(Phase phase) =>
            type.GetMethod(PhaseMethods[(int)phase], AnyAccess | BindingFlags.Instance, Type.EmptyTypes)!.DeclaringType
                != typeof(Component);
    }
}

using System.Runtime.InteropServices;

namespace Zarelle.Platform;

/// <summary>
/// For a component on the same object as a collider; it hears even while disabled. Two colliders touch when either is a trigger.
/// Switching one off ends the touch without an exit, and switching it on again gives a fresh entry.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step after the entry.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>What the platform keeps on a collider from its enabling on.</summary>
struct ContactState
{
    public int Index, Serial;
    public Vector3? LastCentre;
}

/// <summary>Finds which colliders touch, or have passed through each other since the last physics step.</summary>
static class Contacts
{
    enum Change { Enter, Stay, Exit }

    readonly record struct Body(Collider Collider, Volume Volume, Vector3 Travel, Bounds Swept, bool Listens);

    readonly record struct Touch(Collider A, Collider B, long Key)
    {
        public bool IsLive => A.IsRunning && B.IsRunning && KeyOf(A, B) == Key;
    }

    // Anything farther in one step was put there, and has not crossed what lies between.
    const float LongestSweep = 4;
    const int MostSamples = 48;

    static readonly List<Body> Bodies = [];
    static readonly List<float> Starts = [];
    static readonly List<int> Order = [];
    static readonly Dictionary<long, Touch> Before = [], Now = [];
    static int serials;

    public static int NextSerial() => ++serials;

    public static void Step()
    {
        Gather();
        FindTouches();
        foreach (var (key, touch) in Before)
            if (!Now.ContainsKey(key)) Raise(touch, Change.Exit);
        foreach (var (key, touch) in Now) Raise(touch, Before.ContainsKey(key) ? Change.Stay : Change.Enter);
        Before.Clear();
        foreach (var (key, touch) in Now) Before.Add(key, touch);
        Now.Clear();
    }

    static void Gather()
    {
        Bodies.Clear();
        for (var i = 0; i < Physics.Colliders.Count; i++)
        {
            var collider = Physics.Colliders[i];
            if (collider.Volume is not { } volume) continue;
            var travel = volume.Centre - (collider.Contact.LastCentre ?? volume.Centre);
            if (travel.Length() > LongestSweep) travel = default;
            collider.Contact.LastCentre = volume.Centre;
            var bounds = volume.Bounds;
            var swept = bounds.Including(new Bounds(bounds.Min - travel, bounds.Max - travel));
            Bodies.Add(new Body(collider, volume, travel, swept, collider.Get<ITriggerListener>() is not null));
        }
    }

    // Sorted along the way in which the scene is longest, each body meets only its few neighbours.
    static void FindTouches()
    {
        var bodies = CollectionsMarshal.AsSpan(Bodies);
        var all = bodies.IsEmpty ? default : bodies[0].Swept;
        foreach (ref var body in bodies) all = all.Including(body.Swept);
        var axis = all.Size.X > all.Size.Z ? 0 : 2;

        Starts.Clear();
        Order.Clear();
        for (var i = 0; i < bodies.Length; i++)
        {
            Starts.Add(bodies[i].Swept.Min[axis]);
            Order.Add(i);
        }
        CollectionsMarshal.AsSpan(Starts).Sort(CollectionsMarshal.AsSpan(Order));

        for (var i = 0; i < bodies.Length; i++)
        {
            ref var a = ref bodies[Order[i]];
            var end = a.Swept.Max[axis];
            for (var j = i + 1; j < bodies.Length && Starts[j] <= end; j++) Test(a, bodies[Order[j]]);
        }
    }

    static void Test(in Body a, in Body b)
    {
        if (!(a.Listens || b.Listens) || !(a.Collider.IsTrigger || b.Collider.IsTrigger)) return;
        if (Vector3.LessThanAny(a.Swept.Max, b.Swept.Min) || Vector3.LessThanAny(b.Swept.Max, a.Swept.Min)) return;
        if (ReferenceEquals(a.Collider.Object, b.Collider.Object)) return;
        var key = KeyOf(a.Collider, b.Collider);
        if (a.Volume.Overlaps(b.Volume) || (!Before.ContainsKey(key) && Crossed(a, b))) Now[key] = new Touch(a.Collider, b.Collider, key);
    }

    static bool Crossed(in Body a, in Body b)
    {
        var travel = a.Travel - b.Travel;
        var samples = (int)MathF.Min(travel.Length() / (a.Volume.Thinnest + b.Volume.Thinnest + 1e-4f) + 1, MostSamples);
        for (var i = 1; i < samples; i++)
            if ((a.Volume with { Centre = a.Volume.Centre - travel * i / samples }).Overlaps(b.Volume)) return true;
        return false;
    }

    static long KeyOf(Collider a, Collider b) =>
        (long)Math.Min(a.Contact.Serial, b.Contact.Serial) << 32 | (uint)Math.Max(a.Contact.Serial, b.Contact.Serial);

    static void Raise(Touch touch, Change change)
    {
        // Both sides hear of it, even when the first to hear switches itself off, as a collected pickup does.
        if (!touch.IsLive) return;
        Tell(touch.A.Object, touch.B, change);
        Tell(touch.B.Object, touch.A, change);
    }

    static void Tell(SceneObject thing, Collider other, Change change)
    {
        for (var i = 0; i < thing.Components.Count && thing.ActiveInScene; i++)
            if (thing.Components[i] is ITriggerListener listener)
                Log.Guard((listener, other, change), static call =>
                {
                    if (call.change == Change.Enter) call.listener.OnTriggerEnter(call.other);
                    else if (call.change == Change.Stay) call.listener.OnTriggerStay(call.other);
                    else call.listener.OnTriggerExit(call.other);
                });
    }
}

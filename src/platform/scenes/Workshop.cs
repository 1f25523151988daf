using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;

namespace Zarelle.Platform;

/// <summary>Makes art while play goes on, on threads that give way to the frame: whatever is likely to be seen soonest, first.</summary>
public sealed class Workshop
{
    /// <summary>Turns, lowest first. What a scene names comes between these two, by its distance from the first picture.</summary>
    internal const float Soon = -1, SomeTime = 1e6f;

    /// <summary>What is hidden waits for a tap at least, which is as long as she takes to walk this far.</summary>
    const float HiddenAside = 8;

    const int MostWaiting = 4;
    const int BackedUpPause = 20;

    readonly PriorityQueue<Action, (float Turn, long Added)> jobs = new();
    readonly ConditionalWeakTable<Template, StrongBox<float>> opened = [];
    readonly IWarmer? warmer;
    long added;
    int atWork, atWorkSoon;
    bool isClosed;

    internal Workshop(IWarmer? warmer)
    {
        this.warmer = warmer;
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 4); i++)
            new Thread(Work) { Name = "Workshop", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    public bool IsIdle
    {
        get
        {
            lock (jobs) return jobs.Count == 0 && atWork == 0;
        }
    }

    /// <summary>Whether anything asked for with <see cref="Asset.PrepareSoon"/> is still to be made.</summary>
    internal bool IsInAHurry
    {
        get
        {
            lock (jobs) return atWorkSoon > 0 || (jobs.TryPeek(out _, out var first) && first.Turn == Soon);
        }
    }

    /// <summary>Makes what the first picture of a newly built scene shows, and takes on the rest.</summary>
    internal void Furnish(SceneObject root, Action<float> onProgress)
    {
        var needs = Need.AllUnder(root);
        var first = needs.FindAll(need => need.IsInFirstPicture);

        // The slowest are begun first.
        var slow = first.SelectMany(need => need.Assets).OfType<Mesh>().Where(mesh => !mesh.IsQuickToMake).Distinct();
        Asset.InParallel([.. slow.Select(mesh => (Action)mesh.Prepare), .. first.Select(need => Making(need, isAwaited: true))],
            onProgress);
        foreach (var need in needs) Add(need, need.Aside + (need.IsActive ? 0 : HiddenAside));
    }

    internal void Add(Asset asset, float turn)
    {
        if (asset is Template template) Open(template, turn);
        else Add(asset.Prepare, turn);
    }

    /// <summary>Drops what has not been begun and waits for the rest: a process must not end in the middle of native painting.</summary>
    internal void Close()
    {
        lock (jobs)
        {
            isClosed = true;
            jobs.Clear();
            Monitor.PulseAll(jobs);
            while (atWork > 0 && Monitor.Wait(jobs, Workers.Patience)) { }
        }
    }

    void Add(Need need, float turn)
    {
        foreach (var template in need.Assets.OfType<Template>()) Open(template, turn == Soon ? Soon : turn + HiddenAside);
        Add(Making(need, isAwaited: turn == Soon), turn);
    }

    Action Making(Need need, bool isAwaited) => () =>
    {
        foreach (var asset in need.Assets)
            if (asset is not Template) asset.Prepare();
        warmer?.Queue(need.User, isAwaited);
    };

    void Open(Template template, float turn)
    {
        // A second time only if it has become pressing.
        var last = opened.GetValue(template, static _ => new StrongBox<float>(float.MaxValue));
        if (last.Value <= turn || (last.Value < SomeTime && turn != Soon)) return;
        last.Value = turn;
        Add(() => Need.AllUnder(template.Build()).ForEach(need => Add(need, turn)), turn);
    }

    void Add(Action job, float turn)
    {
        lock (jobs)
        {
            if (isClosed) return;
            jobs.Enqueue(job, (turn, added++));
            Monitor.Pulse(jobs);
        }
    }

    void Work()
    {
        // Linux takes no notice of a thread's priority, but keeps a niceness for each.
        if (OperatingSystem.IsLinux()) _ = nice(5);
        while (Take() is var (job, hurry))
        {
            Log.Guard(job, static work => work());
            lock (jobs)
            {
                (atWork, atWorkSoon) = (atWork - 1, atWorkSoon - hurry);
                if (isClosed) Monitor.PulseAll(jobs);
            }
        }
    }

    (Action Job, int Hurry)? Take()
    {
        lock (jobs)
        {
            for (bool heldBack; !isClosed; Monitor.Wait(jobs, heldBack ? BackedUpPause : Timeout.Infinite))
                if (!(heldBack = IsHeldBack()) && jobs.TryDequeue(out var job, out var place))
                {
                    var hurry = place.Turn == Soon ? 1 : 0;
                    (atWork, atWorkSoon) = (atWork + 1, atWorkSoon + hurry);
                    return (job, hurry);
                }
            return null;
        }
    }

    /// <summary>
    /// Whether the next job can wait for the card to catch up. What can wait would otherwise pile up faster than it is uploaded,
    /// painted and all, and the process would swell by a hundred megabytes before it was taken.
    /// </summary>
    bool IsBackedUp((float Turn, long Added) next) => next.Turn >= SomeTime && warmer?.Backlog > MostWaiting;

    /// <summary>
    /// While anything awaited is left to upload, or the context works aside behind the logo, only what is pressing is made: the rest
    /// would take the processor from a waiting scene, and its garbage would bring on a collection while the logo moves.
    /// </summary>
    bool IsHeldBack() => jobs.TryPeek(out _, out var next) && next.Turn != Soon && (IsBackedUp(next) || warmer?.IsBusy == true);

    [DllImport("libc")]
    static extern int nice(int by);
}

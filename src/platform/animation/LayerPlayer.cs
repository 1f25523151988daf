/*
 * Keeps a short list of playing states for one layer, oldest first and the current one last, and
 * turns it into mixes in a shared PoseBuffer. The Animator calls Advance on all its layers, then
 * Pose on each from the bottom up. Advance takes at most one transition, moves every listed state
 * on, and queues the events passed by the current one. Pose then lays the states over each other
 * by their fade shares. Choose resolves a state to one or two clips for timing, events and posing
 * alike.
 */
using System.Runtime.InteropServices;
using static Zarelle.Platform.AnimatorController;

namespace Zarelle.Platform;

/// <summary>Runs one layer of a controller: its current state, and the older ones that it is still fading in over.</summary>
sealed class LayerPlayer
{
    /// <summary>
    /// Progress counts rounds, so 2.25 is a quarter into the third. Age is in seconds and drives
    /// only the fade, whatever speed the state has.
    /// </summary>
    record struct Playing(StateInfo State, float Progress, float Fade)
    {
        public float Age;
        public bool HasBegun;
        public readonly float Share => Age >= Fade ? 1 : Maths.Smooth(0, Fade, Age);
    }

    const int MostFades = 4;
    const float Slack = 1e-4f;

    readonly Animator animator;
    readonly LayerInfo layer;
    readonly PoseBuffer pose;
    readonly Dictionary<string, StateInfo> states;
    /// <summary>
    /// Holds at least one entry once the constructor has called Restart, which is why the current
    /// state can be read without a check.
    /// </summary>
    readonly List<Playing> playing = new(MostFades);
    bool bound;

    public LayerPlayer(Animator animator, LayerInfo layer, PoseBuffer pose)
    {
        (this.animator, this.layer, this.pose) = (animator, layer, pose);
        // State names must be unique within a layer, or this throws. The layer must also have a
        // first state for Restart, so the Animator leaves out empty layers.
        states = layer.States.ToDictionary(state => state.Name);
        var named = layer.Transitions.SelectMany(transition => (transition.From ?? []).Append(transition.To));
        if (named.FirstOrDefault(name => !states.ContainsKey(name)) is { } missing)
            throw new InvalidOperationException($"{animator} has a transition with no state \"{missing}\".");
        Restart();
    }

    public string StateName => playing[^1].State.Name;
    public float Progress => playing[^1].Progress;

    public static IEnumerable<Clip> ClipsOf(LayerInfo layer) => layer.States.SelectMany(state => state.Motion switch
    {
        Clip clip => [clip],
        ClipBlend blend => blend.Clips.Select(entry => entry.Clip),
        _ => [],
    });

    IEnumerable<Clip> Clips => ClipsOf(layer);

    public void Restart() => Play(layer.States[0].Name, 0, 0);

    /// <summary>
    /// An unknown name changes nothing and returns false, since the Animator offers it to every
    /// layer. Without a fade the older states go at once. With four already playing, a fifth pushes
    /// out the oldest, and the next oldest becomes the base that Pose counts in full.
    /// </summary>
    public bool Play(string name, float progress, float fade)
    {
        if (!states.TryGetValue(name, out var state)) return false;
        if (fade <= 0) playing.Clear();
        if (playing.Count == MostFades) playing.RemoveAt(0);
        playing.Add(new Playing(state, progress, fade));
        pose.ForgetWritten();
        return true;
    }

    public float LengthOf(string name) =>
        states.TryGetValue(name, out var state) ? LengthOf(state) : Clips.FirstOrDefault(clip => clip.Name == name)?.Length ?? 0;

    public void Advance(float seconds)
    {
        // Comes before the span is taken, because Play changes the list under it. The state just
        // entered also moves on within this step.
        TakeTransition();
        var all = CollectionsMarshal.AsSpan(playing);
        var before = all[^1].Progress;
        foreach (ref var entry in all)
        {
            var (state, length) = (entry.State, LengthOf(entry.State));
            var speed = state.SpeedFrom is { } number ? animator.GetNumber(number) : 1;
            // The absolute value keeps fades going forward when time runs backwards.
            entry.Age += MathF.Abs(seconds);
            // A 2 second clip gains 0.25 from half a second at speed 1. A state without length
            // jumps to 1, so When.Finished holds for it on the next step.
            entry.Progress = state.PosedBy is { } fraction ? Maths.Clamp01(animator.GetNumber(fraction))
                : length > 0 ? entry.Progress + seconds * speed / length : 1;
        }
        if (all[^1].Progress > before)
        {
            // Each window opens where the last one closed, so an event is not sent twice. The
            // first opens slightly early to catch an event at the very start, while the end of a
            // round lying exactly there is not reported.
            SendEvents(all[^1].State, all[^1].HasBegun ? before + Slack : before - Slack, all[^1].Progress + Slack, before + Slack);
            all[^1].HasBegun = true;
        }
        if (all[^1].Share >= 1) playing.RemoveRange(0, playing.Count - 1);
    }

    public void Pose()
    {
        // Binds even when the weight is 0, so that rest values are read before this step's Write.
        if (!bound) Bind();
        var weight = Maths.Clamp01(layer.WeightFrom is { } number ? animator.GetNumber(number) : 1);
        if (weight == 0 || playing is [{ State.Motion: null }]) return;
        for (var i = 0; i < playing.Count; i++)
        {
            var share = i == 0 ? 1 : playing[i].Share;
            var (first, second, lean) = Choose(playing[i].State);

            // The first is mixed in by more than its due, since the second then takes its part of that too.
            var secondShare = share * lean;
            // With a share of 0.8 and a lean of 0.25, the second is due 0.2 and the first goes in
            // at 0.6 / 0.8 = 0.75. Mixing in the second leaves 0.6, 0.2, and 0.2 for what was
            // there. A second share of 1 skips the first, and with it a division by zero.
            if (secondShare < 1) pose.Mix(first, playing[i].Progress, layer.Additive, (share - secondShare) / (1 - secondShare));
            if (secondShare > 0) pose.Mix(second, playing[i].Progress, layer.Additive, secondShare);
        }
        pose.EndLayer(weight);
    }

    void Bind()
    {
        foreach (var clip in Clips) pose.Bind(clip, animator.Object);
        bound = true;
    }

    void TakeTransition()
    {
        var current = playing[^1];
        foreach (var transition in layer.Transitions)
        {
            var applies = transition.From is null ? !current.State.Guarded : Array.IndexOf(transition.From, current.State.Name) >= 0;
            if (!applies || !Holds(transition, current)) continue;
            foreach (var condition in transition.Conditions)
                if (condition.Kind == When.Test.Trigger) animator.UseTrigger(condition.Name);
            Play(transition.To, 0, transition.Fade);
            return;
        }
    }

    /// <summary>
    /// All conditions must hold, so a transition without any is taken at once. Only a trigger lets
    /// a transition from anywhere restart the state it leads to.
    /// </summary>
    bool Holds(Transition transition, Playing current)
    {
        // From anywhere on a flag alone, a state would start again every step.
        var mayEnter = transition.From is not null || transition.To != current.State.Name;
        foreach (var condition in transition.Conditions)
        {
            mayEnter |= condition.Kind == When.Test.Trigger;
            var holds = condition.Kind switch
            {
                When.Test.Trigger => animator.IsTriggered(condition.Name),
                When.Test.Above => animator.GetNumber(condition.Name) > condition.Value,
                When.Test.Below => animator.GetNumber(condition.Name) < condition.Value,
                When.Test.Equal => animator.GetNumber(condition.Name) == condition.Value,
                _ => current.Progress + Slack >= condition.Value,
            };
            if (!holds) return false;
        }
        return mayEnter;
    }

    void SendEvents(StateInfo state, float after, float upTo, float endsAfter)
    {
        var (first, second, lean) = Choose(state);
        // A blend sends the events of the clip it leans to, the first on a tie. A state without a
        // clip sends nothing, not even its completion.
        if ((lean > 0.5f ? second : first) is not { } clip) return;
        // For a loop going from 0.9 to 1.2, rounds 0 and 1 are searched: an event a tenth of the
        // way in is found at 1.1, and the completion at 1. Other clips have only round 0.
        var (firstLap, lastLap) = clip.Loops ? (Math.Max((int)after, 0), (int)upTo) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var at = lap + (clip.Length > 0 ? clip.Events[i].Time / clip.Length : 0);
                if (at > after && at <= upTo) animator.Send(clip.Events[i].Name, isCompletion: false);
            }
            if (lap + 1 > endsAfter && lap + 1 <= upTo) animator.Send(state.Name, isCompletion: true);
        }
    }

    float LengthOf(StateInfo state)
    {
        var (first, second, lean) = Choose(state);
        // Both clips of a blend share one progress, so 1 and 2 second clips at a lean of 0.5 play
        // as 1.5 seconds.
        return Maths.Lerp(first?.Length ?? 0, second?.Length ?? 0, lean);
    }

    (Clip? First, Clip? Second, float Lean) Choose(StateInfo state)
    {
        if (state.Motion is not ClipBlend { Clips: var clips } blend) return (state.Motion as Clip, null, 0);
        var value = animator.GetNumber(blend.Number);
        // Expects the clips in rising order of At. For clips at 0, 1 and 3, a value of 2 picks the
        // last two with a lean of 0.5. A single clip is paired with itself.
        var i = 0;
        while (i < clips.Length - 2 && value > clips[i + 1].At) i++;
        var (low, high) = (clips[i], clips[Math.Min(i + 1, clips.Length - 1)]);
        return (low.Clip, high.Clip, Maths.InverseLerp(low.At, high.At, value));
    }
}

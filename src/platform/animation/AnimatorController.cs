namespace Zarelle.Platform;

/// <summary>A condition of a transition. A plain name is a trigger, which waits until a transition uses it up.</summary>
public readonly record struct When
{
    internal enum Test { Trigger, Above, Below, Equal, Played }

    When(Test kind, string name, float value) => (Kind, Name, Value) = (kind, name, value);

    /// <summary>The state has played through once.</summary>
    public static When Finished => Played(1);

    internal Test Kind { get; }
    internal string Name { get; }
    internal float Value { get; }

    public static implicit operator When(string trigger) => new(Test.Trigger, trigger, 0);
    public static When Flag(string name, bool value = true) => Equal(name, value ? 1 : 0);
    public static When Above(string name, float value) => new(Test.Above, name, value);
    public static When Below(string name, float value) => new(Test.Below, name, value);
    public static When Equal(string name, float value) => new(Test.Equal, name, value);
    public static When Played(float fraction) => new(Test.Played, "", fraction);
}

/// <summary>
/// States and the ways between them. The first state of a layer is where it starts; transitions are tried in the order written.
/// Whatever a state does not move shows the layers below it, or rests.
/// </summary>
[SharedAcrossRuns]
public sealed class AnimatorController
{
    internal sealed record StateInfo(string Name, Motion? Motion, string? SpeedFrom, string? PosedBy, bool Guarded);

    internal sealed record Transition(string[]? From, string To, float Fade, When[] Conditions);

    internal sealed record LayerInfo(bool Additive, string? WeightFrom)
    {
        public List<StateInfo> States { get; } = [];
        public List<Transition> Transitions { get; } = [];
    }

    /// <summary>As the start of a transition: every state that is not guarded.</summary>
    public const string Any = "*";

    public const float UsualFade = 0.15f;

    internal List<LayerInfo> Layers { get; } = [new(false, null)];
    internal HashSet<string> Parameters { get; } = [];
    internal HashSet<string> Triggers { get; } = [];

    /// <summary>A state for each clip, under its name, for <see cref="Animator.Play"/>. It starts with the first.</summary>
    public static AnimatorController Of(params Clip[] clips) => clips.Aggregate(new AnimatorController(), (all, clip) => all.State(clip));

    /// <summary>Rests until the trigger named after a clip plays it; each holds its last pose.</summary>
    public static AnimatorController ByTrigger(params Clip[] clips) =>
        clips.Aggregate(new AnimatorController().State("Rest"), (all, clip) => all.Triggered(clip.Name, clip, fade: 0));

    public AnimatorController State(Clip clip, string? then = null) => State(clip.Name, clip, then);

    /// <param name="then">The state that follows when it has played through; without one, it loops or holds its last pose.</param>
    /// <param name="speedFrom">A number that multiplies the speed.</param>
    /// <param name="posedBy">A number from 0 to 1 that stands in for time.</param>
    /// <param name="guarded">Transitions from <see cref="Any"/> wait until it is left.</param>
    /// <param name="fade">Of the way on to <paramref name="then"/>.</param>
    public AnimatorController State(string name, Motion? motion = null, string? then = null, string? speedFrom = null,
        string? posedBy = null, bool guarded = false, float fade = UsualFade)
    {
        Layers[^1].States.Add(new StateInfo(name, motion, speedFrom, posedBy, guarded));
        Parameters.UnionWith(new[] { speedFrom, posedBy, (motion as ClipBlend)?.Number }.OfType<string>());
        return then is null ? this : Go(name, then, fade, When.Finished);
    }

    /// <summary>A state that the trigger of the same name starts from anywhere.</summary>
    public AnimatorController Triggered(
        string trigger, Motion motion, string? then = null, float fade = UsualFade, bool guarded = false) =>
        Go(Any, trigger, fade, trigger).State(trigger, motion, then, guarded: guarded, fade: fade);

    /// <summary>A triggered state that goes back to the layer's first when it has played.</summary>
    public AnimatorController OneShot(string trigger, Motion motion, float fade = UsualFade, bool guarded = false) =>
        Triggered(trigger, motion, Layers[^1].States[0].Name, fade, guarded);

    /// <param name="from">A state, several joined with "|", or <see cref="Any"/>.</param>
    public AnimatorController Go(string from, string to, params When[] all) => Go(from, to, UsualFade, all);

    public AnimatorController Go(string from, string to, float fade, params When[] all)
    {
        Layers[^1].Transitions.Add(new Transition(from == Any ? null : from.Split('|'), to, fade, all));
        Parameters.UnionWith(all.Select(condition => condition.Name));
        Triggers.UnionWith(all.Where(condition => condition.Kind == When.Test.Trigger).Select(condition => condition.Name));
        return this;
    }

    /// <summary>Begins a layer over the earlier ones, which replaces what it moves or, if additive, adds to it.</summary>
    /// <param name="weightFrom">A number that says how much it counts.</param>
    public AnimatorController Layer(bool additive = false, string? weightFrom = null)
    {
        Layers.Add(new LayerInfo(additive, weightFrom));
        if (weightFrom is not null) Parameters.Add(weightFrom);
        return this;
    }
}

namespace Zarelle.Platform;

/// <summary>
/// Plays a controller on its object and those under it. Names that the controller does not know are ignored.
/// What a clip moves is measured from how it stood when the animator first touched it.
/// </summary>
public sealed class Animator(AnimatorController? controller = null) : Component
{
    readonly Dictionary<string, float> numbers = [];
    readonly HashSet<string> triggers = [];
    readonly List<string> usedTriggers = [];
    readonly Dictionary<string, Action> handlers = [];
    readonly Queue<(string Name, bool IsCompletion)> announcements = [];
    readonly PoseBuffer pose = new();
    LayerPlayer[]? players;
    bool needsPose = true;

    public Animator(Clip clip) : this(AnimatorController.Of(clip)) { }

    /// <summary>Another controller starts afresh, with every parameter cleared.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value)) return;
            (controller, players, needsPose) = (value, null, true);
            numbers.Clear();
            triggers.Clear();
        }
    }

    public float Speed { get; set; } = 1;
    public bool InRealTime { get; set; }

    /// <summary>Every clip event, by name.</summary>
    public EventList<string> EventSent { get; } = [];

    /// <summary>The name of a state that has just played through; a loop says so every time round.</summary>
    public EventList<string> Completed { get; } = [];

    /// <summary>The state of the bottom layer.</summary>
    public string CurrentState => StateOf(0);

    /// <summary>How often that state has played through: 0.5 is half way.</summary>
    public float Progress => Players.Length > 0 ? Players[0].Progress : 0;

    LayerPlayer[] Players => players ??= CreatePlayers();

    public string StateOf(int layer) => layer < Players.Length ? Players[layer].StateName : "";

    /// <summary>Answers a clip event.</summary>
    public Animator On(string eventName, Action handler)
    {
        handlers[eventName] = handlers.GetValueOrDefault(eventName) + handler;
        return this;
    }

    public void SetTrigger(string name)
    {
        if (controller is not null && controller.Triggers.Contains(name)) triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);
    public void ResetAllTriggers() => triggers.Clear();
    public void SetFlag(string name, bool value) => SetNumber(name, value ? 1 : 0);
    public bool GetFlag(string name) => GetNumber(name) != 0;
    public float GetNumber(string name) => numbers.GetValueOrDefault(name);

    public void SetNumber(string name, float value)
    {
        if (controller is not null && controller.Parameters.Contains(name)) numbers[name] = value;
    }

    /// <summary>Goes straight to a state, a fraction of the way through it.</summary>
    public void Play(string state, float progress = 0, float fade = 0)
    {
        foreach (var player in Players) needsPose |= player.Play(state, progress, fade);
    }

    /// <summary>In seconds, by the name of a state or of a clip; 0 for an unknown one.</summary>
    public float LengthOf(string name) => Players.Select(player => player.LengthOf(name)).FirstOrDefault(length => length > 0);

    /// <summary>
    /// Moves on by some seconds and poses everything at once. With 0, it shows a changed number without waiting for
    /// the step.
    /// </summary>
    public void Advance(float seconds)
    {
        needsPose = false;
        var layers = Players;
        foreach (var layer in layers) layer.Advance(seconds);

        // Used up only now, so that one trigger can start something on every layer.
        foreach (var trigger in usedTriggers) triggers.Remove(trigger);
        usedTriggers.Clear();

        pose.Begin();
        foreach (var layer in layers) layer.Pose();
        pose.Write();
        while (announcements.TryDequeue(out var news)) Log.Guard((self: this, news), static call => call.self.Announce(call.news));
    }

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var track in (controller?.Layers ?? []).SelectMany(LayerPlayer.ClipsOf).SelectMany(clip => clip.Tracks))
            if (track.Source is { } source) assets.Add(source);
    }

    internal bool IsTriggered(string name) => triggers.Contains(name);
    internal void UseTrigger(string name) => usedTriggers.Add(name);
    internal void Send(string name, bool isCompletion) => announcements.Enqueue((name, isCompletion));

    protected override void OnAnimationStep() => Advance(Speed * (InRealTime ? Time.UnscaledDelta : Time.Delta));

    // Switched on or told to play after the animators' turn, it would otherwise show a stale pose for one picture.
    protected override void OnPresentationStep()
    {
        if (needsPose) Advance(0);
    }

    protected override void OnDisabled()
    {
        needsPose = true;
        pose.ForgetWritten();
        if (Object.ActiveInScene) return;
        triggers.Clear();
        foreach (var player in players ?? []) player.Restart();
    }

    LayerPlayer[] CreatePlayers() =>
        [.. (controller?.Layers ?? []).Where(layer => layer.States.Count > 0).Select(layer => new LayerPlayer(this, layer, pose))];

    void Announce((string Name, bool IsCompletion) news)
    {
        if (!news.IsCompletion) handlers.GetValueOrDefault(news.Name)?.Invoke();
        (news.IsCompletion ? Completed : EventSent).Invoke(news.Name);
    }
}

namespace Zarelle.Platform;

/// <summary>A behaviour of a scene object. Set its fields with an initialiser, then hand it to <see cref="SceneObject.Add"/>.</summary>
public abstract class Component : SceneThing
{
    bool enabled = true, loaded, firstEnabledRaised, hasRoutines;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (loaded) SyncRunning();
        }
    }

    /// <summary>Loaded, enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Runs the first stretch at once, and the rest over later steps.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return Routines.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (hasRoutines) Routines.StopAll(this);
        hasRoutines = false;
    }

    /// <summary>Calls back after scaled seconds, as a routine of this component.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Takes this component off its object at the end of the step.</summary>
    public void Remove() => Lifecycle.Doom(this);

    /// <summary>Names the art and sound that this component will use, so that it can be made ready while the scene loads.</summary>
    public virtual void ListAssets(ICollection<Asset> assets) { }

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, when the object is first active, enabled or not.</summary>
    protected virtual void OnLoad() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, just before the first step; every load of the scene has happened by then.</summary>
    protected virtual void OnFirstEnabled() { }

    /// <summary>Every <see cref="Time.PhysicsDelta"/> of scaled time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnStep() { }

    /// <summary>After the routines. For the platform's animators.</summary>
    protected virtual void OnAnimationStep() { }

    protected virtual void OnLateStep() { }

    /// <summary>When everything has moved. For what follows others: cameras, rigs, particles.</summary>
    protected virtual void OnPresentationStep() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that has loaded.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPause(bool paused) { }
    protected virtual void OnQuit() { }

    /// <summary>The moment it is given to its object, which may belong to no scene yet.</summary>
    internal virtual void Attached() { }

    internal void Load()
    {
        if (loaded || IsDestroyed || !Object.ActiveInScene) return;
        loaded = true;
        Lifecycle.Enlist(this);
        Log.Guard(this, static self => self.OnLoad());
    }

    internal void SyncRunning()
    {
        var active = !IsDestroyed && Object.ActiveInScene;
        if (!active) StopAllRoutines();
        if (IsRunning == (loaded && enabled && active)) return;
        IsRunning = !IsRunning;
        if (IsRunning && !firstEnabledRaised) Lifecycle.AwaitFirstStep(this);
        Log.Guard(this, IsRunning ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void RaiseFirstEnabled()
    {
        if (firstEnabledRaised || !IsRunning) return;
        firstEnabledRaised = true;
        Log.Guard(this, static self => self.OnFirstEnabled());
    }

    internal void Step(Phase phase)
    {
        RaiseFirstEnabled();
        if (!IsRunning) return;
        try
        {
            switch (phase)
            {
                case Phase.Physics: OnPhysicsStep(); break;
                case Phase.Frame: OnStep(); break;
                case Phase.Animation: OnAnimationStep(); break;
                case Phase.Late: OnLateStep(); break;
                case Phase.Presentation: OnPresentationStep(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void RaisePause(bool paused) => Log.Guard(this, self => self.OnPause(paused));
    internal void RaiseQuit() => Log.Guard(this, static self => self.OnQuit());

    internal override void Demolish()
    {
        if (IsDestroyed) return;
        Enabled = false;
        if (loaded) Log.Guard(this, static self => self.OnDestroyed());
        IsDestroyed = true;
        StopAllRoutines();
        Object.Forget(this);
        if (loaded) Lifecycle.Discharge(this);
    }
}

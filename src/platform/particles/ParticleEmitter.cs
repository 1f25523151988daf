using System.Runtime.InteropServices;

namespace Zarelle.Platform;

/// <summary>
/// Throws little pictures. Playing and stopping reach the emitters under it too.
/// In a canvas it works over the UI, at about the size that it would have in the world.
/// </summary>
public sealed partial class ParticleEmitter(ParticleStyle style) : Component
{
    const int MostParticles = 400;
    const float CanvasUnit = 130;

    static readonly List<ParticleEmitter> WithParticles = [];
    static int seeds;

    readonly List<Particle> particles = new(style.Burst);
    readonly List<ParticleQuad> quads = new(style.Burst);
    Dice dice = null!;
    float clock, owed;
    int born;
    bool emitting, burstDue, listed;

    /// <summary>The emitters that have something to draw.</summary>
    public static IReadOnlyList<ParticleEmitter> Showing => WithParticles;

    public ParticleStyle Style { get; set; } = style;
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Destroys its object once it and all under it have died away.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>Multiplies the colour of those born from now on.</summary>
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>Shows a particle only while this holds for its position.</summary>
    public Func<Vector3, bool>? Mask { get; set; }

    /// <summary>A particle ends the moment this fails for its position, so that it never shows again further on.</summary>
    public Func<Vector3, bool>? Lives { get; set; }

    public int Count => particles.Count;

    /// <summary>Whether it, or one under it, is still throwing particles.</summary>
    public bool IsPlaying => Any(Object, static emitter => emitter.emitting);

    /// <summary>Throwing, or with particles still in the air.</summary>
    public bool IsAlive => Any(Object, static emitter => emitter.emitting || emitter.Count > 0);

    public Texture Texture => Style.Texture;
    public int Order => Style.Order;

    /// <summary>Whether the quads are in screen points, not in the world.</summary>
    public bool IsOnScreen { get; private set; }

    public ReadOnlySpan<ParticleQuad> Quads
    {
        get
        {
            quads.Clear();
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
                if ((Mask is null || Mask(particle.Position)) && (Lives is null || Lives(particle.Position))) quads.Add(QuadOf(particle));
            return CollectionsMarshal.AsSpan(quads);
        }
    }

    /// <summary>A burst goes off again; a stream that is already running runs on.</summary>
    public void Play() => ForEach(Object, static emitter => emitter.Begin());

    /// <summary>Those in the air live out their lives.</summary>
    public void Stop() => ForEach(Object, static emitter => emitter.emitting = false);

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(Texture);

    protected override void OnLoad() => dice = new Dice(++seeds * 7919);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Begin();
    }

    protected override void OnDisabled()
    {
        emitting = false;
        particles.Clear();
        UpdateListing();
    }

    protected override void OnPresentationStep()
    {
        if (emitting || particles.Count > 0)
        {
            var source = Locate();
            MoveParticles(source);
            if (emitting) Emit(source);
            if (Style.HitRadius > 0 && !IsOnScreen) Collide();
        }
        UpdateListing();
        if (DestroysWhenDone && !IsAlive) Object.Destroy();
    }

    static bool Any(SceneObject thing, Func<ParticleEmitter, bool> test)
    {
        var found = thing.Get<ParticleEmitter>() is { IsRunning: true } emitter && test(emitter);
        for (var i = 0; !found && i < thing.Children.Count; i++) found = Any(thing.Children[i], test);
        return found;
    }

    static void ForEach(SceneObject thing, Action<ParticleEmitter> act)
    {
        if (thing.Get<ParticleEmitter>() is { } emitter) act(emitter);
        for (var i = 0; i < thing.Children.Count; i++) ForEach(thing.Children[i], act);
    }

    void Begin()
    {
        if (emitting && Style.Rate > 0 && float.IsInfinity(Style.Duration)) return;
        (emitting, burstDue, clock, owed) = (true, true, 0, Style.Rate > 0 ? 1 : 0);
    }

    void Emit(in Source source)
    {
        clock += Time.Delta;
        if (clock < Style.Delay) return;
        owed += (burstDue ? Style.Burst : 0) + Style.Rate * Time.Delta;
        burstDue = false;
        for (; owed >= 1; owed--)
            if (particles.Count < MostParticles) particles.Add(Bear(source));
        emitting = Style.Rate > 0 && clock < Style.Delay + Style.Duration;
    }

    Source Locate()
    {
        var (canvas, scale) = (Canvas.Of(Object), MathF.Abs(Object.WorldScale.X));
        IsOnScreen = canvas is { Space: not CanvasSpace.World };
        var unit = canvas is null ? scale : scale * CanvasUnit;
        if (!IsOnScreen) return new(Object.Position, Object.Rotation, unit);

        var point = Canvas.ScreenPointOf(Object).WithZ();
        if (canvas is { Space: CanvasSpace.Overlay } || Camera.Main is not { } camera) return new(point, Object.Rotation, unit);
        var pointsPerUnit = Screen.Size.Y / 2 / camera.HalfHeightAt(MathF.Max(camera.WorldToScreen(Object.Position).Z, camera.Near));
        return new(point, Quaternion.Conjugate(camera.Object.Rotation) * Object.Rotation, unit * pointsPerUnit);
    }

    void UpdateListing()
    {
        if (listed == particles.Count > 0) return;
        listed = !listed;
        if (listed) WithParticles.Add(this);
        else WithParticles.Remove(this);
    }
}

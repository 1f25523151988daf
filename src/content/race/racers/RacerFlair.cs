/*
 * Gives a racer her particles and sounds, and sets the animator flags and the trigger that go with
 * them. Outside code calls the public methods as things happen to her, while OnStep keeps the
 * lasting effects, which are wake, wind and scrape, in line with her speed and state. Both racers
 * shed particles, but sounds, wind, collecting sparkles and the winner's confetti belong to the
 * player alone.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The sparks, puffs and squeals of a racer. Since it is the track that moves, whatever she sheds is blown backwards.</summary>
public sealed class RacerFlair : Component
{
    /// <summary>
    /// Measured on the animator's Speed, the number that blends her gaits, so the wind starts
    /// between Race at 0.42 and Sprint at 0.75.
    /// </summary>
    const float Rolling = 0.25f, Rushing = 0.55f;

    static readonly Template Wake = Effects.Of("Wake",
        Shed(Specks.Dot, 36, (0.1f, 0.22f)) with { Colours = [White, Pink, Butter, Mint] }, Shed(Specks.GoldSparkle, 9, (0.3f, 0.5f)));

    static readonly Mesh Streak = Solid.Egg(0.035f, 0.035f, 3.2f, 4);

    // What lingered in front of her would hide the track.
    static readonly Template QuickStars = Brief(Effects.Stars), QuickSparkles = Brief(Effects.Sparkles);

    /// <summary>
    /// With a rate of 0 nothing streams; each Play gives one burst of six clouds.
    /// </summary>
    static readonly Template Dust = Effects.Of("Dust", Shed(Specks.Cloud, 0, (0.5f, 0.8f)) with
    {
        Burst = 6,
        Extent = new(1.4f, 0.05f, 0.2f),
        Spread = 20,
        Speed = (4, 8),
        Delay = 0.08f
    });

    readonly PlayerTransform racer;
    readonly ParticleEmitter wake, dust, launch, stars, bang, confetti;
    /// <summary>
    /// These and the wind stay null for the rival, so their users must allow for that.
    /// </summary>
    readonly ParticleEmitter? pinkSparkles, goldSparkles;
    readonly SceneObject? wind;
    /// <summary>
    /// Whether the next jump is a somersault.
    /// </summary>
    bool somersaults;

    /// <summary>
    /// The racer is stored first because IsPlayer reads it. The body must already have a parent,
    /// which carries the dust and the wind.
    /// </summary>
    public RacerFlair(PlayerTransform racer, SceneObject body)
    {
        this.racer = racer;
        wake = body.AddEmitter(Wake, new(0, 0.2f, -0.3f));
        dust = body.Parent!.AddEmitter(Dust, new(0, 0.5f, 0));
        launch = body.AddEmitter(QuickStars, new(0, 0.4f, 0.6f), 0.9f);
        bang = body.AddEmitter(Effects.Puff, new(0, 1.2f, 1.4f), 1.25f);
        stars = body.AddEmitter(QuickStars, new(0, 3, 0.8f), 0.6f);
        confetti = body.AddEmitter(Effects.Celebration, new(0, 2, 1.5f));
        if (!IsPlayer) return;
        wind = AddWind(body.Parent!);
        pinkSparkles = body.AddEmitter(QuickSparkles, new(0, 3, 1), 1);
        goldSparkles = body.AddEmitter(QuickStars, new(0, 2.8f, 1), 0.7f);
    }

    bool IsPlayer => racer is not CPUPlayerTransform;

    /// <summary>
    /// Anything but a coin gets the pink sparkles. For the rival both are null and nothing happens.
    /// </summary>
    public void Collect(CurrencyType type) => (type == CurrencyType.Coin ? goldSparkles : pinkSparkles)?.Play();
    public void Step() => Sound(PlaySounds.SkateStep);

    public void Bump()
    {
        bang.Play();
        stars.Play();
        racer.animator.SetTrigger("Stumble");
        Sound(PlaySounds.Crash, Voices.UhOh);
    }

    /// <summary>
    /// Jumps alternate: the first is a twirl with Whee, the second a somersault with Yay. The flag
    /// chooses between the two moves that ShortJump can start in RacerClips.Racing, so it has to be
    /// up to date when that trigger is handled.
    /// </summary>
    public void TakeOff()
    {
        launch.Play();
        racer.animator.SetFlag("Somersault", somersaults);
        Sound(PlaySounds.SkateJump, PlaySounds.Boost, somersaults ? Voices.Yay : Voices.Whee);
        somersaults = !somersaults;
    }

    public void Land()
    {
        dust.Play();
        Sound(PlaySounds.SkateLand);
    }

    /// <summary>
    /// The Win flag is what sends her from Coast into Cheer; without it she applauds. It must be
    /// set before Coast has finished.
    /// </summary>
    public void Finish()
    {
        if (!IsPlayer || !racer.repeatModuleController.IsPlayerWinner()) return;
        confetti.Play();
        racer.animator.SetFlag("Win", true);
        Sound(PlaySounds.Cheer);
    }

    /// <summary>
    /// Names the sounds that the methods above play, so a sound added to one of them belongs here
    /// too.
    /// </summary>
    public override void ListAssets(ICollection<Asset> assets)
    {
        Sound[] sounds = [PlaySounds.SkateStep, PlaySounds.Crash, PlaySounds.SkateJump, PlaySounds.Boost, PlaySounds.SkateLand,
            PlaySounds.Cheer, Voices.UhOh, Voices.Yay, Voices.Whee];
        foreach (var sound in sounds) assets.Add(sound);
    }

    /// <summary>
    /// All three effects also stop when the race is not in progress, whatever her speed. The scrape
    /// is heard only if a SoundSource sits on the same object, and is silenced by volume rather
    /// than stopped.
    /// </summary>
    protected override void OnStep()
    {
        var speed = racer.animator.GetNumber("Speed");
        var racing = racer.repeatModuleController.repeatModuleState == RepeatControllerState.InProgress;
        Keep(wake, racing && speed > Rolling);
        wind?.Active = racing && speed > Rushing;
        if (Get<SoundSource>() is { } scrape) scrape.Volume = racing && racer.playerState == PlayerState.OverridePos ? 1 : 0;
    }

    /// <summary>Streaks that rush past on both sides, clear of the way ahead.</summary>
    static SceneObject AddWind(SceneObject her)
    {
        var (streaks, dice) = (her.Child("Wind", active: false), new Dice(2));
        // Streaks alternate between left and right, six a side, and none is nearer than 2 units to
        // her middle line.
        for (var i = 0; i < 12; i++)
            streaks.Child("Streak", new((i % 2 * 2 - 1) * dice.Range(2f, 4.2f), dice.Range(1f, 9), 16)).Model(Streak, Models.Flat)
                .Add(new Ambient(0.36f, dice.Value) { Travel = new(0, 0, -26) });
        return streaks;
    }

    static Template Brief(Template effect) => effect.Restyled(style => style with { Life = (0.3f, 0.45f) });

    /// <summary>
    /// The direction is backwards and slightly up. Dust starts from this style too and overrides
    /// its spread, speed and extent.
    /// </summary>
    static ParticleStyle Shed(Texture picture, float rate, Between size) => new(picture)
    {
        Rate = rate, Extent = new(0.4f, 0.05f, 0.1f), Direction = new(0, 0.12f, -1), Spread = 7, Speed = (10, 15), Size = size,
        Life = (0.25f, 0.4f),
    };

    /// <summary>
    /// Acts only on a change, so a stream that is already playing is not started afresh at every
    /// step.
    /// </summary>
    static void Keep(ParticleEmitter stream, bool playing)
    {
        if (playing == stream.IsPlaying) return;
        if (playing) stream.Play();
        else stream.Stop();
    }

    /// <summary>Only the player is heard, so that every sound answers something that the child did.</summary>
    void Sound(params ReadOnlySpan<Sound> sounds)
    {
        if (!IsPlayer) return;
        foreach (var sound in sounds) Audio.Play(sound);
    }
}

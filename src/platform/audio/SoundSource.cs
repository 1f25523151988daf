namespace Zarelle.Platform;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it; all stop when it is disabled.
/// It keeps its place by unscaled game steps, never by the device, so that a run is the same with or without one.
/// </summary>
public sealed class SoundSource : Component
{
    // Anything longer is a tune, which is made when it is first heard rather than hold up a scene.
    const float LongestPreloaded = 10;

    readonly List<(Voice Voice, float EndsAt)> oneShots = [];
    Voice? voice;

    /// <summary>Changing it stops what was playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value) StopClip();
            field = value;
        }
    }

    /// <summary>Counts from the next <see cref="Play()"/>.</summary>
    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>For what stands in front of the game while <see cref="Audio.Volume"/> silences it, such as an ad.</summary>
    public bool HeardWhileMuted { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
    public float Pitch { get; set => field = Maths.Clamp(value, 0.1f, 8); } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Elapsed { get; private set; }

    // While a scene loads, an earlier component may ask for a sound before this one has started running.
    bool CanPlay => Enabled && !IsDestroyed && Object.ActiveInScene;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is null || !CanPlay) return;
        IsPlaying = true;
        voice = Audio.Start(Clip, Volume, Pitch, Loops, HeardWhileMuted);
    }

    public void Play(Sound? clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayOneShot(Sound? sound)
    {
        if (sound is null || !CanPlay) return;
        if (Audio.Start(sound, Volume, Pitch, loops: false, HeardWhileMuted) is { } shot)
            oneShots.Add((shot, Time.UnscaledNow + sound.Length / Pitch));
    }

    public void Stop()
    {
        StopClip();
        foreach (var shot in oneShots) shot.Voice.Stop();
        oneShots.Clear();
    }

    public override void ListAssets(ICollection<Asset> assets)
    {
        if (Clip is { Length: <= LongestPreloaded }) assets.Add(Clip);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled && !IsPlaying) Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnPresentationStep()
    {
        voice?.Set(Volume, Pitch);
        oneShots.RemoveAll(static shot => shot.EndsAt < Time.UnscaledNow);
        foreach (var shot in oneShots) shot.Voice.Set(Volume, Pitch);
        if (!IsPlaying) return;
        Elapsed += Time.UnscaledDelta * Pitch;
        if (Elapsed < Clip!.Length) return;
        IsPlaying = Loops;
        Elapsed = Loops ? Elapsed % Clip.Length : 0;
    }

    void StopClip()
    {
        voice?.Stop();
        (voice, IsPlaying, Elapsed) = (null, false, 0);
    }
}

namespace Zarelle.Game;

/// <summary>The race's own music, with the ambience of its track.</summary>
public sealed class SoundPlayer : Component
{
    public static SoundPlayer instance = null!;

    public SoundSource mainSource = null!, ambientSource = null!;
    public Sound? race, ambientBeach, raceNeon, ambientNeon, raceEndPopUp;
    public bool mute;

    public bool currentMute { get; private set; }

    public static void PlayRaceSoundtrack() => instance.Play(instance.race, instance.ambientBeach);
    public static void PlayRaceNeonSoundtrack() => instance.Play(instance.raceNeon, instance.ambientNeon);
    public static void PlayRaceEndPopUp() => instance.mainSource.Play(instance.raceEndPopUp);
    public static void StopSoundtrack() => instance.mainSource.Stop();

    public void Mute() => (mainSource.Enabled, currentMute) = (false, true);
    public void UnMute() => (mainSource.Enabled, currentMute) = (true, false);

    /// <summary>Like every tune, the race's are made when they are first heard.</summary>
    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var clip in new[] { ambientBeach, ambientNeon }.OfType<Sound>()) assets.Add(clip);
    }

    protected override void OnLoad()
    {
        if (instance == null) instance = this;
        else Object.DestroyNow();
    }

    protected override void OnStep()
    {
        if (mute == currentMute) return;
        if (mute) Mute();
        else UnMute();
    }

    void Play(Sound? music, Sound? ambience)
    {
        // The soundtrack outlives the main scene, and would go on under the race's own tune.
        if (SoundTrackController.instance != null) SoundTrackController.instance.FadeOut();
        mainSource.Play(music);
        ambientSource.Play(ambience);
    }
}

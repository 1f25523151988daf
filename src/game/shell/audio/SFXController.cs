/*
 * Turns requests by title, clip, owned sound or list of variants into playback over three routes.
 * One-shots spawn a fresh object from the prefab, so they can overlap; loops share loopingSource
 * and voice lines share voSource, so a new one takes over the source from the last. The controller
 * that loaded last is reached through the static instance. Missing clips and empty lists are
 * tolerated on the way, mostly by playing nothing.
 */
namespace Zarelle.Game;

/// <summary>A scene's sound effects: any number of one-shots, one looping effect and one voice line at a time.</summary>
public sealed class SFXController : Component
{
    public static SFXController instance = null!;

    public SoundSource loopingSource = null!, voSource = null!;
    public Template oneShotSourcePrefab = null!;
    public Sound? sfxRollerSkateStepClip;
    public IReadOnlyList<SFXData> sfxData = [];
    public IReadOnlyList<Sound> sfxFootstepData = [], sfxBiteData = [];
    public IReadOnlyList<Sound> dressUpVOClips = [], bathVOClips = [], disgustingVOClips = [], deliciousVOClips = [];
    /// <summary>
    /// The bounds serve two purposes: a volume for owned sounds played with variation, and a pitch
    /// for the skate hit.
    /// </summary>
    public Vector2 variationRange = new(0.85f, 1.2f);

    float Variation => Rng.Range(variationRange.X, variationRange.Y);

    public void PlayOneShot(SFXTitle title)
    {
        // A title without a row, or whose row has no clip, ends here, before an object is spawned.
        if (RowOf(title) is not { clip: not null } row) return;
        var shot = NewOneShot();
        shot.Init(row);
        shot.PlaySound();
    }

    public void PlayOneShotBySFXTitle(SFXTitle title) => PlayOneShot(title);
    public void PlayOneShot(SoundFX sound) => PlayDescribed(sound, varying: false);
    public void PlayOneShotVarying(SoundFX sound) => PlayDescribed(sound, varying: true);
    public void PlayCustomClipOneShot(Sound? clip) => PlayClip(clip, varyPitch: false);
    public void PlayRollerSkateHitClip() => PlayClip(sfxRollerSkateStepClip, varyPitch: true);
    public void PlayFootStepSFX() => PlayCustomClipOneShot(AnyOf(sfxFootstepData));
    public void PlayRandomEatSFX() => PlayCustomClipOneShot(AnyOf(sfxBiteData));

    public SoundSource PlayLoopingSFX(SFXTitle title)
    {
        // An unknown title hands null to the source instead of leaving the request out. The source
        // is returned so that the caller can go on controlling the loop.
        loopingSource.Play(RowOf(title)?.clip);
        return loopingSource;
    }

    public void StopSFX() => loopingSource.Stop();

    public void PlayBathSpongeSFX() => PlayLoopingSFX(SFXTitle.Bath_Sponge);
    public void PlayBathWaterSplashSFX() => PlayLoopingSFX(SFXTitle.Bath_WaterSplash);
    public void PlayFacePaintSFX() => PlayLoopingSFX(SFXTitle.FacePaintBrush);
    public void PlayHairColoringSFX() => PlayLoopingSFX(SFXTitle.HairColoringBrush);
    public void PlayHairStyleSpinSFX() => PlayLoopingSFX(SFXTitle.HairStyleSpin);
    public void PlayHairStyleClawsSFX() => PlayLoopingSFX(SFXTitle.HairStyleClaws);
    public void PlayHairStyleBrushSFX() => PlayLoopingSFX(SFXTitle.HairStyleBrush);
    public void PlayShowerRunningSFX() => PlayLoopingSFX(SFXTitle.ShowerRunning);
    public void PlayBathHairDryerSFX() => PlayLoopingSFX(SFXTitle.BathHairDryer);
    public void PlayBathHairBrushSFX() => PlayLoopingSFX(SFXTitle.BathHairBrush);
    public void PlayTableSpongeSFX() => PlayLoopingSFX(SFXTitle.TableSponge);

    public void PlayRandomDeliciousVO() => Say(deliciousVOClips);
    public void PlayRandomDisgustingVO() => Say(disgustingVOClips);
    public void PlayRandomDressUpVO() => Say(dressUpVOClips);
    public void PlayRandomBathVO() => Say(bathVOClips);

    public override void ListAssets(ICollection<Asset> assets)
    {
        // Clips that only the owned SoundFX objects hold are not gathered here; SoundFX lists its
        // own.
        Sound?[] clips =
        [
            sfxRollerSkateStepClip, .. sfxData.Select(row => row.clip), .. sfxFootstepData, .. sfxBiteData,
            .. dressUpVOClips, .. bathVOClips, .. disgustingVOClips, .. deliciousVOClips,
        ];
        foreach (var clip in clips.OfType<Sound>()) assets.Add(clip);
    }

    protected override void OnLoad() => instance = this;

    /// <summary>
    /// The count is checked first so that Rng.Pick is not asked to choose from an empty list.
    /// </summary>
    static Sound? AnyOf(IReadOnlyList<Sound> clips) => clips.Count > 0 ? Rng.Pick(clips) : null;

    /// <summary>Of two rows with one title, the later counts.</summary>
    SFXData? RowOf(SFXTitle title)
    {
        // The walk runs from the end, so with rows 2 and 5 under one title, row 5 is returned.
        for (var i = sfxData.Count - 1; i >= 0; i--)
            if (sfxData[i].title == title) return sfxData[i];
        return null;
    }

    AudioSourceObj NewOneShot() => oneShotSourcePrefab.Spawn(Object).Require<AudioSourceObj>();

    void PlayDescribed(SoundFX sound, bool varying)
    {
        var shot = NewOneShot();
        shot.Init(sound);
        // Volume is varied after Init and before the start; the sound's own randomPitch can still
        // change its pitch in PlaySound.
        if (varying) shot.source.Volume = Variation;
        shot.PlaySound();
    }

    void PlayClip(Sound? clip, bool varyPitch)
    {
        if (clip is null) return;
        var shot = NewOneShot();
        // The clip is set without Init, so the lifetime and randomPitch stay as the prefab has
        // them. A true randomPitch there would replace the pitch chosen below.
        shot.source.Clip = clip;
        if (varyPitch) shot.source.Pitch = Variation;
        shot.PlaySound();
    }

    void Say(IReadOnlyList<Sound> lines)
    {
        // With no lines to choose from, the voice source is left as it was.
        if (AnyOf(lines) is { } line) voSource.Play(line);
    }
}

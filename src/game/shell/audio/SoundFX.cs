namespace Zarelle.Game;

/// <summary>A sound that an object owns.</summary>
public sealed class SoundFX : Component
{
    public Sound? clip;
    public bool randomPitch;

    /// <summary>Seconds until it is cut off, however long the clip.</summary>
    public float destroyTimer = 1;

    public void PlayFX() => SFXController.instance.PlayOneShot(this);
    public void PlayVarying() => SFXController.instance.PlayOneShotVarying(this);

    public override void ListAssets(ICollection<Asset> assets)
    {
        if (clip is not null) assets.Add(clip);
    }
}

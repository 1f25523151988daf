/*
 * Carries one effect from set-up to sound: an Init overload, or the caller directly, fills in the
 * clip, and PlaySound then starts it.
 */
namespace Zarelle.Game;

/// <summary>The short-lived object that one effect is played on.</summary>
public sealed class AudioSourceObj : Component
{
    public SoundSource source = null!;
    public DestroyOnTimerComplete destroyOnTimerComplete = null!;
    public bool randomPitch;

    public void Init(SoundFX sound)
    {
        source.Clip = sound.clip;
        destroyOnTimerComplete.duration = sound.destroyTimer;
        randomPitch = sound.randomPitch;
    }

    public void Init(SFXData data)
    {
        // A row without a clip gets a lifetime of 0 seconds.
        source.Clip = data.clip;
        destroyOnTimerComplete.duration = data.clip?.Length ?? 0;
    }

    public void PlaySound()
    {
        // The pitch is drawn just before playing, so it replaces one set earlier.
        if (randomPitch) source.Pitch = Rng.Range(1.3f, 1.5f);
        source.Play();
    }
}

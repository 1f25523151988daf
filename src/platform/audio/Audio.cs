namespace Zarelle.Platform;

/// <summary>The game's sound as a whole.</summary>
public static class Audio
{
    /// <summary>Raised whenever a sound starts, with or without a device.</summary>
    public static event Action<Sound>? Played;

    /// <summary>From 0 to 1, over every source but those that are <see cref="SoundSource.HeardWhileMuted"/>.</summary>
    public static float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Run.Current.Outside.Mixer?.GameVolume = field;
        }
    } = 1;

    /// <summary>Plays a sound to its end, whatever becomes of the thing that made it.</summary>
    public static void Play(Sound? sound)
    {
        if (sound is not null) Start(sound, volume: 1, pitch: 1, loops: false, heardWhileMuted: false);
    }

    internal static Voice? Start(Sound sound, float volume, float pitch, bool loops, bool heardWhileMuted)
    {
        Played?.Invoke(sound);
        return Run.Current.Outside.Mixer?.Start(sound, volume, pitch, loops, heardWhileMuted);
    }
}

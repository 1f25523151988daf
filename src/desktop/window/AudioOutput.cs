/*
 * Plays a mixer through the default audio device by way of an SDL stream. TryOpen starts SDL's
 * audio, opens the stream and wraps the mixer in a GC handle, which SDL gives back to Feed
 * whenever the stream wants more sound. Dispose undoes this in reverse.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zarelle.Desktop;

/// <summary>The default audio device, which pulls from a mixer on a thread of its own.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int Block = 256;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer from being collected while only native code refers to it. Once Dispose has
    /// emptied it, Mixer throws.
    /// </summary>
    GCHandle mixerHandle;

    AudioOutput(SDL_AudioStream* stream, GCHandle mixerHandle)
    {
        this.stream = stream;
        this.mixerHandle = mixerHandle;
    }

    public Mixer Mixer => (Mixer)mixerHandle.Target!;

    /// <summary>Null when there is no device: the game then plays in silence.</summary>
    public static AudioOutput? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var handle = GCHandle.Alloc(new Mixer());
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        if (stream is null)
        {
            Release(handle);
            return null;
        }
        // SDL opens the device paused, so nothing would sound without this.
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioOutput(stream, handle);
    }

    public void Dispose()
    {
        if (!mixerHandle.IsAllocated) return;
        // The stream goes before the handle is freed, or Feed could still look up a mixer through
        // a dead handle.
        SDL_DestroyAudioStream(stream);
        Release(mixerHandle);
        mixerHandle = default;
    }

    static void Release(GCHandle handle)
    {
        handle.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var block = stackalloc float[Block];
        // Rounds up to whole blocks of 1024 bytes: a wish for 1500 puts in 2048, and the stream
        // keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= Block * sizeof(float))
        {
            mixer.Read(new Span<float>(block, Block));
            SDL_PutAudioStreamData(stream, (IntPtr)block, Block * sizeof(float));
        }
    }
}

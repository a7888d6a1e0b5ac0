/*
 * Opens a playback stream on the default device and lets SDL pull sound from the Mixer through
 * Feed whenever the stream runs short. The Mixer crosses into native code as a GCHandle, which
 * Open allocates, Feed turns back into the object, and Dispose frees.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zel.Platform;

/// <summary>Feeds the mix to the default audio device, on SDL's audio thread.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int SamplesPerWrite = 2048;

    readonly SDL_AudioStream* stream;
    GCHandle mixer;

    Speaker(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null when the machine has no audio device.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        // Without a device the caller gets null and HasSpeaker stays as it was, so Mixer.PassTime
        // can go on using up the voices.
        if (!MayHaveDevice() || !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.Rate };
        GCHandle handle = GCHandle.Alloc(mixer);
        SDL_AudioStream* stream =
            SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        if (stream == null)
        {
            handle.Free();
            return null;
        }
        // Set before the stream is resumed, so that PassTime no longer skips voices when the
        // device begins to pull. SDL opens the device paused.
        mixer.HasSpeaker = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream, handle);
    }

    public void Dispose()
    {
        // The stream goes first: Feed could otherwise still run with a freed handle.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    /// <summary>With neither a sound card nor a sound server, ALSA would fill standard error with complaints.</summary>
    static bool MayHaveDevice() =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/snd")
        || Array.Exists(["XDG_RUNTIME_DIR", "PULSE_SERVER", "SDL_AUDIO_DRIVER"],
            name => Environment.GetEnvironmentVariable(name) != null);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesPerWrite];
        // Whole blocks of 1024 stereo frames, 8192 bytes, are written even if less is wanted: a
        // request for 10000 bytes gets two blocks, and the stream queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= SamplesPerWrite * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(samples, SamplesPerWrite));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesPerWrite * sizeof(float));
        }
    }
}

namespace Zel.Platform;

/// <summary>Loads clips once for all tabs and mixes what they play. It runs on where there is no audio device.</summary>
public sealed class Mixer(ResourcePack resources, FailureSink failures)
{
    public const int Rate = 44100;
    const int MostEffects = 24;

    readonly Dictionary<string, AudioClip?> packaged = [];
    readonly Dictionary<string, (DateTime Written, AudioClip? Clip)> files = [];
    readonly List<Voice> voices = [];

    /// <summary>A device pulls the mix; without one, the ticks use it up.</summary>
    internal bool HasSpeaker { get; set; }

    /// <summary>The packaged clip at a path without extension; null when there is none.</summary>
    public AudioClip? Load(string path)
    {
        if (packaged.TryGetValue(path, out AudioClip? known)) return known;
        return packaged[path] = resources.Read(path, ".wav", ".ogg") is { } file ? AudioClip.From(file) : null;
    }

    /// <summary>The clip in a file of the user's; null when it is missing, unreadable or no sound.</summary>
    public AudioClip? LoadFile(string path)
    {
        try
        {
            DateTime written = File.GetLastWriteTimeUtc(path);
            if (!files.TryGetValue(path, out var known) || known.Written != written)
                files[path] = known = (written, File.Exists(path) ? AudioClip.From(File.ReadAllBytes(path)) : null);
            return known.Clip;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Starts a clip, from any thread. When too many sound at once, the oldest effect gives way.</summary>
    public Voice Play(AudioClip clip, float volume, bool loop = false, AudioBus bus = AudioBus.Effects)
    {
        var voice = new Voice(clip, volume, loop, bus);
        lock (voices)
        {
            if (voices.Count >= MostEffects && voices.FindIndex(static v => v.MayGiveWay) is >= 0 and var oldest)
            {
                voices[oldest].Stop();
                voices.RemoveAt(oldest);
            }
            voices.Add(voice);
        }
        return voice;
    }

    public void StopAll(AudioBus bus)
    {
        lock (voices)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Bus == bus) voice.Stop();
            }
        }
    }

    /// <summary>Writes the next stretch of interleaved stereo.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            foreach (Voice voice in voices) AddGuarded(voice, stereo);
            voices.RemoveAll(static voice => !voice.IsPlaying);
        }
        foreach (ref float sample in stereo) sample = Math.Clamp(sample, -1, 1);
    }

    internal void PassTime(TimeSpan time)
    {
        if (HasSpeaker) return;
        lock (voices)
        {
            foreach (Voice voice in voices) voice.Skip(time);
            voices.RemoveAll(static voice => !voice.IsPlaying);
        }
    }

    void AddGuarded(Voice voice, Span<float> stereo)
    {
        try
        {
            voice.AddTo(stereo);
        }
        catch (Exception e)
        {
            voice.Stop();
            failures.Report("decoding a sound", e);
        }
    }
}

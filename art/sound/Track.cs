namespace Zel.Art.Sound;

/// <summary>A mono clip built from soft tones and filtered noise. Times are seconds, pitches hertz.</summary>
sealed class Track(float seconds)
{
    const int Rate = 22050;
    const float Attack = 0.006f;

    readonly float[] samples = new float[(int)(seconds * Rate)];
    readonly Noise noise = new(1);

    /// <summary>A tone that glides and dies away; brightness adds overtones.</summary>
    public Track Tone(float from, float to, float at = 0, float length = 0, float level = 0.5f, float brightness = 0.15f)
    {
        float phase = 0;
        return Add(at, length, level, progress =>
        {
            phase += MathF.Tau * from * MathF.Pow(to / from, progress) / Rate;
            return (MathF.Sin(phase) + brightness * (MathF.Sin(2 * phase) + MathF.Sin(3 * phase) / 2)) * Decay(progress);
        });
    }

    /// <summary>Bell-like notes one after another, in semitones above the C over middle C.</summary>
    public Track Notes(float step, params int[] semitones)
    {
        for (int i = 0; i < semitones.Length; i++)
        {
            float pitch = 523.25f * MathF.Pow(2, semitones[i] / 12f);
            Tone(pitch, pitch, i * step, level: 0.26f);
        }
        return this;
    }

    /// <summary>Noise that dies away while its low-pass filter glides.</summary>
    public Track Puff(float from, float to, float level = 0.6f) => Hiss(from, to, level, Decay);

    /// <summary>Noise that swells and falls.</summary>
    public Track Whoosh(float from, float to, float level = 0.6f) =>
        Hiss(from, to, level, progress => MathF.Sin(MathF.PI * progress));

    /// <summary>Even noise, for a loop.</summary>
    public Track Steady(float cutoff, float level) => Hiss(cutoff, cutoff, level, _ => 1);

    public byte[] ToWav()
    {
        const short Pcm = 1, Mono = 1, BytesPerSample = 2;
        using var file = new MemoryStream();
        using var wav = new BinaryWriter(file);
        wav.Write("RIFF"u8);
        wav.Write(36 + samples.Length * BytesPerSample);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Pcm);
        wav.Write(Mono);
        wav.Write(Rate);
        wav.Write(Rate * BytesPerSample);
        wav.Write(BytesPerSample);
        wav.Write((short)(8 * BytesPerSample));
        wav.Write("data"u8);
        wav.Write(samples.Length * BytesPerSample);
        foreach (float sample in samples) wav.Write((short)(MathF.Tanh(sample) * 0.8f * short.MaxValue));
        return file.ToArray();
    }

    Track Hiss(float from, float to, float level, Func<float, float> envelope)
    {
        float once = 0, twice = 0;
        return Add(0, 0, level, progress =>
        {
            float opening = 1 - MathF.Exp(-MathF.Tau * from * MathF.Pow(to / from, progress) / Rate);
            once += opening * (noise.Between(-1, 1) - once);
            twice += opening * (once - twice);
            return twice / MathF.Sqrt(opening) * envelope(progress);
        });
    }

    /// <summary>Mixes in a sound given by its progress from 0 to 1; a length of 0 runs to the end.</summary>
    Track Add(float at, float length, float level, Func<float, float> sound)
    {
        int start = (int)(at * Rate), count = Math.Min(length > 0 ? (int)(length * Rate) : int.MaxValue, samples.Length - start);
        for (int i = 0; i < count; i++) samples[start + i] += level * Math.Min(i / (Attack * Rate), 1) * sound((float)i / count);
        return this;
    }

    static float Decay(float progress) => MathF.Exp(-2.5f * progress) * (1 - progress);
}

namespace Zel.Platform;

/// <summary>Sounds that can be stopped together.</summary>
public enum AudioBus
{
    Effects,
    Music,
}

/// <summary>
/// One playing of a clip. The clip is opened when it is first heard, so starting one costs the game next to nothing.
/// </summary>
public sealed class Voice
{
    const int FramesPerRead = 32;

    readonly AudioClip clip;
    readonly float volume;
    readonly bool loops;
    float[] samples = [];
    AudioClip.SampleReader? read;
    TimeSpan skipped;
    int filled;
    int position;
    double phase = 1;
    (float Left, float Right) previous, next;
    volatile bool isPlaying = true;

    internal Voice(AudioClip clip, float volume, bool loops, AudioBus bus) =>
        (this.clip, this.volume, this.loops, Bus) = (clip, volume, loops, bus);

    public bool IsPlaying => isPlaying;

    internal AudioBus Bus { get; }

    internal bool MayGiveWay => Bus == AudioBus.Effects && !loops;

    /// <summary>Lets time pass unheard.</summary>
    internal void Skip(TimeSpan time)
    {
        skipped += time;
        if (!loops && skipped >= clip.Length) Stop();
    }

    public void Stop() => isPlaying = false;

    /// <summary>Adds this voice to interleaved stereo, resampled to the mixer's rate.</summary>
    internal void AddTo(Span<float> stereo)
    {
        double step = (double)clip.Rate / Mixer.Rate;
        for (int i = 0; i < stereo.Length && isPlaying; i += 2, phase += step)
        {
            for (; phase >= 1; phase--) Advance();
            stereo[i] += float.Lerp(previous.Left, next.Left, (float)phase) * volume;
            stereo[i + 1] += float.Lerp(previous.Right, next.Right, (float)phase) * volume;
        }
    }

    void Advance()
    {
        previous = next;
        if (position + clip.Channels > filled && !Refill())
        {
            Stop();
            return;
        }
        next = (samples[position], samples[position + (clip.Channels > 1 ? 1 : 0)]);
        position += clip.Channels;
    }

    bool Refill()
    {
        if (read == null) (read, samples) = (clip.Open(), new float[FramesPerRead * clip.Channels]);
        position = 0;
        filled = read(samples);
        if (filled == 0 && loops)
        {
            read = clip.Open();
            filled = read(samples);
        }
        return filled >= clip.Channels;
    }
}

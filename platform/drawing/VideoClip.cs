using SkiaSharp;

namespace Zel.Platform;

/// <summary>A short silent animation.</summary>
public sealed class VideoClip : IDisposable
{
    readonly SKCodec codec;
    readonly SKCodecFrameInfo[] frames;
    int shownIndex = -1;
    Picture? shown;

    internal VideoClip(SKCodec codec)
    {
        this.codec = codec;
        frames = codec.FrameInfo;
    }

    /// <summary>The frame at a time from the start; null once the clip has ended.</summary>
    public Picture? FrameAt(TimeSpan time)
    {
        int index = 0;
        for (double left = time.TotalMilliseconds; index < frames.Length && left >= frames[index].Duration; index++)
            left -= frames[index].Duration;
        if (index == frames.Length) return null;
        if (index != shownIndex) shown = Pixels.Decode(codec, index) is { } pixels ? new Picture(pixels) : null;
        shownIndex = index;
        return shown;
    }

    public void Dispose() => codec.Dispose();
}

/*
 * Tells WAV from Ogg Vorbis by the leading bytes and reads just enough of the file to learn its
 * channels, rate and length. The samples stay undecoded until a Voice calls Open and pulls from
 * the reader it gets. Each reader starts at the beginning and keeps its own position, so one clip
 * can sound in several voices at once, and a loop simply opens it again.
 */
using System.Buffers.Binary;
using NVorbis;

namespace Zel.Platform;

/// <summary>A sound, kept as its file and decoded while it plays: Ogg Vorbis, or WAV of 16 bits.</summary>
public sealed class AudioClip
{
    readonly Func<SampleReader> open;

    /// <summary>
    /// From checks the rate only after this has run; a division by 0 would give an infinite length,
    /// and the OverflowException from that is not among those From catches.
    /// </summary>
    AudioClip(int channels, int rate, long frames, Func<SampleReader> open) =>
        (Channels, Rate, Length, this.open) = (channels, rate, TimeSpan.FromSeconds((double)frames / Math.Max(rate, 1)), open);

    /// <summary>Fills the buffer with interleaved samples and returns their number; 0 at the end.</summary>
    internal delegate int SampleReader(Span<float> buffer);

    public TimeSpan Length { get; }

    internal int Channels { get; }

    internal int Rate { get; }

    internal SampleReader Open() => open();

    /// <summary>Null when the bytes are no sound.</summary>
    internal static AudioClip? From(byte[] file)
    {
        try
        {
            AudioClip? clip = file.AsSpan().StartsWith("RIFF"u8) ? FromWav(file) : FromOgg(file);
            // A rate of 0 would hold a voice on one frame for ever, since its step is Rate /
            // Mixer.Rate.
            return clip is { Channels: > 0 and <= 8, Rate: > 0 } ? clip : null;
        }
        catch (Exception e) when (e is ArgumentException or InvalidDataException or IOException or InvalidOperationException)
        {
            return null;
        }
    }

    static AudioClip FromOgg(byte[] file)
    {
        using var header = new VorbisReader(new MemoryStream(file));
        return new AudioClip(header.Channels, header.SampleRate, header.TotalSamples,
            () => new VorbisReader(new MemoryStream(file)).ReadSamples);
    }

    static AudioClip? FromWav(byte[] file)
    {
        const int ChunkHeader = 8;
        int format = file.AsSpan().IndexOf("fmt "u8) + ChunkHeader, data = file.AsSpan().IndexOf("data"u8) + ChunkHeader;
        // IndexOf gives -1 for a missing chunk, so the sum is 7, below ChunkHeader.
        if (format < ChunkHeader || data < ChunkHeader) return null;
        if (BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(format + 14)) != 16) return null;

        // The declared size may exceed the file, so the end is capped at the file's; adding as
        // long keeps a size near 4294967295 from overflowing.
        int end = (int)Math.Min(file.Length, data + (long)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(data - 4)));
        int channels = BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(format + 2));
        int rate = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(format + 4));
        return new AudioClip(channels, rate, (end - data) / sizeof(short) / Math.Max(channels, 1), () =>
        {
            int position = data;
            return buffer =>
            {
                int count = Math.Min(buffer.Length, (end - position) / sizeof(short));
                for (int i = 0; i < count; i++, position += sizeof(short))
                    buffer[i] = BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(position)) / 32768f;
                return count;
            };
        });
    }
}

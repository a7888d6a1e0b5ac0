/*
 * Turns valid samples into damaged ones, drawing its choices from the one Random it is given.
 * Damage for a Sample either swaps numbers at known places or hands the payload to Damage for
 * bytes, which picks a way to cut, pad, overwrite or swap. The helpers write to new arrays, so the
 * samples, which are used again and again, stay as they were.
 */
using System.Buffers.Binary;
using System.Text;

namespace Zel.Tests.Hostile;

/// <summary>Cuts, pads and bit-flips messages, and swaps their numbers, texts, characters and pictures for awkward ones.</summary>
sealed class Mutator(Random dice)
{
    const int LongestPayload = ushort.MaxValue;

    static readonly string[] Texts =
    [
        "", " ", "\n", "|", "||", "|1|", "|99|x", "|-1|-9|x", "|x|y|z\n|", "#", "$", "%", "{0}", "0", "-1", "99999999999", "1.2.3.4",
        "19.0.0.1.0.0.5.9.-9", "2147483647.-2147483648.2147483647.3.2147483647.-1.4", "\0", "\u202E😀\u0301", "\n\n\n\n\n\n",
        "..", "/../../escaped", "\\..\\..\\escaped", "BOSS ", "BOSS x vừa xuất hiện tại ", "[", "]%", "--", new('9', 300),
        new('W', 5000), new(' ', 5000), new('\n', 5000), string.Join(' ', Enumerable.Repeat("dài", 6000)),
    ];

    static readonly byte[][] Pictures = [new Pixels(1, 1).ToPng(), new Pixels(1, 4000).ToPng(), new Pixels(5000, 1).ToPng()];

    static ReadOnlySpan<byte> PngSignature => Pictures[0].AsSpan(0, 8);

    public Sample Damage(Sample sample)
    {
        // The sub-command stays: each has samples of its own.
        int kept = Sample.Channels.Contains(sample.Command) ? 1 : 0;
        // One time in three there are 2 to 5 blows, since the upper bound of Next is exclusive.
        int blows = dice.Next(3) == 0 ? dice.Next(2, 6) : 1;
        // Decided once for all blows: swapping numbers keeps the length, so the places in Numbers
        // stay right, while other damage could shift them.
        bool aims = sample.Numbers.Count > kept && dice.Next(2) == 0;
        byte[] payload = sample.Payload;
        for (; blows > 0; blows--)
        {
            payload = aims ? SwapNumber(payload, sample.Numbers[dice.Next(kept, sample.Numbers.Count)])
                : [.. payload[..kept], .. Damage(payload[kept..])];
        }
        // Padding ends at 65,535 bytes unless the sample was longer already, and then at its own
        // length.
        return sample with { Payload = payload[..Math.Min(payload.Length, Math.Max(sample.Payload.Length, LongestPayload))] };
    }

    /// <summary>The sample with a 16-bit number written over it.</summary>
    public static Sample Numbered(Sample sample, int at, int number) =>
        sample with { Payload = Overwrite(sample.Payload, at, number, 2) };

    byte[] Damage(byte[] bytes)
    {
        if (bytes.Length == 0) return Filler();

        // A long message is mostly a picture or more of the same, and has its counts at the start.
        int at = dice.Next(dice.Next(2) == 0 ? bytes.Length : Math.Min(bytes.Length, 64));
        // Bit flips, texts and pictures have two chances in twelve each. Without a readable text,
        // or without a picture that has four bytes before it, the draw falls to the default, a
        // number at a random place.
        switch (dice.Next(12))
        {
            case 0: return bytes[..at];
            case 1: return [.. bytes[..at], .. Filler()];
            case 2: return [.. Overwrite(bytes, at, Extreme(1), 1), .. Filler()];
            case 3: return [.. bytes[..at], .. bytes[dice.Next(bytes.Length)..]];
            case 4 or 5: return Overwrite(bytes, at, bytes[at] ^ 1 << dice.Next(8), 1);
            case 6: return Overwrite(bytes, at, dice.Next(256), 1);
            case 7: return SwapCharacter(bytes);
            case 8 or 9 when TextsIn(bytes) is { Length: > 0 } texts: return SwapText(bytes, texts[dice.Next(texts.Length)]);
            case 10 or 11 when bytes.AsSpan().IndexOf(PngSignature) is >= sizeof(int) and var start: return SwapPicture(bytes, start);
            default: return SwapNumber(bytes, (at, Pick([1, 2, 4])));
        }
    }

    T Pick<T>(ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];

    long Extreme(int size)
    {
        // The largest signed number of that size: one byte shifts by 56 and gives 127, two shift
        // by 48 and give 32767. Its negative less one is the smallest, -128 for one byte.
        long largest = long.MaxValue >> 64 - 8 * size;
        return Pick([0, 0, 1, -1, -2, largest, largest - 1, -largest - 1, largest / 2, dice.Next(2, 12), dice.Next(256)]);
    }

    /// <summary>Enough equal bytes to make any count before them come true.</summary>
    byte[] Filler() => [.. Enumerable.Repeat(Pick<byte>([0, 0, 0, 1, 255]), Pick([8, 200, 8000]))];

    static byte[] Overwrite(byte[] bytes, int at, long value, int size)
    {
        byte[] copy = [.. bytes];
        // Big-endian: 258 in two bytes becomes 1, 2. Bytes that would fall beyond the end are
        // dropped, so the length never changes.
        for (int i = 0; i < size && at + i < copy.Length; i++) copy[at + i] = (byte)(value >> 8 * (size - 1 - i));
        return copy;
    }

    byte[] SwapNumber(byte[] bytes, (int At, int Size) number) => Overwrite(bytes, number.At, Extreme(number.Size), number.Size);

    byte[] SwapCharacter(byte[] bytes)
    {
        int[] characters = [Sample.Me, Sample.Other, Sample.Boss];
        int[] places = [.. Enumerable.Range(0, Math.Max(0, bytes.Length - 3))
            .Where(at => characters.Contains(BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at))))];
        // Without an id to swap it cuts the last byte off; Damage has already dealt with empty
        // input.
        return places.Length == 0 ? bytes[..^1] : Overwrite(bytes, Pick<int>(places), Pick<int>(characters), sizeof(int));
    }

    /// <summary>
    /// The old text goes together with its two length bytes, and Text writes a new length along
    /// with the new text.
    /// </summary>
    byte[] SwapText(byte[] bytes, (int At, int Length) text) =>
        new Packet().Raw(bytes.AsSpan(..text.At)).Text(Pick<string>(Texts)).Raw(bytes.AsSpan(text.At + 2 + text.Length)).ToArray();

    /// <summary>Puts another picture in the place of one that follows its 32-bit length.</summary>
    byte[] SwapPicture(byte[] bytes, int start)
    {
        // The four bytes before the picture may be no length at all, or be damaged by an earlier
        // blow, hence the clamp to what is left.
        int length = Math.Clamp(BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(start - sizeof(int))), 0, bytes.Length - start);
        return new Packet().Raw(bytes.AsSpan(0, start - sizeof(int))).Blob(Pick<byte[]>(Pictures))
            .Raw(bytes.AsSpan(start + length)).ToArray();
    }

    /// <summary>The places where a 16-bit length is followed by so many bytes of readable text.</summary>
    static (int At, int Length)[] TextsIn(byte[] bytes) =>
    [
        .. Enumerable.Range(0, Math.Max(0, bytes.Length - 2))
            .Select(at => (At: at, Length: bytes[at] << 8 | bytes[at + 1]))
            .Where(text => text.Length is > 0 and < 400 && text.At + 2 + text.Length <= bytes.Length
                && Encoding.UTF8.GetString(bytes, text.At + 2, text.Length).All(c => c is '\n' or (>= ' ' and < '\uFFFD'))),
    ];
}

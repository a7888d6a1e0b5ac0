using System.Text;

namespace Zel.Practice;

/// <summary>Bytes being built, big-endian. Numbers are cut to their low bits; every call returns the packet.</summary>
/// <param name="command">The command that it is sent under; of no meaning for a block inside another packet.</param>
public sealed class Packet(int command = 0)
{
    readonly List<byte> bytes = [];

    /// <summary>A packet of a channel, starting with its sub-command.</summary>
    public Packet(int channel, int sub) : this(channel) => Byte(sub);

    public int Command { get; } = (sbyte)command;

    /// <summary>Where each number was written, for tests that damage packets.</summary>
    public List<(int At, int Size)> Numbers { get; } = [];

    public byte[] ToArray() => [.. bytes];

    public Packet Byte(int value) => Number(value, 1);

    public Packet Bool(bool value) => Byte(value ? 1 : 0);

    public Packet Short(int value) => Number(value, 2);

    public Packet Int(int value) => Number(value, 4);

    public Packet Long(long value) => Number(value, 8);

    public Packet Text(string value) => Short(Encoding.UTF8.GetByteCount(value)).Raw(Encoding.UTF8.GetBytes(value));

    public Packet Raw(ReadOnlySpan<byte> value)
    {
        bytes.AddRange(value);
        return this;
    }

    /// <summary>A 32-bit length and the bytes.</summary>
    public Packet Blob(ReadOnlySpan<byte> value) => Int(value.Length).Raw(value);

    /// <summary>The entries, without a count.</summary>
    public Packet Each<T>(IEnumerable<T> entries, Action<Packet, T> write)
    {
        foreach (T entry in entries) write(this, entry);
        return this;
    }

    /// <summary>A one-byte count and the entries.</summary>
    public Packet List<T>(IReadOnlyCollection<T> entries, Action<Packet, T> write) => Byte(entries.Count).Each(entries, write);

    /// <summary>A 16-bit count and the entries.</summary>
    public Packet LongList<T>(IReadOnlyCollection<T> entries, Action<Packet, T> write) => Short(entries.Count).Each(entries, write);

    Packet Number(long value, int size)
    {
        Numbers.Add((bytes.Count, size));
        for (int i = size - 1; i >= 0; i--) bytes.Add((byte)(value >> 8 * i));
        return this;
    }
}

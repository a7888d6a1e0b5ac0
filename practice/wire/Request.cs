using System.Text;

namespace Zel.Practice;

/// <summary>A message that a client sent.</summary>
/// <param name="Peer">The connection that it came on.</param>
/// <param name="Command">A signed byte.</param>
/// <param name="Payload">For a channel, it starts with the sub-command.</param>
public sealed record Request(Peer Peer, int Command, byte[] Payload)
{
    /// <summary>The first payload byte, signed; null when there is none.</summary>
    public int? Sub => Payload.Length > 0 ? (sbyte)Payload[0] : null;

    /// <summary>The payload as upper-case hexadecimal pairs with blanks between.</summary>
    public string Hex => BitConverter.ToString(Payload).Replace('-', ' ');

    public PacketReader Read() => new(Payload);

    public override string ToString() => $"{Command}: {Hex}".TrimEnd();
}

/// <summary>Reads a payload from its start. Reading past the end throws.</summary>
public sealed class PacketReader(byte[] payload)
{
    int position;

    public int Left => payload.Length - position;

    public int Byte() => (sbyte)Number(1);

    public int UnsignedByte() => (int)Number(1);

    public bool Bool() => Byte() != 0;

    public int Short() => (short)Number(2);

    public int Int() => (int)Number(4);

    public string Text() => Encoding.UTF8.GetString(Raw((int)Number(2)));

    public byte[] Raw(int count) => payload[position..(position += count)];

    long Number(int size) => Raw(size).Aggregate(0L, (value, next) => value << 8 | next);
}

using System.Buffers.Binary;
using System.Text;

namespace Zel.Client.Net;

/// <summary>Builds what <see cref="myReader"/> reads. Numbers are cut to their low bits.</summary>
public class myWriter
{
    byte[] buffer = new byte[32];
    int posWrite;

    /// <summary>The bytes written so far, valid until the next write.</summary>
    public ReadOnlySpan<byte> written => buffer.AsSpan(0, posWrite);

    public void writeByte(int value) => append(1)[0] = (byte)value;

    public void writeBoolean(bool value) => writeByte(value ? 1 : 0);

    public void writeShort(int value) => BinaryPrimitives.WriteInt16BigEndian(append(2), (short)value);

    public void writeInt(int value) => BinaryPrimitives.WriteInt32BigEndian(append(4), value);

    public void writeChar(char value) => writeShort(value & 0xFF);

    public void writeUTF(string value)
    {
        int length = Encoding.UTF8.GetByteCount(value);
        writeShort(length);
        Encoding.UTF8.GetBytes(value, append(length));
    }

    public void write(ReadOnlySpan<byte> value) => value.CopyTo(append(value.Length));

    /// <summary>A copy of the bytes written, or null when there are none.</summary>
    public byte[]? getData() => posWrite == 0 ? null : written.ToArray();

    Span<byte> append(int count)
    {
        if (posWrite + count > buffer.Length) Array.Resize(ref buffer, Math.Max(posWrite + count, buffer.Length * 2));
        posWrite += count;
        return buffer.AsSpan(posWrite - count, count);
    }
}

using System.Buffers.Binary;
using System.IO;
using System.Text;

namespace Zel.Client.Net;

/// <summary>Reads the big-endian format of messages, records and packaged data. Reading past the end throws.</summary>
public class myReader(byte[] buffer)
{
    int posRead;
    int posMark;

    public int available() => buffer.Length - posRead;

    public void mark() => posMark = posRead;

    public void reset() => posRead = posMark;

    public int readByte() => (sbyte)take(1)[0];

    public int readUnsignedByte() => take(1)[0];

    public int readShort() => BinaryPrimitives.ReadInt16BigEndian(take(2));

    public int readUnsignedShort() => BinaryPrimitives.ReadUInt16BigEndian(take(2));

    public int readInt() => BinaryPrimitives.ReadInt32BigEndian(take(4));

    /// <summary>Four bytes, in spite of the name.</summary>
    public int readInt3Byte() => readInt();

    public long readLong() => BinaryPrimitives.ReadInt64BigEndian(take(8));

    /// <summary>True for 1 to 127 only: 0x80 to 0xFF are negative, and false.</summary>
    public bool readBool() => readByte() > 0;

    public bool readBoolean() => readBool();

    public string readUTF() => Encoding.UTF8.GetString(take(readShort()));

    /// <summary>The next signed byte, or -1 at the end.</summary>
    public virtual int read() => available() > 0 ? readByte() : -1;

    public byte[] readBytes(int count) => take(count).ToArray();

    /// <summary>A copy of the bytes not read yet. They stay unread.</summary>
    public byte[] peekRest() => buffer[posRead..];

    /// <summary>Returns a count that came from outside, once it is sure that so many entries can still follow.</summary>
    public int checkCount(int count, int minBytesEach = 1) =>
        count >= 0 && (long)count * minBytesEach <= available()
            ? count
            : throw new EndOfStreamException($"A count of {count} does not fit in the {available()} bytes left.");

    /// <summary>Reads <paramref name="count"/> entries of at least one byte each.</summary>
    public T[] readArray<T>(int count, Func<myReader, T> readEntry)
    {
        var entries = new T[checkCount(count)];
        for (int i = 0; i < count; i++) entries[i] = readEntry(this);
        return entries;
    }

    /// <summary>Reads records until the bytes run out. A last record cut short is how such a list ends: it is dropped, and
    /// only traced, with <paramref name="endTrace"/> when one is given.</summary>
    public void readUntilEnd(Action<myReader> readRecord, string? endTrace = null)
    {
        if (readOptional(r => { while (r.available() > 0) readRecord(r); }) is { } end && endTrace != null)
        {
            Cout.println(endTrace + end);
        }
    }

    /// <summary>Reads fields that a message may leave out at its end. When they are cut short, the rest is not read, and
    /// the reason is returned; null when all of them came.</summary>
    public string? readOptional(Action<myReader> readFields)
    {
        try
        {
            readFields(this);
            return null;
        }
        catch (EndOfStreamException e)
        {
            return e.Message;
        }
    }

    public int[] readSignedBytes(int count) => readArray(count, static r => r.readByte());

    public int[] readShorts(int count) => readArray(count, static r => r.readShort());

    public string[] readUTFs(int count) => readArray(count, static r => r.readUTF());

    ReadOnlySpan<byte> take(int count)
    {
        if (count < 0 || count > available())
        {
            posRead = buffer.Length;
            throw new EndOfStreamException(" loi doc sbyte eof ");
        }
        posRead += count;
        return buffer.AsSpan(posRead - count, count);
    }
}

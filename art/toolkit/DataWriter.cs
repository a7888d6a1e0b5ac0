using System.Text;

namespace Zel.Art.Toolkit;

/// <summary>Builds a big-endian data file.</summary>
sealed class DataWriter
{
    readonly List<byte> bytes = [];

    public DataWriter Byte(params ReadOnlySpan<int> values) => Write(values, 1);

    public DataWriter Short(params ReadOnlySpan<int> values) => Write(values, 2);

    public DataWriter Int(params ReadOnlySpan<int> values) => Write(values, 4);

    public DataWriter Text(string text)
    {
        Short(Encoding.UTF8.GetByteCount(text));
        bytes.AddRange(Encoding.UTF8.GetBytes(text));
        return this;
    }

    public static implicit operator byte[](DataWriter writer) => [.. writer.bytes];

    DataWriter Write(ReadOnlySpan<int> values, int width)
    {
        foreach (int value in values)
        {
            for (int shift = 8 * (width - 1); shift >= 0; shift -= 8) bytes.Add((byte)(value >> shift));
        }
        return this;
    }
}

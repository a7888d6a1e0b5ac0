/*
 * Collects numbers as bytes in one growing list; each call returns the same writer for chaining,
 * and conversion to an array copies the bytes.
 */
using System.Text;

namespace Zel.Art.Toolkit;

/// <summary>Builds a big-endian data file.</summary>
sealed class DataWriter
{
    readonly List<byte> bytes = [];

    public DataWriter Byte(params ReadOnlySpan<int> values) => Write(values, 1);

    public DataWriter Short(params ReadOnlySpan<int> values) => Write(values, 2);

    public static implicit operator byte[](DataWriter writer) => [.. writer.bytes];

    DataWriter Write(ReadOnlySpan<int> values, int width)
    {
        foreach (int value in values)
        {
            // Counting the shift down puts the high byte first: Short(258) adds 1, then 2.
            for (int shift = 8 * (width - 1); shift >= 0; shift -= 8) bytes.Add((byte)(value >> shift));
        }
        return this;
    }
}

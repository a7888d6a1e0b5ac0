namespace Zel.Client.Panels;

/// <summary>A number that appears with grouped digits in an interpolated text, without a string being made for it.</summary>
public readonly struct Grouped(long value) : ISpanFormattable
{
    public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider) =>
        value.TryFormat(destination, out charsWritten, "N0", TarnikUtil.pointGroups);

    public string ToString(string? format, IFormatProvider? formatProvider) => TarnikUtil.getMoneys(value);
}

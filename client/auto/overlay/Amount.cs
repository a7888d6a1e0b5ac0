namespace Zel.Client.Auto;

/// <summary>A number as the overlay writes it. It formats itself into a text being drawn, without allocating.</summary>
public readonly struct Amount : ISpanFormattable
{
    readonly long value, wordsFrom;

    Amount(long value, long wordsFrom) => (this.value, this.wordsFrom) = (value, wordsFrom);

    /// <summary>Always in grouped digits.</summary>
    public static Amount Money(long value) => new(value, long.MaxValue);

    /// <summary>From ten million up in words: 12 triệu, 2 tỉ 5 triệu.</summary>
    public static Amount formatDame(long value) => new(value, 10 * Res.Million);

    /// <summary>In words only from a hundred billion up.</summary>
    public static Amount formatHPBOSS(long value) => new(value, 100 * Res.Billion);

    public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider)
    {
        if (value < wordsFrom) return value.TryFormat(destination, out charsWritten, "N0", TarnikUtil.pointGroups);
        long billions = value / Res.Billion, millions = value % Res.Billion / Res.Million;
        if (billions == 0) return destination.TryWrite($"{millions} triệu", out charsWritten);
        if (millions == 0) return destination.TryWrite($"{billions} tỉ", out charsWritten);
        return destination.TryWrite($"{billions} tỉ {millions} triệu", out charsWritten);
    }

    public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

    public override string ToString() => $"{this}";
}

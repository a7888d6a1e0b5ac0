namespace Zel.Client.Device;

/// <summary>Reads tables by indexes that come from the server.</summary>
public static class Lookup
{
    /// <summary>The entry at the index; null (or 0) when the table is absent or the index lies outside it.</summary>
    public static T? at<T>(this T[]? table, int index) =>
        table != null && (uint)index < (uint)table.Length ? table[index] : default;
}

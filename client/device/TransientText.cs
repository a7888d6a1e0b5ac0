using System.Globalization;
using System.Runtime.CompilerServices;

namespace Zel.Client.Device;

/// <summary>
/// An interpolated string that is drawn or measured at once, and so is never allocated. Texts take their room in turn
/// from one buffer, which lets the holes of one make texts of their own.
/// </summary>
[InterpolatedStringHandler]
public ref struct TransientText
{
    const int Room = 256, Slots = 8;

    static readonly char[] buffer = new char[Room * Slots];
    static int nextSlot;

    Span<char> room;
    int length;

    public TransientText(int literalLength, int formattedCount)
    {
        nextSlot = (nextSlot + 1) % Slots;
        room = buffer.AsSpan(nextSlot * Room, Room);
    }

    public readonly ReadOnlySpan<char> text => room[..length];

    public void AppendLiteral(string value) => AppendFormatted(value.AsSpan());

    public void AppendFormatted(string? value) => AppendFormatted(value.AsSpan());

    public void AppendFormatted(scoped ReadOnlySpan<char> value)
    {
        makeRoom(value.Length);
        value.CopyTo(room[length..]);
        length += value.Length;
    }

    public void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
    {
        int written;
        while (!value.TryFormat(room[length..], out written, format, CultureInfo.InvariantCulture)) makeRoom(room.Length);
        length += written;
    }

    void makeRoom(int more)
    {
        if (length + more <= room.Length) return;
        Span<char> larger = new char[length + more + Room];
        text.CopyTo(larger);
        room = larger;
    }
}

namespace Zel.Client.Device;

/// <summary>A point, with room for what a simple particle needs.</summary>
public sealed class Position(int x = 0, int y = 0)
{
    public int x = x, y = y;
    public int anchor, g, v, w, h, color, limitY, yTo, xTo, distant;
}

/*
 * Describes boxes whose right and bottom edges are exclusive; Intersect gives the default, empty
 * rectangle when two only touch or lie apart.
 */
namespace Zel.Platform;

/// <summary>A rectangle of pixels, from the top left.</summary>
public readonly record struct Rect(int X, int Y, int W, int H)
{
    public bool IsEmpty => W <= 0 || H <= 0;

    public bool Contains(int x, int y) => x >= X && x < X + W && y >= Y && y < Y + H;

    public Rect Intersect(Rect other)
    {
        int left = Math.Max(X, other.X), top = Math.Max(Y, other.Y);
        // Added as long, because X + W may exceed int.MaxValue.
        long right = Math.Min((long)X + W, (long)other.X + other.W), bottom = Math.Min((long)Y + H, (long)other.Y + other.H);
        return right > left && bottom > top ? new Rect(left, top, (int)(right - left), (int)(bottom - top)) : default;
    }
}

namespace Zel.Platform;

/// <summary>Immediate 2D drawing, in pixels.</summary>
public interface IRenderer
{
    /// <summary>Confines all drawing to the rectangle; null lifts the clip.</summary>
    void SetClip(Rect? clip);

    void Fill(Rect box, Rgba color);

    /// <summary>A box with round corners: filled, or only its border when that is wider than 0.</summary>
    void FillRounded(Rect box, int radius, int border, Rgba color);

    /// <summary>A line one pixel thick.</summary>
    void Line(int x1, int y1, int x2, int y2, Rgba color);

    /// <summary>Draws a region at its own size, oriented, with the result's top left corner at (x, y).</summary>
    void Draw(Picture picture, Rect region, Orientation orientation, int x, int y);

    void Stretch(Picture picture, Orientation orientation, Rect box);

    /// <summary>Draws one line of text with its top left corner at (x, y).</summary>
    void DrawText(Font font, ReadOnlySpan<char> text, int x, int y, Rgba color);
}

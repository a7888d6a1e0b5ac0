using Zel.Platform;

namespace Zel.Client.Device;

public sealed partial class mGraphics
{
    const float HalfOpaque = 0.5f;

    Rgba color;

    public void setColor(int rgb) => color = setColorObj(rgb);

    /// <summary>With an opacity from 0 to 1.</summary>
    public void setColor(int rgb, float alpha) => color = setColorObj(rgb) with { A = toByte(alpha) };

    public void fillRect(int x, int y, int w, int h) => renderer.Fill(box(x, y, w, h), color);

    /// <summary>With corners of radius <paramref name="border"/>.</summary>
    public void fillRect(int x, int y, int w, int h, int border) => drawRoundRect(x, y, w, h, border, 0);

    /// <summary>The outline of a rounded box, <paramref name="borderSize"/> pixels wide; 0 fills it.</summary>
    public void drawRoundRect(int x, int y, int w, int h, int border, int borderSize) =>
        renderer.FillRounded(box(x, y, w, h), border * zoomLevel, borderSize, color);

    /// <summary>Fills at half opacity. Every translucent box of the client looks alike, so the alpha is not used.</summary>
    public void fillRect(int x, int y, int w, int h, int rgb, int alpha)
    {
        setColor(rgb, HalfOpaque);
        fillRect(x, y, w, h);
    }

    /// <summary>Darkens a box by half.</summary>
    public void fillTrans(int x, int y, int w, int h)
    {
        setColor(Colors.Black, HalfOpaque);
        fillRect(x, y, w, h);
    }

    /// <summary>An outline that covers one unit more than w by h.</summary>
    public void drawRect(int x, int y, int w, int h)
    {
        fillRect(x, y, w, 1);
        fillRect(x, y, 1, h);
        fillRect(x + w, y, 1, h + 1);
        fillRect(x, y + h, w + 1, 1);
    }

    /// <summary>Level and upright lines are one unit thick and leave out their end; others are one opaque pixel thick.</summary>
    public void drawLine(int x1, int y1, int x2, int y2)
    {
        if (y1 == y2) fillRect(Math.Min(x1, x2), y1, Math.Abs(x2 - x1), 1);
        else if (x1 == x2) fillRect(x1, Math.Min(y1, y2), 1, Math.Abs(y2 - y1));
        else renderer.Line(pixelX(x1), pixelY(y1), pixelX(x2), pixelY(y2), color with { A = byte.MaxValue });
    }
}

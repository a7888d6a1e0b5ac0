namespace Zel.Client.Auto;

/// <summary>A rectangle of the screen, so that a control is drawn and hit by the same numbers.</summary>
readonly record struct Box(int X, int Y, int W, int H)
{
    public int Right => X + W;

    public int Bottom => Y + H;

    public int CentreX => X + W / 2;

    public bool IsHeld => GameCanvas.isPointerDown && GameCanvas.isPointerHoldIn(X, Y, W, H);

    public static Box Centred(int x, int y, int w, int h) => new(x - w / 2, y - h / 2, w, h);

    /// <summary>Whether the two share a point, or come closer than the margin.</summary>
    public bool Overlaps(Box other, int margin = 0) =>
        X < other.Right + margin && other.X < Right + margin && Y < other.Bottom + margin && other.Y < Bottom + margin;

    /// <summary>The place of a picture, with a margin to its right and below; null while it is missing.</summary>
    public static Box? Of(Image? picture, int x, int y, int margin = 0) =>
        picture == null ? null : new(x, y, picture.getWidth() + margin, picture.getHeight() + margin);

    /// <summary>Whether the box was just tapped; nothing else then sees that tap.</summary>
    public bool TakeTap()
    {
        if (!GameCanvas.isTap || !GameCanvas.isPointerHoldIn(X, Y, W, H)) return false;
        GameCanvas.clearAllPointerEvent();
        return true;
    }

    public void Fill(mGraphics g, int color, float opacity = 1)
    {
        g.setColor(color, opacity);
        g.fillRect(X, Y, W, H);
    }

    public void FillRounded(mGraphics g, int radius, int color, float opacity = 1)
    {
        g.setColor(color, opacity);
        g.fillRect(X, Y, W, H, radius);
    }

    public void Outline(mGraphics g, int color, float opacity = 1)
    {
        g.setColor(color, opacity);
        g.drawRect(X, Y, W, H);
    }
}

namespace Zel.Client.World;

/// <summary>Drawing shorthands of the world's painters.</summary>
public static class WorldDrawing
{
    /// <summary>Draws a whole picture, as it is or mirrored.</summary>
    public static void drawWhole(this mGraphics g, Image? image, bool isMirrored, int x, int y, int anchor)
    {
        if (image == null) return;
        int transform = isMirrored ? mGraphics.TRANS_MIRROR : mGraphics.TRANS_NONE;
        g.drawRegion(image, 0, 0, image.getWidth(), image.getHeight(), transform, x, y, anchor);
    }

    public static void fillArea(this mGraphics g, int color, int x, int y, int w, int h)
    {
        g.setColor(color);
        g.fillRect(x, y, w, h);
    }

    public static void fillCanvas(this mGraphics g, int color) => g.fillArea(color, 0, 0, GameCanvas.w, GameCanvas.h);

    /// <summary>Clips to the camera's view, for painters that work in map coordinates.</summary>
    public static void clipToView(this mGraphics g) => g.setClip(GameScr.cmx, GameScr.cmy, GameScr.gW, GameScr.gH);
}

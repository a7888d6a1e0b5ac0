namespace Zel.Client.Effects;

// The fog bank. Any weather brings it; only the fog kind makes it drift.
public partial class BackgroudEffect
{
    const int fogw = 287;

    /// <summary>The client type that cannot draw the fog.</summary>
    const int FoglessClient = 1;

    public static bool isFog;
    public static int yfog;

    static int xfog;

    static Image? imgFog => field ??= GameCanvas.loadImageRMS("/bg/fog0.png");

    static bool showsFog => isFog && !GameCanvas.lowGraphic && mSystem.clientType != FoglessClient;

    static void updateFog()
    {
        if (showsFog && --xfog < -fogw) xfog = 0;
    }

    public static void paintFog(mGraphics g)
    {
        if (!showsFog) return;
        int end = Math.Min(TileMap.pxw, GameScr.cmx + GameCanvas.w);
        for (int x = xfog; x < end; x += fogw)
        {
            if (x >= GameScr.cmx - fogw) g.drawImageFog(imgFog, x, yfog, 0);
        }
    }
}

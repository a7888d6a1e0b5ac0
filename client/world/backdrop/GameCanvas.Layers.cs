namespace Zel.Client.App;

/// <summary>Paints one layer of a landscape: its picture repeated across the screen, the fills around it, its props.</summary>
public partial class GameCanvas
{
    const int NoFill = -1;

    /// <summary>The dragon or the fireworks have darkened the sky.</summary>
    static bool isSkyDark => GameScr.gI().isOrvaneXuatHien || GameScr.gI().isFireWorks;

    static bool isHDVersion() => mGraphics.zoomLevel > 1;

    /// <summary>How far a layer rises as the camera sinks: the less, the greater its depth. Depth 0 stays put.</summary>
    static int riseAt(int depth) => depth == 0 ? 0 : Math.Min(GameScr.cmy, h) >> depth;

    /// <summary>Fills a rectangle whose top rises with the layers of that depth.</summary>
    static void fillRect(mGraphics g, int color, int x, int y, int w, int h, int detalY) =>
        g.fillArea(color, x, y - riseAt(detalY), w, h + riseAt(detalY));

    /// <summary>A layer with the colour of its own bottom edge below it.</summary>
    static void paintGrounded(mGraphics g, int layer, int depth) =>
        paintBackgroundtLayer(g, layer, depth, NoFill, colorBotton[layer - 1]);

    /// <summary>Layers count from 1, the nearest. The colours fill the room above and below the layer.</summary>
    static void paintBackgroundtLayer(mGraphics g, int layer, int deltaY, int color1 = NoFill, int color2 = NoFill)
    {
        // One bad layer leaves the others standing, each where its landscape has moved it.
        (int translateX, int translateY) = (g.getTranslateX(), g.getTranslateY());
        try
        {
            paintLayer(g, layer, deltaY, color1, color2);
        }
        catch (Exception e)
        {
            Guard.report("Loi ham paint bground: ", e);
            g.translate(translateX - g.getTranslateX(), translateY - g.getTranslateY());
        }
    }

    static void paintLayer(mGraphics g, int layer, int deltaY, int color1, int color2)
    {
        int i = layer - 1;
        bool isFarthest = layer == imgBG.Length;
        if (isFarthest && isSkyDark)
        {
            paintDarkSky(g);
            return;
        }
        if (imgBG.at(i) is not { } picture) return;

        moveX[i] += landscape.moveXSpeed.at(i);
        int speed = landscape.layerSpeed[i];
        int scroll = (moveX[i] + GameScr.cmx) >> speed;
        int top = yb[i] - riseAt(deltaY);
        tileAcross(g, picture, speed == 0 ? 0 : scroll, top);
        if (color1 != NoFill) fillAbove(g, i, color1, deltaY, isFarthest);
        if (color2 != NoFill) fillBelow(g, i, color2, deltaY);
        if (isWorldShown) paintLayerProps(g, layer);
        EffecMn.paintBackGroundUnderLayer(g, -scroll, top + bgH[i], i);
    }

    static void tileAcross(mGraphics g, Image picture, int scroll, int y)
    {
        int width = picture.getWidth();
        if (width <= 0) return;
        for (int x = -((scroll % width + width) % width); x < GameScr.gW; x += width) g.drawImage(picture, x, y);
    }

    static void fillAbove(mGraphics g, int i, int color, int depth, bool isFarthest)
    {
        int from = isFarthest ? 0 : yb[i - 1] + bgH[i - 1];
        int rise = isFarthest ? riseAt(depth) : 0;
        fillRect(g, color, 0, from - rise, GameScr.gW, yb[i] - from, depth);
    }

    static void fillBelow(mGraphics g, int i, int color, int depth)
    {
        int from = yb[i] + bgH[i];
        int to = i == 0 ? GameScr.gH : yb[i - 1] + 80;
        fillRect(g, color, 0, from, GameScr.gW, to - from, depth);
    }

    static void paintDarkSky(mGraphics g)
    {
        g.fillCanvas(GameScr.gI().mautroi);
        if (typeBg is Landscape.Coast or Landscape.Swamp or Landscape.Valley) drawSuns(g);
        if (GameScr.gI().isFireWorks && !lowGraphic) FireWorkEff.paint(g);
    }

    static void paintLayerProps(mGraphics g, int layer)
    {
        int scroll = GameScr.cmx >> landscape.layerSpeed[layer - 1];
        if (layer == 3 && TileMap.mapID == MapIds.TreeColumn) paintTreeColumn(g, 300 - scroll);
        if (layer != 1) return;
        if (typeBg == Landscape.Night) g.drawImage(imgSun2, 400 - scroll, yb[0] - riseAt(2) + 30, StaticObj.BOTTOM_HCENTER);
        if (typeBg == Landscape.WhiteVoid) paintMirroredIsland(g, 200 - scroll, yb[0] + 30 - riseAt(3));
    }

    static void paintTreeColumn(mGraphics g, int x)
    {
        int height = imgCaycot?.getHeight() ?? 0;
        if (height <= 0) return;
        for (int copy = 0; copy < TileMap.pxh / height; copy++) g.drawImage(imgCaycot, x, copy * height - riseAt(3));
    }

    static void paintMirroredIsland(mGraphics g, int x, int y)
    {
        g.drawImage(imgBG[1], x, y);
        g.drawWhole(imgBG[1], isMirrored: true, x + bgW[1], y, StaticObj.TOP_LEFT);
    }
}

/*
 * Fills the canvas behind the map. paintBGGameScr picks a flat colour, the plain picture until a
 * landscape is loaded, an indoor colour, or the layers of typeBg. Landscape painters go from the
 * highest layer number down, since later drawing covers earlier, with suns and far effects in
 * between. loadBG must first have set the pictures, edge colours and rows for as many layers as
 * the painter indexes.
 */
namespace Zel.Client.App;

/// <summary>Paints the backdrop: for each type of landscape, its layers from the farthest to the nearest.</summary>
public partial class GameCanvas
{
    static bool isWorldShown => currentScreen is GameScr;

    public static void paintBGGameScr(mGraphics g)
    {
        if (!isLoadBGok) g.fillCanvas(Colors.Black);
        if (Char.isLoadingMap) return;
        // Backdrops are laid out in screen coordinates and apply cmx and cmy themselves, so the
        // caller's translation is undone first.
        g.translate(-g.getTranslateX(), -g.getTranslateY());
        try
        {
            if (ModFunc.GiamDungLuong) g.fillCanvas(ModFunc.GetColor());
            else if (!paintBG) paintPlainBackdrop(g);
            else if (isWorldShown && indoorColor() is { } color) g.fillCanvas(color);
            else paintLandscape(g);
        }
        catch (Exception e)
        {
            // Errors inside a layer are caught in paintBackgroundtLayer. Those that arrive here
            // arise around it, such as colorTop[3] with only three layers, and may leave
            // paintHighSky's shift in place, hence the reset before the fill.
            Guard.report("paint background", e);
            resetTrans(g);
            g.fillCanvas(Colors.Black);
            g.drawImageScale(ModFunc.imgBg, 0, 0, w, h, 0);
        }
    }

    /// <summary>
    /// Null lets the landscape be painted. The arms are tried in order, so a double map is black
    /// even if it is GreyCave.
    /// </summary>
    static int? indoorColor() => TileMap.mapID switch
    {
        MapIds.Quaking or 115 or 117 or 118 or MapIds.GrelmEgg => Colors.Black,
        _ when TileMap.isMapDouble => Colors.Black,
        MapIds.GreyCave => 0x676767,
        _ => null,
    };

    static void paintPlainBackdrop(mGraphics g)
    {
        g.fillCanvas(0x235653);
        if (tam == null) return;
        // The picture sinks one row for every 8 of cmy: at cmy 80 its top is at hh - 40.
        int top = (GameScr.cmy >> 3) + hh - 50;
        tileAcross(g, tam, GameScr.cmx >> 2, top);
        g.fillArea(0x4D9677, 0, top + tam.getHeight(), GameScr.gW, h);
    }

    static void paintLandscape(mGraphics g)
    {
        // Under the layers, so that a tall screen or a missing picture never shows what an earlier frame left.
        g.fillCanvas(typeBg is Landscape.WhiteVoid or Landscape.Underworld ? skyColor : colorBotton[^1]);
        switch (typeBg)
        {
            case Landscape.OpenCountry: paintOpenCountry(g); break;
            case Landscape.Forest: paintForest(g); break;
            case Landscape.Coast or Landscape.SecondCoast: paintCoast(g); break;
            case Landscape.HighSky: paintHighSky(g); break;
            case Landscape.Swamp: paintSwamp(g); break;
            case Landscape.Terraces: paintTerraces(g); break;
            case Landscape.Lagoon: paintLagoon(g); break;
            case Landscape.Valley: paintValley(g); break;
            case Landscape.Desert: paintDesert(g); break;
            case Landscape.Ruins: paintRuins(g); break;
            case Landscape.DuskSky: paintDuskSky(g); break;
            case Landscape.Night: paintNight(g); break;
            case Landscape.CloudSea: paintCloudSea(g); break;
            case Landscape.WhiteVoid: paintWhiteVoid(g); break;
            case Landscape.Underworld: paintUnderworld(g); break;
            default: paintOpenCountry(g); break;
        }
    }

    /// <summary>
    /// Also serves the types without a case of their own, so the sun depends on typeBg. The third
    /// argument is a shift: at cmy 320, on a canvas at least that high, layer 4 rises 320 &gt;&gt;
    /// 6 = 5 rows and layer 1 rises 320 &gt;&gt; 2 = 80.
    /// </summary>
    static void paintOpenCountry(mGraphics g)
    {
        paintBackgroundtLayer(g, 4, 6, colorTop[3], colorBotton[3]);
        if (typeBg == Landscape.SmallSuns) drawSmallSuns(g);
        else if (typeBg != Landscape.OpenCountry) drawSun1(g);
        paintGrounded(g, 3, 4);
        paintGrounded(g, 2, 3);
        paintGrounded(g, 1, 2);
    }

    static void paintForest(mGraphics g)
    {
        paintBackgroundtLayer(g, 4, 6);
        paintBackgroundtLayer(g, 3, 3);
        fillRect(g, colorTop[2], 0, -(GameScr.cmy >> 5), GameScr.gW, yb[2], 5);
        // fillRect raises only the top edge; the bottom stays at y + h. Layers 2 and 1 are then
        // painted over this band.
        fillRect(g, colorBotton[2], 0, yb[2] + bgH[2] - (GameScr.cmy >> 3), GameScr.gW, 70, 3);
        paintBackgroundtLayer(g, 2, 2);
        paintGrounded(g, 1, 1);
    }

    static void paintCoast(mGraphics g)
    {
        paintBackgroundtLayer(g, 5, 10, colorTop[4], colorBotton[4]);
        paintBackgroundtLayer(g, 4, 8, NoFill, colorTop[2]);
        paintGrounded(g, 3, 5);
        paintGrounded(g, 2, 2);
        paintGrounded(g, 1, 1);
    }

    static void paintHighSky(mGraphics g)
    {
        // Ties the layers to the map at full camera speed. Layer 1 ends at gH23 + 10, so after the
        // shift its bottom is on screen row 335 - cmy, whatever gH23 is.
        int lift = GameScr.cmy + GameScr.gH23 - 325;
        g.translate(0, -lift);
        paintSkyBand(g, isSkyDark ? GameScr.gI().mautroi : colorTop[2], lift - (GameScr.cmy >> 3), yb[2]);
        paintGrounded(g, 3, 2);
        paintBackgroundtLayer(g, 2, 0);
        paintGrounded(g, 1, 0);
        g.translate(0, lift);
    }

    static void paintDuskSky(mGraphics g)
    {
        int lift = GameScr.cmy + GameScr.gH23 - 380;
        GameScr world = GameScr.gI();
        g.translate(0, -lift);
        paintSkyBand(g, world.isOrvaneXuatHien ? world.mautroi : colorTop[1], lift - (GameScr.cmy >> 2), yb[1]);
        paintGrounded(g, 2, 2);
        drawSuns(g);
        paintBackgroundtLayer(g, 1, 0);
        g.translate(0, lift);
    }

    /// <summary>
    /// The lower edge is 100 rows below layerTop, because top cancels out; the layer painted next
    /// covers the overlap.
    /// </summary>
    static void paintSkyBand(mGraphics g, int color, int top, int layerTop) =>
        fillRect(g, color, 0, top, GameScr.gW, layerTop + 100 - top, 2);

    static void paintSwamp(mGraphics g)
    {
        paintBackgroundtLayer(g, 4, 7, colorTop[3]);
        paintBackgroundtLayer(g, 3, 3, NoFill, isHDVersion() ? colorBotton[2] : colorTop[1]);
        paintBackgroundtLayer(g, 2, 2, colorTop[1], colorBotton[1]);
        paintGrounded(g, 1, 1);
    }

    static void paintTerraces(mGraphics g)
    {
        paintBackgroundtLayer(g, 4, 15, colorTop[3]);
        drawSun1(g);
        drawSun1(g, 100, 10);
        drawSun2(g);
        paintBackgroundtLayer(g, 3, 10);
        paintBackgroundtLayer(g, 2, 6);
        paintBackgroundtLayer(g, 1, 4);
        // Layer 1 is painted three times, at 0, 27 and 47 rows down, and only the last has a fill
        // below it. The final shift must equal the sum of the two before it.
        g.translate(0, 27);
        paintBackgroundtLayer(g, 1, 2);
        g.translate(0, 20);
        paintGrounded(g, 1, 2);
        g.translate(0, -47);
    }

    static void paintLagoon(mGraphics g)
    {
        paintBackgroundtLayer(g, 5, 10, colorTop[4], colorBotton[4]);
        drawSuns(g);
        drawSun2(g, 60, 40);
        paintGrounded(g, 4, 7);
        BackgroudEffect.paintFarAll(g);
        paintBackgroundtLayer(g, 3, 4);
        paintGrounded(g, 2, 3);
        paintGrounded(g, 1, 2);
    }

    static void paintValley(mGraphics g)
    {
        paintBackgroundtLayer(g, 4, 6, colorTop[3], colorBotton[3]);
        paintBackgroundtLayer(g, 3, 5);
        paintBackgroundtLayer(g, 2, 4);
        paintGrounded(g, 1, 3);
    }

    static void paintDesert(mGraphics g)
    {
        paintBackgroundtLayer(g, 4, 8, colorTop[3], colorBotton[3]);
        drawSuns(g);
        paintGrounded(g, 3, 4);
        paintGrounded(g, 2, 2);
        // Without layer 1, layer 2's fill shows down to 80 rows below yb[0], and the base colour
        // beneath that.
        if (TileMap.mapID is not (51 or 52 or (>= 92 and <= 96)) || currentScreen is LoginScr) paintGrounded(g, 1, 1);
    }

    static void paintRuins(mGraphics g)
    {
        paintBackgroundtLayer(g, 4, 8, colorTop[3], colorBotton[3]);
        drawSuns(g);
        drawSun2(g, -80, 20);
        BackgroudEffect.paintFarAll(g);
        paintBackgroundtLayer(g, 3, 5);
        paintBackgroundtLayer(g, 2, 3);
        paintGrounded(g, 1, 2);
    }

    static void paintNight(mGraphics g)
    {
        paintBackgroundtLayer(g, 3, 6, colorTop[2], colorBotton[2]);
        drawSun1(g);
        paintGrounded(g, 2, 3);
        paintGrounded(g, 1, 2);
    }

    static void paintCloudSea(mGraphics g)
    {
        g.fillCanvas(0x8BCAFF);
        for (int layer = 3; layer >= 1; layer--) paintBackgroundtLayer(g, layer, layer + 1, NoFill, 0xDBFFFF);
    }

    /// <summary>
    /// Layer 2 is not painted as a layer here: paintLayerProps draws its picture as the island,
    /// after layer 1 and only while the world is shown.
    /// </summary>
    static void paintWhiteVoid(mGraphics g) => paintBackgroundtLayer(g, 1, 5, NoFill, skyColor);

    /// <summary>
    /// Nothing is filled above layer 2, so the sky is the skyColor that paintLandscape laid down
    /// first.
    /// </summary>
    static void paintUnderworld(mGraphics g)
    {
        paintGrounded(g, 2, 3);
        paintGrounded(g, 1, 2);
    }
}

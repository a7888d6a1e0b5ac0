namespace Zel.Client.World;

/// <summary>The pictures of the tiles and the water, and their painting.</summary>
public static partial class TileMap
{
    const int MaxTiles = 100;
    const int InvisibleTileSet = 13;

    /// <summary>The shadow under a figure.</summary>
    public static Image? bong;

    public static Image? imgLight;
    public static Image? imgWaterflow;

    /// <summary>The pixel row of the first water surface that was drawn; 0 before that.</summary>
    public static int yWater;

    static Image? imgWaterfall, imgTopWaterfall, imgWaterlowN, imgWaterlowN2;

    /// <summary>One strip of all tiles, or a picture for each.</summary>
    static Image?[] imgTile = [];

    static int lastTileID = -1;

    /// <summary>The source row of the water surface's picture in this tick.</summary>
    public static int waterFrameY => GameCanvas.gameTick % 8 / 4 * size;

    public static void loadBg()
    {
        bong = GameCanvas.loadImage("/mainImage/myTexture2dbong.png");
        if (mGraphics.zoomLevel != 1) imgLight = GameCanvas.loadImage("/bg/light.png");
    }

    public static void loadTileImage()
    {
        imgWaterfall ??= GameCanvas.loadScenery("/tWater/wtf.png");
        imgTopWaterfall ??= GameCanvas.loadScenery("/tWater/twtf.png");
        imgWaterflow ??= GameCanvas.loadScenery("/tWater/wts.png");
        imgWaterlowN ??= GameCanvas.loadScenery("/tWater/wtsN.png");
        imgWaterlowN2 ??= GameCanvas.loadScenery("/tWater/wtsN2.png");
    }

    public static void loadMainTile()
    {
        if (lastTileID == tileID) return;
        getTile();
        lastTileID = tileID;
    }

    /// <summary>Takes a picture for each tile where the set comes that way, else its strip, else keeps the old set.</summary>
    static void getTile()
    {
        if (singleTilePath(1) is { } first && GameCanvas.loadScenery(first) != null)
        {
            Rms.DeleteStorage($"x{mGraphics.zoomLevel}t{tileID}");
            imgTile = [.. Enumerable.Range(1, MaxTiles).Select(number => GameCanvas.loadScenery(singleTilePath(number)!))];
        }
        else if (GameCanvas.loadScenery($"/t/{tileID}.png") is { } strip)
        {
            imgTile = [strip];
        }
    }

    static string? singleTilePath(int number) => (Main.typeClient, mGraphics.zoomLevel) switch
    {
        (Main.IP_JB or Main.IP_APPSTORE, 1) => null,
        (Main.IP_JB or Main.IP_APPSTORE, _) => $"/t/{tileID}/{number}.png",
        (_, 1) => $"/t/{tileID}/t_{number:00}",
        _ => $"/t/{tileID}${number}.png",
    };

    public static void paintTilemap(mGraphics g)
    {
        if (ModFunc.GiamDungLuong || Char.isLoadingMap) return;
        GameScr.paintBgItem(g, BgItem.FarLayer);
        foreach (ItemMap item in GameScr.vItemMap) item.paintAuraItemEff(g);
        int lastColumn = tmw - 1;
        for (int row = GameScr.gssy; row < GameScr.gssye; row++)
        {
            for (int column = Math.Max(GameScr.gssx, 1); column < Math.Min(GameScr.gssxe, lastColumn); column++)
                paintCell(g, column, row);

            // The outer columns only hold the map's walls: where they come into view, their neighbours stand in for them.
            if (GameScr.cmx < size) paintTile(g, maps.at(cellAt(1, row)), 0, row * size);
            if (GameScr.cmx > GameScr.cmxLim) paintTile(g, maps.at(cellAt(lastColumn - 1, row)), lastColumn * size, row * size);
        }
    }

    static void paintCell(mGraphics g, int column, int row)
    {
        int cell = cellAt(column, row);
        int tile = maps.at(cell), bits = types.at(cell);
        int x = column * size, y = row * size;
        if ((bits & T_HIDDEN) != 0) return;
        if ((bits & (T_WATERFALL | T_TOPFALL)) != 0)
        {
            paintFrame(g, (bits & T_WATERFALL) != 0 ? imgWaterfall : imgTopWaterfall, GameCanvas.gameTick % 8 / 2 * size, x, y);
            return;
        }
        if (tileID == InvisibleTileSet) return;
        if ((bits & T_PARALLAX) != 0)
        {
            int centre = GameScr.cmx + GameScr.gW2;
            paintTile(g, tile, centre + (size - 2) * (x - centre) / size, y);
            return;
        }
        paintTile(g, tile, x, y);
        if ((bits & T_BRIDGE) != 0) paintTile(g, tile, x, y + 1);
    }

    static void paintTile(mGraphics g, int tile, int x, int y)
    {
        if (tile == 0) return;
        if (imgTile is [var strip]) paintFrame(g, strip, (tile - 1) * size, x, y);
        else g.drawImage(imgTile.at(tile - 1), x, y);
    }

    /// <summary>Draws the cell-sized frame that starts at a row of a strip.</summary>
    public static void paintFrame(mGraphics g, Image? strip, int sourceY, int x, int y) =>
        g.drawRegion(strip, 0, sourceY, size, size, mGraphics.TRANS_NONE, x, y, StaticObj.TOP_LEFT);

    /// <summary>Paints the water surfaces.</summary>
    public static void paintOutTilemap(mGraphics g)
    {
        if (GameCanvas.lowGraphic) return;
        for (int column = GameScr.gssx; column < GameScr.gssxe; column++)
            for (int row = GameScr.gssy; row < GameScr.gssye; row++)
                if ((types.at(cellAt(column, row)) & T_WATERFLOW) != 0) paintWaterSurface(g, column * size, row * size);
        BackgroudEffect.paintWaterAll(g);
    }

    static void paintWaterSurface(mGraphics g, int x, int y)
    {
        Image? water = tileID switch { 5 => imgWaterlowN, 8 => imgWaterlowN2, _ => imgWaterflow };
        if (!isWaterEff())
        {
            paintFrame(g, water, 0, x, y - 1);
            paintFrame(g, water, 0, x, y - 3);
        }
        int surface = y - size / 2;
        paintFrame(g, water, waterFrameY, x, surface);
        if (yWater != 0 || !isWaterEff()) return;
        yWater = surface;
        BackgroudEffect.addWater(yWater + 15);
    }
}

namespace Zel.Client.World;

/// <summary>The current map: who it is, its grid of cells and what each cell means to those who move through it.</summary>
public static partial class TileMap
{
    /// <summary>The side of a cell in pixels.</summary>
    public const int size = 24;

    /// <summary>The type bits of a cell.</summary>
    public const int T_TOP = 2, T_LEFT = 4, T_RIGHT = 8, T_PARALLAX = 0x10, T_WATERFALL = 0x20, T_WATERFLOW = 0x40,
        T_TOPFALL = 0x80, T_HIDDEN = 0x100, T_BRIDGE = 0x200, T_BRIDGE_SUPPORT = 0x400, T_CEILING = 0x2000;

    /// <summary>The answer of a type query outside the grid.</summary>
    public const int Outside = 1000;

    public static int mapID, zoneID, planetID, typeMap, tileID, bgID, bgType;
    public static int lastPlanetId = -1, lastBgID = -1, lastType = -1;
    public static string mapName = "";
    public static string[] mapNames = [];
    public static bool isMapDouble;

    /// <summary>The map's size in cells and in pixels.</summary>
    public static int tmw, tmh, pxw, pxh;

    /// <summary>For each cell, row by row: its tile number (from 1; 0 is empty) and its type bits.</summary>
    public static int[] maps = [], types = [];

    /// <summary>For each tile set and each of its rules: the type bits, and the tile numbers that get them.</summary>
    public static int[][] tileType = [];

    public static int[][][] tileIndex = [];

    public static readonly MyVector<Waypoint> vGo = [];

    /// <summary>The templates of background items, and the items placed in this map.</summary>
    public static readonly MyVector<BgItem> vItemBg = [], vCurrItem = [];

    public static bool isVoDaiMap() => mapID is MapIds.TournamentHall or MapIds.HighArena or MapIds.FirstRing or MapIds.SecondRing
        or MapIds.Stands or MapIds.SpectatorArena;

    public static bool isTrainingMap() => mapID is >= MapIds.FirstStart and <= MapIds.LastStart;

    public static bool isInAirMap() => mapID is MapIds.SkyTemple or MapIds.SkyTower or MapIds.AboveClouds;

    public static bool isHomeMap() => mapID is >= MapIds.FirstHome and <= MapIds.LastHome;

    public static bool isOfflineMap() => isHomeMap() || isTrainingMap();

    /// <summary>The right half of the scenery mirrors the left.</summary>
    public static bool isDoubleMap() =>
        isMapDouble || isInAirMap() || isVoDaiMap() || mapID is 52 or 115 or (>= 117 and <= 121) or 125;

    static bool isWaterEff() => mapID is not ((>= 54 and <= 57) or MapIds.GreyCave or 167);

    public static bool mapPhuBang() => GameScr.phuban_Info?.idmapPaint == mapID;

    /// <returns>False when the application has no whole grid for that map.</returns>
    public static bool loadMapFromResource(int mapID)
    {
        if (MapGrid.Packaged(mapID) is not { } grid) return false;
        setGrid(grid);
        return true;
    }

    public static void setGrid(MapGrid grid)
    {
        (tmw, tmh, maps) = grid;
        types = new int[maps.Length];
    }

    /// <summary>Gives every cell the type bits of its tile. An unknown tile set leaves the map without ground.</summary>
    public static void loadMap(int tileId)
    {
        pxw = tmw * size;
        pxh = tmh * size;
        try
        {
            int[][] rules = tileIndex[tileId - 1];
            for (int cell = 0; cell < tmw * tmh; cell++)
                for (int rule = 0; rule < rules.Length; rule++) setTile(cell, rules[rule], tileType[tileId - 1][rule]);
        }
        catch (Exception e)
        {
            Guard.report("Error Load Map", e);
        }
    }

    static void setTile(int index, int[] mapsArr, int type)
    {
        if (Array.IndexOf(mapsArr, maps[index]) >= 0) types[index] |= type;
    }

    /// <summary>The position of a cell in <see cref="maps"/> and <see cref="types"/>; -1 outside the grid.</summary>
    static int cellAt(int column, int row) => (uint)column < tmw && (uint)row < tmh ? row * tmw + column : -1;

    static int cellAtPixel(int px, int py) => cellAt(px / size, py / size);

    public static int tileTypeAt(int x, int y) => cellAt(x, y) is >= 0 and var cell ? types[cell] : Outside;

    public static int tileTypeAtPixel(int px, int py) => tileTypeAt(px / size, py / size);

    /// <summary>Whether the cell that holds the pixel has every one of the bits.</summary>
    public static bool tileTypeAt(int px, int py, int t) => cellAtPixel(px, py) is >= 0 and var cell && (types[cell] & t) == t;

    public static void setTileTypeAtPixel(int px, int py, int t)
    {
        if (cellAtPixel(px, py) is >= 0 and var cell) types[cell] |= t;
    }

    public static void killTileTypeAt(int px, int py, int t)
    {
        if (cellAtPixel(px, py) is >= 0 and var cell) types[cell] &= ~t;
    }

    static int tileXofPixel(int px) => px / size * size;

    public static int tileYofPixel(int py) => tileXofPixel(py);

    public static BgItem? getBIById(int id) => vItemBg.FirstOrDefault(template => template.id == id);

    /// <summary>The map repeats this item often enough for every other one to be mirrored.</summary>
    public static bool isExistMoreOne(int id) =>
        id is not (156 or 330 or 334 or 345)
        && mapID is not ((>= 54 and <= 59) or MapIds.HighArena)
        && vCurrItem.Count(item => item.id == id) > 2;
}

namespace Zel.Client.Actors;

// Where a character is, and what the tiles around it are.
public partial class Char
{
    const int Tile = TileMap.size;
    const int ShadowSearchRows = 30;

    /// <summary>The centre of the feet, in map pixels.</summary>
    public int cx = 24, cy = 24;

    public int cvx, cvy;

    /// <summary>1 facing right, -1 facing left.</summary>
    public int cdir = 1;

    /// <summary>The body's box, and its halves.</summary>
    public int cw = 22, ch = 32, chw = 11, chh = 16;

    /// <summary>The shadow's place on the ground below.</summary>
    public int xSd, ySd;

    int heightAboveGround => ySd - cy;

    public bool standsOnGround() => isGround(cx, cy);

    /// <summary>Turns towards a place; right when it is straight ahead.</summary>
    public void face(int x) => cdir = x < cx ? -1 : 1;

    static bool isGround(int x, int y) => TileMap.tileTypeAt(x, y, TileMap.T_TOP);

    static int snap(int pixel) => pixel / Tile * Tile;

    bool touchesCeiling() => TileMap.tileTypeAt(cx, cy - ch + Tile, TileMap.T_CEILING);

    bool hasWallAhead(int y) =>
        cdir == 1 ? TileMap.tileTypeAt(cx + chw, y, TileMap.T_LEFT) : TileMap.tileTypeAt(cx - chw - 1, y, TileMap.T_RIGHT);

    /// <summary>Where the character stands when it is flush with the wall ahead.</summary>
    int flushWithWall() => cdir == 1 ? snap(cx + chw) - chw : snap(cx - chw - 1) + Tile + chw;

    /// <summary>A wall at foot height stops a jump or a fall, unless the character is already past its middle.</summary>
    void slideAlongWall()
    {
        if (cdir == 1)
        {
            if (!TileMap.tileTypeAt(cx + chw, cy - 1, TileMap.T_LEFT) || cx > snap(cx + chw) + Tile / 2) return;
            cx = snap(cx + chw) - chw;
        }
        else
        {
            if (!TileMap.tileTypeAt(cx - chw, cy - 1, TileMap.T_RIGHT) || cx < snap(cx - chw) + Tile / 2) return;
            cx = snap(cx - chw + Tile) + chw;
        }
        cvx = 0;
    }

    public void updateShadown()
    {
        xSd = cx;
        ySd = cy;
        for (int row = 0; row < ShadowSearchRows && !isGround(xSd, ySd); row++) ySd += Tile;
        ySd = snap(ySd);
    }

    /// <summary>Bends the plank under the feet, and lets its neighbours spring back.</summary>
    void updateCharInBridge()
    {
        if (GameCanvas.lowGraphic) return;
        if (TileMap.tileTypeAt(cx, cy + 1, TileMap.T_BRIDGE_SUPPORT))
        {
            TileMap.setTileTypeAtPixel(cx, cy + 1, TileMap.T_BRIDGE);
            TileMap.setTileTypeAtPixel(cx, cy - 2, TileMap.T_BRIDGE);
        }
        straightenPlank(cx - Tile);
        straightenPlank(cx + Tile);
    }

    void straightenPlank(int x)
    {
        if (!TileMap.tileTypeAt(x, cy + 1, TileMap.T_BRIDGE)) return;
        TileMap.killTileTypeAt(x, cy + 1, TileMap.T_BRIDGE);
        TileMap.killTileTypeAt(x, cy - 2, TileMap.T_BRIDGE);
    }
}

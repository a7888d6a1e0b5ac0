/*
 * Sets up the small map that the actor tests share and builds the figures and messages they put on
 * it. Enter goes first: it logs in, silences the server, replaces the tiles and sets the player
 * down with Place. After that Meet adds a player by message, and Monster puts one straight into
 * the list. Everything works on the game's static state.
 */
using Zel.Practice;

namespace Zel.Tests;

/// <summary>
/// A bare map for the figures to move in: flat ground, a block, a ceiling and a pond, and a server that says nothing.
/// </summary>
static class Yard
{
    /// <summary>
    /// Positions are in map pixels, with y growing downwards; Other is a character id.
    /// </summary>
    public const int Ground = 360, Start = 400, Other = 77;
    public const int BlockLeft = 720, BlockRight = 792, BlockTop = 312;
    public const int UnderCeiling = 132, Pond = 1000;

    const int Columns = 60, Rows = 20, Tile = TileMap.size;

    public static void Enter(Game game, Action<Character>? prepare = null)
    {
        game.EnterWorld(prepare: prepare);
        // Logging in needs the server's answers, so it is silenced only afterwards.
        game.Server.IsSilent = true;
        GameScr.resetAllvector();
        TileMap.vGo.removeAllElements();
        (TileMap.mapID, TileMap.tmw, TileMap.tmh, TileMap.pxw, TileMap.pxh) = (2, Columns, Rows, Columns * Tile, Rows * Tile);
        (TileMap.maps, TileMap.types) = (new int[Columns * Rows], new int[Columns * Rows]);
        Fill(0, Ground, Columns * Tile, Ground + Tile, TileMap.T_TOP);
        Fill(BlockLeft, BlockTop, BlockRight, BlockTop + Tile, TileMap.T_TOP);
        Fill(BlockLeft, BlockTop, BlockLeft + Tile, Ground, TileMap.T_LEFT);
        Fill(BlockRight - Tile, BlockTop, BlockRight, Ground, TileMap.T_RIGHT);
        Fill(UnderCeiling - 60, Ground - 72, UnderCeiling + 60, Ground - 48, TileMap.T_CEILING);
        Fill(Pond - 40, Ground - Tile, Pond + 200, Ground, TileMap.T_WATERFLOW);
        Place(game, Start, Ground);
    }

    public static void Place(Game game, int x, int y)
    {
        (Me.cx, Me.cy, Me.cxSend, Me.cySend, Me.statusMe) = (x, y, x, y, Char.A_FALL);
        GameScr.loadCamera(false, -1, -1);
        game.Tick();
        // Drops whatever placing the player sent, so that tests see just their own messages.
        game.ForgetSent();
    }

    /// <summary>The message that brings another player in, without its optional tail.</summary>
    public static Packet Arrival(int x, int id = Other, string name = "Bravo", int clan = -1, int mount = -1, int y = Ground) =>
        new Packet(Cmd.PlayerAdded).Int(id).Int(clan).Byte(1).Bool(false).Byte(0).Byte(0).Byte(0).Short(64).Text(name)
            .Long(100).Long(100).Short(-1).Short(-1).Byte(255).Byte(0).Short(x).Short(y).Short(0).Short(0).Byte(0)
            .Byte(0).Byte(0).Short(mount).Byte(0).Byte(0);

    public static Char Meet(Game game, int x, int id = Other, string name = "Bravo", int clan = -1)
    {
        game.Push(Arrival(x, id, name, clan));
        // An id already on the map is not added again, so this returns the earlier figure.
        return GameScr.findCharInMap(id)!;
    }

    public static Mob Monster(int x)
    {
        var mob = new Mob
        {
            x = x,
            y = Ground,
            xFirst = x,
            yFirst = Ground,
            hp = 10,
            maxHp = 10,
            status = Mob.MA_STANDWAIT,
            isDontMove = true
        };
        GameScr.vMob.addElement(mob);
        return mob;
    }

    static void Fill(int left, int top, int right, int bottom, int type)
    {
        // Right and bottom are exclusive: a height of one Tile fills a single row.
        for (int x = left; x < right; x += Tile)
        {
            for (int y = top; y < bottom; y += Tile) TileMap.setTileTypeAtPixel(x, y, type);
        }
    }
}

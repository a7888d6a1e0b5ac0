/*
 * Builds the bare fight the stories start from. Enter brings a player in, silences the server,
 * empties the map and forgets the packets sent so far, after which AddMob and AddPlayer put
 * opponents at an x offset from Middle, where the player stands. Enter comes first, because the
 * helpers work on the client's shared static world and on the player in it.
 */
using Zel.Practice;

namespace Zel.Tests;

/// <summary>A flat, empty map with a server that only listens, for stories that set up their own fight.</summary>
static class Arena
{
    public const int Floor = 240, Middle = 400;

    public static void Enter(Game game, int race = 0)
    {
        game.EnterWorld(race: race);
        game.Server.IsSilent = true;
        Clear();
        game.Tick(30);
        game.ForgetSent();
    }

    public static void Clear()
    {
        GameScr.resetAllvector();
        TileMap.vGo.removeAllElements();
        PopUp.vPopups.removeAllElements();
        TileMap.mapID = 1;
        Array.Clear(TileMap.types);
        for (int x = 0; x < TileMap.pxw; x += TileMap.size) TileMap.setTileTypeAtPixel(x, Floor, TileMap.T_TOP);
        (Me.cx, Me.cy, Me.cdir) = (Middle, Floor, 1);
        (Me.mobFocus, Me.npcFocus) = (null, null);
    }

    public static Mob AddMob(int dx, int template = MonsterIds.Scarecrow)
    {
        // The index is the list's size before the add, so the first monster is 0, the number the
        // packets call it by.
        var mob = new Mob(GameScr.vMob.size(), false, false, false, false, false, template, 0, 100, 1, 100,
            Middle + dx, Floor, Mob.MA_WALK, 0);
        GameScr.vMob.addElement(mob);
        return mob;
    }

    public static Char AddPlayer(int dx, int id = 77)
    {
        var other = new Char { charID = id, cName = "Bạn", cx = Middle + dx, cy = Floor, cHP = 500, cHPFull = 500, clanID = -1 };
        (other.head, other.body, other.leg) = (Me.head, Me.body, Me.leg);
        GameScr.vCharInMap.addElement(other);
        return other;
    }

    public static Skill SkillOf(int kind) => Me.vSkill.Single(skill => skill.template.id == kind);

    /// <summary>Where a map point is on the screen.</summary>
    public static (int X, int Y) OnScreen(int x, int y) => (x - GameScr.cmx, y - GameScr.cmy);
}

namespace Zel.Client.Auto;

/// <summary>One-step exits: takes the left, centre or right exit of the current map at once.</summary>
public static class ManualZara
{
    const int FirstGroundY = 74, LastGroundY = 770;

    enum Side { Left, Center, Right }

    /// <summary>The exits that count for a side in these maps by their name.</summary>
    static readonly Dictionary<(int map, Side side), string> namedExits = new()
    {
        [(70, Side.Left)] = "Vực cấm",
        [(73, Side.Left)] = "Vực chết",
        [(110, Side.Left)] = "Rừng tuyết",
        [(105, Side.Center)] = "Rừng băng",
        [(106, Side.Center)] = "Hang băng",
        [(107, Side.Center)] = "Hang băng",
        [(108, Side.Center)] = "Rừng băng",
        [(109, Side.Center)] = "Cánh đồng tuyết",
        [(70, Side.Right)] = "Căn cứ Quessel",
    };

    static Char me => Char.myCharz();

    static bool IsTovarMap => TileMap.mapID is >= MapIds.SkyTemple and <= MapIds.TowerFoot;

    static bool IsZLKMap => TileMap.mapID is >= 85 and <= 91;

    public static void LoadMapLeft() => LoadMap(Side.Left);

    public static void LoadMapCenter() => LoadMap(Side.Center);

    public static void LoadMapRight() => LoadMap(Side.Right);

    static void LoadMap(Side side)
    {
        if (IsTovarMap) return;
        if (IsZLKMap) TeleportInZLKMap(side);
        else if (FindWaypoint(side) is { } exit) take(exit, side);
        else MoveToDefaultPosition(side);
    }

    static void take(Waypoint exit, Side side)
    {
        Exits.MoveInto(exit);
        if (!ShouldRequestChangeMap(side)) return;
        if (exit.isOffline) Service.gI().getMapOffline();
        else Service.gI().requestChangeMap();
    }

    static Waypoint? FindWaypoint(Side side) =>
        TileMap.vGo.size() == 1 ? TileMap.vGo[0] : TileMap.vGo.FirstOrDefault(exit => isOnSide(exit, side));

    // At the left and the right, where the side's exit has a name, only that exit will do, wherever it lies; a named
    // centre exit counts beside the exits that lie in the middle.
    static bool isOnSide(Waypoint exit, Side side)
    {
        string? name = namedExits.GetValueOrDefault((TileMap.mapID, side));
        bool isNamed = name != null && Exits.GetTextPopup(exit) == name;
        return side switch
        {
            Side.Left => name != null ? isNamed : Exits.IsLeft(exit),
            Side.Right => name != null ? isNamed : Exits.IsRight(exit),
            _ => TileMap.mapID != 27 && (isNamed || (exit.minX < TileMap.pxw - Exits.Edge && !Exits.IsLeft(exit))),
        };
    }

    // A plain side exit needs no request: standing in it changes the map.
    static bool ShouldRequestChangeMap(Side side) =>
        side == Side.Center || TileMap.vGo.size() == 1 || me.isInEnterOfflinePoint() != null || me.isInEnterOnlinePoint() != null;

    static void MoveToDefaultPosition(Side side)
    {
        int x = side switch { Side.Left => Exits.Edge, Side.Center => TileMap.pxw / 2, _ => TileMap.pxw - Exits.Edge };
        ModFunc.MoveTo(x, GetYGround(x));
    }

    static int GetYGround(int x)
    {
        for (int y = FirstGroundY; y <= LastGroundY; y += TileMap.size)
        {
            if (TileMap.tileTypeAt(x, y, TileMap.T_TOP)) return y - 2;
        }
        return LastGroundY;
    }

    /// <summary>These maps have no exits; the keys go to their two ends and to their keeper.</summary>
    static void TeleportInZLKMap(Side side)
    {
        if (side != Side.Right)
        {
            MoveToDefaultPosition(side == Side.Left ? Side.Left : Side.Right);
        }
        else if (GameScr.vNpc.FirstOrDefault(npc => npc.template.npcTemplateId is >= 30 and <= 36) is { } keeper)
        {
            me.npcFocus = keeper;
            ModFunc.MoveTo(keeper.cx, keeper.cy - 3);
        }
    }
}

using Zel.Practice;

namespace Zel.Tests;

/// <summary>Steps that the stories of the world share.</summary>
static class WorldSteps
{
    public static bool IsSettled => !Char.isLoadingMap && !Char.ischangingMap && !Me.isTeleport && Me.statusMe == Char.A_STAND;

    public static void SendTo(this Game game, int map, int x = Journeys.LandingX, Conveyance by = Conveyance.Foot) =>
        game.OnServer(() => game.Server.Get<Journeys>().Go(game.Player, map, by, x));

    public static void GoTo(this Game game, int map, int x = Journeys.LandingX)
    {
        game.SendTo(map, x);
        game.Until(() => TileMap.mapID == map && IsSettled && !InfoDlg.isShow);
    }

    public static void SetTask(int id, int step) =>
        Me.taskMaint = new Task(id, step, "", "", ["", "", ""], [-1, -1, -1], 0, ["", "", ""]);

    /// <summary>A map message up to its exits, of which it has none. The player stands on the usual ground.</summary>
    public static Packet MapHeader(int map, int background = 0) =>
        new Packet(Cmd.MapInfo).Byte(map).Byte(0).Byte(1).Byte(background).Byte(0).Text("Thử").Byte(4).Short(300).Short(360).Byte(0);

    /// <summary>A map message with nothing in the map.</summary>
    public static Packet EmptyMap(int map, int background = 0) =>
        MapHeader(map, background).Raw([0, 0, 0, 0]).Short(0).Short(0).Raw([0, 0, 0]);
}

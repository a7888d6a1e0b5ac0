/*
 * Tests route finding and automatic travel between maps. FindWay is checked alone on the loaded
 * link graph; the other tests set out from the mod menu, StartRunToMapId or the keys j, k and l.
 * Some let the practice server answer and wait for the arrival. Others silence it, write the map
 * and its exits straight into TileMap, and read the choice from the player's x or the packets
 * sent. These empty vGo first, so that the exits of the real map do not compete.
 */
using Zel.Practice;

namespace Zel.Tests;

public class TravelTests
{
    [Fact]
    public void TheBestWayIsTheShortestThatAvoidsTheFuture() => Game.Play(_ =>
    {
        Me.cgender = 1;
        ZaraData.GI().LoadLinkMapBase();

        // A way lists both its ends: staying in 5 gives [5], neighbours give two entries, and
        // where no way exists the result is null.
        Assert.Equal([5], ZaraAlgorithm.FindWay(5, 5));
        Assert.Equal([22, 7, 8, 9, 25, 26, 16], ZaraAlgorithm.FindWay(22, 16));
        Assert.Equal([28, 27, 3, 2, 24], ZaraAlgorithm.FindWay(28, 24));
        Assert.Equal([28, 102, 92], ZaraAlgorithm.FindWay(28, 92));
        Assert.Equal([84, 25], ZaraAlgorithm.FindWay(84, 25));
        Assert.Null(ZaraAlgorithm.FindWay(129, 52));
        Assert.Null(ZaraAlgorithm.FindWay(0, 21));
    });

    [Fact]
    public void TheMenuTravelsThroughExitsDoorsAndACaptain() => Game.Play(game =>
    {
        game.EnterWorld(prepare: AutoStories.WithoutScrolls);
        game.ChooseInModMenu("Bản đồ", "Suvar");
        game.Until(() => game.Shows("[43]"));
        Assert.False(game.Shows("[22]"));
        game.Tap("[8]");

        game.ArriveIn(8);
        // The payload is a two-byte NPC id, here 10, then the chosen row, 0. Single also demands
        // that this was the one menu answered on the way.
        Assert.Equal("00 0A 00", Assert.Single(game.SentOf(Cmd.ConfirmMenu)).Hex);
        Assert.False(GameCanvas.menu.showMenu);
        Assert.False(game.Shows("Khí cầu sắp"));
    });

    [Fact]
    public void AScrollShortensTheWayWithoutShowingItsList() => Game.Play(game =>
    {
        game.EnterWorld();
        ZaraController.StartRunToMapId(6);
        // The wait ends at whichever comes first, the new map or an open list, and the next line
        // demands that it was the map.
        game.Until(() => TileMap.mapID != Atlas.Village || GameCanvas.panel.isShow);
        Assert.Equal((5, false), (TileMap.mapID, GameCanvas.panel.isShow));
        game.ArriveIn(6);
    });

    [Fact]
    public void AListThatNeverComesDoesNotHangTravel() => Game.Play(game =>
    {
        game.EnterWorld();
        // The scroll is used but its list never arrives, so travel has to reach home without it.
        game.Server.Script(Cmd.UseItem, _ => { });
        ZaraController.StartRunToMapId(Atlas.HomeOf(0));
        game.ArriveIn(Atlas.HomeOf(0));

        ZaraController.StartRunToMapId(Atlas.Lake);
        game.Wait(1);
        game.OnServer(() => game.Player.Tell("Bạn chưa thể đến khu vực này"));
        Assert.Equal((false, false, true), (AutoZara.IsZaraRunning, ZaraData.GI().IsLoading, AutoZara.IsShowPanelMapTrans));

        // The route graph knows this map, but the server does not have it.
        ZaraController.StartRunToMapId(27);
        game.ReadNotice("Không thể tìm thấy đường đi");
        Assert.False(AutoZara.IsZaraRunning);
    });

    [Fact]
    public void ARoamingKeeperIsLookedForAndHisRowFoundByName() => Game.Play(game =>
    {
        const int keeper = 38, future = 102;
        game.EnterWorld(prepare: AutoStories.WithoutScrolls);
        game.Server.IsSilent = true;
        TileMap.mapNames = [.. Enumerable.Range(0, future + 1).Select(id => $"Vùng {id}")];
        TileMap.mapID = 27;
        TileMap.vGo.removeAllElements();
        // The exit bears the name that mapNames holds for map 28, the next step of the way.
        _ = new Waypoint(600, 336, 672, 360, isEnter: true, isOffline: false, "Vùng 28");

        ZaraController.StartRunToMapId(future);
        game.Until(() => game.SentOf(Cmd.ChangeMap).Count > 0);
        Assert.Equal(630, Me.cx);

        (TileMap.mapID, Char.ischangingMap) = (28, false);
        GameScr.vNpc[0].template = new NpcTemplate { npcTemplateId = keeper };
        game.Push(new Packet(Cmd.ConfirmMenu).Short(keeper).Text("Chào").Byte(3).Text("Quà").Text("Hỏi").Text("Đến Tương Lai"));
        game.Until(() => game.SentOf(Cmd.ConfirmMenu).Count > 0);
        // Hex 26 is 38, the keeper's id, and 02 is the zero-based place of "Đến Tương Lai", after
        // "Quà" and "Hỏi".
        Assert.Equal("00 26 02", game.SentOf(Cmd.ConfirmMenu)[0].Hex);
    });

    [Fact]
    public void ThreeKeysTakeOneExitEach() => Game.Play(game =>
    {
        game.EnterWorld();
        // The list is one walk, each key starting from the map the last one reached, so its order
        // matters.
        foreach ((string key, int map) in ((string, int)[])[("l", 1), ("l", 2), ("k", 24), ("l", 2), ("j", 1), ("j", 0), ("k", 21)])
        {
            game.Type(key);
            game.ArriveIn(map);
            game.Wait(0.5);
        }
    });

    /// <summary>
    /// The named exit gives 430, the left one 15 and the middle one 230. On map 70 with an exit
    /// called "Rừng già", j ends at 60, outside the left exit's 0 to 40; on map 1 the name "Vực
    /// cấm" has no effect.
    /// </summary>
    [Theory]
    [InlineData(70, "j", "Vực cấm", 430)]
    [InlineData(73, "j", "Vực chết", 430)]
    [InlineData(110, "j", "Rừng tuyết", 430)]
    [InlineData(70, "l", "Căn cứ Quessel", 430)]
    [InlineData(70, "j", "Rừng già", 60)]
    [InlineData(1, "j", "Vực cấm", 15)]
    [InlineData(1, "k", "Vực cấm", 230)]
    public void WhereAnExitIsNamedTheKeyTakesOnlyThatOne(int map, string key, string name, int expectedX) => Game.Play(game =>
    {
        game.EnterWorld();
        game.Server.IsSilent = true;
        TileMap.mapID = map;
        TileMap.vGo.removeAllElements();
        int w = TileMap.pxw;

        // Each exit that the position alone would choose comes first; the named one lies in the middle.
        _ = new Waypoint(0, 100, 40, 120, isEnter: false, isOffline: false, "Bên trái");
        _ = new Waypoint(200, 100, 272, 120, isEnter: false, isOffline: false, "Giữa");
        _ = new Waypoint(w - 40, 100, w, 120, isEnter: false, isOffline: false, "Bên phải");
        _ = new Waypoint(400, 100, 472, 120, isEnter: false, isOffline: false, name);
        game.Type(key);
        Assert.Equal(expectedX < 0 ? w / 2 : expectedX, Me.cx);
    });

    /// <summary>
    /// In the first three rows the name draws k to the exit at the left edge. In the last, an exit
    /// in the middle is listed ahead of it and is taken instead.
    /// </summary>
    [Theory]
    [InlineData(105, "Rừng băng", false, 15)]
    [InlineData(107, "Hang băng", false, 15)]
    [InlineData(109, "Cánh đồng tuyết", false, 15)]
    [InlineData(106, "Rừng băng", false, -1)]
    [InlineData(1, "Hang băng", false, -1)]
    [InlineData(108, "Rừng băng", true, 230)]
    public void ANamedCentreExitCountsBesideTheMiddleOnes(int map, string name, bool middleFirst, int expectedX) => Game.Play(game =>
    {
        game.EnterWorld();
        game.Server.IsSilent = true;
        TileMap.mapID = map;
        TileMap.vGo.removeAllElements();
        int w = TileMap.pxw;

        // The named exit lies at the left edge, and an exit in the middle may come before it.
        if (middleFirst) _ = new Waypoint(200, 100, 272, 120, isEnter: false, isOffline: false, "Giữa");
        _ = new Waypoint(0, 100, 40, 120, isEnter: false, isOffline: false, name);
        _ = new Waypoint(w - 40, 100, w, 120, isEnter: false, isOffline: false, "Bên phải");
        game.Type("k");
        // The value -1 stands for half the map's width, which an attribute cannot hold because it
        // is known only at run time.
        Assert.Equal(expectedX < 0 ? w / 2 : expectedX, Me.cx);
    });
}

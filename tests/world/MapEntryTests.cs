/*
 * Follows a player into a map, from exits and doors to the map message, the tile grid and the
 * report that loading is done. Some tests travel through the practice server with GoTo; others
 * push hand-built packets, silencing the server where its answers would interfere. A map whose
 * grid is not packaged needs two messages, first the map and then its template, and several tests
 * play with what happens between them. Results are read from TileMap, GameScr and the packets the
 * client sent.
 */
using Zel.Practice;
using static Zel.Tests.WorldSteps;

namespace Zel.Tests;

public class MapEntryTests
{
    /// <summary>
    /// Twenty rows: 15 empty ones above 5 rows of tile 2. For 30 columns that is 450 zeros and 150
    /// twos, which fills the 600 cells the two size bytes promise.
    /// </summary>
    static Packet FlatGrid(int columns) =>
        new Packet(Cmd.NotMap, NotMapCmd.MapTemplate).Byte(columns).Byte(20).Raw(new byte[15 * columns])
            .Raw([.. Enumerable.Repeat((byte)2, 5 * columns)]);

    [Fact]
    public void WalkingThroughAnExitLeadsToTheNextMapAndShowsItsName() => Game.Play(game =>
    {
        game.EnterWorld();
        game.GoTo(Atlas.Meadow, x: 100);
        // Drops what the journey to the meadow sent, so the counts below belong to the walk alone.
        game.ForgetSent();

        game.Hold(KeyboardKey.LeftArrow);
        game.Until(() => TileMap.mapID == Atlas.Village);
        game.Release(KeyboardKey.LeftArrow);

        Assert.True(game.Shows("Làng Gió Mai") && game.Shows($"{mResources.zone} 0"));
        // Leaving on the left means entering at the right: 60 units inside the far edge and still
        // facing left.
        Assert.Equal((TileMap.pxw - 60, -1), (Me.cx, Me.cdir));
        Assert.Single(game.SentOf(Cmd.ChangeMap));
        Assert.Single(game.SentOf(Cmd.FinishLoadMap));
        Assert.Empty(game.SentOf(Cmd.NotMap, NotMapCmd.MapTemplate));
    });

    /// <summary>
    /// The door to a home asks with MapOffline and the other with ChangeMap. Since nothing sent
    /// earlier is forgotten, getting to the starting map must not have used the same request.
    /// </summary>
    [Theory]
    [InlineData(0, "Nhà Gió Mai", 21, Cmd.MapOffline)]
    [InlineData(2, "Bến Khí Cầu", 24, Cmd.ChangeMap)]
    public void TappingTheLabelOfADoorWalksThereAndEnters(int map, string label, int behind, int request) => Game.Play(game =>
    {
        game.EnterWorld();
        game.GoTo(map, x: map == Atlas.Village ? 400 : 630);
        game.Until(() => game.Shows(label));

        game.Tap(label);

        game.Until(() => TileMap.mapID == behind);
        Assert.Single(game.SentOf(request));
    });

    [Fact]
    public void TheDoorToAnotherRacesHomeIsNotThere() => Game.Play(game =>
    {
        game.EnterWorld(race: 1);
        Assert.Contains(TileMap.vGo, exit => exit.isOffline);

        game.GoTo(Atlas.Village);

        // The village keeps two exits for a player of race 1, and the home's door is missing from
        // the list altogether, not just locked. Its label has to go too, or there would be
        // something to tap.
        Assert.Equal([false, false], TileMap.vGo.Select(exit => exit.isOffline));
        Assert.DoesNotContain(PopUp.vPopups, label => label.says.Contains("Nhà Gió Mai"));
    });

    [Fact]
    public void AMapThatIsNotPackagedComesFromTheServerWithItsScenery() => Game.Play(game =>
    {
        const int shrine = 18;
        game.EnterWorld();

        game.GoTo(Atlas.Forest);

        Assert.Equal("0A 03", Assert.Single(game.SentOf(Cmd.NotMap, NotMapCmd.MapTemplate)).Hex);
        // This journey reports twice, whereas the one to the meadow with a side screen open
        // reports once.
        Assert.Equal(2, game.SentOf(Cmd.FinishLoadMap).Count);
        Assert.Equal((50, 360), (TileMap.tmw, Me.cy));
        Assert.Equal(44, BgItem.imgNew.get(shrine)!.getWidth());

        game.GoTo(Atlas.Village);
        // Pictures fetched for one map's scenery are let go when a map without them is entered.
        Assert.False(BgItem.imgNew.containsKey(shrine));
    });

    [Fact]
    public void AGridThatComesLateOrUnaskedLeavesTheMapAlone() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Server.IsSilent = true;

        // Nobody asked for this grid, so the map keeps its 60 columns.
        game.Push(FlatGrid(30));
        Assert.Equal(60, TileMap.tmw);

        // Map 200 waits for a grid, but map 21 replaces it first. The grid that then arrives
        // belongs to no waiting map and must not overwrite the 32 columns of map 21; sent straight
        // after map 200, as below, the same grid is taken.
        game.Push(EmptyMap(200), EmptyMap(21), FlatGrid(30));
        Assert.Equal((21, 32, false), (TileMap.mapID, TileMap.tmw, Char.isLoadingMap));

        game.Push(EmptyMap(200), FlatGrid(30));
        Assert.Equal((200, 30, false), (TileMap.mapID, TileMap.tmw, Char.isLoadingMap));
    });

    [Fact]
    public void TheMapMessageFillsTheWorld() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Server.IsSilent = true;
        // The task is set before the message is read because it decides which of the NPCs sent are
        // kept.
        SetTask(5, 0);
        Packet map = MapHeader(1)
            .List([(0, false), (70, false), (70, true)], (p, mob) => p.Raw(new byte[5]).Byte(mob.Item1).Byte(0).Long(50)
            .Byte(1).Long(90)
                .Short(900).Short(360).Byte(5).Byte(0).Bool(mob.Item2))
            .Byte(9)
            .List([0, 6, 7, 16, 4], (p, npc) => p.Byte(1).Short(200).Short(360).Byte(npc).Short(0))
            .List([(1, -2), (2, -1), (2, -1)], (p, item) =>
                p.Short(item.Item1).Short(0).Short(500).Short(360).Int(item.Item2).Raw(item.Item2 == -2 ? [0, 40] : []))
            .LongList([0, 0, 0, 0, 0, 999], (p, template) => p.Short(template).Short(10).Short(15))
            .LongList([("eff", "1.50.60.2"), ("eff", "x.y"), ("beff", "11")], (p, effect) => p.Text(effect.Item1).Text(effect.Item2))
            .Raw([0, 0, 1]);

        game.Push(map);

        // Template and closing flag together choose the class: 70 gives a BigBoss, and 70 with the
        // flag set a NewBoss.
        Assert.Equal([typeof(Mob), typeof(BigBoss), typeof(NewBoss)], GameScr.vMob.Select(mob => mob.GetType()));
        // Five NPCs are sent, and 6, 7 and 16 are left out at this task.
        Assert.Equal([0, 4], GameScr.vNpc.Select(npc => npc.template!.npcTemplateId));
        Assert.Same(GameScr.vNpc[1], GameScr.gI().magicTree);
        // Id 2 is sent twice and kept once. The first item, with owner -2, carries two extra bytes
        // that must be read, or the items after it would be misaligned.
        Assert.Equal([1, 2], GameScr.vItemMap.Select(item => item.itemMapID));
        // Six pieces are sent, but 999 has no template and is skipped; the mirrored one is the
        // fourth of five equal pieces.
        Assert.Equal([0, 0, 0, mGraphics.TRANS_MIRROR, 0], TileMap.vCurrItem.Select(item => item.trans));
        // The position is the second and third number of 1.50.60.2. The entry x.y cannot be read
        // as one and is passed over without losing the entry after it.
        Assert.Equal((50, 60), (Assert.Single(EffecMn.vEff).x, EffecMn.vEff[0].y));
        Assert.Equal(BackgroudEffect.Snow, Assert.Single(BackgroudEffect.vBgEffect).typeEff);
        Assert.True(TileMap.isMapDouble);
    });

    [Fact]
    public void AMapMessageThatIsCutShortDoesNotLeaveThePlayerOnTheLoadingScreen() => Game.Play(game =>
    {
        game.EnterWorld();

        // The message ends right after its header, so reading the contents fails halfway through
        // the loading.
        game.Push(MapHeader(1));

        Assert.Equal("map contents", Assert.Single(game.TakeFailures()).Where);
        game.Until(() => !Char.isLoadingMap && !GameCanvas.isLoading, seconds: 1);
    });

    [Fact]
    public void AMapThatComesWhileASideScreenIsOpenIsStillReportedAsLoaded() => Game.Play(game =>
    {
        game.EnterWorld();
        RadarScr.gI().switchToMe();

        game.GoTo(Atlas.Meadow);

        Assert.IsType<GameScr>(GameCanvas.currentScreen);
        Assert.Single(game.SentOf(Cmd.FinishLoadMap));
    });

    [Fact]
    public void LowGraphicsKeepTheSceneryOfArenasOnly() => Game.Play(game =>
    {
        game.EnterWorld();
        GameCanvas.lowGraphic = true;

        game.GoTo(Atlas.Meadow);
        Assert.Empty(TileMap.vCurrItem);
        game.GoTo(Atlas.Arena);
        Assert.NotEmpty(TileMap.vCurrItem);
    });

    [Fact]
    public void AnAuraGoesToTheNpcOfItsTemplateAndOneForNobodyIsSkipped() => Game.Play(game =>
    {
        game.EnterWorld();

        game.Push(new Packet(Cmd.NpcAuras).Byte(2).Byte(99).Short(1).Byte(NpcIds.Elder).Short(2));

        // The entry for 99 finds no NPC, yet its aura number must still be read for the Elder to
        // get 2.
        Assert.Equal(2, GameScr.findNPCInMap(NpcIds.Elder)!.idAura);
    });

    [Fact]
    public void CellsAnswerByTheirBitsAndNothingWrapsAroundTheMapsSide() => Game.Play(game =>
    {
        game.EnterWorld();
        const int hillX = 46 * TileMap.size, hillY = 14 * TileMap.size;

        Assert.Equal(TileMap.T_TOP | TileMap.T_LEFT, TileMap.tileTypeAtPixel(hillX, hillY));
        Assert.True(TileMap.tileTypeAt(hillX, hillY, TileMap.T_TOP));
        // The corner has the top bit but not the right one, and a mask of several bits needs them
        // all.
        Assert.False(TileMap.tileTypeAt(hillX, hillY, TileMap.T_TOP | TileMap.T_RIGHT));
        // One cell left of the map would, by plain row arithmetic, be the last cell of the row
        // above, and pxw the first of the row below. Writes out there must be ignored and reads
        // answer Outside.
        Assert.All([(-24, 360), (TileMap.pxw, 336), (0, TileMap.pxh)], outside =>
        {
            TileMap.setTileTypeAtPixel(outside.Item1, outside.Item2, TileMap.T_TOP);
            Assert.Equal(TileMap.Outside, TileMap.tileTypeAtPixel(outside.Item1, outside.Item2));
            Assert.False(TileMap.tileTypeAt(outside.Item1, outside.Item2, TileMap.T_TOP));
        });
    });

    /// <summary>
    /// The first two bytes are the size, 3 by 2, so six tiles must follow. Two surplus bytes
    /// lengthen the array by two zeros without being copied, and with only five tiles there is no
    /// grid.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 3, 2, 1, 2, 3, 4, 5, 6 }, "1 2 3 4 5 6")]
    [InlineData(new byte[] { 3, 2, 1, 2, 3, 4, 5, 6, 7, 8 }, "1 2 3 4 5 6 0 0")]
    [InlineData(new byte[] { 3, 2, 1, 2, 3, 4, 5 }, null)]
    public void APackagedGridKeepsRoomForItsTrailingBytes(byte[] file, string? tiles) =>
        Assert.Equal(tiles, MapGrid.Read(file) is { } grid ? string.Join(' ', grid.Tiles) : null);

    [Fact]
    public void AMonsterThatReturnsWhileTheGridIsAwaitedIsAlive() => Game.Play(game =>
    {
        game.EnterWorld();
        game.JumpTo(Atlas.Forest);
        game.OnServer(() =>
        {
            Monster crab = game.Server.Realm.Zone(Atlas.Forest).Monsters[0];
            crab.Hp = 0;
            game.Server.Get<Journeys>().Go(game.Server.Realm.Players.Single(), Atlas.Forest);
            // The assignment inside the call revives the monster on the server and sends the same
            // 600. The packet follows a map message that listed it as dead, so it must not be lost
            // or undone when the map is finally built.
            crab.Zone.Broadcast(new Packet(Cmd.MobRevived).Byte(0).Byte(0).Byte(0).Long(crab.Hp = 600));
        });
        game.ArriveIn(Atlas.Forest);
        Assert.Equal(600, GameScr.vMob[0].hp);
    });
}

/*
 * Checks how boss banners are read and what the player can do with them. The first story follows
 * one boss through: its banner, the trip to its map, the search for its zone, and the attack on
 * it. The second pushes banner texts straight to the client and looks at the lists that come of
 * them, ModFunc.activeBossNotif and killedBossNotif.
 */
using Zel.Practice;

namespace Zel.Tests;

public class BossTests
{
    [Fact]
    public void ABannerLeadsToTheMapAndTheSearchToTheZone() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OnServer(game.Server.Get<RoamingBoss>().Appear);
        game.Until(() => game.Shows("Chằn Tinh - Đầm Lau - 2s - Tele"));

        ModFunc.isEditButton = true;
        // While the buttons are being edited, a tap on the banner must open no menu. The same tap
        // opens it below, once editing is off.
        game.Tap(GameCanvas.w - 18, 57);
        game.Tick(3);
        Assert.False(GameCanvas.menu.showMenu);
        ModFunc.isEditButton = false;

        game.Tap(GameCanvas.w - 18, 57);
        game.Tap("Đi tới");
        game.ArriveIn(RoamingBoss.Map);

        game.Command("do tinh");
        game.Command("dbx");
        game.Until(() => !ModFunc.isdoBoss);
        Assert.Equal(RoamingBoss.ZoneNumber, TileMap.zoneID);

        game.Command("fb");
        Me.charFocus = null;
        game.Until(() => game.Shows("18.000.000"));
        Assert.True(game.Shows("01. [BOSS] Chằn Tinh [ 18 triệu ]"));

        game.Command("tsnguoi");
        game.Until(() => Char.myCharz().charFocus?.cHP < 18_000_000);

        // No key is lost to the blows, wherever in a skill it falls.
        for (int i = 0; i < 8; i++)
        {
            game.Command("tsnguoi");
            // The command is a switch, and the one before the loop turned it on. So round 0 turns
            // it off, round 1 on, and odd rounds end with it on.
            Assert.Equal(i % 2 == 1, PickMob.tsPlayer);
            game.Tick(7 * i);
        }
    });

    [Fact]
    public void BannersAreReadAndKillsLeaveEvenInAHiddenTab() => Game.Play(game =>
    {
        game.EnterWorld();
        ModFunc.notifKillBoss = true;
        string[] banners =
        [
            "boss", "Boss sắp xuất hiện", "Chào mừng các bạn",
                .. Enumerable.Range(1, 5).Select(i => $"Boss {i} vừa xuất hiện tại Xa khu vực 1"),
            "BOSS Vua BOSS Nhí vừa xuất hiện tại  đầm lau khu vực 2", "An vừa tiêu diệt được Vua mọi người đều ngưỡng mộ",
        ];
        game.Push([.. banners.Select(text => new Packet(Cmd.ChatVip).Text(text))]);

        // Six banners name a boss that appeared, and the list keeps the last five, so Boss 1 is
        // gone. An unknown map gives -1, while stray spaces and small letters in the map's name do
        // no harm.
        Assert.Equal([("2", -1), ("3", -1), ("4", -1), ("5", -1), ("Vua BOSS Nhí", 4)],
            ModFunc.activeBossNotif.Select(n => (n.nameBoss, n.mapID)));
        game.Until(() => game.Shows("An đã tiêu diệt Vua"));
        game.ShowTab(2);
        game.Until(() => ModFunc.killedBossNotif.size() == 0);
    });
}

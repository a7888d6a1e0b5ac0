/*
 * Checks the overlay that ModFunc paints over the game: where its texts and buttons stand, what
 * colours they take, and when a tap on them counts. Each test plays a session through Game.Play,
 * sets the scene through the server, pushed packets or direct writes to client statics, and then
 * taps or draws a frame. Taps are given in game units, while found text boxes and frames are in
 * pixels, hence the factor mGraphics.zoomLevel between them. CrowdTheField builds the scene for
 * the tests that look at many texts at once.
 */
using Zel.Practice;

namespace Zel.Tests;

public class OverlayTests
{
    [Theory]
    [InlineData("radar")]
    [InlineData("lucky ball")]
    [InlineData("form")]
    [InlineData("loading")]
    [InlineData("white flash")]
    public void TheOverlayTakesNoTapsWhereItIsNotDrawn(string screen) => Game.Play(game =>
    {
        game.EnterWorld(prepare: player => player.Gold = 1_000_000);
        game.OnServer(game.Server.Get<RoamingBoss>().Appear);
        // The boss's row must be there before its "Tele" is tapped, or the tap would do nothing on
        // any screen and prove nothing.
        game.Until(() => game.Shows("Chằn Tinh - Đầm Lau - 2s - Tele"));
        ModFunc.listFilterItems.AddRange([new(0, 1, "Áo"), new(0, 2, "Quần")]);

        // The places of the boss's "Tele", the strip's arrow and help button, and the filter window's first "Xóa".
        int strip = GameScr.imgPanel!.getWidth();
        (int x, int y)[] places = [(GameCanvas.w - 18, 57), (strip + 8, 15), (strip + 40, 12)];
        (int x, int y) delete = (GameCanvas.w / 3 + 190, 60);

        switch (screen)
        {
            case "radar": game.OnServer(() => game.Server.Get<Radar>().SendCards(game.Player)); break;
            case "lucky ball": game.OnServer(() => game.Server.Get<Fair>().OpenDraw(game.Player)); break;
            case "form": game.OnServer(() => Forms.AskQuestions(game.Player)); break;

            // The loading picture covers the whole world while the next map comes.
            case "loading": Char.isLoadingMap = true; break;

            // Frozen, the player sees the screen turn white.
            default:
                GameScr.gI().isFreez = true;
                game.Until(() => GameScr.gI().isWhitedOut);
                break;
        }
        // These three screens replace GameScr once the server's answer arrives, while loading and
        // the white flash leave it current, so there is no change to wait for.
        if (screen is "radar" or "lucky ball" or "form") game.Until(() => GameCanvas.currentScreen is not GameScr);
        var shown = GameCanvas.currentScreen;
        foreach (var (x, y) in places) game.Tap(x, y);
        // The filter window opens after the first three taps, so it cannot be what swallowed them.
        ModFunc.isShowFilterList = true;
        game.Tap(delete.x, delete.y);
        game.Tick(3);
        Assert.Same(shown, GameCanvas.currentScreen);
        Assert.False(GameCanvas.menu.showMenu);
        Assert.False(ModFunc.isShowMenuChat);
        Assert.Equal(2, ModFunc.listFilterItems.Count);

        // Back in the world the same places answer.
        GameScr.gI().isFreez = false;
        GameScr.gI().switchToMe();
        game.Tap(delete.x, delete.y);
        game.Until(() => ModFunc.listFilterItems.Count == 1);
        ModFunc.isShowFilterList = false;
        game.Tap(places[0].x, places[0].y);
        game.Until(() => game.Shows("Đi tới"));
    });

    [Theory]
    [InlineData("Tele", 0, true)]
    [InlineData("Tele", 0, false)]
    [InlineData("Xóa", 30, true)]
    [InlineData("Xóa", 30, false)]
    [InlineData("pad", 40, true)]
    [InlineData("pad", 10, false)]
    public void AFlashThatFlickersTakesNoTapsOnItsWhiteFrames(string control, int flashTick, bool onWhite) => Game.Play(game =>
    {
        game.EnterWorld();
        game.OnServer(game.Server.Get<RoamingBoss>().Appear);
        game.Until(() => game.Shows("Chằn Tinh - Đầm Lau"));
        ModFunc.listFilterItems.AddRange([new(0, 1, "Áo"), new(0, 2, "Quần")]);
        GameScr.isAnalog = 1;
        // The bar is laid out after isAnalog is set and before xTG and yTG are read for the pad's
        // place; keep this order.
        GameScr.setSkillBarPosition();
        ModFunc.isShowFilterList = control == "Xóa";
        (int x, int y, Func<bool> acted) = control switch
        {
            "Tele" => (GameCanvas.w - 18, 57, () => GameCanvas.menu.showMenu),
            "Xóa" => (GameCanvas.w / 3 + 190, 60, () => ModFunc.listFilterItems.Count == 1),
            _ => (GameScr.xTG - 106, GameScr.yTG - 24, (Func<bool>)(() => ModFunc.autoAttack)),
        };

        // A white frame of the flicker holds nothing, not even the player.
        GameScr.gI().isFreez = true;
        GameScr.gI().dem = flashTick;
        game.PointerDown(x, y);
        // With onWhite true the wait ends once the player's name is gone, with false once it is
        // drawn, so the release falls on a frame of the wanted kind.
        game.Until(() => game.Shows(Char.myCharz().cName) != onWhite);
        // The frame found must belong to the flicker, so dem may not have run past 50.
        Assert.InRange(GameScr.gI().dem, flashTick, 50);
        game.PointerUp(x, y);
        game.Tick(2);
        Assert.Equal(!onWhite, acted());
    }, new Setup { Phone = (1280, 720) });

    [Theory]
    [InlineData("filter", "pad")]
    [InlineData("filter", "clan member")]
    [InlineData("help", "clan member")]
    [InlineData("filter in a white flash", "pad")]
    public void AnOpenWindowLeavesTheButtonsBesideItTheirTaps(string window, string control) => Game.Play(game =>
    {
        game.EnterWorld();
        GameScr.isAnalog = 1;
        GameScr.setSkillBarPosition();
        Me.clan = new Zel.Client.Panels.Clan { ID = Me.clanID = 7, name = "Rồng" };
        // The shared clanID 7 makes him a clan member, and the 200 units between the two make the
        // jump to him visible in Me.cx.
        var friend = new Char { charID = 88, cName = "Đồng đội", cx = Me.cx + 200, cy = Me.cy, cHP = 500, cHPFull = 500, clanID = 7 };
        GameScr.vCharInMap.addElement(friend);
        game.Until(() => game.Shows("Đồng đội ["));

        ModFunc.isShowFilterList = window.StartsWith("filter");
        ModFunc.isShowMenuChat = window == "help";
        if (window.EndsWith("white flash"))
        {
            // The white hides the window and leaves the skill bar, with the pad.
            GameScr.gI().isFreez = true;
            game.Until(() => GameScr.gI().isWhitedOut);
        }

        if (control == "pad") game.Tap(GameScr.xTG - 106, GameScr.yTG - 24);
        else game.Tap("Đồng đội [");
        game.Tick(2);
        if (control == "pad") Assert.True(ModFunc.autoAttack);
        else Assert.Equal(friend.cx, Me.cx);
        // The tap must reach the control without closing the window that was open.
        Assert.True(ModFunc.isShowFilterList || ModFunc.isShowMenuChat);
    }, new Setup { Phone = (1280, 720) });

    /// <summary>In a field: a clan friend, a stranger, and a held enemy in focus whose name a boss notice gives.</summary>
    static void CrowdTheField(Game game)
    {
        game.EnterWorld();
        game.JumpTo(8);
        Me.clan = new Zel.Client.Panels.Clan { ID = Me.clanID = 7, name = "Rồng" };
        Me.cTypePk = 3;
        var foe = new Char { charID = 90, cName = "Kẻ thù", cx = Me.cx + 40, cy = Me.cy, cHP = 4000, cHPFull = 10000 };
        (foe.cTypePk, foe.holdEffID) = (3, 1);
        GameScr.vCharInMap.addElement(new Char { charID = 88, cName = "Đồng đội", cx = Me.cx, cHP = 500, clanID = 7 });
        GameScr.vCharInMap.addElement(new Char { charID = 89, cName = "Người lạ", cx = Me.cx, cHP = 700, cHPFull = 700 });
        GameScr.vCharInMap.addElement(foe);
        Me.charFocus = foe;
        // The notice carries the foe's name, so the boss list gains the row "Kẻ thù - " for a
        // character who also stands in the field and in focus.
        game.Push(new Packet(Cmd.ChatVip).Text($"BOSS Kẻ thù vừa xuất hiện tại {TileMap.mapName} khu vực 1"));
        ModFunc.GI().AddNotifTichXanh("Người chơi An vừa được xác minh");

        // The ticker's text comes in from the right in a second, and is gone in eight.
        game.Wait(2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheOwnNumbersShowFromTheFirstLessonOn(int task) => Game.Play(game =>
    {
        game.EnterWorld();
        Character player = game.Player;
        (player.TaskId, player.TaskStep) = (task, 0);
        game.OnServer(() => MainTask.Send(player));
        // At task 0 isPaintRada is not yet 1 and at task 2 it is, yet the numbers must stand in
        // the same place both times.
        Assert.Equal(task > 0, GameScr.isPaintRada == 1);
        Char.myCharz().cMP = 750;
        game.Draw(ModFunc.Paint);

        int zoom = mGraphics.zoomLevel;
        foreach (var (text, bar, y) in new[] { ("1.000", GameScr.imgHP, 3), ("750", GameScr.imgMP, 17) })
        {
            Rect box = game.Find(text)!.Value;
            // The text's centre may be one game unit off the middle of its bar, which begins at
            // 84; its top, checked next, may be three units off.
            Assert.InRange(box.X + box.W / 2 - (84 + mGraphics.getImageWidth(bar) / 2) * zoom, -zoom, zoom);
            Assert.InRange(box.Y / zoom, y - 3, y + 3);
        }
    });

    [Fact]
    public void AtZoomOneTheOwnKiIsWrittenInTheBigBlueNumbers() => Game.Play(game =>
    {
        game.EnterWorld();
        Char.myCharz().cMP = 750;
        Pixels overlay = game.Draw(ModFunc.Paint);
        int x = 84 + mGraphics.getImageWidth(GameScr.imgMP) / 2;
        Pixels alone = game.Draw(g => mFont.bigNumber_blue.drawStringBorder(g, "750", x, 17, mFont.CENTER, mFont.tahoma_7_grey));

        // The box compared is 41 pixels wide and 12 high. A match means that font, border and
        // place agree and that the overlay paints nothing else there.
        for (int px = x - 20; px <= x + 20; px++)
            for (int py = 17; py < 29; py++)
                Assert.True(overlay[px, py] == alone[px, py], $"({px}, {py})");
    }, new Setup { SmallWindow = true });

    [Fact]
    public void TheOpenPanelLeavesTheListsTheTargetAndTheTickerBesideIt() => Game.Play(game =>
    {
        CrowdTheField(game);
        string[] beside = ["Người lạ [", "Khu 0 :", "4.000", "Bị trói", "Người chơi An"];
        string[] taken = ["Bang hội:", "Đồng đội [", "Kẻ thù - ", "X: "];
        // All nine texts must show first, or their absence later could not be put down to the
        // panel.
        Assert.All([.. beside, .. taken], text => Assert.True(game.Shows(text), text));

        GameCanvas.panel.setTypeMain();
        GameCanvas.panel.show();
        game.Until(() => GameCanvas.panel.isShow);
        game.Tick();
        Assert.All(beside, text => Assert.True(game.Shows(text), text));
        Assert.All(taken, text => Assert.False(game.Shows(text), text));
    });

    /// <summary>
    /// On the phone the opened strip alone leaves no room for a drawn logo, while the same strip
    /// under the panel does have one.
    /// </summary>
    [Theory]
    [InlineData("strip", false, true)]
    [InlineData("strip", true, false)]
    [InlineData("strip under the panel", true, true)]
    [InlineData("team bar", false, true)]
    [InlineData("arena", false, false)]
    public void TheLogoShowsUnderTheStripAndTheTeamScoreButNotInTheArenas(string place, bool phone, bool drawn) => Game.Play(game =>
    {
        game.EnterWorld();
        if (place.StartsWith("strip")) game.Tap(GameScr.imgPanel!.getWidth() + 8, 15);
        if (place.EndsWith("panel")) GameCanvas.panel.show();
        if (place == "team bar") GameScr.phuban_Info = new InfoPhuBan(0, TileMap.mapID, "Đỏ", "Xanh", 10, 600);
        game.Wait(1);

        if (place == "arena") TileMap.mapID = 51;
        // Paints the same scene with and without the logo; any differing pixel means that it was
        // drawn, wherever it stands.
        uint[] Overlay(bool logo)
        {
            ModFunc.isLogo = logo;
            return game.Draw(ModFunc.Paint).Data;
        }
        Assert.Equal(drawn, !Overlay(true).SequenceEqual(Overlay(false)));
    }, phone ? new Setup { Phone = (1280, 720) } : new Setup());

    [Theory]
    [InlineData("X: ", true, true)]
    [InlineData("Khu 0 :", true, true)]
    [InlineData("Bang hội:", true, false)]
    [InlineData("Người lạ [", true, true)]
    [InlineData("Kẻ thù - ", true, false)]
    [InlineData("3 player", false, false)]
    [InlineData("Bị trói", false, false)]
    [InlineData("Ngọc Xanh", false, false)]
    [InlineData("Số Sao Cần Đập", false, false)]
    public void OverlayTextsAreEdgedInGreyOrNotAtAll(string text, bool edged, bool isWhite) => Game.Play(game =>
    {
        CrowdTheField(game);
        ModFunc mod = ModFunc.GI();
        // The flag is on for this one frame, so that the crystallising texts are painted without
        // its worker being started.
        mod.isAutoPhaLe = true;
        var frame = game.Draw(ModFunc.Paint);
        mod.isAutoPhaLe = false;

        // The edge is the text drawn in grey a unit out each way, and solid where those copies overlap. Lines stand 10
        // apart and are 11 high, so only the upper half of a line, below the one above, is its own.
        Rect box = game.Find(text)!.Value;
        int unit = mGraphics.zoomLevel;
        int grey = 0, white = 0;
        // At zoom 2, a box 22 pixels high is read from its row 2 to its row 10.
        for (int y = box.Y + unit; y < box.Y + box.H / 2; y++)
        {
            for (int x = Math.Max(box.X - unit, 0); x < Math.Min(box.X + box.W + unit, frame.Width); x++)
            {
                if (frame[x, y] == 0xFF555555) grey++;
                // The mask keeps the top three bits of each channel, so a pixel counts as white
                // when red, green and blue are all at least 224.
                if ((frame[x, y] & 0xE0E0E0) == 0xE0E0E0) white++;
            }
        }
        Assert.Equal(edged, grey > 10);
        // White is tested one way: a coloured text must have none, while for the rows marked white
        // nothing is asked.
        if (!isWhite) Assert.Equal(0, white);
    });
}

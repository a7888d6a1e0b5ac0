/*
 * Checks the button near the top right that opens the tab menu: what the menu's entries do, and
 * whether the button or a close box in the same place gets a tap. The stories run inside
 * Game.Play, which hands them the game to drive; Choose opens the menu and picks an entry for the
 * first of them. The later stories reckon the button's place from GameCanvas.w, put a window or a
 * message near it, and compare what was painted with what a tap did. Much of the state, such as
 * ModFunc.isShowFilterList and GameCanvas.menu, is static and is set or read directly.
 */
namespace Zel.Tests;

public class TabMenuTests
{
    static void Choose(Game game, string entry)
    {
        // The other stories place the button at (GameCanvas.w - 64, 19), which is this point on a
        // screen 512 wide. With another window size the tap may miss.
        game.Tap(448, 19);
        game.Wait(0.5);
        game.Tap(entry);
        game.Wait(1);
    }

    [Fact]
    public void TabTwoStartsAFreshClientAndTabOneIsAsItWas() => Game.Play(game =>
    {
        var form = new FormStage();
        game.Type("mine");
        Choose(game, "Tab 2");
        Assert.Equal(TabType.Tab2, game.Tabs.tab);
        // The text was typed in tab 1, so seeing it here would mean that the two clients share a
        // screen.
        Assert.False(game.Shows("mine"));
        game.InTab(2, () => { _ = new Stage(); });
        Choose(game, "Tab 1");
        Assert.Same(form, GameCanvas.currentScreen);
        Assert.Contains("mine", game.Texts);
        Choose(game, "Đồng Bộ");
        Assert.True(game.Tabs.isShow);
    });

    [Fact]
    public void AHiddenClientNamesItsOwnTab() => Game.Play(game =>
    {
        _ = new Stage();
        game.ShowTab(2);
        // ShowTab changes only what is on view, and the story's own code goes on running as tab 1.
        // The name must therefore land on the first caption although tab 2 is showing.
        TabController.updateCharName("An", false);
        Assert.Equal(["Tab 1\n[An]", "Tab 2"], game.Tabs.tabNames[..2]);
    });

    [Theory]
    [InlineData(false, "filter list", true)]
    [InlineData(false, "chat help", true)]
    [InlineData(false, "filter list moved under the button", false)]
    [InlineData(false, "detail from the top", true)]
    [InlineData(false, "detail below the button", true)]
    [InlineData(true, "filter list", false)]
    [InlineData(true, "chat help", false)]
    [InlineData(true, "filter list moved away", true)]
    [InlineData(true, "filter list in a white flash", true)]
    [InlineData(true, "filter list under a message", true)]
    [InlineData(true, "detail below the button", true)]
    public void TheTabButtonGivesWayOnlyToACloseBoxThatWouldTakeTheTap(bool onPhone, string what, bool shown) => Game.Play(game =>
    {
        game.EnterWorld();
        (int x, int y) button = (GameCanvas.w - 64, 19), title = (GameCanvas.w / 3 + 60, 25);
        Func<bool> isOpen = () => ModFunc.isShowFilterList;
        if (what.StartsWith("detail"))
        {
            game.Push(new Packet(Cmd.Box, 1).Byte(1));
            game.Tick(25);
            game.TapBag(ItemPlay.Right, ItemPlay.WeakGloves);
            var detail = ItemPlay.Right.cp!;
            // At 10 the detail's upper edge is above the button's middle, which is at 19; at 40 it
            // is below. The menu is moved along so that it still begins where the detail ends.
            detail.cy = what.EndsWith("top") ? 10 : 40;
            GameCanvas.menu.menuY = detail.cy + detail.ch;
        }
        else if (what == "chat help")
        {
            ModFunc.isShowMenuChat = true;
            isOpen = () => ModFunc.isShowMenuChat;
        }
        else
        {
            ModFunc.isShowFilterList = true;
            if (what.EndsWith("under the button")) game.Drag(title.x, title.y, title.x + 60, title.y);
            if (what.EndsWith("away")) game.Drag(title.x, title.y, title.x - 100, title.y + 40);
            if (what.EndsWith("flash"))
            {
                GameScr.gI().isFreez = true;
                game.Until(() => GameScr.gI().isWhitedOut);
            }

            // The message owns the pointer, so the close box under it would take nothing.
            if (what.EndsWith("message")) GameCanvas.startOKDlg("Tin nhắn");
        }
        game.Tick();
        int zoom = mGraphics.zoomLevel;
        // Find answers in device pixels, so the button's point is multiplied by the zoom. A
        // caption that is not found counts as hidden.
        Assert.Equal(shown, game.Find("1") is { } caption && caption.Contains(button.x * zoom, button.y * zoom));

        // Hidden, the button leaves the tap to what it would have covered: here, where the two meet.
        game.Tap(button.x - 8, 30);
        game.Tick(2);
        if (what.StartsWith("detail"))
        {
            // The button takes the tap, and opens no menu over the one that the detail stands on.
            Assert.True(GameCanvas.menu.showMenu && ItemPlay.Right.cp != null);
            Assert.DoesNotContain("Tab 2", ItemPlay.MenuCaptions());
            return;
        }
        // One tap has one taker: either the menu opens and the window stays, or the window closes
        // and no menu opens.
        Assert.Equal(shown, GameCanvas.menu.showMenu && ItemPlay.MenuCaptions().Contains("Tab 2"));
        Assert.Equal(shown, isOpen());
    }, new Setup { Phone = onPhone ? (1280, 720) : null });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapIsJudgedAgainstTheFrameLastPainted(bool onWhite) => Game.Play(game =>
    {
        game.EnterWorld();
        ModFunc.isShowFilterList = true;
        (int x, int y) where = (GameCanvas.w - 72, 30);

        // A flash that flickers on every third frame, and a tick that gets no frame, as happens above normal speed.
        GameScr.gI().isFreez = true;
        GameScr.gI().dem = 35;
        game.PointerDown(where.x, where.y);
        // Waits until the last painted frame and the coming tick disagree. With onWhite true, the
        // name is missing from the white frame on view, while the next tick is no blank flash.
        game.Until(() => game.Shows(Char.myCharz().cName) != onWhite && GameScr.gI().isBlankFlash(GameCanvas.gameTick + 1) != onWhite);
        // Advances the game without painting, so that the release comes while the screen still
        // shows the older frame.
        game.Step(() => game.Loop.Tick());
        game.PointerUp(where.x, where.y);
        game.Tick(2);

        // The white frame showed the tab button alone; the other, the filter window's close box over it.
        Assert.Equal((onWhite, onWhite), (GameCanvas.menu.showMenu, ModFunc.isShowFilterList));
    }, new Setup { Phone = (1280, 720) });
}

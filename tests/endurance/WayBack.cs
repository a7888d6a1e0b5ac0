/*
 * Drives the client with taps, keys and ticks until a test walk succeeds. Take runs in rounds:
 * CloseTopLayer deals with what lies over the screen, LeaveScreen with the screen itself once
 * nothing covers it, and Walks tests the world once LeaveScreen finds no reason to leave. Twelve
 * ticks follow a round that does not end the loop, so the next one judges the result afresh. The
 * round number in steps is shared, and several methods take it modulo 4 or 5 to vary an attempt
 * that did not help.
 */
namespace Zel.Tests;

/// <summary>Does what a player would to get from wherever the first tab is back to walking about in the world.</summary>
sealed class WayBack(Game game)
{
    /// <summary>
    /// Serves both as the account to log in with and as the name that the character in the world
    /// must have.
    /// </summary>
    public const string Hero = "alpha";

    const int MostSteps = 400;

    /// <summary>
    /// Take restarts steps, but swept lives as long as the object, so that a later sweep goes on
    /// where the last one stopped.
    /// </summary>
    int steps, swept;

    public static void LogIn(string account)
    {
        SavedLogin.remember(account, "secret");
        GameCanvas.serverScreen.perform(ServerListScreen.Play, null);
    }

    /// <summary>Ends in the world, or with the restart that the client has asked for.</summary>
    public void Take()
    {
        game.PointerUp(0, 0);
        for (steps = 0; !game.Machine.IsQuitting; game.Tick(12))
        {
            if (++steps > MostSteps) Assert.Fail($"No way back from {GameCanvas.currentScreen}: {string.Join(" | ", game.Texts)}");
            if (game.Tabs.tab != TabType.Tab1) game.ShowTab(1);
            SwitchAutomationOff();
            if (!CloseTopLayer() && !LeaveScreen() && Walks()) return;
        }
    }

    /// <summary>What the monkey has switched on would move the character, or open things again.</summary>
    static void SwitchAutomationOff()
    {
        ModFunc.stopWorkers();
        ModFunc.setAutoLogin(false);
        PickMob.tanSat = PickMob.tsPlayer = PickMob.isGoBack = ModFunc.isdoBoss = ModFunc.GI().isAutoVQMM = false;
        ModFunc.startAutoItem = false;
    }

    /// <summary>
    /// True if a layer was found, even when it is still open afterwards; the first branch that fits
    /// acts alone.
    /// </summary>
    bool CloseTopLayer()
    {
        if (game.Tabs.isShow) game.Tap(0, 0);
        else if (game.Machine.Keyboard.IsVisible) game.Press(KeyboardKey.Return);
        else if ((ChatPopup.serverChatPopUp ?? ChatPopup.currChatPopup) is { } popup) Dismiss(popup);
        else if (GameCanvas.currentDialog is MsgDlg { isWait: true }) game.Tick();
        else if (GameCanvas.currentDialog?.left is { idAction: LoginScr.AbandonGuest } yes) Tap(yes);
        else if (GameCanvas.currentDialog is { } dialog) Tap(dialog.right ?? dialog.left ?? dialog.center);
        else if (GameCanvas.menu.showMenu) CloseMenu();
        else if (GameCanvas.panel.isShow) ClosePanel();
        else if (GameCanvas.currentScreen is GameScr && ChatTextField.gI().isShow) Clear(ChatTextField.gI());
        else return false;
        return true;
    }

    void Dismiss(ChatPopup popup) => Tap(popup.cmdMsg2 ?? popup.cmdMsg1 ?? popup.cmdNextLine);

    /// <summary>A question of the server's cannot be dismissed; its last answer is the harmless one.</summary>
    void CloseMenu()
    {
        // Rounds 1 to 3 tap beside the menu, round 4 picks its last entry, and so on, since a tap
        // outside does not close a server's question.
        if (steps % 4 != 0)
        {
            game.Tap(GameCanvas.w - 1, 40);
            return;
        }
        GameCanvas.menu.menuSelectedItem = GameCanvas.menu.menuItems.size() - 1;
        game.Press(KeyboardKey.Return);
    }

    void ClosePanel()
    {
        Panel panel = GameCanvas.panel;
        if (panel.chatTField is { isShow: true } prompt) Clear(prompt);
        else if (GameCanvas.panel2?.chatTField is { isShow: true } secondPrompt) Clear(secondPrompt);
        else if (panel.tabIcon is { isShow: true }) game.Press(KeyboardKey.F2);
        else game.Tap(panel.W - 10, 10);
    }

    void Clear(ChatTextField bar)
    {
        // One tap per character and one more: a text of three gives left = 3, 2, 1, 0 and thus up
        // to four taps. The length is read once, before the first tap.
        for (int left = bar.tfChat.text.Length; left >= 0 && bar.isShow; left--) Tap(bar.right);
    }

    bool LeaveScreen()
    {
        // The guarded GameScr cases must stand before the plain one, which alone returns false. A
        // screen without a case counts as handled, so Take ticks and looks again.
        switch (GameCanvas.currentScreen)
        {
            case GameScr when ModFunc.isWindowShown: TapAllOverUntil(() => !ModFunc.isWindowShown); break;
            case GameScr when GameScr.gI().mobCapcha != null: game.Type("badce"); break;
            case GameScr when Me.meDead: Revive(); break;
            case GameScr when Me.cName != Hero: GameCanvas.instance.resetToLoginScrz(); break;
            case GameScr: return false;
            case CrackBallScr when steps % 4 == 0: game.Press(KeyboardKey.Alpha0); break;
            case RadarScr or CrackBallScr: game.Press(KeyboardKey.F2); break;
            case LoginScr when ModFunc.isOpenAccMAnager: Tap(ModFunc.cmdCloseAccManager); break;
            case LoginScr login: Tap(login.isRes ? login.left : login.center); break;
            case FormScreen or CreateCharScr: Tap(GameCanvas.currentScreen.left); break;
            case ServerScr: game.Tap(GameCanvas.hw - 40, GameCanvas.hh); break;
            case ChooseCharScr: EnterOrGoBack(); break;
            case ServerListScreen: PlayFromServerList(); break;
        }
        return true;
    }

    void EnterOrGoBack() => game.Tap(GameCanvas.hw + (ChooseCharScr.playerData[0].name == Hero ? 20 : 100), GameCanvas.hh + 80);

    void Revive()
    {
        Tap(GameScr.gI().center ?? GameScr.gI().left);
        game.Tick(20);
        if (GameCanvas.menu.showMenu) game.Tap(GameCanvas.menu.menuX + 90, GameCanvas.menu.menuY + 30);
        game.Tick(20);
    }

    void PlayFromServerList()
    {
        // With the link up it logs in; while the client connects by itself it just waits;
        // otherwise it opens ServerScr, which LeaveScreen answers in a later round.
        if (!ServerListScreen.loadScreen) game.Tap(GameCanvas.hw, GameCanvas.hh + (ServerListScreen.isGetData ? 75 : 55));
        else if (ServerListScreen.testConnect == ServerListScreen.LinkUp) LogIn(Hero);
        else if (!ServerListScreen.isAutoConect) GameCanvas.serverScr.switchToMe();
    }

    /// <summary>Finds a close button without knowing where it is.</summary>
    void TapAllOverUntil(Func<bool> done)
    {
        const int Pitch = 12, TopBar = 42, BesidePortrait = 70;
        int columns = (GameCanvas.w - BesidePortrait) / Pitch;
        for (int left = 200; left > 0 && !done() && !IsCovered(); left--, swept++)
        {
            // Goes leftwards from the right edge, then down a row, wrapping at the bottom. A width
            // of 320 gives 20 columns, so with swept at 25 the spot is the sixth of the second
            // row: x = 314 - 60 = 254 and y = 42 + 12 = 54.
            int x = GameCanvas.w - Pitch / 2 - swept % columns * Pitch, y = (TopBar + swept / columns * Pitch) % GameCanvas.h;

            // The buttons on the left of the top bar open these very windows.
            if (y >= TopBar || x > GameCanvas.hw) game.Tap(x, y);
        }

        static bool IsCovered() => GameCanvas.menu.showMenu || GameCanvas.panel.isShow || ChatTextField.gI().isShow;
    }

    /// <summary>Whether steering moves the character, and the server hears of it.</summary>
    bool Walks()
    {
        if (!Session_ME.gI().isConnected() || game.Peer.Character is not { } player) return false;
        int from = Me.cx, map = TileMap.mapID, heardAt = player.X;
        // Steers towards the farther edge, where there is more room, and the other way every fifth
        // round. In a map 1000 wide a character at 800 goes left, but right in round 5.
        Steer(leftwards: (from > TileMap.pxw / 2) == (steps % 5 != 0));
        game.Tick(8);
        game.Settle();
        // A new map voids the comparison, as the positions then belong to different places. The
        // Settle before it lets the server's copy of the position catch up.
        return Me.cx != from && TileMap.mapID == map && player.X != heardAt && GameCanvas.currentScreen is GameScr
            && !GameCanvas.menu.showMenu && !GameCanvas.panel.isShow && GameCanvas.currentDialog == null;
    }

    void Steer(bool leftwards)
    {
        if (GameScr.isAnalog != 0)
        {
            game.Drag(60, GameCanvas.hh + 20, leftwards ? 24 : 96, GameCanvas.hh + 20, steps: 14);
            return;
        }
        KeyboardKey key = leftwards ? KeyboardKey.LeftArrow : KeyboardKey.RightArrow;
        game.Hold(key);
        game.Tick(12);
        game.Release(key);
    }

    /// <summary>A command without a place of its own sits in the bottom bar.</summary>
    void Tap(Command? command)
    {
        if (command == null) return;
        if (command.y == 0) game.Tap(command == GameCanvas.currentScreen.left ? 30 : GameCanvas.hw, GameCanvas.h - 15);
        else game.Tap(command.x + 8, command.y + 8);
    }
}

/*
 * Plays whole exchanges between player and server in the world: typed answers, renaming, big
 * messages, a timed watch and NPC submenus. Several tests go through AskGuard, which opens the
 * guard's menu and picks an entry, so the practice server starts the prompt itself; others push a
 * packet to get a form that the guard does not offer. The outcome is read from the screen, from
 * the requests sent or from the server's own player.
 */
using Zel.Practice;

namespace Zel.Tests;

/// <summary>The ways in which the server addresses a player in the world.</summary>
public class ServerPromptTests
{
    static void AskGuard(Game game, string entry)
    {
        Service.gI().openMenu(NpcIds.Guard);
        game.Tap(entry);
    }

    [Fact]
    public void TheInputDialogSendsWhatWasTyped() => Game.Play(game =>
    {
        game.EnterWorld();
        AskGuard(game, "Mật hiệu");
        game.Until(() => game.Shows("Mật hiệu hôm nay là gì?"));
        game.Tap(20, 20);
        // The backspace removes the extra "i" and Enter submits, so the server must answer with
        // "sao mai".
        game.Type("sao maii\b\n");
        game.Until(() => game.Shows("Mật hiệu là sao mai à?"));
        Assert.Null(GameCanvas.currentDialog);
    });

    [Fact]
    public void RenamingWaitsForANameAndCanBeClosed() => Game.Play(game =>
    {
        game.EnterWorld();
        AskGuard(game, "Đổi tên");
        game.Tap(mResources.OK);
        // OK with no name typed leaves the same dialog open.
        Assert.Same(GameCanvas.inputDlg, GameCanvas.currentDialog);
        game.Type("half");
        game.Tap(mResources.CLOSE);
        Assert.Null(GameCanvas.currentDialog);
        // Neither the empty OK nor the closed dialog with "half" in it may have sent a name.
        Assert.Empty(game.SentOf(Cmd.NotMap, 18));

        AskGuard(game, "Đổi tên");
        game.Until(() => GameCanvas.currentDialog != null);
        game.Type("bravo\n");
        // Reads the name from the server's player, so the request has gone all the way.
        game.Until(() => game.Player.Name == "bravo");
    });

    [Fact]
    public void TheBigMessageScrollsAndOpensItsLink() => Game.Play(game =>
    {
        game.EnterWorld();
        AskGuard(game, "Nội quy");
        game.Until(() => ChatPopup.scr != null);
        game.Drag(GameCanvas.hw, 220, GameCanvas.hw, 100);
        game.Wait(1);
        Assert.True(ChatPopup.scr!.cmyLim > 0);
        // The drag and its coasting run to the very end of the text and stop at the limit.
        Assert.Equal(ChatPopup.scr.cmyLim, ChatPopup.scr.cmy);
        game.Tap("Xem thêm");
        Assert.Equal([VillageNews.RulesLink], game.Opened);
        Assert.False(Char.isLockKey);
    });

    [Fact]
    public void ABigMessageOfAnUnknownKindCanBeClosed() => Game.Play(game =>
    {
        game.EnterWorld();
        // Kind 9 stands for a kind the client does not know, and "|x|" is no valid colour mark;
        // the message must still open with a button that closes it.
        game.Push(new Packet(-70).Short(0).Text("|x|Thông báo lạ").Byte(9));
        game.Tap(mResources.CLOSE);
        Assert.Null(ChatPopup.serverChatPopUp);
        Assert.False(Char.isLockKey);
    });

    [Fact]
    public void AWatchShowsItsTimerAndEndsWithAPromptThatYesCloses() => Game.Play(game =>
    {
        game.EnterWorld();
        AskGuard(game, "phiên gác");
        game.Tap("2 giờ");
        game.Until(() => game.Shows("Phiên 2 giờ 14s"));
        game.Until(() => game.Shows("Hết phiên gác"));
        // Forgets earlier requests, so the last check concerns only the answer to this prompt: yes
        // closes it without sending anything.
        game.ForgetSent();
        game.Tap(mResources.YES);
        game.Until(() => GameScr.textTime.size() == 0, seconds: 2);
        Assert.Null(GameCanvas.currentDialog);
        Assert.Empty(game.SentOf(-98));
    });

    [Fact]
    public void AnNpcsSubMenuSendsItsRowAndEntryButNothingWithoutAnNpc() => Game.Play(game =>
    {
        game.EnterWorld();
        var (me, canvas) = (Me, GameCanvas.instance);
        // With no NPC in focus, both menu actions must send nothing and must not fail.
        me.npcFocus = null;
        canvas.perform(CanvasAction.NpcMenuChoice, null);
        canvas.perform(CanvasAction.NpcSubMenuChoice, 1);
        Assert.Empty(game.SentOf(22));

        me.npcFocus = new Npc(0, 1, me.cx, me.cy, NpcIds.Guard, 0);
        GameScr.vNpc.addElement(me.npcFocus);
        // The first text of the row is its caption in the menu, and the others are the entries of
        // its submenu.
        me.npcFocus.template!.menu = [["Hỏi đường", "Ra rừng", "Lên núi"]];
        game.Push(new Packet(33).Text("Chào"));
        game.Tap("đường");
        game.Tap("Lên núi");
        game.Wait(1);
        // The row comes after the server's own "Chào", and "Lên núi" is the second entry counted
        // from 0, so both numbers are 1.
        Assert.Equal([NpcIds.Guard, 1, 1], Assert.Single(game.SentOf(22)).Payload.Select(each => (int)each));
    });
}

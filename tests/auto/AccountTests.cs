/*
 * Checks the list of saved accounts, the window that manages it, and the automatic return to the
 * game after a lost connection. The list is written through ModFunc.AddAccount and read back
 * through Saved. The stories about returning put another account in tab 2, cut the connection of
 * tab 1, and wait until tab 1 is in the world again under its own name. Two helpers spoil one
 * attempt to return by scripting the practice server, and take the script away once it has struck.
 */
using System.Text;

namespace Zel.Tests;

public class AccountTests
{
    /// <summary>
    /// Loads the list again from storage before reading it, so the checks see what was stored and
    /// not what memory still held.
    /// </summary>
    static IEnumerable<string> Saved()
    {
        ModFunc.LoadAcc();
        return ModFunc.accounts.Select(account => $"{account.username}:{account.password}");
    }

    [Fact]
    public void TabsShareOneListOfFiveThatNoCharacterCorrupts() => Game.Play(game =>
    {
        game.ShowTab(2);
        foreach (string name in (string[])["a", "b", "c", "d"]) ModFunc.AddAccount(name, "hush");
        // The stored text uses | and $ as separators, so this name and password would be torn
        // apart if they were written unescaped.
        game.InTab(2, () => ModFunc.AddAccount("x|y", "p$q%24"));
        ModFunc.AddAccount("b", "hush");
        ModFunc.AddAccount("e", "hush");

        // Newest first: a, b, c, d and x|y make a full list. Adding b again only moves it to the
        // front, and e then pushes out a, the oldest.
        Assert.Equal(["e:hush", "b:hush", "x|y:p$q%24", "d:hush", "c:hush"], Saved());
        Assert.DoesNotContain(Directory.GetFiles(Rms.GetiPhoneDocumentsPath()), file =>
            Encoding.UTF8.GetString(File.ReadAllBytes(file)).Contains("hush"));

        // Only a, which stands before the entry without a $, comes back; c, which follows the
        // damaged entry, does not.
        Hosting.Platform.Secrets.Save("accManager", "|a$1|damaged|c$3");
        Assert.Equal(["a:1"], Saved());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheManagerDeletesAndFillsIn(bool onPhone) => Game.Play(game =>
    {
        game.Connect();
        ModFunc.AddAccount("older", "1");
        ModFunc.AddAccount("newer", "2");
        game.Tap(mResources.change_account);
        game.Tap(ModFunc.strAccManager);

        // The first row stands inside the box, below its upper edge.
        int top = (GameCanvas.h - 180) / 2 * mGraphics.zoomLevel;
        // The box is 180 high and centred. Find answers in device pixels, hence the zoom on both
        // bounds.
        Assert.InRange(game.Find("newer")!.Value.Y, top, top + 30 * mGraphics.zoomLevel);
        // The close button is whole below the box, on a short phone too.
        Command close = ModFunc.cmdCloseAccManager;
        Assert.InRange(close.y, (GameCanvas.h + 180) / 2, GameCanvas.h - close.h);
        game.Tap("Xoá");
        game.Tap("newer");
        game.Until(() => !ModFunc.isOpenAccMAnager);

        Assert.Equal(["newer:2"], Saved());
        Assert.Equal(("newer", "2"), (GameCanvas.loginScr!.tfUser.text, SavedLogin.password));
    }, onPhone ? new Setup { Phone = (1280, 720) } : new Setup());

    [Fact]
    public void AHiddenTabReturnsWithItsOwnAccountAfterEveryDrop() => Game.Play(game =>
    {
        game.EnterWorld("Alpha");
        game.Command("alogin");
        game.ShowTab(2);
        game.EnterWorld("Bravo");

        for (int drop = 0; drop < 3; drop++)
        {
            // Puts the other tab's account into the saved login before each drop, so a return that
            // relied on it would bring back Bravo.
            SavedLogin.remember("Bravo", "secret");
            game.DropConnection();
            // The first drop is plain, the second also loses an attempt to log in, and the third
            // has the character refused once.
            if (drop == 1) LoseOneAttempt(game);
            if (drop == 2) RefuseTheCharacterOnce(game);
            game.Until(() => GameCanvas.currentScreen is GameScr && !Char.isLoadingMap, 60);
            Assert.Equal("Alpha", Me.cName);
            Assert.Null(GameCanvas.currentDialog);
            game.Wait(1);
        }
    });

    [Fact]
    public void AGuestReturnsAsTheSameGuest() => Game.Play(game =>
    {
        game.Connect();
        game.Tap(mResources.playNew);
        game.Until(() => GameCanvas.currentScreen is CreateCharScr);
        game.Type("wanderer\n");
        game.Tap("Vào game");
        game.Until(() => GameCanvas.currentScreen is GameScr && !Char.isLoadingMap);
        ModFunc.setAutoLogin(true);

        game.ShowTab(2);
        game.EnterWorld("Bravo");
        game.DropConnection();
        game.Until(() => GameCanvas.currentScreen is GameScr && !Char.isLoadingMap);
        Assert.Equal("wanderer", Me.cName);
    });

    // As a server does that has not yet noticed the drop.
    static void RefuseTheCharacterOnce(Game game)
    {
        bool refused = false;
        game.Server.Script(Cmd.FinishUpdate, entry =>
        {
            // A FinishUpdate without content is let pass; the refusal waits for one that carries
            // data.
            if (entry.Read().Left == 0) return;
            refused = true;
            Practice.Accounts.Refuse(entry.Peer, "Nhân vật này đang được chơi ở nơi khác");
        });
        game.Until(() => refused);
        // Without this the script would stay in force and refuse the next attempts too.
        game.Server.ForgetScripts();
    }

    static void LoseOneAttempt(Game game)
    {
        bool lost = false;
        game.Server.Script(Cmd.NotLogin, 0, login =>
        {
            lost = true;
            login.Peer.Close();
        });
        game.Until(() => lost);
        game.Server.ForgetScripts();
    }
}

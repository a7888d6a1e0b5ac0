/*
 * Starts the game with different homes, windows and phones and checks what is settled at start-up,
 * then the parts around play: web links, pausing, on-screen typing, the notice marquee and the
 * notch. Setup carries the conditions into Game.Play. Where a test needs several starts, it passes
 * the same Home to them, so that the stored settings last from one to the next.
 */
namespace Zel.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(0, 0, false, 2, 512, 300)]
    [InlineData(0, 0, true, 1, 720, 320)]
    [InlineData(480, 320, false, 1, 480, 320)]
    [InlineData(1280, 720, true, 3, 428, 240)]
    [InlineData(1920, 1080, false, 4, 480, 270)]
    public void TheScreenDecidesTheZoom(int phoneWidth, int phoneHeight, bool small, int zoom, int w, int h) => Game.Play(
        game => Assert.Equal((zoom, w, h), (mGraphics.zoomLevel, GameCanvas.w, GameCanvas.h)),
        new Setup { Phone = phoneWidth == 0 ? null : (phoneWidth, phoneHeight), SmallWindow = small });

    [Fact]
    public void OnlyTheFirstStartWipesTheStoreAndWeatherIsOn()
    {
        using var home = new Home();
        string stray = Path.Combine(home.Folder, "stray");
        // Both passes share one home. The first start removes the stray file; it is written again,
        // and the second start must leave it alone.
        foreach (bool survives in (bool[])[false, true])
        {
            File.WriteAllText(stray, "x");
            Game.Play(game => Assert.Equal(0, Panel.graphics), new Setup { Home = home });
            Assert.Equal(survives, File.Exists(stray));
        }
    }

    [Fact]
    public void OnlyWebAddressesAreOpened() => Game.Play(game =>
    {
        string?[] addresses =
            ["file:///etc/passwd", "/bin/sh", "calc.exe", "javascript:alert(1)", "-x", null, "https://example.org/a b"];
        foreach (string? address in addresses) GameMidlet.instance.platformRequest(address);
        // The whole list is compared, so the six other entries, null among them, must open
        // nothing; the space comes out as %20.
        Assert.Equal(["https://example.org/a%20b"], game.Opened);
    });

    [Fact]
    public void ComingBackFromAPausePressesTheDialogAndKeepsThePlayersSpeed() => Game.Play(game =>
    {
        _ = new Stage();
        game.Machine.TimeScale = 4;
        GameCanvas.startYesNoDlg("?", CanvasAction.CloseDialog, null, CanvasAction.Quit, null);
        game.Loop.SetInBackground(true);
        game.Loop.SetInBackground(false);
        game.Tick();
        // The dialog was answered with its first command, which closes it; the second would have
        // quit the game.
        Assert.Equal((null, 4, false), (GameCanvas.currentDialog, game.Machine.TimeScale, game.Machine.IsQuitting));

        InfoDlg.showWait();
        // With a waiting box open, going to the background ends the game instead.
        game.Loop.SetInBackground(true);
        Assert.True(game.Machine.IsQuitting);
    });

    [Fact]
    public void APhoneTypesOnItsKeyboard() => Game.Play(game =>
    {
        var form = new FormStage();
        game.Tap(form.First.x + 5, form.First.y + 5);
        // "aA" stays on until pressed again, so the second press brings back small letters for
        // "e". "Xóa" removes the "k", and "Xong" closes the keyboard.
        foreach (string label in (string[])["aA", "z", "aA", "e", "k", "Xóa", "l", "Xong"])
        {
            Rect key = game.Machine.Keyboard.Find(label)!.Value;
            // The keyboard's rectangles are in screen pixels and Tap takes canvas units, which are
            // three times larger at this phone's zoom.
            game.Tap((key.X + key.W / 2) / 3, (key.Y + key.H / 2) / 3);
        }
        Assert.Equal(("Zel", false), (form.First.text, game.Machine.Keyboard.IsVisible));
    }, new Setup { Phone = (1280, 720) });

    [Fact]
    public void EachNoticeRestsItsFullTimeOnTheMarquee() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Tick(100);
        GameCanvas.messageServer.addElement("Tin một");
        GameCanvas.messageServer.addElement("Tin hai");
        int first = 0, second = 0;
        // 800 ticks leave room for two showings of up to 380. Equal counts show that a waiting
        // notice does not cut short the one before it.
        for (int i = 0; i < 800; i++, game.Tick())
        {
            first += game.Shows("Tin một") ? 1 : 0;
            second += game.Shows("Tin hai") ? 1 : 0;
        }
        Assert.InRange(first, 300, 380);
        Assert.Equal(first, second);
    });

    [Fact]
    public void ANoticeStopsAndRestsOnTheSameTickWithAShadowBelowIt() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Tick(100);
        // The text travels two pixels a tick, and adding 1 before halving rounds up: 7 pixels take
        // 4 moves.
        int moves = Math.Max(1, (GameCanvas.w - 120 - mGraphics.getImageWidth(Panel.imgNew) + 1) / 2);
        GameCanvas.messageServer.addElement("Tin một");
        int shown = 0;
        for (game.Tick(); game.Shows("Tin một"); game.Tick()) shown++;
        // The tick of the last move is also the first of the 150 at rest, hence the 1 taken off.
        Assert.Equal(moves + 150 - 1, shown);

        GameCanvas.messageServer.addElement("Tin hai");
        // Ten ticks past the last move the text stands still for the picture.
        game.Tick(moves + 10);
        Pixels frame = game.Screenshot();
        int zoom = mGraphics.zoomLevel, top = GameCanvas.h / 4 * zoom;
        var (yellow, grey) = (Bounds(0xFEFE00), Bounds(0x555555));
        Assert.True(grey.Top > yellow.Top && grey.Left >= yellow.Left, $"yellow {yellow}, grey {grey}");

        (int Left, int Top) Bounds(int rgb)
        {
            // Finds the top left corner of a colour, allowing each channel to be off by less than
            // 12. If no pixel matches, Min throws and the test fails.
            var found = from y in Enumerable.Range(top, 14 * zoom)
                        from x in Enumerable.Range(60 * zoom, (GameCanvas.w - 120) * zoom)
                        let pixel = (int)frame[x, y]
                        where Enumerable.Range(0, 3).All(shift => Math.Abs((pixel >> 8 * shift & 0xFF) - (rgb >> 8 * shift & 0xFF)) < 12)
                        select (x, y);
            return (found.Min(at => at.x), found.Min(at => at.y));
        }
    });

    [Fact]
    public void AnotherZoomKeepsTheSettingsButDownloadsAgain()
    {
        using var home = new Home();
        Game.Play(game =>
        {
            game.EnterWorld();
            Rms.saveRMSInt("lowGraphic", 1);
        }, new Setup { Home = home });

        // At the same zoom the resource version is kept. The phone below changes the zoom from 2
        // to 3, which resets the version to -1 but leaves the graphics setting.
        Game.Play(_ => Assert.NotEqual(-1, ServerListScreen.resourceVersion), new Setup { Home = home });
        Game.Play(_ => Assert.Equal((-1, true), (ServerListScreen.resourceVersion, GameCanvas.lowGraphic)),
            new Setup { Home = home, Phone = (1280, 720) });
    }

    [Fact]
    public void ThePictureAndThePointerKeepClearOfANotch() => Game.Play(game =>
    {
        ((SdlDisplay)game.Machine.Display).SafeAreaLeft = 80;
        Rms.saveRMSInt("hideNotch", 1);
        game.ShowTab(2);
        game.InTab(2, () =>
        {
            _ = new Stage();
            GameCanvas.startOKDlg("Tai thỏ");
        });

        game.Tick();
        Rect text = game.Find("Tai thỏ")!.Value;
        // With 80 pixels kept free on the left, the middle of the rest is (80 + 1280) / 2 = 680.
        // The remaining 1200 pixels at zoom 3 make the canvas 400 wide, and the tap closes the
        // dialog only if the pointer is shifted too.
        Assert.InRange(text.X + text.W / 2, 676, 682);
        game.Tap(mResources.OK);
        Assert.Equal((400, true), game.InTab(2, () => (GameCanvas.w, GameCanvas.currentDialog == null)));
    }, new Setup { Phone = (1280, 720) });

    [Fact]
    public void AWholeTextFromThePhonesKeyboardReachesItsCommandOnce() => Game.Play(game =>
    {
        List<string> texts = [];
        ipKeyboard.openKeyBoard("Chat", ipKeyboard.TEXT, "xin ", new Command { actionChat = texts.Add });
        game.Type("chao\n");
        // The extra ticks would bring out a second call of the command.
        game.Tick(2);
        Assert.Equal(["xin chao"], texts);
    }, new Setup { Phone = (1280, 720) });
}

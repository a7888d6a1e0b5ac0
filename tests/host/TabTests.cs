/*
 * Tests clients that run side by side in tabs, each with static fields of its own. A test body
 * runs inside Game.Play and reaches the statics of a tab through InTab, so
 * GameCanvas.currentScreen can differ from tab to tab. OpenCounters fills tabs with Counter
 * screens, whose counts show who ticks, paints and gets keys; other tests cover the synchronising
 * overlay, the intro and held input. SyncTab counts from 0, so SyncTab[5] belongs to Tab 6.
 */
namespace Zel.Tests;

public class TabTests
{
    /// <summary>A screen that counts what its client does with it.</summary>
    sealed class Counter : mScreen
    {
        public int Ticks, Paints, Keys;

        /// <summary>
        /// Reads the screen of the client it runs in, so call it within InTab; the cast throws on a
        /// screen of another type.
        /// </summary>
        public static Counter Current => (Counter)GameCanvas.currentScreen;

        public override void update() => Ticks++;

        public override void paint(mGraphics g) => Paints++;

        public override void keyPress(int keyCode) => Keys++;
    }

    static void OpenCounters(Game game, int tabs)
    {
        // Counts down so that tab 1 is shown last and stays in front.
        for (int tab = tabs; tab >= 1; tab--) game.ShowTab(tab);
        for (int tab = 1; tab <= tabs; tab++) game.InTab(tab, () => new Counter().switchToMe());
    }

    [Fact]
    public void SixClientsHaveTheirOwnStaticsOnEveryThread() => Game.Play(game =>
    {
        OpenCounters(game, 6);
        foreach (int tab in Enumerable.Range(1, 6)) game.InTab(tab, () => { GameMidlet.PORT2 = tab; });
        Assert.Equal([1, 2, 3, 4, 5, 6], Enumerable.Range(1, 6).Select(tab => game.InTab(tab, () =>
        {
            int seen = 0;
            // A new thread has to find the statics of the tab that started it; one shared field
            // would give 6 six times. Join makes sure that seen is set before it is returned.
            var thread = new Thread(() => seen = GameMidlet.PORT2);
            thread.Start();
            thread.Join();
            return seen;
        })));
    });

    [Fact]
    public void HiddenTabsTickButNeverPaintAndOnlySynchronisedOnesGetInput() => Game.Play(game =>
    {
        (int Ticks, int Paints, int Keys) Counts(int tab) =>
            game.InTab(tab, () => (Counter.Current.Ticks, Counter.Current.Paints, Counter.Current.Keys));

        OpenCounters(game, 3);
        game.Tabs.SyncTab[1] = true;
        game.Press(KeyboardKey.A);
        game.Loop.Paint();
        Assert.Equal([(2, 2, 1), (2, 0, 1), (2, 0, 0)], [Counts(1), Counts(2), Counts(3)]);

        game.Tabs.isShow = true;
        game.Press(KeyboardKey.A);
        // The second press takes both tabs from 2 ticks to 4, but their keys stay at 1, because
        // the open overlay keeps the key to itself.
        Assert.Equal([(4, 4, 1), (4, 0, 1)], [Counts(1), Counts(2)]);
    });

    [Fact]
    public void ChoosingATabAgainBeforeItHasStartedKeepsItsOneClient() => Game.Play(game =>
    {
        game.Tabs.LoadScene("Zel2");
        game.Tick(3);
        // The 7 marks this client; a second client in its place would not have it.
        game.InTab(2, () => { GameMidlet.PORT2 = 7; });
        game.ShowTab(2);
        Assert.Equal(7, game.InTab(2, () => GameMidlet.PORT2));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOverlayTogglesATabAndClosesOnAClickOutside(bool small) => Game.Play(game =>
    {
        _ = new Stage();
        game.Tabs.isShow = true;
        game.Tap("Tab 6");
        Assert.True(game.Tabs.SyncTab[5] && game.Shows("Tab 6 - Đã Đồng Bộ"));
        game.Tap("Tab 6");
        Assert.True(!game.Tabs.SyncTab[5] && game.Shows("Tab 6 - Chưa Đồng Bộ"));

        game.Tap(5, 5);
        // The click that closes the overlay must not remain as a release that the game could act
        // on.
        Assert.False(game.Tabs.isShow || GameCanvas.isPointerJustRelease);
    }, new Setup { SmallWindow = small });

    [Fact]
    public void TheOverlayHidesThePhonesKeyboardUntilItCloses() => Game.Play(game =>
    {
        var form = new FormStage();
        game.Tap(form.First.x + 5, form.First.y + 5);
        Assert.True(game.Machine.Keyboard.IsVisible);

        game.Tap(GameCanvas.w - 64, 19);
        game.Tap("Đồng Bộ");
        game.Until(() => game.Tabs.isShow);
        Assert.False(game.Machine.Keyboard.IsVisible);
        game.Tap("Tab 6");
        game.Tick(5);
        Assert.True(game.Tabs.SyncTab[5] && game.Shows("Tab 6 - Đã Đồng Bộ"));
        Assert.Equal("", form.First.text);

        game.Tap(5, 5);
        Assert.True(!game.Tabs.isShow && game.Machine.Keyboard.IsVisible);
    }, new Setup { Phone = (1280, 720) });

    [Fact]
    public void TheIntroCoversTheClientForASecondAndAHalf() => Game.Play(game =>
    {
        GameCanvas.startOKDlg("Dưới đoạn phim");
        game.Wait(1);
        Rect text = game.Find("Dưới đoạn phim")!.Value;
        Pixels covered = game.Screenshot();
        Assert.True(covered.Data.Distinct().Count() > 1000);
        // The pixel has changed by 1.4 seconds of waiting and must be the same at 1.6, so the
        // intro is over rather than still moving.
        game.Wait(0.4);
        Pixels shown = game.Screenshot();
        Assert.NotEqual(covered[text.X, text.Y], shown[text.X, text.Y]);
        game.Wait(0.2);
        Assert.Equal(shown[text.X, text.Y], game.Screenshot()[text.X, text.Y]);
    }, new Setup { Intro = true });

    [Fact]
    public void ATabLetsGoOfWhatWasHeldWhenAnotherIsShown() => Game.Play(game =>
    {
        OpenCounters(game, 2);
        game.Hold(KeyboardKey.RightArrow);
        game.PointerDown(50, 50);
        Assert.True(GameCanvas.keyHold[KeyIndex.Right] && GameCanvas.isPointerDown);

        game.ShowTab(2);
        // The release flag is checked too, since letting go must not count as a click.
        Assert.False(GameCanvas.keyHold[KeyIndex.Right] || GameCanvas.isPointerDown || GameCanvas.isPointerJustRelease);
    });
}

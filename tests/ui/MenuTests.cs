/*
 * Covers the menu strip along the bottom, the Scroll helper behind lists and grids, and a long
 * item detail shown over a menu. Menu tests mostly begin with Open, which fills a Stage with
 * numbered entries and waits for the strip to come to rest; the stage then records which captions
 * were performed. Scroll tests have no screen of their own: they feed pointer events to the canvas
 * and call updateKey after each one, because the result of a gesture is returned by the call that
 * follows the release.
 */
using Zel.Practice;

namespace Zel.Tests;

public class MenuTests
{
    static Stage Open(Game game, int entries)
    {
        var stage = new Stage();
        GameCanvas.menu.startAt(stage.Entries(entries));
        // Positions measured or tapped while the strip is still sliding in would be out of date,
        // so callers get it at rest.
        game.Until(() => !GameCanvas.menu.isScrolling());
        return stage;
    }

    /// <summary>
    /// Fails if the text is not on screen, so it also proves that the entry is in view.
    /// </summary>
    static int LeftOf(Game game, string text) => game.Find(text)!.Value.X / mGraphics.zoomLevel;

    [Fact]
    public void AChoiceIsPerformedOnlyOnceTheMenuHasLeft() => Game.Play(game =>
    {
        var stage = Open(game, 3);
        game.Tap("Mục 1");
        game.Until(() => GameCanvas.menu.isScrolling());
        // The choice is already made, but its command waits until the menu has slid away.
        Assert.Empty(stage.Performed);
        game.Until(() => !GameCanvas.menu.showMenu);
        Assert.Equal(["Mục 1"], stage.Performed);
    });

    [Fact]
    public void KeysWrapRoundAndBringTheSelectionIntoView() => Game.Play(game =>
    {
        var stage = Open(game, 14);
        // From the first of 14 entries, left wraps round to entry 13, and the next press goes to
        // 12.
        game.Press(KeyboardKey.LeftArrow);
        Assert.InRange(LeftOf(game, "Mục 13"), GameCanvas.w - 60, GameCanvas.w);
        game.Press(KeyboardKey.LeftArrow);
        game.Press(KeyboardKey.Return);
        game.Until(() => !GameCanvas.menu.showMenu);
        Assert.Equal(["Mục 12"], stage.Performed);
    });

    [Fact]
    public void AFlingCoastsOnAndChoosesNothing() => Game.Play(game =>
    {
        var stage = Open(game, 20);
        int before = LeftOf(game, "Mục 6");
        game.Drag(400, 270, 280, 270);
        game.Wait(2);
        // The finger moved only 120, so at least 50 of this distance is coasting after the
        // release.
        Assert.InRange(before - LeftOf(game, "Mục 6"), 170, 215);
        Assert.Empty(stage.Performed);
        Assert.True(GameCanvas.menu.showMenu);
    });

    [Fact]
    public void ALongPressAndTheBottomRightCornerBothChoose() => Game.Play(game =>
    {
        var stage = Open(game, 14);
        game.PointerDown(GameCanvas.w - 20, GameCanvas.h - 10);
        // Holding for ten ticks makes this a long press and not a tap.
        game.Tick(10);
        game.PointerUp(GameCanvas.w - 20, GameCanvas.h - 10);
        game.Until(() => !GameCanvas.menu.showMenu);
        Assert.Equal(["Mục 8"], stage.Performed);
    });

    [Fact]
    public void ALongPressWhileTheStripStillSlidesChoosesByWhereItIsGoing() => Game.Play(game =>
    {
        var stage = Open(game, 14);
        // Six quick steps leave the strip still moving when the finger comes down, so the entry
        // has to be worked out from where the strip will stop.
        for (int i = 0; i < 6; i++) game.Press(KeyboardKey.RightArrow);
        int y = GameCanvas.menu.menuY + 30;
        game.PointerDown(300, y);
        game.Tick(10);
        game.PointerUp(300, y);
        game.Until(() => !GameCanvas.menu.showMenu);
        Assert.Equal(["Mục 7"], stage.Performed);
    });

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void ATapOutsideOrTheRightSoftKeyClosesOnlyAClosableMenu(bool closable, bool byKey) => Game.Play(game =>
    {
        var stage = new Stage();
        if (closable) GameCanvas.menu.startAt(stage.Entries(2));
        else GameCanvas.menu.startWithoutCloseButton(stage.Entries(2));
        game.Wait(0.5);
        if (byKey) game.Press(KeyboardKey.F2);
        else game.Tap(100, 100);
        game.Wait(1);
        Assert.Equal(!closable, GameCanvas.menu.showMenu);
        // Closing the menu is not a choice, so nothing may be performed in any of the cases.
        Assert.Empty(stage.Performed);
    });

    [Fact]
    public void ALoneTalkEntryIsPerformedAtOnce() => Game.Play(_ =>
    {
        var stage = new Stage();
        // A single talk entry skips the menu: its command runs inside startAt, and InfoDlg is left
        // locked.
        GameCanvas.menu.startAt([stage.Entry(mResources.saying)]);
        Assert.Equal([mResources.saying], stage.Performed);
        Assert.False(GameCanvas.menu.showMenu);
        Assert.True(InfoDlg.isLock);
    });

    /// <summary>
    /// Each row gives the captions and whether a sound is expected. The empty list sounds although
    /// no menu is shown; the lone talk entry does not.
    /// </summary>
    public static TheoryData<string[], bool> Openings => new()
    {
        { [], true },
        { ["Mục 0", "Mục 1"], true },
        { [mResources.saying], false },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void TheMenuSoundsWhenAskedToOpenEvenWithNothingInIt(string[] captions, bool heard) => Game.Play(game =>
    {
        var stage = new Stage();
        GameCanvas.menu.startAt([.. captions.Select(stage.Entry)]);
        Assert.Equal(captions.Length > 1, GameCanvas.menu.showMenu);
        Assert.Equal(heard, SoundTests.IsHeard(game));
    });

    [Fact]
    public void AGridChoosesTheTappedCellAndSpringsBackFromItsTop() => Game.Play(game =>
    {
        var scroll = new Scroll();
        // Thirty cells of 20, three to a row, in a box at (50, 100) that is 60 wide and 100 high.
        scroll.setStyle(30, 20, 50, 100, 60, 100, styleUPDOWN: true, 3);
        var canvas = GameCanvas.instance;
        canvas.pointerPressed(75, 145);
        scroll.updateKey();
        canvas.pointerReleased(75, 145);
        // Column (75 - 50) / 20 = 1 and row (145 - 100) / 20 = 2, so the cell is 2 * 3 + 1 = 7.
        Assert.Equal(new ScrollResult(false, 7, true), scroll.updateKey());

        canvas.pointerPressed(75, 110);
        scroll.updateKey();
        canvas.pointerDragged(75, 150);
        scroll.updateKey();
        canvas.pointerReleased(75, 150);
        // A pull of 40 is a drag, so the release chooses nothing; the strip stands 40 above its
        // top and the updates bring it back to 0.
        Assert.Equal(new ScrollResult(false, -1, false), scroll.updateKey());
        Assert.Equal(-40, scroll.cmy);
        for (int i = 0; i < 30; i++) scroll.updatecm();
        Assert.Equal(0, scroll.cmy);
    });

    /// <summary>
    /// At the top the rows are 8 lower, so (120 - 100 - 8) / 20 gives row 0, where ignoring the
    /// pull would give 1. At the bottom, (134 - 100 + 108) / 20 gives row 7 and not 6.
    /// </summary>
    [Theory]
    [InlineData(0, 104, 120, 0)]
    [InlineData(100, 150, 134, 7)]
    public void ATapThatEndsAPullPastAnEndChoosesTheRowUnderTheFinger(int scrolled, int from, int to, int chosen) => Game.Play(_ =>
    {
        // Ten rows of 20 in a box 100 high, pulled 16 beyond an end, where the rows follow at half speed.
        var scroll = new Scroll();
        scroll.setStyle(10, 20, 50, 100, 60, 100, styleUPDOWN: true, 1);
        scroll.cmy = scroll.cmtoY = scrolled;
        var canvas = GameCanvas.instance;
        canvas.pointerPressed(75, from);
        scroll.updateKey();
        canvas.pointerDragged(75, to);
        scroll.updateKey();
        canvas.pointerReleased(75, to);
        Assert.Equal(new ScrollResult(false, chosen, true), scroll.updateKey());

        for (int i = 0; i < 30; i++) scroll.updatecm();
        // The strip springs back to the end it was pulled from.
        Assert.Equal(scrolled, scroll.cmy);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongDetailOverTheMenuScrollsUnderTheFingerInEitherPanel(bool inTheSecond) => Game.Play(game =>
    {
        // Thirty options make the detail taller than its frame, which the check of isClip confirms
        // before anything is dragged.
        game.EnterWorld(prepare: player => player.Bag[ItemPlay.Robe] = new ItemStack(ItemIds.RoyalShirt, 1,
            [.. Enumerable.Range(1, 30).Select(value => new Zel.Practice.ItemOption(OptionIds.Armour, value))]));
        if (inTheSecond) game.Push(new Packet(Cmd.Box, 1).Byte(1));
        else game.OpenInventory();
        game.Tick(25);
        Panel panel = inTheSecond ? ItemPlay.Right : ItemPlay.Left;
        game.TapBag(panel, ItemPlay.Robe);
        game.Until(() => !GameCanvas.menu.isScrolling());
        var detail = panel.cp!;
        Assert.True(detail.isClip);

        // The lines below the frame can be read only by scrolling, and a drag on them leaves the menu open.
        int x = detail.cx + detail.sayWidth / 2;
        game.Drag(x, detail.ch - 10, x, detail.ch / 3);
        game.Tick(2);
        // At least 1 shows that the text moved, and lim is as far as it may go.
        Assert.InRange(ChatPopup.cmyText, 1, detail.lim);
        Assert.True(GameCanvas.menu.showMenu);
        Assert.Same(detail, panel.cp);
    });
}

/*
 * Tests the notice bubble (info1), the chat ticker (info2) and the pointing hand that guides a
 * player through a task. Notices wait in a queue, which Waiting reads; the one on show stays in it
 * until its turn is over. The hand is steered through the task set by SetTask and read from the
 * static Hint after a tick, since it is placed while the game updates. Timing is counted in ticks
 * or seconds, so the order of adding and ticking matters.
 */
using Zel.Practice;
using static Zel.Tests.WorldSteps;

namespace Zel.Tests;

public class NoticeTests
{
    static IEnumerable<string> Waiting => GameScr.info1.info.infoWaitToShow.Select(line => line.s);

    static void EnterQuietWorld(Game game)
    {
        // Entering the world brings up the bubble, so it is hidden to start the tests without a
        // notice on show.
        game.EnterWorld();
        GameScr.info1.hide();
    }

    [Fact]
    public void NoticesShowInTurnAndARepeatOnlyOnceItHasGone() => Game.Play(game =>
    {
        EnterQuietWorld(game);

        foreach (string text in new[] { "Một", "Một", "|3|Hai" }) GameScr.info1.addInfo(text, Info.Notice);
        // One notice holds the bubble for 69 ticks and the next shows on the 70th. Had the second
        // Một been queued, it would still be on show then.
        game.Tick(69);
        Assert.True(game.Shows("Một"));
        game.Tick();
        Assert.Contains("Hai", game.Texts);

        // The bubble flies away with its last notice, which is still the last queued.
        game.Until(() => GameScr.info1.isDone);
        GameScr.info1.addInfo("|3|Hai", Info.Notice);
        // The repeat was refused, so the queue runs empty. Once it has, the same text is accepted
        // again.
        game.Until(() => !Waiting.Any(), seconds: 1);
        Assert.DoesNotContain("Hai", game.Texts);

        GameScr.info1.addInfo("|3|Hai", Info.Notice);
        game.Tick(60);
        Assert.Contains("Hai", game.Texts);
    });

    [Fact]
    public void ANoticeThatComesAsTheBubbleFliesAwayTurnsItBack() => Game.Play(game =>
    {
        EnterQuietWorld(game);
        GameScr.info1.addInfo("Một", Info.Notice);
        game.Until(() => GameScr.info1.isDone);
        game.Tick(4);

        (int, int) flying = (GameScr.info1.cmx, GameScr.info1.cmy);
        GameScr.info1.addInfo("Hai", Info.Notice);
        // Compared before another tick runs, so a bubble that jumped back to its start would be
        // caught. It has to turn round from where it is.
        Assert.Equal(flying, (GameScr.info1.cmx, GameScr.info1.cmy));
        Assert.Equal(["Hai"], Waiting);
        game.Tick(60);
        Assert.True(game.Shows("Hai"));
    });

    [Fact]
    public void AFloodOfNoticesDropsTheOldest() => Game.Play(game =>
    {
        EnterQuietWorld(game);

        for (int i = 1; i <= 12; i++) GameScr.info1.addInfo($"Tin {i}", Info.Notice);
        game.Tick(15);

        // Of twelve, the newest seven remain, 6 to 12. The one on show counts among them, which is
        // why Tin 6 is both waiting and visible.
        Assert.Equal(Enumerable.Range(6, 7).Select(i => $"Tin {i}"), Waiting);
        Assert.True(game.Shows("Tin 6"));
    });

    [Fact]
    public void AChatLineShowsItsSpeakerForAboutEightSeconds() => Game.Play(game =>
    {
        game.EnterWorld();

        // The speaker borrows the player's own head, body and leg, which gives the portrait parts
        // to draw.
        GameScr.info2.addInfoWithChar("Xin chào", new Char { cName = "Bravo", head = Me.head, body = Me.body, leg = Me.leg }, false);
        game.Wait(7.5);

        Assert.True(game.Shows("Bravo") && game.Shows("Xin chào"));
        // Together with the wait above, this puts the end between 7.5 and 10 seconds.
        game.Until(() => !game.Shows("Xin chào"), seconds: 2.5);
    });

    [Theory]
    [InlineData("Chào", false)]
    [InlineData("Xin chào các bạn, ai đổi đậu không nào", true)]
    public void AChatLinesBubbleIsItsBoxUnlessItsTextWouldRunPastIt(string text, bool isWiderThanTheBox) => Game.Play(game =>
    {
        game.EnterWorld();
        GameScr.info2.addInfoWithChar(text, new Char { cName = "Bravo", head = Me.head, body = Me.body, leg = Me.leg }, false);
        game.Wait(2);

        InfoMe ticker = GameScr.info2;
        Info bubble = ticker.info;
        int zoom = mGraphics.zoomLevel;
        // A row of screen pixels through the middle of the bubble, where its left and right edges
        // can be measured.
        int row = (ticker.cmy + bubble.Y + bubble.H / 2) * zoom;
        (int Left, int Right) edgesOf(Pixels frame)
        {
            // The pixel at column 0 serves as the background; the first and last columns that
            // differ from it are the edges.
            int[] drawn = [.. Enumerable.Range(0, frame.Width).Where(x => frame[x, row] != frame[0, row])];
            return (drawn[0], drawn[^1]);
        }
        (int left, int right) = edgesOf(game.Draw(ticker.paint));
        Rect line = game.Find(bubble.says[0])!.Value;
        (int boxLeft, int boxRight) = edgesOf(game.Draw(g =>
            PopUp.paintPopUp(g, ticker.cmx + bubble.X, ticker.cmy + bubble.Y, bubble.W, bubble.H, Colors.White, false)));

        // The right edge stays where the ticker aims the box, and the text ends inside it.
        Assert.Equal(boxRight, right);
        Assert.True(line.X + line.W <= right, $"the line ends at {line.X + line.W}, the bubble at {right}");

        // A line that fits beside the portrait leaves the bubble its own box; a wider one moves only the left edge out.
        const int PortraitWidth = 28;
        if (isWiderThanTheBox) Assert.InRange(left, boxLeft - PortraitWidth * zoom, boxLeft - zoom);
        else Assert.Equal(boxLeft, left);
    });

    [Fact]
    public void TheTasksNpcAndMapAreThoseOfItsCurrentStep() => Game.Play(game =>
    {
        game.EnterWorld();
        (GameScr.tasks, GameScr.mapTasks) = ([5, 6, 7], [10, 11, 12]);

        SetTask(20, 1);
        // The step indexes both arrays, so step 1 gives 6 and 11. A step past the end gives 0 and
        // -1, and having no task at all gives NoTaskNpc, which callers can tell from an NPC.
        Assert.Equal((6, 11), (GameScr.getTaskNpcId(), GameScr.getTaskMapId()));
        Me.taskMaint!.index = 3;
        Assert.Equal((0, -1), (GameScr.getTaskNpcId(), GameScr.getTaskMapId()));
        Me.taskMaint = null;
        Assert.Equal((GameScr.NoTaskNpc, -1), (GameScr.getTaskNpcId(), GameScr.getTaskMapId()));
    });

    [Fact]
    public void TheHandPointsAtTheExitAndHidesWhereThereIsNone() => Game.Play(game =>
    {
        game.EnterWorld();
        game.GoTo(Atlas.StartMapOf(0));

        SetTask(0, 0);
        game.Tick();
        Assert.Equal((true, TileMap.vGo[0].minX - 100), (Hint.isShow, Hint.x));

        game.Push(EmptyMap(Atlas.Meadow));
        // Each of these steps is tried on a map without the exit, where the hand has nothing to
        // point at and must not stay at its old place.
        foreach ((int task, int step) in new[] { (0, 0), (0, 1), (1, 0), (1, 1), (9, 2) })
        {
            SetTask(task, step);
            game.Tick();
            Assert.False(Hint.isShow);
        }
    });

    [Fact]
    public void TheHandLeavesAnExitAloneWhileItsLabelIsOutOfSight() => Game.Play(game =>
    {
        game.EnterWorld();
        game.GoTo(Atlas.StartMapOf(0), x: 40);
        SetTask(0, 1);
        PopUp label = TileMap.vGo[0].popup;
        game.Tick(80);
        Assert.True(label.isHide);
        Assert.False(Hint.isShow);

        // Moving the player under the label brings it into view, and the hand then stands 30 below
        // its top.
        Me.cx = label.cx + label.cw / 2;
        game.Until(() => !label.isHide);
        game.Tick();
        Assert.Equal((true, label.cx + label.cw / 2, label.cy + 30), (Hint.isShow, Hint.x, Hint.y));
    });

    [Fact]
    public void TheHandLeadsThroughThePanelToThePlanetMapAndThenToAMonster() => Game.Play(game =>
    {
        game.EnterWorld();
        game.GoTo(Atlas.Meadow);
        SetTask(2, 0);
        game.Tick();

        // Hint is read afresh for each tap: the first opens the panel, and by the second the hand
        // has moved to the way to the map.
        game.Tap(Hint.x, Hint.y);
        game.Until(() => GameCanvas.panel.isShow && Hint.isShow);
        game.Tap(Hint.x, Hint.y);
        game.Until(() => GameCanvas.panel.type == Panel.TYPE_MAP && !Hint.isShow);

        game.Wait(1);
        GameCanvas.panel.hideNow();
        game.Until(() => Hint.isShow);
        Assert.Contains(GameScr.vMob, mob => mob.isHintFocus);
    });
}

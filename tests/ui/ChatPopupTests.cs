/*
 * Covers the speech boxes: paged conversations, big messages, row markup, countdowns and the
 * yes/no invitation. Most tests create a Stage, which makes itself the current screen, so that
 * only the widget under test reacts; they then open a box through ChatPopup or GameScr and move
 * time on with Wait, Tick or Until. Open conversations lock the keys through Char.isLockKey, so
 * tests that close or replace one also check that the lock is released.
 */
namespace Zel.Tests;

public class ChatPopupTests
{
    static Npc Speaker() => new(-1, 0, 0, 0, 0, 0);

    [Fact]
    public void PagesTurnByTapAndKeyThenTheQueuedSpeechOpens() => Game.Play(game =>
    {
        _ = new Stage();
        ChatPopup.addChatPopupMultiLine("Trang một\nTrang hai", ChatPopup.UntilClosed, Speaker());
        // Queued behind the open conversation; it may appear only after both pages have been
        // turned.
        ChatPopup.addNextPopUpMultiLine("Lời sau", Speaker());
        game.Press(KeyboardKey.Return);
        Assert.True(game.Shows("Trang một"), "the first moments of a page ignore the key");
        // A new page ignores the key for its first moments, so each turn by key needs a pause
        // before it.
        game.Wait(0.5);
        game.Tap(mResources.CONTINUE);
        Assert.True(game.Shows("Trang hai") && !game.Shows("Trang một"));
        game.Wait(0.5);
        game.Press(KeyboardKey.Return);
        game.Wait(0.5);
        Assert.True(game.Shows("Lời sau") && Char.isLockKey);
        game.Tap(mResources.CLOSE);
        Assert.Null(ChatPopup.currChatPopup);
        Assert.False(Char.isLockKey);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMenuOrPanelThatDropsAConversationReleasesTheKeys(bool byMenu) => Game.Play(_ =>
    {
        var stage = new Stage();
        ChatPopup.addChatPopupMultiLine("Một\nHai", ChatPopup.UntilClosed, Speaker());
        if (byMenu) GameCanvas.menu.startAt(stage.Entries(2));
        else GameCanvas.panel.show();
        // The second page was never reached, so the lock has to be released by whatever drops the
        // conversation and not only by its last page.
        Assert.Null(ChatPopup.currChatPopup);
        Assert.False(Char.isLockKey);
    });

    [Fact]
    public void ClosingTheGuidesMessageHurriesTheNoticeOnShow() => Game.Play(game =>
    {
        _ = new Stage();
        var guide = new Npc(NpcTemplateIds.Guide, 0, 0, 0, NpcTemplateIds.Guide, 0) { charID = NpcTemplateIds.Guide };
        GameScr.info1.addInfo("Bạn nhận được 10 vàng", Info.Notice);
        ChatPopup.addBigMessage("Chào bạn", ChatPopup.UntilClosed, guide);
        game.Wait(1);
        game.Tap(mResources.CLOSE);
        Assert.Null(ChatPopup.serverChatPopUp);
        // The notice is still the one on show, with its speed now 10: closing the message hurries
        // it and does not remove it.
        Assert.Equal(("Bạn nhận được 10 vàng", 10), (GameScr.info1.info.info!.s, GameScr.info1.info.info.speed));
    });

    [Fact]
    public void ABigMessageThatComesOverAMenuScrollsWhereItStandsOnceTheMenuHasGone() => Game.Play(game =>
    {
        var stage = new Stage();
        GameCanvas.menu.startAt(stage.Entries(3));
        // Lets the menu finish sliding in, so that the message arrives while the menu is fully
        // open.
        game.Until(() => !GameCanvas.menu.isScrolling());
        var guide = new Npc(NpcTemplateIds.Guide, 0, 0, 0, NpcTemplateIds.Guide, 0) { charID = NpcTemplateIds.Guide };
        ChatPopup message = ChatPopup.addBigMessage(string.Join("\n", Enumerable.Repeat("Một dòng dài của thư", 30)),
            ChatPopup.UntilClosed, guide);

        // The expected top comes from the heights of the screen and the message alone, so the menu
        // that was open at the time must not shift the scrolling area.
        Assert.Equal(GameCanvas.h - message.ch - 20 - 5 + 12, ChatPopup.scr!.yPos);
    });

    [Fact]
    public void MarkupStylesRowsAndAnythingElseIsPlainText() => Game.Play(_ =>
    {
        (string Line, PopupRow Row)[] cases =
        [
            ("đầu", new("đầu", PopupRow.NoColour)),
            ("|3|đỏ", new("đỏ", 3)),
            ("vẫn đỏ", new("vẫn đỏ", 3)),
            ("--", new("--", 3, IsRule: true)),
            ("|7|1|phải", new("phải", 7, mFont.RIGHT)),
            ("<5>chờ", new("chờ", 7, Countdown: 5)),
            ("|2|a|b|c", new("|2|a|b|c", 2)),
            ("|", new("|", 2)),
            ("|x|y", new("|x|y", 2)),
            ("|1|x|y", new("|1|x|y", 2)),
            ("<3 bạn", new("<3 bạn", 2)),
            ("<99999999999>", new("<99999999999>", 2)),
        ];
        Assert.Equal(cases.Select(each => each.Row), PopupRow.parseAll([.. cases.Select(each => each.Line)]));
    });

    [Fact]
    public void ACountdownRowStepsEachSecond() => Game.Play(game =>
    {
        _ = new Stage();
        ChatPopup.addChatPopupMultiLine("<5>giây nữa", ChatPopup.UntilClosed, Speaker());
        game.Tick();
        Assert.True(game.Shows("5 giây nữa"));
        // Just over two seconds, so the count has stepped twice, from 5 to 3.
        game.Wait(2.1);
        Assert.True(game.Shows("3 giây nữa"));
    });

    [Fact]
    public void ALongInvitationScrollsAndLapses() => Game.Play(game =>
    {
        const string Text = "Một người chơi muốn giao dịch với bạn";
        var stage = new Stage();
        var world = GameScr.gI();
        var opened = game.Clock.GetUtcNow();
        world.startYesNoPopUp(Text, stage.Entry(mResources.YES), stage.Entry(mResources.NO));
        // The stage is no world screen, so the story counts the invitation's seconds itself.
        bool lapsed()
        {
            // Each call advances the invitation by one update, and the field becomes null once it
            // lapses.
            world.popUpYesNo?.update();
            return world.popUpYesNo == null;
        }
        game.Tick();
        Rect atRest = game.Find(Text)!.Value;
        // The three waits follow one round of scrolling: nearly gone, coming back from the right,
        // at rest again. Calling lapsed first in each keeps the seconds running and ends the wait
        // if the time runs out; the check for null afterwards rules that out. A text not found
        // compares as false, so the wait goes on.
        game.Until(() => lapsed() || game.Find(Text)?.W < atRest.W / 4);
        game.Until(() => lapsed() || game.Find(Text)?.X > atRest.X);
        game.Until(() => lapsed() || game.Find(Text) == atRest);
        Assert.NotNull(world.popUpYesNo);

        game.Until(lapsed);
        Assert.InRange((game.Clock.GetUtcNow() - opened).TotalSeconds, 14.9, 15.4);
        // Lapsing counts as no answer: neither command is performed.
        Assert.Empty(stage.Performed);
    });

    /// <summary>
    /// In the first three cases x is the canvas width less 175, as in 640 - 175 = 465. On the
    /// narrowest canvas it is 320 - 125 = 195, and the box drops from y 5 to 45.
    /// </summary>
    [Theory]
    [InlineData(1280, 500, 640, 465, 5)]
    [InlineData(1024, 600, 512, 337, 5)]
    [InlineData(680, 360, 340, 165, 5)]
    [InlineData(640, 360, 320, 195, 45)]
    public void AnInvitationStandsInTheTopRightCornerClearOfTheBars(int screenWidth, int screenHeight, int width, int x, int y)
    {
        Game.Play(game =>
        {
            const string Text = "Giao dịch?";
            var stage = new Stage();
            GameScr.gI().startYesNoPopUp(Text, stage.Entry(mResources.YES), stage.Entry(mResources.NO));
            game.Tick();
            Assert.Equal(width, GameCanvas.w);
            Command accept = GameScr.gI().popUpYesNo!.cmdYes!;
            Assert.Equal((x - 35, y), (accept.x, accept.y));
            Rect text = game.Find(Text)!.Value;
            // Find gives screen pixels, so they are divided by the zoom before being compared with
            // layout units.
            Assert.InRange((text.X + text.W / 2) / mGraphics.zoomLevel, x + 59, x + 60);
        }, new Setup { Phone = (screenWidth, screenHeight) });
    }
}

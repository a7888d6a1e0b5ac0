/*
 * Covers message dialogs and the command bar at the foot of the screen. Each test opens a dialog
 * over a Stage, answers by tap or key, and checks GameCanvas.currentDialog or the captions that
 * the stage recorded.
 */
namespace Zel.Tests;

public class DialogTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MessagesAreAnsweredByMouseOrByKeys(bool byMouse) => Game.Play(game =>
    {
        void Answer(string caption, KeyboardKey key)
        {
            if (byMouse) game.Tap(caption);
            else game.Press(key);
        }

        var stage = new Stage();
        // A command under the dialogs: if Return reached it, its caption would turn up in the
        // final list.
        stage.center = stage.Entry("Nút nền");
        GameCanvas.startOKDlg("Tin cũ");
        GameCanvas.startOKDlg("Tin mới");
        game.Tick();
        Assert.True(game.Shows("Tin mới") && !game.Shows("Tin cũ"));
        Answer(mResources.OK, KeyboardKey.Return);
        Assert.Null(GameCanvas.currentDialog);

        GameCanvas.startWaitDlg(mResources.CONNECTING);
        Answer(mResources.CANCEL, KeyboardKey.Return);
        Assert.Null(GameCanvas.currentDialog);

        GameCanvas.startYesNoDlg("Chắc chứ?", stage.Entry(mResources.YES), stage.Entry(mResources.NO));
        Answer(mResources.NO, KeyboardKey.F2);
        // The same dialog takes a second answer, because performing a command of the stage does
        // not close it.
        Answer(mResources.YES, KeyboardKey.F1);
        Assert.Equal([mResources.NO, mResources.YES], stage.Performed);
    });

    [Fact]
    public void ThePleaseWaitBoxClosesItselfAfterFiveSeconds() => Game.Play(game =>
    {
        _ = new Stage();
        GameCanvas.msgdlg.pleasewait();
        // 4.9 seconds and then 0.2 more bracket the five-second limit from both sides.
        game.Wait(4.9);
        Assert.True(game.Shows(mResources.PLEASEWAIT));
        game.Wait(0.2);
        Assert.Null(GameCanvas.currentDialog);
    });

    [Fact]
    public void TheCommandBarActsOnReleaseAndADragIsNoTap() => Game.Play(game =>
    {
        var stage = new Stage();
        (stage.left, stage.center, stage.right) = (stage.Entry("Trái"), stage.Entry("Giữa"), stage.Entry("Phải"));
        game.PointerDown(30, GameCanvas.h - 10);
        game.Tick();
        Assert.Equal(mScreen.LeftSlot, mScreen.keyTouch);
        // The release is 10 away from the press, so this counts as a drag. "Trái" is therefore
        // missing from the front of the list and comes last, from F1.
        game.PointerUp(40, GameCanvas.h - 10);
        game.Tap("Phải");
        game.Tap("Giữa");
        game.Press(KeyboardKey.F1);
        Assert.Equal(["Phải", "Giữa", "Trái"], stage.Performed);
    });
}

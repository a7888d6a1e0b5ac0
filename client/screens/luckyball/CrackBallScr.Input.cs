/*
 * Turns keys and taps into doClickBall and doClickSkill, and runs the automatic player, a
 * coroutine that makes the same calls with pauses between them. While that routine runs, the ball
 * keys and the Play and Close controls are ignored, but Auto still responds so that it can be
 * stopped. The routine goes on until stopAutoCrackBall is called, by the Auto button or when the
 * screen is unloaded.
 */
using Zel.Platform;

namespace Zel.Client.Screens;

// The keys, the buttons, and the automatic player that presses them.
public sealed partial class CrackBallScr
{
    const int BallKeys = 7, ButtonSize = 36;

    static readonly Button[] buttons = [Button.Play, Button.Close, Button.Auto];

    Button indexSkillSelect;
    Routine? automaticPlayer;

    enum Button { None, Play, Close, Auto }

    bool isAutoCrackBall => automaticPlayer is { IsRunning: true };

    static int ySkill => GameCanvas.h - 41;

    public override void updateKey()
    {
        if (InfoDlg.isLock) return;
        if (GameCanvas.isTap && !ChatTextField.gI().isShow && !Backdrop.isCovered) updateKeyTouchControl();
        // Taken outside the test below, because this key must also stop a running automatic
        // player.
        if (GameCanvas.takeKey(KeyIndex.Num0)) doClickSkill(Button.Auto);
        if (!isAutoCrackBall)
        {
            for (int ball = 0; ball < BallKeys; ball++)
            {
                // Keys 1 to 7 stand for balls 0 to 6, which needs their key indexes to be
                // consecutive.
                if (GameCanvas.takeKey(KeyIndex.Num1 + ball)) doClickBall(ball);
            }
            if (GameCanvas.takeKey(KeyIndex.LeftSoft)) doClickSkill(Button.Play);
            if (GameCanvas.takeKey(KeyIndex.RightSoft)) doClickSkill(Button.Close);
        }
        GameCanvas.clearKeyPressed();
    }

    static int xSkill(Button button) => button switch
    {
        Button.Play => 16,
        Button.Close => GameCanvas.w - 40,
        _ => (xSkill(Button.Play) + xSkill(Button.Close)) / 2,
    };

    void updateKeyTouchControl()
    {
        // Balls lie in map coordinates and the pointer in screen coordinates, so the camera offset
        // is subtracted. Picked balls are skipped. A miss gives -1, which doClickBall still
        // receives and has to ignore.
        int tapped = Array.FindIndex(listBall, static ball =>
            ball.yTo == null && GameCanvas.isPointerHoldIn(ball.x - GameScr.cmx - 20, ball.y - GameScr.cmy - 10, 30, 30));
        if (step == Step.Picking) doClickBall(tapped);
        foreach (Button button in buttons)
        {
            bool responds = button == Button.Auto || !isAutoCrackBall;
            if (responds && GameCanvas.isPointerHoldIn(xSkill(button), ySkill, ButtonSize, ButtonSize)) doClickSkill(button);
        }
    }

    void doClickSkill(Button button)
    {
        indexSkillSelect = button;
        if (button == Button.Play) useSkillCrackBall();
        else if (button == Button.Close) GameScr.gI().switchToMe();
        else if (isAutoCrackBall) stopAutoCrackBall();
        else startAutoCrackBall();
    }

    void startAutoCrackBall() => automaticPlayer = CoroutineRunner.Instance.RunCoroutine(AutoCrackBall());

    void stopAutoCrackBall()
    {
        automaticPlayer?.Stop();
        indexSkillSelect = Button.None;
    }

    /// <summary>Picks every ball, shoots, and asks for the next draw, over and over.</summary>
    IEnumerable<TimeSpan> AutoCrackBall()
    {
        while (true)
        {
            // The step is tested before each pick, since the draw may move on during a pause. The
            // comparison relies on the order of Step.
            for (int ball = 0; ball < Math.Min(listBall.Length, BallKeys) && step <= Step.Picking; ball++)
            {
                doClickBall(ball);
                yield return TimeSpan.FromMilliseconds(300);
            }
            if (step <= Step.Picking)
            {
                // Gives the last pick time to land, because only landed balls can be shot. If none
                // has landed, the shot does nothing and the next round tries again.
                yield return TimeSpan.FromMilliseconds(800);
                useSkillCrackBall();
                yield return TimeSpan.FromMilliseconds(4000);
            }
            if (step == Step.Prizes) useSkillCrackBall();
            // Reached in every round, so the loop always gives up control even when no other
            // branch applies.
            yield return TimeSpan.FromMilliseconds(1000);
        }
    }
}

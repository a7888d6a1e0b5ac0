/*
 * Shows a message with up to three commands, or a wait notice that closes by itself. setInfo fills
 * the box and clears the spinner and the deadline, show clears the deadline again, and update ends
 * the dialog once a set deadline has passed.
 */
namespace Zel.Client.Ui;

/// <summary>The message box. The canvas has one, and each message replaces the one before.</summary>
public class MsgDlg : Dialog
{
    const long Never = -1, PleaseWaitMs = 5000;

    /// <summary>A spinner turns above the text.</summary>
    public bool isWait;

    /// <summary>When the box closes by itself.</summary>
    long time = Never;

    void setInfo(string info)
    {
        wrap(info);
        // Five rows give 5 * lineHeight + 20; four or fewer share MinHeight.
        h = this.info.Length >= 5 ? this.info.Length * lineHeight + 20 : MinHeight;
    }

    public void setInfo(string info, Command? left, Command? center, Command? right)
    {
        setInfo(info);
        this.left = place(left, LeftButton);
        this.center = place(center, CenterButton);
        this.right = place(right, RightButton);
        isWait = false;
        time = Never;
    }

    public override void show()
    {
        base.show();
        time = Never;
    }

    public void pleasewait()
    {
        setInfo(mResources.PLEASEWAIT, null, null, null);
        show();
        // Set after show, which would otherwise put the deadline back to Never.
        time = mSystem.currentTimeMillis() + PleaseWaitMs;
    }

    public override void update()
    {
        base.update();
        if (time != Never && mSystem.currentTimeMillis() > time) GameCanvas.endDlg();
    }

    public override void paint(mGraphics g)
    {
        // Only the drawing stops here; update still counts the deadline while the box is hidden.
        if (!LoginScr.isContinueToLogin) base.paint(g);
    }

    protected override void paintContent(mGraphics g)
    {
        int y = top + (h - info.Length * lineHeight) / 2;
        if (isWait) GameCanvas.paintShukiren(GameCanvas.hw, y - 6, g);
        paintInfo(g, isWait ? y + 6 : y - 2);
    }
}

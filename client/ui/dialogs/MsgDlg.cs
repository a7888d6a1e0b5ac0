namespace Zel.Client.Ui;

/// <summary>The message box. The canvas has one, and each message replaces the one before.</summary>
public class MsgDlg : Dialog
{
    const long NEVER = -1, PLEASE_WAIT_MS = 5000;

    /// <summary>A spinner turns above the text.</summary>
    public bool isWait;

    /// <summary>When the box closes by itself.</summary>
    long time = NEVER;

    public void setInfo(string info)
    {
        wrap(info);
        h = this.info.Length >= 5 ? this.info.Length * lineHeight + 20 : MIN_HEIGHT;
    }

    public void setInfo(string info, Command? left, Command? center, Command? right)
    {
        setInfo(info);
        this.left = place(left, LEFT_BUTTON);
        this.center = place(center, CENTER_BUTTON);
        this.right = place(right, RIGHT_BUTTON);
        isWait = false;
        time = NEVER;
    }

    public override void show()
    {
        base.show();
        time = NEVER;
    }

    public void pleasewait()
    {
        setInfo(mResources.PLEASEWAIT, null, null, null);
        show();
        time = mSystem.currentTimeMillis() + PLEASE_WAIT_MS;
    }

    public override void update()
    {
        base.update();
        if (time != NEVER && mSystem.currentTimeMillis() > time) GameCanvas.endDlg();
    }

    public override void paint(mGraphics g)
    {
        if (!LoginScr.isContinueToLogin) base.paint(g);
    }

    protected override void paintContent(mGraphics g)
    {
        int y = top + (h - info.Length * lineHeight) / 2;
        if (isWait) GameCanvas.paintShukiren(GameCanvas.hw, y - 6, g);
        paintInfo(g, isWait ? y + 6 : y - 2);
    }
}

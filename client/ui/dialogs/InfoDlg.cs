namespace Zel.Client.Ui;

/// <summary>The small notice at the top of the screen, which also says that the client waits for the server.</summary>
public static class InfoDlg
{
    const int Width = 150, Height = 55, WaitUpdates = 1000;

    public static bool isShow;

    /// <summary>The waiting form: a spinner turns, and the screens that honour it take no keys.</summary>
    public static bool isLock;

    static string title = "";
    static string? subtitke;

    /// <summary>Updates until the notice hides itself; 0 for never.</summary>
    static int delay;

    public static void show(string? title, string? subtitle, int delay)
    {
        if (title == null) return;
        (InfoDlg.title, subtitke, InfoDlg.delay) = (title, subtitle, delay);
        isShow = true;
    }

    public static void showWait()
    {
        show(mResources.PLEASEWAIT, null, WaitUpdates);
        isLock = true;
    }

    public static void hide()
    {
        (title, subtitke, delay) = ("", null, 0);
        isShow = isLock = false;
    }

    public static void update()
    {
        if (delay > 0 && --delay == 0) hide();
    }

    public static void paint(mGraphics g)
    {
        if (!isShow) return;
        var font = mFont.tahoma_8b;
        int middle = GameCanvas.hw;
        GameCanvas.paintz.paintPopUp(middle - Width / 2, 10, Width, Height, g);
        if (isLock)
        {
            GameCanvas.paintShukiren(middle - font.getWidth(title) / 2 - 10, 38, g);
            font.drawString(g, title, middle + 5, 31, mFont.CENTER);
            return;
        }
        font.drawString(g, title, middle, subtitke == null ? 31 : 23, mFont.CENTER);
        if (subtitke != null) mFont.tahoma_7_green2.drawString(g, subtitke, middle, 40, mFont.CENTER);
    }
}

namespace Zel.Client.App;

public partial class GameCanvas
{
    public const int LoadingTimeoutMs = 30_000;
    const int SpinnerSize = 16;

    /// <summary>A map is being loaded, and the current screen is not updated.</summary>
    public static bool isLoading;

    /// <summary>When the watchdog gives up on a login or a map.</summary>
    public static long timeBreakLoading;

    static Image? imgShuriken => field ??= loadImage("/mainImage/myTexture2df.png");

    internal static bool showsLoading =>
        Char.isLoadingMap || LoginScr.isContinueToLogin || ServerListScreen.waitToLogin || ServerListScreen.isWait;

    public static bool isWaiting() => InfoDlg.isShow || Char.isLoadingMap || LoginScr.isContinueToLogin;

    /// <summary>The spinning wait icon.</summary>
    public static void paintShukiren(int x, int y, mGraphics g) =>
        g.drawRegion(imgShuriken, 0, Main.f * SpinnerSize, SpinnerSize, SpinnerSize, mGraphics.TRANS_NONE,
            x, y, StaticObj.VCENTER_HCENTER);

    /// <summary>Runs in the tick, not in the paint, so that a hidden tab's stuck login is given up too.</summary>
    void updateLoading()
    {
        if (!showsLoading) return;
        if (LoginScr.timeLogin <= 0) startWaitDlg();

        long now = mSystem.currentTimeMillis();
        if (now <= timeBreakLoading) return;
        timeBreakLoading = now + LoadingTimeoutMs;
        if (currentScreen is GameScr) currentScreen.switchToMe();
        else if (currentScreen is LoginScr) resetToLoginScr = true;
    }

    static void paintChangeMap(mGraphics g)
    {
        resetTrans(g);
        g.setColor(Colors.Black);
        g.fillRect(0, 0, w, h);
        ModFunc.PaintLogoGif(g, hw, hh - 24, StaticObj.BOTTOM_HCENTER);
        paintShukiren(hw, hh + 24, g);
        mFont font = mFont.tahoma_7b_white;
        if (LoginScr.timeLogin > 0) font.drawString(g, $"{mResources.PLEASEWAIT} {LoginScr.timeLogin}s", hw, hh, mFont.CENTER);
        else font.drawString(g, mResources.PLEASEWAIT, hw, hh, mFont.CENTER);
    }
}

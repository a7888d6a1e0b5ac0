namespace Zel.Client.App;

public partial class GameCanvas
{
    const int MarqueeMargin = 60, MarqueeSpeed = 2, MarqueeRestTicks = 150;

    /// <summary>The server's notices that wait for the marquee.</summary>
    public static readonly CappedVector<string> messageServer = [];

    /// <summary>The notice on the marquee now.</summary>
    static string? thongBaoTest;
    static int xThongBaoTranslate;
    static int tickWaitThongBao;

    /// <summary>-1 while the notice scrolls, 0 once it has stopped.</summary>
    static int dir_;

    static void startserverThongBao(string text) =>
        (thongBaoTest, dir_, xThongBaoTranslate, tickWaitThongBao) = (text, -1, w - MarqueeMargin, 0);

    static void startNextNotice()
    {
        if (thongBaoTest != null || messageServer.size() == 0) return;
        startserverThongBao(messageServer.firstElement());
        messageServer.removeElementAt(0);
    }

    static void updateMarquee()
    {
        if (thongBaoTest == null || currentScreen is not GameScr) return;
        xThongBaoTranslate += MarqueeSpeed * dir_;
        if (xThongBaoTranslate - mGraphics.getImageWidth(Panel.imgNew) > MarqueeMargin) return;

        // The tick that stops the notice is the first of its rest.
        dir_ = 0;
        if (++tickWaitThongBao > MarqueeRestTicks) (tickWaitThongBao, thongBaoTest) = (0, null);
    }

    void paintMarquee()
    {
        if (thongBaoTest == null || currentScreen is not GameScr) return;
        int y = h / 4;
        g.setClip(MarqueeMargin, y, w - 2 * MarqueeMargin, mFont.tahoma_7_white.getHeight() + 2);
        mFont.tahoma_7_grey.drawString(g, thongBaoTest, xThongBaoTranslate, y + 1, mFont.LEFT);
        mFont.tahoma_7_yellow.drawString(g, thongBaoTest, xThongBaoTranslate, y, mFont.LEFT);
        g.setClip(0, 0, w, h);
    }
}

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

    static void startserverThongBao(string text) =>
        (thongBaoTest, xThongBaoTranslate, tickWaitThongBao) = (text, w - MarqueeMargin, 0);

    static void startNextNotice()
    {
        if (thongBaoTest != null || messageServer.size() == 0) return;
        startserverThongBao(messageServer.firstElement());
        messageServer.removeElementAt(0);
    }

    static void updateMarquee()
    {
        if (thongBaoTest == null || currentScreen is not GameScr) return;
        if (xThongBaoTranslate - mGraphics.getImageWidth(Panel.imgNew) > MarqueeMargin) xThongBaoTranslate -= MarqueeSpeed;
        else if (++tickWaitThongBao > MarqueeRestTicks) thongBaoTest = null;
    }

    void paintMarquee()
    {
        if (thongBaoTest == null || currentScreen is not GameScr) return;
        int y = h / 4;
        g.setClip(MarqueeMargin, y, w - 2 * MarqueeMargin, mFont.tahoma_7_white.getHeight() + 2);
        mFont.tahoma_7_yellow.drawStringBorder(g, thongBaoTest, xThongBaoTranslate, y, mFont.LEFT, mFont.tahoma_7_grey);
        g.setClip(0, 0, w, h);
    }
}

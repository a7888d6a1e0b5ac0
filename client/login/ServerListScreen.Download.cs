namespace Zel.Client.Login;

// The download view, shown while the server's resource files are fetched.
public partial class ServerListScreen
{
    public const string ResourceVersionKey = "ResVersion";

    /// <summary>True for the buttons, false for the download view.</summary>
    public static bool loadScreen;

    public static bool isGetData;

    /// <summary>The download was called off, so what still arrives of it is ignored.</summary>
    public static bool stopDownload;

    public static bool bigOk;
    public static int percent;

    /// <summary>The files announced, and those that have come.</summary>
    public static int nBig, demPercent;

    public static string strWait = "";

    static Command? cmdDownload;

    /// <summary>The version of the downloaded files; -1 before the first complete download.</summary>
    public static int resourceVersion => int.TryParse(Rms.loadRMSString(ResourceVersionKey), out int version) ? version : -1;

    /// <summary>Shows the download view and starts the download.</summary>
    public void show2()
    {
        offerDownload();
        cmdDownload?.performAction();
    }

    /// <summary>Stops a running download and offers it again. What is stored stays.</summary>
    public void cancel()
    {
        if (loadScreen || !isGetData) return;
        abandonDownload();
        offerDownload();
    }

    void offerDownload()
    {
        initCommand();
        (loadScreen, bigOk, isGetData) = (false, false, false);
        (percent, demPercent) = (0, 0);
        strWait = mResources.PLEASEWAIT;
        Char.isLoadingMap = false;
        cmdDownload = downloadButton(mResources.taidulieu, StartDownload, Math.Min(GameCanvas.hh + 45, GameCanvas.h - 26));
        cmdDownload.isFocus = true;
        base.switchToMe();
    }

    Command downloadButton(string caption, int action, int y) => new(caption, this, action, null, GameCanvas.hw - 38, y);

    void startDownload()
    {
        stopDownload = false;
        cmdDownload = downloadButton(mResources.huy, CancelDownload, GameCanvas.hh + 65);
        if (isGetData) return;

        Service.gI().updateData();
        Service.gI().getResource(DownloadStep.Count, null);
        isGetData = true;
    }

    static void abandonDownload()
    {
        stopDownload = true;
        isGetData = false;
        Controller.isLoadingData = false;
    }

    /// <summary>Half a download cannot be trusted, so every record goes with it. The key store keeps its passwords.</summary>
    void cancelAndWipe()
    {
        abandonDownload();
        GameCanvas.closeConnections();
        GameCanvas.dropReceivedMessages();
        countDieConnect = 0;
        loadScreen = true;
        isAutoConect = false;
        Rms.clearAll();
        switchToMe();
    }

    void paintDownload(mGraphics g)
    {
        if (!isGetData)
        {
            mFont.tahoma_7b_white.drawString(g, strWait, GameCanvas.hw, GameCanvas.hh + 24, mFont.CENTER, mFont.tahoma_7b_dark);
        }
        else
        {
            int x = GameCanvas.hw - 50, y = GameCanvas.hh + 45;
            GameScr.paintOngMauPercent(GameScr.frBarPow20, GameScr.frBarPow21, GameScr.frBarPow22, x, y, 100, 100, g);
            GameScr.paintOngMauPercent(GameScr.frBarPow0, GameScr.frBarPow1, GameScr.frBarPow2, x, y, 100, percent, g);
        }
        cmdDownload?.paint(g);
    }
}

namespace Zel.Client.Dispatch;

// The download of the server's resource files.
public sealed partial class Controller
{
    /// <summary>Files of a download are arriving.</summary>
    public static bool isLoadingData;

    /// <summary>A file of the running download could not be stored.</summary>
    bool downloadHasGap;

    readonly HashSet<string> downloaded = [];

    /// <summary>Reading the whole download takes a moment, so it is checked at the first connection only.</summary>
    bool isDownloadIntact;

    void onResource(Message msg)
    {
        if (ServerListScreen.stopDownload) return;
        myReader r = msg.reader();
        switch (r.readByte())
        {
            case DownloadStep.Version: onResourceVersion(r.readInt()); break;
            case DownloadStep.Count: onResourceCount(r.readShort()); break;
            case DownloadStep.File: storeDownloaded(msg, storeResourceFile); break;
            case DownloadStep.Music: storeDownloaded(msg, storeMusic); break;
            case DownloadStep.Finished: onDownloadFinished(r); break;
        }
    }

    void onResourceVersion(int version)
    {
        isDownloadIntact = version != -1 && version == ServerListScreen.resourceVersion
            && (isDownloadIntact || Checksums.hold(ServerListScreen.ResourceVersionKey));
        if (isDownloadIntact) useDownloadedResources();
        else GameCanvas.serverScreen.show2();
    }

    void onResourceCount(int count)
    {
        downloadHasGap = false;
        downloaded.Clear();
        ServerListScreen.strWait = mResources.downloading_data;
        ServerListScreen.nBig = count;
        Service.gI().getResource(DownloadStep.File, null);
    }

    void storeDownloaded(Message msg, Action<Message> store)
    {
        try
        {
            store(msg);
        }
        catch
        {
            downloadHasGap = true;
            throw;
        }
    }

    void storeResourceFile(Message msg)
    {
        isLoadingData = true;
        GameCanvas.endDlg();
        ServerListScreen.demPercent++;
        ServerListScreen.percent = Math.Min(100, ServerListScreen.demPercent * 100 / Math.Max(1, ServerListScreen.nBig));
        myReader r = msg.reader();
        string name = r.readUTF().Split('/')[^1];
        storeFile($"x{mGraphics.zoomLevel}{name}", r.readBytes(r.readInt()));
    }

    void storeMusic(Message msg)
    {
        string name = msg.reader().readUTF();
        if (TarnikUtil.readByteArray(msg) is not { } music) return;
        storeFile("music_" + name, music);
        ModFunc.musicCount++;
    }

    void storeFile(string key, byte[] content)
    {
        Rms.saveRMS(key, content);
        downloaded.Add(key);
    }

    void onDownloadFinished(myReader r)
    {
        Rms.saveRMSInt(RecordKeys.MusicCount, ModFunc.musicCount);
        ModFunc.InitMusic();
        isLoadingData = false;

        // A cancelled download has wiped this record too, and without it the next start would wipe the store again.
        Rms.saveRMSInt(RecordKeys.LastZoomLevel, mGraphics.zoomLevel);

        // Without its version on record, an incomplete download is fetched again at the next connection.
        int version = r.readInt();
        if (!downloadHasGap)
        {
            Checksums.save(ServerListScreen.ResourceVersionKey, downloaded);
            Rms.saveRMSString(ServerListScreen.ResourceVersionKey, version.ToString());
        }
        Service.gI().getResource(DownloadStep.Finished, null);
        GameCanvas.endDlg();
        mSystem.gcc();
        ServerListScreen.bigOk = true;
        GameScr.gI().loadGameScr();
        useDownloadedResources();
        if (downloadHasGap) GameCanvas.startOKDlg(mResources.pls_restart_game_error);
    }

    static void useDownloadedResources()
    {
        SmallImage.loadBigRMS();
        ServerListScreen.loadScreen = true;
        if (GameCanvas.currentScreen is not LoginScr) GameCanvas.serverScreen.switchToMe();
    }
}

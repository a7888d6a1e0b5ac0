/*
 * Runs the start-up sequence by counting updates in splashScrStat. At tick 30, update loads the
 * saved settings and then either hands over to ServerListScreen.LoadIP or, with no server saved,
 * opens the server grid. At tick 150 it goes to the server screen if the session is connected and
 * otherwise reports a disconnection. The static loadIP stands apart from this count: it chooses a
 * server and connects at once.
 */
namespace Zel.Client.Login;

/// <summary>The first screen. It shows the logo, loads a few settings and makes the first connection.</summary>
public class SplashScr : mScreen
{
    const int ConnectTick = 30, GiveUpTick = 150;

    /// <summary>Ticks since the screen appeared.</summary>
    public static int splashScrStat;

    /// <summary>
    /// splashScrStat is public and static, so it can be set back; this flag limits the settings and
    /// server search to one run per screen object.
    /// </summary>
    bool isCheckConnect;

    /// <summary>The logos, ticks and menu pictures of the automation layer.</summary>
    public static void LoadImg()
    {
        ModFunc.LoadLogoImages();
        ModFunc.LoadLogoGif();
        ModFunc.LoadLogoGifMenu();
        ModFunc.LoadTickImages();
        ModFunc.LoadImgMenuChat();
    }

    public override void update()
    {
        ServerListScreen.updateDeleteData();
        if (splashScrStat == ConnectTick && !isCheckConnect)
        {
            isCheckConnect = true;
            loadSettings();
            findServer();
        }
        if (++splashScrStat < GiveUpTick) return;

        if (Session_ME.gI().isConnected())
        {
            ServerListScreen.loadScreen = true;
            GameCanvas.serverScreen.switchToMe();
        }
        else
        {
            GameCanvas.instance.onDisconnected();
        }
    }

    static void loadSettings()
    {
        // A result of -1 leaves the current value alone. The two records read opposite ways: 0
        // sets isPaintChatVip, while 1 sets isPlaySound.
        if (Rms.loadRMSInt(RecordKeys.ServerChat) is var chat and not -1) GameScr.isPaintChatVip = chat == 0;
        if (Rms.loadRMSInt(RecordKeys.PlaySound) is var sound and not -1) GameCanvas.isPlaySound = sound == 1;
        if (GameCanvas.isPlaySound) SoundMn.gI().loadSound();
        SoundMn.gI().getStrOption();
    }

    static void findServer()
    {
        if (Rms.loadRMSInt(ServerListScreen.SelectedKey) != -1)
        {
            ServerListScreen.LoadIP();
            return;
        }
        ServerListScreen.offerList();
        GameCanvas.serverScr.switchToMe();
    }

    /// <summary>Chooses the saved server, or else the one that the list prefers, and connects.</summary>
    public static void loadIP()
    {
        int saved = Rms.loadRMSInt(ServerListScreen.SelectedKey);
        // A saved index past the end of the list, say 5 with 4 addresses, falls back to
        // serverPriority.
        int choice = saved == -1 ? firstChoice() : saved < ServerListScreen.address.Length ? saved : ServerListScreen.serverPriority;
        ServerListScreen.choose(choice);
        GameCanvas.connect();
    }

    static int firstChoice()
    {
        if (ServerListScreen.serverPriority != -1) return ServerListScreen.serverPriority;
        int[] groups = ServerListScreen.lengthServer;
        int size = groups.at(mResources.language);
        // The sizes of the earlier groups give the start of this one: with groups of 3 and 2,
        // language 1 starts at index 3. An empty group adds 0 instead of asking for a random
        // number.
        return groups.Take(mResources.language).Sum() + (size > 0 ? Res.random(size) : 0);
    }

    public override void paint(mGraphics g)
    {
        Backdrop.paintBlack(g);
        if (splashScrStat < ConnectTick)
        {
            Backdrop.paintLogo(g, GameCanvas.hh);
            return;
        }
        GameCanvas.paintShukiren(GameCanvas.hw, GameCanvas.hh, g);
        ServerListScreen.paintDeleteData(g);
    }
}

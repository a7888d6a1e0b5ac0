using Zel.Host;
using Zel.Platform;

namespace Zel.Client.App;

/// <summary>The entry object of one client: the host drives the client through it.</summary>
public sealed partial class Main : IClient
{
    /// <summary>The root of the packaged resources.</summary>
    public const string res = "res";

    public const int IP_JB = 3, PC_VERSION = 4, IP_APPSTORE = 5, WINDOWSPHONE = 6;

    /// <summary>The client behaves as on a desktop everywhere; <see cref="isIPhone"/> tells the device.</summary>
    public const bool isPC = true;

    const int StartDelayTicks = 10, SpinnerFrames = 9, SmallWindow = 1;

    public static Main main = null!;

    /// <summary>What the server is told this client is.</summary>
    public static int typeClient = PC_VERSION;

    /// <summary>The frame of the spinning wait icon.</summary>
    public static int f;

    /// <summary>The application has just come back from a pause.</summary>
    public static bool isResume;

    /// <summary>The picture keeps clear of a camera notch.</summary>
    public static bool hideNotch;

    /// <summary>On a phone, the login screen has yet to make its one login by itself.</summary>
    public static bool isMiniApp = true;

    /// <summary>The record "levelScreenKN" as it was at start.</summary>
    readonly int level;

    int count;
    bool hasNewTick;

    public Main(TabManagement tabs, TabType tab)
    {
        Hosting.Bind(tabs, tab);
        main = this;
        if (!isIPhone)
        {
            level = Rms.loadRMSInt("levelScreenKN");
            (int width, int height) = level == SmallWindow ? (720, 320) : (1024, 600);
            Hosting.Platform.Screen.Resize(width, height);
        }
        hideNotch = Rms.loadRMSInt(RecordKeys.HideNotch) == 1;

        // The automation layer loads pictures with its settings, so the zoom level comes first.
        MotherCanvas.instance = new MotherCanvas();
        ModFunc.GI().LoadGame();
    }

    public static bool isIPhone => Hosting.Platform.Screen.IsMobile;

    /// <summary>This client's tab is the one shown. A hidden one ticks on but is never painted.</summary>
    public static bool isPainting => Hosting.Tabs.tab == Hosting.Tab;

    public bool IsRunning => count >= StartDelayTicks;

    public void Reactivate()
    {
        Hosting.Tabs.tab = Hosting.Tab;
        if (IsRunning) SoundMn.gI().loadSound();
    }

    public void GuiPass(ReadOnlySpan<InputEvent> input)
    {
        if (!IsRunning) return;
        if (Hosting.Tabs.ReceivesInput(Hosting.Tab)) checkInput(input);
        else if (hasInput) letGo();
        Session_ME.update();
        Session_ME2.update();
    }

    public void Tick()
    {
        if (!IsRunning)
        {
            count++;
            if (!IsRunning) return;
            setsizeChange();
        }
        hasNewTick = true;
        ipKeyboard.update();
        GameMidlet.gameCanvas.update();
        f = (f + 1) % SpinnerFrames;
    }

    public bool Paint()
    {
        if (!hasNewTick) return false;
        hasNewTick = false;
        if (hideNotch) blackOutScreen();
        GameMidlet.gameCanvas.paint();
        return true;
    }

    public void SetPaused(bool paused)
    {
        if (!IsRunning) return;
        isResume = !paused;
        closeKeyBoard();
        if (paused && GameCanvas.isWaiting()) exit();
    }

    public void Quit()
    {
        Cout.LogWarning("APP QUIT");
        ModFunc.stopWorkers();
        Session_ME.gI().close();
        Session_ME2.gI().close();
    }

    /// <summary>Ends the application, and with it all tabs.</summary>
    public static void exit()
    {
        main.Quit();
        Hosting.Platform.Quit();
    }

    public static void closeKeyBoard()
    {
        TField.kb?.Close();
        TField.kb = null;
    }

    /// <summary>Empties the record store, unless it was filled at this zoom level.</summary>
    public void doClearRMS()
    {
        if (Rms.loadRMSInt(RecordKeys.LastZoomLevel) == mGraphics.zoomLevel) return;
        Rms.clearAll();
        Rms.saveRMSInt(RecordKeys.LastZoomLevel, mGraphics.zoomLevel);
        Rms.saveRMSInt("levelScreenKN", level);
    }

    /// <summary>The one-time initialisation.</summary>
    static void setsizeChange()
    {
        GameMidlet.initGame();
        TileMap.loadBg();
        GameScr.loadBg();
        Panel.loadBg();
        SoundMn.gI().loadSound();
    }

    static void blackOutScreen()
    {
        IPlatform platform = Hosting.Platform;
        platform.Renderer.SetClip(null);
        platform.Renderer.Fill(new Rect(0, 0, platform.Screen.Width, platform.Screen.Height), Rgba.Opaque(0));
    }
}

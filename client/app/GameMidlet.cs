namespace Zel.Client.App;

/// <summary>The application object: the servers' addresses, the version, the canvas, and the ways out of the client.</summary>
public sealed class GameMidlet
{
    public static string IP = "";
    public static int PORT = 14445;

    /// <summary>The data server, as the handshake announced it.</summary>
    public static string IP2 = "";
    public static int PORT2;
    public static bool isConnect2;

    /// <summary>The language of the chosen server.</summary>
    public static int LANGUAGE;

    public static GameCanvas gameCanvas = null!;

    public static GameMidlet instance { get; } = new();

    public static string VERSION => field ??= Rms.loadRMSString("version") is { } stored && Rms.isValidKey(stored) ? stored : "2.4.8";

    public static void initGame()
    {
        Session_ME.gI().setHandler(Controller.gI());
        Session_ME2.gI().setHandler(Controller.gI());
        gameCanvas = new GameCanvas();
        SplashScr.LoadImg();
        GameCanvas.currentScreen = new SplashScr();
    }

    /// <summary>Opens a web page. Addresses come from the server, so anything but http and https is ignored.</summary>
    public void platformRequest(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https")
            Hosting.Platform.Browser.Open(address);
    }

    public void exit()
    {
        // On that kind of phone only the system ends an application.
        if (Main.typeClient != Main.WINDOWSPHONE) notifyDestroyed();
    }

    void notifyDestroyed() => Main.exit();
}

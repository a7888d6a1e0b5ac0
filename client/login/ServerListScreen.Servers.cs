namespace Zel.Client.Login;

// The server table of the whole client, its stored copy, and the choice of server.
public partial class ServerListScreen
{
    public const string SelectedKey = "svselect";

    const string ListKey = "ZLlink2";
    const string ScrambleKey = "zl";

    public static string[] nameServer = [], address = [];
    public static int[] port = [], language = [];

    /// <summary>The number of servers in each language group.</summary>
    public static int[] lengthServer = new int[ServerList.GroupCount];

    public static int serverPriority;

    /// <summary>The chosen server, always a valid index once a list is loaded.</summary>
    public static int ipSelect;

    /// <summary>The servers that the splash screen has fallen back to since the start.</summary>
    public static bool[] hasConnected = [];

    /// <summary>The current list as text.</summary>
    public static string linkDefault
    {
        get => field ?? Hosting.Tabs.IP;
        set;
    }

    public static string linkweb => ModFunc.homeUrl;

    public static string chosenName => nameServer.at(ipSelect) ?? "";

    /// <summary>Takes over a list, stores it, chooses a server and connects. A malformed list throws and changes nothing.</summary>
    public static void GetServerList(string text)
    {
        adoptList(text);
        SplashScr.loadIP();
    }

    /// <summary>As <see cref="GetServerList"/>, but leaves the choice of server to the caller.</summary>
    public static void adoptList(string text)
    {
        useList(ServerList.Parse(text));
        linkDefault = text;
        SaveIP();
    }

    public static void doUpdateServer() => GetServerList(linkDefault);

    /// <summary>Puts the servers of the current text on offer, without storing it: the player has yet to choose.</summary>
    public static void offerList() => useList(ServerList.Parse(linkDefault));

    static void SaveIP() => Rms.saveRMSString(ListKey, ModFunc.EncodeStringToByteArrayString(linkDefault, ScrambleKey));

    /// <summary>Loads the stored list, or else the current text, then chooses a server and connects.</summary>
    public static void LoadIP()
    {
        if (storedList() is not { } stored)
        {
            doUpdateServer();
            return;
        }
        useList(stored);
        mResources.loadLanguague(mResources.VIETNAM);
        serverPriority = validIndex(Rms.loadRMSInt(SelectedKey));
        SplashScr.loadIP();
    }

    static ServerList? storedList() =>
        Rms.loadRMSString(ListKey) is { Length: > 0 } scrambled
        && ServerList.TryParse(ModFunc.DecodeByteArrayString(scrambled, ScrambleKey), out ServerList? stored)
            ? stored
            : null;

    static void useList(ServerList list)
    {
        mResources.loadLanguague(list.Language);
        nameServer = Array.ConvertAll(list.Servers, server => server.Name);
        address = Array.ConvertAll(list.Servers, server => server.Host);
        port = Array.ConvertAll(list.Servers, server => server.Port);
        language = Array.ConvertAll(list.Servers, server => server.Group);
        lengthServer = [.. Enumerable.Range(0, ServerList.GroupCount).Select(group => language.Count(each => each == group))];
        serverPriority = list.Priority;
        Array.Resize(ref hasConnected, list.Servers.Length);
        ipSelect = validIndex(ipSelect);
    }

    /// <summary>The index, or 0 when no server has it.</summary>
    static int validIndex(int index) => index >= 0 && index < address.Length ? index : 0;

    /// <summary>Makes a server the one to connect to, now and at the next start.</summary>
    public static void choose(int index)
    {
        ipSelect = validIndex(index);
        Rms.saveRMSInt(SelectedKey, ipSelect);
        GameMidlet.IP = address[ipSelect];
        GameMidlet.PORT = port[ipSelect];
        GameMidlet.LANGUAGE = language[ipSelect];
        mResources.loadLanguague(language[ipSelect]);
        LoginScr.serverName = chosenName;
    }

    /// <summary>Moves to the server <see cref="ipSelect"/>. The retry logic makes the connection.</summary>
    public void selectServer()
    {
        flagServer = TicksBetweenAttempts;
        GameCanvas.startWaitDlg(mResources.PLEASEWAIT);
        Session_ME.gI().close();

        // The data server belongs to the game server that named it.
        Session_ME2.gI().close();
        choose(ipSelect);
        initCommand();
        resetConnectionState();
    }
}

namespace Zel.Client.Dispatch;

/// <summary>Handles every message of both connections, on the main thread. The other files of this class hold the handlers.</summary>
public sealed partial class Controller : IMessageHandler
{
    static Controller? me;

    /// <summary>While set, received messages wait in their queues.</summary>
    public static bool isStopReadMessage;

    readonly RouteTable commands = new();
    readonly RouteTable subCommands = new();
    readonly RouteTable notMapCommands = new();
    readonly RouteTable notLoginCommands = new();

    Controller()
    {
        commands.on(Cmd.SubCommand, messageSubCommand);
        commands.on(Cmd.NotMap, messageNotMap);
        commands.on(Cmd.NotLogin, messageNotLogin);

        routeLogin();
        routeAccount();
        routeResources();
        routeTables();
        routeMapEntry();
        routeOwnCharacter();
        routeCharacters();
        routeMonsters();
        routeSkills();
        routeItems();
        routeMenus();
        routeSocial();
        routeSideScreens();
    }

    public static Controller gI() => me ??= new Controller();

    /// <summary>A failing handler ends its own message only, and what it has changed by then stays changed.</summary>
    public void onMessage(Message msg)
    {
        try
        {
            commands.dispatch(msg.command, msg);
        }
        catch (Exception e)
        {
            Guard.report($"message {msg.command}", e);
        }
    }

    /// <summary>
    /// The channel's debug line for each sub-command, made once so that busy traffic builds no strings. The debug log
    /// is written only with the test switch on.
    /// </summary>
    static readonly string[] subCommandLines = [.. Enumerable.Range(sbyte.MinValue, 256).Select(sub => "byte: " + sub)];

    void messageSubCommand(Message msg)
    {
        int sub = msg.reader().readByte();
        Res.outz(subCommandLines[sub - sbyte.MinValue]);
        subCommands.dispatch(sub, msg);
    }

    void messageNotMap(Message msg) => notMapCommands.dispatch(msg.reader().readByte(), msg);

    void messageNotLogin(Message msg) => notLoginCommands.dispatch(msg.reader().readByte(), msg);

    public void onConnectOK(bool isMain) => GameCanvas.instance.onLinkOpened(isMain);

    public void onConnectionFail(bool isMain) => GameCanvas.instance.onLinkFailed(isMain);

    public void onDisconnected(bool isMain) => GameCanvas.instance.onLinkDropped(isMain);

    public static string formatDame(long a) => GameScr.formatPOW(a);

    /// <summary>Decodes a picture from the server; null when there is none or it is damaged.</summary>
    static Image? createImage(byte[]? arr) => Image.createImage(arr);

    /// <summary>The player when the id is theirs, otherwise that character of the zone, if present.</summary>
    public static Char? meOrFind(int charId) => charId == Char.myCharz().charID ? Char.myCharz() : GameScr.findCharInMap(charId);
}

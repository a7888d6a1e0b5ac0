/*
 * Defines the two connections as single shared instances of Session, which does the socket work.
 * Each gives Session its list of long commands, which is used when frames are read, and each
 * update delivers the waiting messages. The main one also shows its state in
 * ServerListScreen.testConnect.
 */
namespace Zel.Client.Net;

/// <summary>The main connection, to the game server.</summary>
public sealed class Session_ME() : Session(isMainSession: true, LongCommands)
{
    static readonly int[] LongCommands = [.. Session_ME2.LongCommands, Cmd.NotMap, Cmd.ImageByName];
    /// <summary>
    /// Must stay below LongCommands: static fields are initialised in textual order, and the
    /// constructor would otherwise pass on null.
    /// </summary>
    static readonly Session_ME instance = new();

    public static Session_ME gI() => instance;

    public static void update() => instance.deliverMessages();

    public override void close()
    {
        base.close();
        ServerListScreen.testConnect = ServerListScreen.LinkDown;
    }

    protected override void onConnecting() => ServerListScreen.testConnect = ServerListScreen.LinkConnecting;

    protected override void onDataServerNamed(string host, int port, bool useIt)
    {
        // The base stores the address first, so that it is already set when connect2 runs.
        base.onDataServerNamed(host, port, useIt);
        if (useIt) GameCanvas.connect2();
    }
}

/// <summary>The second connection, to the data server that the game server names. Downloads prefer it.</summary>
public sealed class Session_ME2() : Session(isMainSession: false, LongCommands)
{
    internal static readonly int[] LongCommands =
        [Cmd.UpdateData, Cmd.Resource, Cmd.Icon, Cmd.EffectData, Cmd.BgItemImage, Cmd.MobTemplate];

    static readonly Session_ME2 instance = new();

    public static Session_ME2 gI() => instance;

    public static void update() => instance.deliverMessages();
}

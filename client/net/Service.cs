namespace Zel.Client.Net;

/// <summary>The request API: one method for each message that the client sends. Replies arrive through the dispatcher.</summary>
public sealed partial class Service
{
    static Service? instance;

    /// <summary>Set once a download has had to use the main connection; losing the second one is then harmless.</summary>
    public static bool reciveFromMainSession;

    public ISession session = Session_ME.gI();

    public static Service gI() => instance ??= new Service();

    static Message request(int command) => new(command);

    static Message messageNotLogin(int sub) => request(Cmd.NotLogin).withByte(sub);

    static Message messageNotMap(int sub) => request(Cmd.NotMap).withByte(sub);

    static Message messageSubCommand(int sub) => request(Cmd.SubCommand).withByte(sub);

    void send(Message message) => session.sendMessage(message);

    void sendPreferringSecond(Message message) => (Session_ME2.gI().isConnected() ? Session_ME2.gI() : session).sendMessage(message);

    void sendDownloadRequest(Message message)
    {
        if (!Session_ME2.gI().isConnected()) reciveFromMainSession = true;
        sendPreferringSecond(message);
    }
}

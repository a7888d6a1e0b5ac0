namespace Zel.Client.Net;

/// <summary>Where requests go.</summary>
public interface ISession
{
    /// <summary>Queues the message. Never blocks.</summary>
    void sendMessage(Message message);
}

/// <summary>Receives all that a connection learns, always on the main thread.</summary>
public interface IMessageHandler
{
    void onMessage(Message msg);

    /// <summary>The attempt failed, or the link dropped almost at once.</summary>
    void onConnectionFail(bool isMain);

    void onDisconnected(bool isMain);

    void onConnectOK(bool isMain);
}

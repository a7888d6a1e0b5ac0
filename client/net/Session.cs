using System.Threading;

namespace Zel.Client.Net;

/// <summary>
/// A connection as the main thread sees it: a send list, a receive queue and a queue of events. They outlive each
/// attempt to connect, and only the current attempt may touch them.
/// </summary>
public abstract partial class Session(bool isMainSession, int[] longCommands) : ISession
{
    const int MinMillisBetweenAttempts = 50;

    /// <summary>While the unread messages take up this much, the link stops reading and the server has to wait.</summary>
    public const int MostUnreadBytes = 16 << 20;

    /// <summary>Only a server that asks and asks but never reads makes so many requests wait.</summary>
    public const int MostUnsentRequests = 4096;

    // Guards the queues and the link; the link's threads wait on it.
    readonly object gate = new();
    readonly Queue<Message> sendingMessage = [];
    readonly Queue<Message> recieveMsg = [];
    readonly Queue<Action> events = [];
    readonly bool isMainSession = isMainSession;
    readonly int[] longCommands = longCommands;

    volatile Link? link;
    IMessageHandler? messageHandler;
    long timeWaitConnect;
    int unreadBytes, eventsDue;

    /// <summary>An attempt is under way or has succeeded.</summary>
    public bool connected => link != null;

    /// <summary>The socket is open.</summary>
    public bool isConnected() => link is { isOpen: true };

    /// <summary>How far the current attempt has come; null without one.</summary>
    public Traffic? traffic
    {
        get
        {
            lock (gate) return link?.traffic(sendingMessage.Count);
        }
    }

    public void setHandler(IMessageHandler handler) => messageHandler = handler;

    /// <summary>Starts an attempt, unless one is under way or began a moment ago.</summary>
    public void connect(string host, int port)
    {
        long now = mSystem.currentTimeMillis();
        if (connected || now < timeWaitConnect) return;
        timeWaitConnect = now + MinMillisBetweenAttempts;
        onConnecting();
        Cout.println($"host: {host}:{port}");
        (string toHost, int toPort) = Hosting.Settings.Route(host, port);
        lock (gate)
        {
            clearReceivedMessages();
            link = new Link(this, toHost, toPort);
            link.start();
        }
    }

    /// <summary>Lets the next attempt follow the last without a pause.</summary>
    public void skipConnectPause() => timeWaitConnect = 0;

    /// <summary>Ends the attempt without an event, and forgets the events not yet reported. Received messages stay.</summary>
    public virtual void close()
    {
        lock (gate)
        {
            dropLink();
            events.Clear();
            eventsDue = 0;
        }
    }

    public void sendMessage(Message message)
    {
        if (mSystem.isTest) Cout.println($"SEND MSG: {message.command}");
        int length = message.writer().written.Length;
        if (length > Frames.MaxRequestLength)
        {
            Guard.report($"request {message.command}", new ArgumentException($"{length} bytes do not fit in a frame."));
            return;
        }
        lock (gate)
        {
            if (sendingMessage.Count < MostUnsentRequests)
            {
                sendingMessage.Enqueue(message);
                Monitor.PulseAll(gate);
                return;
            }
        }
        Guard.report($"request {message.command}", new InvalidOperationException("Too many requests are waiting."));
    }

    public void clearSendingMessage()
    {
        lock (gate) sendingMessage.Clear();
    }

    public void clearReceivedMessages()
    {
        lock (gate)
        {
            recieveMsg.Clear();
            countUnread(-unreadBytes);
        }
    }

    /// <summary>
    /// Hands the received messages to the handler in order, until none is left or a handler pauses the reading. The
    /// events that the link's threads report from now on wait for the next call, so that a connection that comes up
    /// while a tick runs is heard of in the next tick, however quick its threads were.
    /// </summary>
    public void deliverMessages()
    {
        // Only those that are there now: a server that sends faster than they are handled would never let a tick run.
        int left;
        lock (gate) (left, eventsDue) = (recieveMsg.Count, events.Count);
        while (left-- > 0 && !Controller.isStopReadMessage && take(recieveMsg) is { } message)
        {
            lock (gate) countUnread(-sizeOf(message));
            messageHandler?.onMessage(message);
        }
    }

    /// <summary>Tells the handler what had happened to the connection when the messages were last delivered.</summary>
    public void reportEvents()
    {
        while (eventsDue > 0 && take(events) is { } report)
        {
            eventsDue--;
            report();
        }
    }

    protected virtual void onConnecting() { }

    /// <summary>The handshake reply has named the data server.</summary>
    protected virtual void onDataServerNamed(string host, int port, bool useIt) =>
        (GameMidlet.IP2, GameMidlet.PORT2, GameMidlet.isConnect2) = (host, port, useIt);

    T? take<T>(Queue<T> queue) where T : class
    {
        lock (gate) return queue.TryDequeue(out T? first) ? first : null;
    }

    /// <summary>Roughly the memory that an unread message takes; an empty one counts too.</summary>
    static int sizeOf(Message message) => message.reader().available() + 128;

    void countUnread(int change)
    {
        if (unreadBytes >= MostUnreadBytes) Monitor.PulseAll(gate);
        unreadBytes += change;
    }

    void dropLink()
    {
        link?.Dispose();
        link = null;
        Monitor.PulseAll(gate);
    }
}

/// <summary>The frames that an attempt has carried, the handshake included, and those that still wait to be sent.</summary>
public readonly record struct Traffic(int LocalPort, bool HasKey, int Waiting, int Sent, int Received);

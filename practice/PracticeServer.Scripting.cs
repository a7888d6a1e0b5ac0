namespace Zel.Practice;

// What tests use to watch the server and to put words in its mouth.
public sealed partial class PracticeServer
{
    readonly List<Request> received = [];
    readonly Dictionary<(int Command, int? Sub), Action<Request>> scripts = [];

    /// <summary>Keeps every request for <see cref="Received"/>. Off in play, where the list would grow without end.</summary>
    public bool Records { get; set; }

    /// <summary>Answers nothing but the handshake and what is scripted.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Told of each packet that any connection sends.</summary>
    public Action<Packet>? OnSend { get; set; }

    /// <summary>The recorded requests, oldest first.</summary>
    public IReadOnlyList<Request> Received => Do(received.ToArray);

    /// <summary>The connections that the server has not finished with, oldest first.</summary>
    public IReadOnlyList<Peer> Peers => Do(peers.ToArray);

    /// <summary>A client has connected and is not yet among the <see cref="Peers"/>.</summary>
    public bool HasWaitingConnections => Do(() => mainListener.HasWaiting || dataListener.HasWaiting);

    public void ForgetReceived() => Do(received.Clear);

    /// <summary>Answers a command in place of the features.</summary>
    public void Script(int command, Action<Request> answer) => Do(() => scripts[(command, null)] = answer);

    public void Script(int channel, int sub, Action<Request> answer) => Do(() => scripts[(channel, sub)] = answer);

    /// <summary>Leaves every command to the features again.</summary>
    public void ForgetScripts() => Do(scripts.Clear);

    /// <summary>Runs code that touches the server's state or sends, under the server's lock.</summary>
    public void Do(Action action)
    {
        lock (gate) action();
    }

    public T Do<T>(Func<T> read)
    {
        lock (gate) return read();
    }

    bool TakeByScript(Request request)
    {
        if (Records) received.Add(request);
        Action<Request>? script = scripts.GetValueOrDefault((request.Command, request.Sub))
            ?? scripts.GetValueOrDefault((request.Command, null));
        script?.Invoke(request);
        return script != null || IsSilent;
    }
}

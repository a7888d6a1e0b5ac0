using System.Net.Sockets;

namespace Zel.Practice;

/// <summary>
/// A small game server on loopback, for a first run and for tests. Everything that it does, for a request or a timer,
/// runs under one lock. What it can do is the sum of its <see cref="Feature"/> classes.
/// </summary>
public sealed partial class PracticeServer : IDisposable
{
    readonly Lock gate = new();
    readonly List<Peer> peers = [];
    readonly HashSet<ITimer> timers = [];
    readonly Feature[] features;
    readonly Listener mainListener, dataListener;
    readonly (string Host, int Port)? knownAs;
    bool isStopped;

    PracticeServer(string packFolder, TimeProvider clock, (string Host, int Port)? knownAs)
    {
        this.knownAs = knownAs;
        Files = new PackFiles(packFolder);
        Clock = clock;
        features =
        [
            .. typeof(Feature).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (Feature)Activator.CreateInstance(type)!),
        ];
        lock (gate)
        {
            foreach (Feature feature in features) feature.Server = this;
            foreach (Feature feature in features) feature.Register();
        }
        dataListener = new Listener(gate, socket => Admit(socket, isDataLink: true));
        mainListener = new Listener(gate, socket => Admit(socket, isDataLink: false));
    }

    /// <param name="packFolder">The resource pack, whose "practice" folder holds what the server sends.</param>
    /// <param name="clock">Drives the timers.</param>
    /// <param name="knownAs">
    /// The address that the server lists name, where clients know it by another than its own (which it takes anew at
    /// each start); without one, its own.
    /// </param>
    public static PracticeServer Start(string packFolder, TimeProvider clock, (string Host, int Port)? knownAs = null) =>
        new(packFolder, clock, knownAs);

    /// <summary>The address that the server lists name.</summary>
    public (string Host, int Port) Address => knownAs ?? ("127.0.0.1", Port);

    /// <summary>Where it listens on loopback, a free port taken at the start.</summary>
    public int Port => mainListener.Port;

    public TimeProvider Clock { get; }

    public PackFiles Files { get; }

    public Catalog Catalog { get; } = new();

    public Realm Realm { get; } = new();

    /// <summary>The handshake sends clients to a second port for their downloads.</summary>
    public bool OffersDataLink { get; set; } = true;

    /// <summary>Told of each exception in a handler or timer.</summary>
    public Action<Exception> OnFailure { get; set; } = failure => Console.Error.WriteLine($"practice server: {failure}");

    internal Router Router { get; } = new();

    public T Get<T>() where T : Feature => features.OfType<T>().Single();

    public void Dispose()
    {
        mainListener.Dispose();
        dataListener.Dispose();
        lock (gate)
        {
            isStopped = true;
            foreach (ITimer timer in timers) timer.Dispose();
            foreach (Peer peer in peers) peer.Close();
        }
    }

    internal void Schedule(TimeSpan delay, bool repeats, Action action)
    {
        ITimer? timer = null;
        timer = Clock.CreateTimer(_ => Guarded(Fire), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        timers.Add(timer);
        timer.Change(delay, repeats ? delay : Timeout.InfiniteTimeSpan);

        void Fire()
        {
            if (!repeats && timers.Remove(timer!)) timer!.Dispose();
            action();
        }
    }

    /// <summary>Takes a connection in, under the lock, and gives what serves it on its own thread.</summary>
    Action Admit(Socket socket, bool isDataLink)
    {
        var peer = new Peer(socket, isDataLink, packet => OnSend?.Invoke(packet));
        peers.Add(peer);
        if (isStopped) peer.Close();
        return () => Serve(peer);
    }

    void Serve(Peer peer)
    {
        while (peer.Receive() is { } request)
        {
            lock (gate)
            {
                Guarded(() => Handle(request));
                peer.FramesHandled++;
            }
        }
        lock (gate)
        {
            peer.Close();
            Guarded(() => Realm.LeaveWorld(peer));
            peers.Remove(peer);
        }
    }

    void Handle(Request request)
    {
        if (Peer.IsHandshake(request))
        {
            request.Peer.AnswerHandshake(OffersDataLink && !request.Peer.IsDataLink ? dataListener.Port : null);
        }
        else if (!TakeByScript(request))
        {
            Router.Route(request);
        }
    }

    void Guarded(Action action)
    {
        lock (gate)
        {
            try
            {
                if (!isStopped) action();
            }
            catch (Exception failure)
            {
                OnFailure(failure);
            }
        }
    }
}

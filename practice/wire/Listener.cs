using System.Net;
using System.Net.Sockets;

namespace Zel.Practice;

/// <summary>
/// Accepts connections on a free loopback port, and serves each on a thread of its own. It takes a connection in under
/// the server's lock, so whoever looks under that lock finds each either waiting here or among the server's peers.
/// </summary>
sealed class Listener : IDisposable
{
    // The client keeps a port in a signed 16-bit number, which rules out most that the system would hand out.
    const int LowestSparePort = 10_000, HighestPort = short.MaxValue;
    const int Attempts = 200;

    readonly Socket socket;
    readonly Lock gate;

    /// <param name="gate">The server's lock.</param>
    /// <param name="admit">Takes a connection in, under the lock, and gives what serves it until it is over.</param>
    public Listener(Lock gate, Func<Socket, Action> admit)
    {
        this.gate = gate;
        socket = Enumerable.Range(0, Attempts).Select(_ => TryListen(Random.Shared.Next(LowestSparePort, HighestPort + 1)))
            .FirstOrDefault(s => s != null)
            ?? throw new IOException("No loopback port is free.");
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        Run("practice listener", () => AcceptAll(admit));
    }

    public int Port { get; }

    /// <summary>A client has connected, and is not yet taken in. Asked under the server's lock.</summary>
    public bool HasWaiting => socket.Poll(0, SelectMode.SelectRead);

    public void Dispose() => socket.Dispose();

    static Socket? TryListen(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen();
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
    }

    static void Run(string name, Action work) => new Thread(() => work()) { Name = name, IsBackground = true }.Start();

    /// <summary>Waits for a connection without the lock, and takes it in with it.</summary>
    void AcceptAll(Func<Socket, Action> admit)
    {
        try
        {
            while (true)
            {
                socket.Poll(-1, SelectMode.SelectRead);
                Action? serve = null;
                lock (gate)
                {
                    if (HasWaiting) serve = TryAdmit(socket.Accept(), admit);
                }
                if (serve != null) Run("practice peer", serve);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // The server has stopped.
        }
    }

    static Action? TryAdmit(Socket client, Func<Socket, Action> admit)
    {
        try
        {
            return admit(client);
        }
        catch (SocketException)
        {
            // The client hung up before its connection was set up.
            client.Dispose();
            return null;
        }
    }
}

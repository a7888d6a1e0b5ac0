using System.Net;
using System.Net.Sockets;

namespace Zel.Practice;

/// <summary>Accepts connections on a free loopback port, and serves each on a thread of its own.</summary>
sealed class Listener : IDisposable
{
    // The client keeps a port in a signed 16-bit number, which rules out most that the system would hand out.
    const int LowestSparePort = 10_000, HighestPort = short.MaxValue;
    const int Attempts = 200;

    readonly Socket socket;

    /// <param name="serve">Runs until the connection is over.</param>
    public Listener(Action<Socket> serve)
    {
        socket = Enumerable.Range(0, Attempts).Select(_ => TryListen(Random.Shared.Next(LowestSparePort, HighestPort + 1)))
            .FirstOrDefault(s => s != null)
            ?? throw new IOException("No loopback port is free.");
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        Run("practice listener", () => AcceptAll(serve));
    }

    public int Port { get; }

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

    static void Serve(Socket client, Action<Socket> serve)
    {
        try
        {
            serve(client);
        }
        catch (SocketException)
        {
            // The client hung up before its connection was set up.
            client.Dispose();
        }
    }

    void AcceptAll(Action<Socket> serve)
    {
        try
        {
            while (true)
            {
                Socket client = socket.Accept();
                Run("practice peer", () => Serve(client, serve));
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // The server has stopped.
        }
    }
}

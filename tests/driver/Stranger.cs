using System.Net;
using System.Net.Sockets;

namespace Zel.Tests.Driver;

/// <summary>Another program on the machine, which holds ports of loopback and never answers what connects to them.</summary>
public sealed class Stranger : IDisposable
{
    readonly List<TcpListener> listeners = [];

    /// <param name="ports">Those that something holds already stay held without it.</param>
    public Stranger(params int[] ports)
    {
        foreach (int port in ports)
        {
            var listener = new TcpListener(IPAddress.Loopback, port);
            try
            {
                listener.Start();
                listeners.Add(listener);
            }
            catch (SocketException)
            {
                listener.Dispose();
            }
        }
    }

    /// <summary>Whether anything has connected to one of the ports that it holds.</summary>
    public bool WasCalled => listeners.Any(listener => listener.Pending());

    public void Dispose()
    {
        foreach (TcpListener listener in listeners) listener.Dispose();
    }
}

namespace Zel.Practice;

/// <summary>Hands each request to every handler of its command. A request that has none is ignored.</summary>
sealed class Router
{
    readonly List<(int Command, int? Sub, Action<Peer, PacketReader> Handle)> routes = [];

    /// <param name="command">The command, or the channel.</param>
    /// <param name="sub">When given, the first payload byte must be this, and the handler reads on from there.</param>
    /// <param name="handle">The handler.</param>
    public void Add(int command, int? sub, Action<Peer, PacketReader> handle) => routes.Add((command, sub, handle));

    public void Route(Request request)
    {
        foreach (var (command, sub, handle) in routes)
        {
            if (command != request.Command || (sub != null && sub != request.Sub)) continue;
            PacketReader reader = request.Read();
            if (sub != null) reader.Byte();
            handle(request.Peer, reader);
        }
    }
}

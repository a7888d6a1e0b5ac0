using System.Runtime.CompilerServices;

namespace Zel.Client.Dispatch;

/// <summary>Maps the command numbers of one channel to their handlers. A number has one handler at most.</summary>
public sealed class RouteTable
{
    readonly Dictionary<int, Action<Message>> handlers = [];

    [OverloadResolutionPriority(1)]
    public void on(int command, Action<myReader> handler) => handlers.Add(command, msg => handler(msg.reader()));

    public void on(int command, Action<Message> handler) => handlers.Add(command, handler);

    public void on(int command, Action handler) => handlers.Add(command, _ => handler());

    /// <summary>Runs the command's handler; a command without one is ignored.</summary>
    public void dispatch(int command, Message msg) => handlers.GetValueOrDefault(command)?.Invoke(msg);
}

using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Zel.Practice;

/// <summary>One connection from a client: its framing and masking, and who is logged in on it.</summary>
public sealed class Peer
{
    static readonly int[] LongOnBothLinks = [-87, -74, -67, -66, -32, 11];
    static readonly int[] LongOnMainLink = [-28, 66];

    readonly Socket socket;
    readonly Action<Packet> onSend;
    readonly byte[] key = RandomNumberGenerator.GetBytes(RandomNumberGenerator.GetInt32(1, 17));
    long bytesRead, bytesWritten;
    bool isMasked;

    internal Peer(Socket socket, bool isDataLink, Action<Packet> onSend)
    {
        this.socket = socket;
        this.onSend = onSend;
        socket.NoDelay = true;
        IsDataLink = isDataLink;
        ClientPort = ((IPEndPoint)socket.RemoteEndPoint!).Port;
    }

    /// <summary>This is a client's second connection, which only downloads.</summary>
    public bool IsDataLink { get; }

    public int ClientPort { get; }

    public bool IsOpen { get; private set; } = true;

    /// <summary>Frames sent, and frames received and answered; the handshake counts.</summary>
    public int FramesSent { get; private set; }

    public int FramesHandled { get; internal set; }

    /// <summary>The zoom level that the client has announced; 0 until then.</summary>
    public int Zoom { get; internal set; }

    public Account? Account { get; internal set; }

    /// <summary>The character in play on this connection.</summary>
    public Character? Character { get; internal set; }

    public void Send(Packet packet) => SendRaw(Frame(packet));

    /// <summary>The packet as it goes on the wire. It uses up key bytes, so it must be the next to be sent.</summary>
    public byte[] Frame(Packet packet)
    {
        byte[] payload = packet.ToArray();
        byte[] frame = [(byte)packet.Command, .. Length(packet.Command, payload.Length), .. payload];
        if (isMasked) Mask(frame, ref bytesWritten);
        FramesSent++;
        onSend(packet);
        return frame;
    }

    public void SendRaw(ReadOnlySpan<byte> bytes)
    {
        if (IsOpen) socket.Send(bytes, SocketFlags.None, out _);
    }

    /// <summary>Hangs up, after whatever was sent.</summary>
    public void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The client has hung up first.
        }
        socket.Dispose();
    }

    /// <summary>Blocks until the next frame has come; null when the connection is over.</summary>
    internal Request? Receive() =>
        Read(3) is [var command, var high, var low] && Read(high * 256 + low) is { } payload
            ? new Request(this, (sbyte)command, payload)
            : null;

    internal static bool IsHandshake(Request request) => request.Command == Cmd.Handshake;

    /// <summary>Sends the key, each byte hidden behind the one before it, and masks everything from then on.</summary>
    internal void AnswerHandshake(int? dataPort)
    {
        byte[] hidden = [.. key.Select((value, i) => (byte)(i == 0 ? value : value ^ key[i - 1]))];
        Send(new Packet(Cmd.Handshake).Byte(key.Length).Raw(hidden).Text("127.0.0.1").Int(dataPort ?? 0).Bool(dataPort != null));
        isMasked = true;
    }

    byte[] Length(int command, int length)
    {
        if (LongOnBothLinks.Contains(command) || (!IsDataLink && LongOnMainLink.Contains(command)))
        {
            return [(byte)(length % 256 - 128), (byte)(length / 256 % 256 - 128), (byte)(length / 65536 - 128)];
        }
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, ushort.MaxValue);
        return [(byte)(length / 256), (byte)(length % 256)];
    }

    byte[]? Read(int count)
    {
        byte[] bytes = new byte[count];
        try
        {
            for (int have = 0; have < count;)
            {
                int got = socket.Receive(bytes.AsSpan(have));
                if (got == 0) return null;
                have += got;
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            return null;
        }
        if (isMasked) Mask(bytes, ref bytesRead);
        return bytes;
    }

    void Mask(byte[] bytes, ref long position)
    {
        for (int i = 0; i < bytes.Length; i++) bytes[i] ^= key[position++ % key.Length];
    }
}

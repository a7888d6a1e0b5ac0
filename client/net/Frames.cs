using System.IO;

namespace Zel.Client.Net;

/// <summary>The frame around each message: a command byte, a length and the payload, all masked once the key is known.</summary>
public static class Frames
{
    public const int MaxRequestLength = ushort.MaxValue;

    public static ReadOnlySpan<byte> HandshakeRequest => [unchecked((byte)Cmd.Handshake), 0, 0];

    public static byte[] encode(Message message, KeyStream writeKey)
    {
        ReadOnlySpan<byte> payload = message.writer().written;
        byte[] frame = [(byte)message.command, (byte)(payload.Length >> 8), (byte)payload.Length, .. payload];
        writeKey.apply(frame);
        return frame;
    }

    /// <summary>Blocks until a whole frame has arrived.</summary>
    /// <param name="input">The connection's bytes.</param>
    /// <param name="readKey">Null before the handshake reply.</param>
    /// <param name="longCommands">The commands whose length takes three bytes on this connection.</param>
    public static Message read(Stream input, KeyStream? readKey, ReadOnlySpan<int> longCommands)
    {
        Span<byte> header = stackalloc byte[3];
        fill(header[..1]);
        int command = (sbyte)header[0];

        bool isLong = longCommands.Contains(command);
        fill(isLong ? header : header[..2]);

        // The long form has its lowest digit first, and each digit is offset by 128.
        int length = isLong ? (header[0] | header[1] << 8 | header[2] << 16) ^ 0x808080 : header[0] << 8 | header[1];
        byte[] payload = new byte[length];
        if (length > 0) fill(payload);
        return new Message(command, payload);

        void fill(Span<byte> bytes)
        {
            input.ReadExactly(bytes);
            readKey?.apply(bytes);
        }
    }
}

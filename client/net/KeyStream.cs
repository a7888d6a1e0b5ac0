namespace Zel.Client.Net;

/// <summary>Masks the bytes of one direction of a connection with the key, which repeats.</summary>
public sealed class KeyStream(byte[] key)
{
    int cursor;

    /// <summary>Turns the handshake's raw bytes into the key: each byte is combined with the finished one before it.</summary>
    public static byte[] derive(byte[] raw)
    {
        byte[] key = [.. raw];
        for (int i = 1; i < key.Length; i++) key[i] ^= key[i - 1];
        return key;
    }

    /// <summary>Masks the bytes in place, which also unmasks them.</summary>
    public void apply(Span<byte> bytes)
    {
        foreach (ref byte b in bytes)
        {
            b ^= key[cursor];
            if (++cursor == key.Length) cursor = 0;
        }
    }
}

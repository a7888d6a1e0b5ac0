namespace Zel.Client.Net;

/// <summary>One protocol message: a command with a payload, either received or being built.</summary>
public sealed class Message
{
    readonly myReader? dis;
    readonly myWriter? dos;

    /// <summary>A signed byte; see <see cref="Cmd"/>.</summary>
    public readonly int command;

    public Message(int command)
    {
        this.command = (sbyte)command;
        dos = new myWriter();
    }

    public Message(int command, byte[] payload)
    {
        this.command = (sbyte)command;
        dis = new myReader(payload);
    }

    public myReader reader() => dis ?? throw new InvalidOperationException("Only a received message can be read.");

    public myWriter writer() => dos ?? throw new InvalidOperationException("A received message cannot be written.");

    public byte[]? getData() => writer().getData();

    public int readInt3Byte() => reader().readInt3Byte();

    public long readLong() => reader().readLong();

    // Chained writers, so that a request reads as its wire layout.

    public Message withByte(int value)
    {
        writer().writeByte(value);
        return this;
    }

    public Message withBool(bool value)
    {
        writer().writeBoolean(value);
        return this;
    }

    public Message withShort(int value)
    {
        writer().writeShort(value);
        return this;
    }

    public Message withInt(int value)
    {
        writer().writeInt(value);
        return this;
    }

    public Message withUTF(string value)
    {
        writer().writeUTF(value);
        return this;
    }

    /// <summary>Writes a 16-bit length and the bytes.</summary>
    public Message withBlock(byte[] value)
    {
        writer().writeShort(value.Length);
        writer().write(value);
        return this;
    }
}

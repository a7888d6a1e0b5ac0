/*
 * Pins down the byte rules of the wire with fixed input: number formats, masking and frame
 * lengths. The tests call myReader, KeyStream and Frames directly, without a game or a server.
 */
namespace Zel.Tests;

public class CodecTests
{
    static myReader Reader(string hex) => new(Convert.FromHexString(hex.Replace(" ", "")));

    [Fact]
    public void ValuesAreReadBigEndianAndSigned()
    {
        myReader r = Reader("FFFE FFFE 80 80 01 FF 80000001 FFFFFFFFFFFFFFFD 0002C3A9");

        Assert.Equal((-2, 65534, -128, 128), (r.readShort(), r.readUnsignedShort(), r.readByte(), r.readUnsignedByte()));
        Assert.Equal((true, false), (r.readBool(), r.readBool()));
        Assert.Equal((int.MinValue + 1, -3L, "é", -1), (r.readInt3Byte(), r.readLong(), r.readUTF(), r.read()));

        var file = new DataInputStream([0xFF]);
        Assert.Equal((255, -1), (file.read(), file.read()));
    }

    [Fact]
    public void ACountThatTheBytesCannotHoldAllocatesNothing()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<EndOfStreamException>(() => Reader("00").readBytes(int.MaxValue));
        // These counts would need 512 MB, so the length has to be checked against the bytes left
        // before an array is made.
        Assert.Throws<EndOfStreamException>(() => Reader("00").readShorts(1 << 28));
        Assert.Throws<EndOfStreamException>(() => Reader("00").readShorts(-1));
        Assert.Throws<EndOfStreamException>(() => Reader("FFFF 61").readUTF());
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void FramesAreMaskedWithTheDerivedKeyAcrossFrameBorders()
    {
        // Each byte is XORed with the result before it: 2 ^ 1 = 3, then 4 ^ 3 = 7.
        Assert.Equal([0x01, 0x03, 0x07], KeyStream.derive([0x01, 0x02, 0x04]));

        var key = new KeyStream([0x10, 0x01]);
        // Command 44 is 2C, and 2C ^ 10 = 3C; the length 00 01 becomes 01 11, and 05 ^ 01 = 04.
        // The next frame carries on in the same key stream.
        Assert.Equal("3C011104", Convert.ToHexString(Frames.encode(new Message(44).withByte(5), key)));
        Assert.Equal("3C0110", Convert.ToHexString(Frames.encode(new Message(44), key)));
    }

    [Fact]
    public void TheLongLengthHasItsLowestDigitFirstOffsetBy128()
    {
        // Less 128 the digits are 0, 1 and 0, so the length is 0 + 1 * 256 + 0 = 256. The second
        // frame has the plain two-byte length.
        var wire = new MemoryStream([66, 0x80, 0x81, 0x80, .. new byte[256], 66, 0x00, 0x01, 0x07]);

        Assert.Equal(256, Frames.read(wire, null, [66]).reader().available());
        Assert.Equal(7, Frames.read(wire, null, []).reader().readByte());
    }
}

namespace Zel.Client.Net;

/// <summary>A reader over a packaged file or a record.</summary>
public sealed class DataInputStream(byte[] data) : myReader(data)
{
    /// <summary>The packaged file, or null when the pack does not hold it.</summary>
    public static DataInputStream? getResourceAsStream(string path) =>
        Hosting.Platform.Resources.Read(path) is { } data ? new DataInputStream(data) : null;

    /// <summary>The next byte as 0 to 255, or -1 at the end.</summary>
    public override int read() => available() > 0 ? readUnsignedByte() : -1;
}

/// <summary>A writer that builds a record.</summary>
public sealed class DataOutputStream : myWriter
{
    public byte[] toByteArray() => written.ToArray();
}

/// <summary>Opens packaged files by their path below the resource root.</summary>
public static class MyStream
{
    public static DataInputStream? readFile(string path) => DataInputStream.getResourceAsStream(Main.res + path);
}

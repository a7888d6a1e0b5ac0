namespace Zel.Client.Data;

/// <summary>A picture that the server has announced, with its version.</summary>
public sealed record ImageSource(string id, int version)
{
    const string Key = "ImageSource";

    /// <summary>The server's latest list.</summary>
    public static ImageSource[] vSource = [];

    /// <summary>The list that was stored before it.</summary>
    public static ImageSource[] vRms = [];

    public static ImageSource[] readList(myReader d) => d.readArray(d.readShort(), r => new ImageSource(r.readUTF(), r.readByte()));

    /// <summary>Answers the announcement. No picture is ever asked for this way.</summary>
    public static void checkRMS()
    {
        TableCache.tryRead(Key, d => vRms = readList(d));
        Service.gI().imageSource([]);
    }

    public static void saveRMS()
    {
        var record = new DataOutputStream();
        record.writeShort(vSource.Length);
        foreach (ImageSource source in vSource)
        {
            record.writeUTF(source.id);
            record.writeByte(source.version);
        }
        Rms.saveRMS(Key, record.toByteArray());
    }
}

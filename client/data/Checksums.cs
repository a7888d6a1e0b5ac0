using System.Security.Cryptography;

namespace Zel.Client.Data;

/// <summary>
/// Kept beside a record, mostly a version, for the records that came with it: damage that leaves them readable would
/// otherwise stay until the server's next version.
/// </summary>
public static class Checksums
{
    public const string Suffix = "Sums";

    public static void save(string versionKey, IReadOnlyCollection<string> keys)
    {
        var record = new DataOutputStream();
        record.writeInt(keys.Count);
        foreach (string key in keys)
        {
            record.writeUTF(key);
            record.writeInt(sumOf(Rms.loadRMS(key) ?? []));
        }
        Rms.saveRMS(versionKey + Suffix, record.toByteArray());
    }

    /// <summary>Whether no record has changed. An absent one is left to its reader: the client deletes some on purpose.</summary>
    public static bool hold(string versionKey)
    {
        (string key, int sum)[] saved = [];
        if (!Rms.RMSExists(versionKey + Suffix)) return true;
        return TableCache.tryRead(versionKey + Suffix, d => saved = d.readArray(d.readInt(), r => (r.readUTF(), r.readInt())))
            && saved.All(each => Rms.loadRMS(each.key) is not { } data || sumOf(data) == each.sum);
    }

    static int sumOf(byte[] data) => BitConverter.ToInt32(SHA256.HashData(data));
}

using System.Buffers.Binary;
using System.IO;
using System.Text;
using Zel.Platform;

namespace Zel.Client.Device;

/// <summary>
/// The record store: one file per record in the data directory, shared by all tabs. A record is replaced in one step,
/// so any thread may use it.
/// </summary>
public static class Rms
{
    const int CountSize = sizeof(ushort), MaxFileNameBytes = 255;

    public static string GetiPhoneDocumentsPath() => Path.TrimEndingDirectorySeparator(Hosting.Platform.DataDirectory);

    /// <summary>Keys hold text from the server, and must never name anything but a file of the data directory.</summary>
    public static bool isValidKey(string key) =>
        key is not ("" or "." or "..") && !key.Any(c => c is '/' or '\\' or ':' || char.IsControl(c))
        && !key.AsSpan().ContainsAny(Path.GetInvalidFileNameChars()) && Encoding.UTF8.GetByteCount(key) <= MaxFileNameBytes;

    static RecordStore store => Hosting.Platform.Records;

    public static bool RMSExists(string filename) => isValidKey(filename) && store.Exists(filename);

    /// <summary>The record's bytes; null when it is absent or unreadable.</summary>
    public static byte[]? loadRMS(string filename) => isValidKey(filename) ? store.Load(filename) : null;

    /// <summary>Replaces the record; without data it stays as it is. Throws on a refused key.</summary>
    public static void saveRMS(string filename, byte[]? data)
    {
        if (!isValidKey(filename)) throw new ArgumentException("The record key is not a plain file name.");
        if (data != null) store.Save(filename, data);
    }

    /// <summary>A record of a 16-bit byte count and UTF-8 text; null when it is absent or has another form.</summary>
    public static string? loadRMSString(string fileName)
    {
        if (loadRMS(fileName) is not { Length: >= CountSize } data) return null;
        int count = BinaryPrimitives.ReadUInt16BigEndian(data);
        return count <= data.Length - CountSize ? Encoding.UTF8.GetString(data, CountSize, count) : null;
    }

    public static void saveRMSString(string filename, string data) => guarded("save a text record", () =>
    {
        byte[] text = Encoding.UTF8.GetBytes(data);
        ushort count = checked((ushort)text.Length);
        saveRMS(filename, [(byte)(count >> 8), (byte)count, .. text]);
    });

    /// <summary>The record's first byte, signed; -1 when it was never saved.</summary>
    public static int loadRMSInt(string file) => loadRMS(file) is [var first, ..] ? (sbyte)first : -1;

    /// <summary>Saves the low eight bits.</summary>
    public static void saveRMSInt(string file, int x) => guarded("save a number record", () => saveRMS(file, [(byte)x]));

    public static void DeleteStorage(string path)
    {
        if (RMSExists(path)) store.Delete(path);
    }

    /// <summary>Deletes every file directly inside the data directory, for all tabs.</summary>
    public static void clearAll() => store.ClearAll();

    static void guarded(string step, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Guard.report(step, e);
        }
    }
}

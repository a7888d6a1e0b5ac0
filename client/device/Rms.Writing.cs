using System.IO;

namespace Zel.Client.Device;

// Play goes on when the folder is full or read-only: what cannot be written waits in memory, and is read from there.
public static partial class Rms
{
    /// <summary>Oldest first; null for a deletion. None overtakes another, so a version is never stored without its data.</summary>
    static readonly OrderedDictionary<string, byte[]?> unwritten = [];

    static bool hasSaidUnwritable;

    static bool findUnwritten(string key, out byte[]? data)
    {
        lock (unwritten) return unwritten.TryGetValue(key, out data);
    }

    static void change(string key, byte[]? data)
    {
        lock (unwritten)
        {
            unwritten.Remove(key);
            unwritten.Add(key, data);
            try
            {
                for (; unwritten.Count > 0; unwritten.RemoveAt(0)) write(unwritten.GetAt(0).Key, unwritten.GetAt(0).Value);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (hasSaidUnwritable) return;
                hasSaidUnwritable = true;
                Hosting.Platform.Log($"Cannot write to the record folder, so changes last only until Zel is closed: {e.Message}");
            }
        }
    }

    static void write(string key, byte[]? data)
    {
        if (data == null)
        {
            File.Delete(pathOf(key));
            return;
        }

        // Written aside, so that a save cut short leaves the old record whole.
        string aside = pathOf($".{Guid.NewGuid():N}.tmp");
        try
        {
            File.WriteAllBytes(aside, data);
            File.Move(aside, pathOf(key), overwrite: true);
        }
        finally
        {
            File.Delete(aside);
        }
    }
}

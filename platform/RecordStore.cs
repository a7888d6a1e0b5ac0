namespace Zel.Platform;

/// <summary>
/// The records of all tabs: one file per key in the record folder. What cannot be written waits here, where every tab
/// reads it, until a later change lets it through; play goes on when the folder is full or read-only.
/// </summary>
public sealed class RecordStore(string folder, Action<string> log)
{
    /// <summary>Oldest first; null for a deletion.</summary>
    readonly OrderedDictionary<string, byte[]?> held = [];

    readonly HashSet<string> reported = [];

    public byte[]? Load(string key)
    {
        lock (held)
        {
            if (held.TryGetValue(key, out byte[]? data)) return data?.ToArray();
        }
        try
        {
            return File.Exists(pathOf(key)) ? File.ReadAllBytes(pathOf(key)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public bool Exists(string key)
    {
        lock (held)
        {
            if (held.TryGetValue(key, out byte[]? data)) return data != null;
        }
        return File.Exists(pathOf(key));
    }

    /// <summary>Replaces the record; the last change of a key wins, from whichever tab.</summary>
    public void Save(string key, byte[] data) => change(key, data.ToArray());

    public void Delete(string key) => change(key, null);

    /// <summary>Deletes every file directly inside the folder, and forgets what waits to be written.</summary>
    public void ClearAll()
    {
        lock (held)
        {
            held.Clear();
            foreach (string file in Directory.GetFiles(folder)) File.Delete(file);
        }
    }

    // A failure to write aside is the folder's, and holds back every later change, so that a version is never stored
    // before its data. A failure to put the record in its place is the key's own (something else in its place, a
    // refused name), and holds back only that key.
    void change(string key, byte[]? data)
    {
        lock (held)
        {
            held.Remove(key);
            held.Add(key, data);
            for (int next = 0; next < held.Count;)
            {
                (string each, byte[]? content) = held.GetAt(next);
                switch (write(each, content))
                {
                    case null:
                        held.RemoveAt(next);
                        break;
                    case { IsFolders: true } failure:
                        say("the record folder", failure.Reason);
                        return;
                    case var failure:
                        say($"the record {each}", failure.Reason);
                        next++;
                        break;
                }
            }
        }
    }

    void say(string what, Exception reason)
    {
        if (reported.Add(what)) log($"Cannot write to {what}, so its changes last only until Zel is closed: {reason.Message}");
    }

    sealed record Failure(bool IsFolders, Exception Reason);

    Failure? write(string key, byte[]? data)
    {
        string path = pathOf(key);
        if (data == null)
        {
            return attempt(isFolders: false, () =>
            {
                if (File.Exists(path)) File.Delete(path);
            });
        }

        // Written aside and flushed to the disk first, so that a save cut short, even by a power cut, leaves the old record whole.
        string aside = pathOf($".{Guid.NewGuid():N}.tmp");
        try
        {
            return attempt(isFolders: true, () =>
            {
                using var file = new FileStream(aside, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1);
                file.Write(data);
                file.Flush(flushToDisk: true);
            }) ?? attempt(isFolders: false, () => File.Move(aside, path, overwrite: true));
        }
        finally
        {
            attempt(isFolders: false, () => File.Delete(aside));
        }
    }

    static Failure? attempt(bool isFolders, Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new Failure(isFolders, e);
        }
    }

    string pathOf(string key) => Path.Join(folder, key);
}

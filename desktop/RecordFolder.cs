namespace Zel.Desktop;

/// <summary>Finds and prepares the folder of the records.</summary>
static class RecordFolder
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>The practice server has a default folder of its own, so that its tables never pass for a real server's.</summary>
    public static string Prepare(Options options)
    {
        string folder = options.DataDirectory ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Zel", options.Server == null ? "practice" : "records");
        try
        {
            folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
            else Directory.CreateDirectory(folder, OwnerOnly);

            // A save is written aside under such a name, and stays there if the program is killed meanwhile.
            foreach (string leftover in Directory.GetFiles(folder, ".*.tmp")) File.Delete(leftover);

            using FileStream probe = File.Create(Path.Combine(folder, $".{Guid.NewGuid():N}.tmp"), 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"cannot write to the record folder {folder}: {e.Message}");
        }
    }
}

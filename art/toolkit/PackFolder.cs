namespace Zel.Art.Toolkit;

/// <summary>The pack on disk, with a list of what was drawn, so that only what changed is drawn again.</summary>
sealed class PackFolder(string folder)
{
    string ListPath => Path.Combine(folder, "drawn.txt");

    public void Update(IReadOnlyCollection<PackFile> files)
    {
        HashSet<string> drawn = File.Exists(ListPath) ? [.. File.ReadLines(ListPath)] : [];

        // Without its list, a run that is cut short is simply done again.
        Directory.CreateDirectory(folder);
        File.Delete(ListPath);
        foreach (string gone in drawn.Select(PathIn).Except(files.Select(file => file.Path))) File.Delete(Path.Combine(folder, gone));

        Parallel.ForEach(files, file =>
        {
            string path = Path.Combine(folder, file.Path);
            if (drawn.Contains(LineOf(file)) && File.Exists(path)) return;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, file.Make());
        });
        File.WriteAllLines(ListPath, files.Select(LineOf));
    }

    static string LineOf(PackFile file) => $"{file.Fingerprint} {file.Path}";

    static string PathIn(string line) => line[(line.IndexOf(' ') + 1)..];
}

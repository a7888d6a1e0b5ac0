using System.Diagnostics;

namespace Zel.Tests;

/// <summary>
/// A file system of a few megabytes that really refuses writes, also to root. A shell mounts it in a namespace of its own,
/// which takes no privileges and leaves nothing behind.
/// </summary>
sealed class SmallDisk : IDisposable
{
    readonly Process shell = Process.Start(new ProcessStartInfo("unshare", ["--map-root-user", "--mount", "sh"])
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
    })!;

    public SmallDisk() => Run("mount -t tmpfs -o size=4m tmpfs /mnt");

    public string Root => $"/proc/{shell.Id}/root/mnt";

    public void Fill(int kilobytesLeft = 0) =>
        Run($"{{ cat /dev/zero > /mnt/ballast 2> /dev/null; truncate -s -{kilobytesLeft}K /mnt/ballast; }}");

    public void MakeReadOnly() => Run("mount -o remount,bind,ro /mnt");

    public void Repair() => Run("mount -o remount,bind,rw /mnt && rm -f /mnt/ballast");

    public void Dispose()
    {
        shell.StandardInput.Close();
        shell.WaitForExit();
        shell.Dispose();
    }

    void Run(string command)
    {
        shell.StandardInput.WriteLine($"{command} 2>&1 && echo done || echo failed");
        Assert.Equal("done", shell.StandardOutput.ReadLine() ?? "This machine allows no user namespaces.");
    }
}

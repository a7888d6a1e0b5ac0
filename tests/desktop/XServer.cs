using System.Diagnostics;

namespace Zel.Tests;

/// <summary>An X server without a monitor. With no window manager, a window opens in the middle of its screen.</summary>
sealed class XServer : IDisposable
{
    public const int Width = 1280, Height = 800;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zel-screen-");
    readonly Process process;

    public XServer()
    {
        // Without -noreset it would start afresh whenever its last client hangs up, as SDL does once while it starts.
        string[] arguments =
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-fbdir", folder.FullName];
        process = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Display = ":" + process.StandardOutput.ReadLine();
    }

    public string Display { get; }

    /// <summary>A run of pixels as the screen shows them now. The server keeps its screen in a file, after a header.</summary>
    public byte[] Pixels(int x, int y, int count)
    {
        using var screen = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        long header = RandomAccess.GetLength(screen) - Width * Height * sizeof(uint);
        byte[] run = new byte[count * sizeof(uint)];
        RandomAccess.Read(screen, run, header + (y * Width + x) * sizeof(uint));
        return run;
    }

    /// <summary>
    /// A part of the screen as it shows now, opaque. The server keeps its screen in a file, after a header, one
    /// little-endian word a pixel with the red, green and blue where a picture of ours has them.
    /// </summary>
    public Pixels Capture(int x, int y, int width, int height)
    {
        using var screen = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        long header = RandomAccess.GetLength(screen) - Width * Height * sizeof(uint);
        var part = new Pixels(width, height);
        byte[] row = new byte[width * sizeof(uint)];
        for (int line = 0; line < height; line++)
        {
            RandomAccess.Read(screen, row, header + ((y + line) * Width + x) * sizeof(uint));
            for (int i = 0; i < width; i++)
                part.Data[line * width + i] = BitConverter.ToUInt32(row, i * sizeof(uint)) | 0xFF000000;
        }
        return part;
    }

    public void Dispose()
    {
        Process.Start("kill", ["-TERM", $"{process.Id}"]).WaitForExit();
        process.WaitForExit();
        folder.Delete(recursive: true);
    }
}

using System.ComponentModel;
using System.Diagnostics;

namespace Zel.Platform;

/// <summary>Shows web pages. Callers check that the address is one.</summary>
public interface IBrowser
{
    void Open(Uri address);
}

/// <summary>Hands the address to the desktop's opener as a single argument, never through a shell.</summary>
public sealed class SystemBrowser(TextWriter log) : IBrowser
{
    public void Open(Uri address)
    {
        ProcessStartInfo start = OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception)
        {
            log.WriteLine($"No browser could be started: {start.FileName} is missing.");
        }
    }
}

/*
 * Run opens the resource pack, prepares the record folder and opens the window, then waits for the
 * practice server, which exists only when no server was given. From these it builds the machine,
 * the tab state and the host application, and stays in the window's loop. OpenPack turns file
 * errors into a StartException, which the command line reports.
 */
using Zel.Host;
using Zel.Platform;
using Zel.Practice;

namespace Zel.Desktop;

/// <summary>Puts the program together and runs it until its window closes.</summary>
static class Launcher
{
    public static void Run(Options options)
    {
        // The server takes as long to start as the pack and the window together, so it starts beside them.
        Task<PracticeServer>? startingPractice = options.Server == null ? Task.Run(StartPractice) : null;
        ResourcePack resources = OpenPack(options.Resources ?? ResourcePack.BuiltInFolder);
        string records = RecordFolder.Prepare(options);
        // Locals are disposed in reverse, so the practice server goes before the window. GetResult
        // rethrows a failed server start as the original exception, not wrapped in an
        // AggregateException.
        using var window = new DesktopWindow("Zel", options.Phone);
        using PracticeServer? practice = startingPractice?.GetAwaiter().GetResult();

        var machine = new Machine(window, resources, TimeProvider.System, Console.Error, Random.Shared.Next())
        {
            DataDirectory = records,
            Secrets = new SystemSecretStore(records, Console.Error),
            Browser = new SystemBrowser(Console.Error),
        };
        var tabs = new TabManagement(machine, Settings(options.Server, practice));
        window.Run(machine, new HostApplication(tabs, ClientLoader.LoadCopy, playIntro: true));
    }

    /// <summary>
    /// Reads the built-in pack even when --resources names another one for the clients.
    /// </summary>
    static PracticeServer StartPractice() =>
        PracticeServer.Start(ResourcePack.BuiltInFolder, TimeProvider.System, knownAs: ClientSettings.OwnServerAddress);

    /// <summary>
    /// Exactly one of the two arguments is non-null, since Run starts a practice server only
    /// without a given server; the "!" below relies on that.
    /// </summary>
    static ClientSettings Settings((string Host, int Port)? server, PracticeServer? practice)
    {
        ClientSettings settings = server is var (host, port) ? new(host, port) : ClientSettings.OfOwnServer(practice!.Port);
        settings = settings with { TopUpHost = Environment.GetEnvironmentVariable("ZEL_TOP_UP_HOST") };
        return Environment.GetEnvironmentVariable("ZEL_GUEST_PASSWORD") is { } password
            ? settings with { GuestPassword = password }
            : settings;
    }

    static ResourcePack OpenPack(string folder)
    {
        try
        {
            return new ResourcePack(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"cannot read the resource pack {folder}: {e.Message}");
        }
    }
}

using System.Diagnostics;

namespace Zel.Tests;

/// <summary>The built program in a window on an X server of its own, driven by real clicks and keys.</summary>
sealed class RealProgram : IDisposable
{
    // Wine on a busy machine takes its time.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    readonly XServer xServer = new();
    readonly Process program;
    readonly string display, window;

    public RealProgram(params string[] options) : this(display => Launch(options, display)) { }

    RealProgram(Func<string, Process> launch)
    {
        display = xServer.Display;
        program = launch(display);
        window = Xdotool("search", "--sync", "--onlyvisible", "--name", "^Zel$").Trim();
        Xdotool("windowfocus", window);
    }

    /// <summary>
    /// The program as published for Windows, under Wine, in the Wine settings that the environment names. Wine 8 lets
    /// no memory be both written and run, which the runtime does unless told otherwise.
    /// </summary>
    public static RealProgram UnderWine(string wine, string build, params string[] options) => new(display => Start(
        wine, [Path.Combine(build, "Zel.Desktop.exe"), .. options], display,
        new() { ["WINEDEBUG"] = "-all", ["DOTNET_EnableWriteXorExecute"] = "0" }));

    public string Geometry => Xdotool("getwindowgeometry", window);

    public long ResidentBytes
    {
        get
        {
            program.Refresh();
            return program.WorkingSet64;
        }
    }

    /// <summary>The program as it was built or published to a folder.</summary>
    public static RealProgram From(string build, params string[] options) =>
        new(display => Start("dotnet", [Path.Combine(build, "Zel.Desktop.dll"), .. options], display));

    public static Process Launch(string[] options, string? display) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Zel.Desktop.dll"), .. options], display);

    /// <summary>At a position in pixels.</summary>
    public void Click((int X, int Y) point) => Click(point.X, point.Y);

    public void Click(int x, int y) => Xdotool("mousemove", "--window", window, $"{x}", $"{y}", "click", "1");

    /// <summary>Clicks in turn, leaving each panel or menu the time to slide in.</summary>
    public void ClickSlowly(params (int X, int Y)[] points)
    {
        foreach ((int x, int y) in points)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            Click(x, y);
        }
    }

    public void Press(params string[] keys) => Xdotool(["key", .. keys]);

    /// <summary>Does something again and again until it has had its effect; how long a screen takes depends on the machine.</summary>
    public void Repeat(Action deed, Func<bool> until,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(until))] string what = "")
    {
        var patience = new Driver.Patience(Patience, longestTurn: TimeSpan.FromSeconds(10));
        for (; !until(); SpinWait.SpinUntil(until, TimeSpan.FromSeconds(1.5)))
        {
            if (program.HasExited || patience.IsOver()) Assert.Fail($"Never came to pass: {what}\n{Quit().Errors}");
            deed();
        }
    }

    /// <summary>Asks the program to end, as closing its window does.</summary>
    public (int ExitCode, string Errors) Quit()
    {
        if (!program.HasExited) Start("kill", ["-TERM", $"{program.Id}"], display).WaitForExit();
        Assert.True(program.WaitForExit(Patience), "The program does not end.");
        return (program.ExitCode, program.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        program.Kill();
        program.WaitForExit();
        xServer.Dispose();
    }

    string Xdotool(params string[] arguments)
    {
        using Process tool = Start("timeout", [$"{Patience.TotalSeconds}", "xdotool", .. arguments], display);
        return tool.StandardOutput.ReadToEnd();
    }

    static Process Start(string file, string[] arguments, string? display, Dictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"]) start.Environment.Remove(name);
        if (display != null) start.Environment["DISPLAY"] = display;
        foreach ((string name, string value) in environment ?? []) start.Environment[name] = value;
        return Process.Start(start)!;
    }
}

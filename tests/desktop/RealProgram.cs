using System.Diagnostics;

namespace Zel.Tests;

/// <summary>The built program in a window on an X server of its own, driven by real clicks and keys.</summary>
sealed class RealProgram : IDisposable
{
    // Wine on a busy machine takes its time.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    // Far longer than a look at the window or the server takes, and than the longest wait before a deed is done again.
    static readonly TimeSpan LongestTurn = TimeSpan.FromSeconds(10);

    static readonly TimeSpan Look = TimeSpan.FromSeconds(1), LookPace = TimeSpan.FromMilliseconds(50);
    static readonly TimeSpan FirstAgain = TimeSpan.FromSeconds(1.5), LastAgain = TimeSpan.FromSeconds(8);

    // How far each of red, green and blue may be from a sight's colour.
    const int Tolerance = 12;

    readonly XServer xServer = new();
    readonly Process program;
    readonly string display;

    public RealProgram(params string[] options) : this(display => Launch(options, display)) { }

    RealProgram(Func<string, Process> launch)
    {
        display = xServer.Display;
        program = launch(display);
        Xdotool([.. TheWindow, "windowfocus", "%1"]);
    }

    // A window found once may be gone the next moment, as it was under Wine on a busy machine; so every deed and look
    // finds it again by its name. A deed waits until it is there, a look sees nothing until then.
    static string[] TheWindow => ["search", "--sync", "--onlyvisible", "--name", "^Zel$"];

    /// <summary>
    /// The program as published for Windows, under Wine, in the Wine settings that the environment names. Wine 8 lets
    /// no memory be both written and run, which the runtime does unless told otherwise.
    /// </summary>
    public static RealProgram UnderWine(string wine, string build, params string[] options) => new(display => Start(
        wine, [Path.Combine(build, "Zel.Desktop.exe"), .. options], display,
        new() { ["WINEDEBUG"] = "-all", ["DOTNET_EnableWriteXorExecute"] = "0" }));

    public string Geometry => Xdotool([.. TheWindow, "getwindowgeometry", "%1"]);

    /// <summary>What the window shows now, if it is there.</summary>
    public Pixels? Screenshot() =>
        Frame() is { } frame ? xServer.Capture(frame.X, frame.Y, frame.Width, frame.Height) : null;

    /// <summary>Where the window is on the screen now, if it is there.</summary>
    (int X, int Y, int Width, int Height)? Frame()
    {
        string[] search = [.. TheWindow.Where(option => option != "--sync")];
        Dictionary<string, int> shell = Xdotool([.. search, "getwindowgeometry", "--shell", "%1"])
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('='))
            .Where(pair => pair.Length == 2 && int.TryParse(pair[1], out _))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return shell.Count >= 4 ? (shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]) : null;
    }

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

    public void Click(int x, int y) => Xdotool([.. TheWindow, "mousemove", "--window", "%1", $"{x}", $"{y}", "click", "1"]);

    /// <summary>Gives the window the keyboard first, which a window made anew would not have.</summary>
    public void Press(params string[] keys) => Xdotool([.. TheWindow, "windowfocus", "%1", "key", .. keys]);

    /// <summary>Whether the window shows a screen now, by the colours at its spots.</summary>
    public bool Shows(Sight sight)
    {
        if (Frame() is not { } frame) return false;
        uint At(int x, int y) => xServer.Capture(frame.X + x, frame.Y + y, 1, 1).Data[0];
        return sight.Spots.All(spot => IsNear(At(spot.X, spot.Y), spot.Colour))
            && sight.Unlike.All(spot => !IsNear(At(spot.X, spot.Y), spot.Colour));
    }

    /// <summary>Waits until something holds; what it waits for may take long on a busy machine.</summary>
    public void Await(Func<bool> holds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(holds))] string what = "")
    {
        var patience = new Driver.Patience(Patience, LongestTurn);
        while (!Within(holds, Look))
        {
            if (program.HasExited || patience.IsOver()) Fail($"Never came to pass: {what}");
        }
    }

    /// <summary>
    /// Does something once the window shows the screen that it is meant for, and again while that screen still shows
    /// and the deed has had no effect: a click or a key that came before the program could take it is lost. Each time it
    /// waits longer before it tries again, so that a slow program is not given the deed twice.
    /// </summary>
    public void Do(Action deed, Sight on, Func<bool> took,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(took))] string what = "")
    {
        var patience = new Driver.Patience(Patience, LongestTurn);
        for (TimeSpan again = FirstAgain; !took();)
        {
            if (program.HasExited || patience.IsOver()) Fail($"Never came to pass: {what}, on {on.Name}");
            if (!Within(() => took() || Shows(on), Look) || took()) continue;
            deed();
            Within(took, again);
            again = TimeSpan.FromTicks(Math.Min(again.Ticks * 2, LastAgain.Ticks));
        }
    }

    /// <summary>
    /// Types into a field once it shows the focus, so that no key goes elsewhere, until it shows text. Each time it first
    /// empties the field, so that keys that were only late leave nothing behind. What the text was, the server that
    /// receives it tells.
    /// </summary>
    public void Type(string text, TextField field)
    {
        bool hasTyped = false;
        Do(() =>
        {
            Press([.. Enumerable.Repeat("BackSpace", text.Length + 10), .. text.Select(letter => $"{letter}")]);
            hasTyped = true;
        }, on: field.Focused, took: () => hasTyped && Shows(field.Typed), what: field.Typed.Name);
    }

    /// <summary>Does something that is harmless to do again, again and again until it has had its effect.</summary>
    public void Repeat(Action deed, Func<bool> until,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(until))] string what = "")
    {
        var patience = new Driver.Patience(Patience, LongestTurn);
        for (; !until(); Within(until, FirstAgain))
        {
            if (program.HasExited || patience.IsOver()) Fail($"Never came to pass: {what}");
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

    static bool IsNear(uint colour, uint other) => Enumerable.Range(0, 3)
        .All(channel => Math.Abs((int)(colour >> (8 * channel) & 0xFF) - (int)(other >> (8 * channel) & 0xFF)) <= Tolerance);

    /// <summary>Fails with what the program said, and keeps a picture of the window for whoever looks into it.</summary>
    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    void Fail(string message)
    {
        string picture = Path.Combine(Path.GetTempPath(), $"zel-window-{Guid.NewGuid():N}.png");
        if (Screenshot() is { } screenshot) File.WriteAllBytes(picture, screenshot.ToPng());
        else picture = "not there";
        Assert.Fail($"{message}\n{(program.HasExited ? "The program has ended." : $"The window: {picture}")}\n{Quit().Errors}");
    }

    /// <summary>Looks until something holds, at most for a while; each look at the window starts a process.</summary>
    static bool Within(Func<bool> holds, TimeSpan most)
    {
        for (long start = Stopwatch.GetTimestamp(); !holds(); Thread.Sleep(LookPace))
        {
            if (Stopwatch.GetElapsedTime(start) > most) return false;
        }
        return true;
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

/// <summary>
/// What shows that a screen is there: spots of the window, each in the colour that the screen paints there, and spots
/// that the screen paints in any colour but the one given, as where a field's clear button shows once it holds text.
/// </summary>
sealed record Sight(string Name, params (int X, int Y, uint Colour)[] Spots)
{
    public (int X, int Y, uint Colour)[] Unlike { get; init; } = [];

    public Sight And(Sight other) =>
        new($"{Name}, {other.Name}", [.. Spots, .. other.Spots]) { Unlike = [.. Unlike, .. other.Unlike] };
}

/// <summary>
/// A field that shows the focus by its spots, and a spot in the colour that it shows there while empty, which its clear
/// button covers once it holds text.
/// </summary>
sealed record TextField(string Name, (int X, int Y, uint Colour)[] Focus, (int X, int Y, uint Colour) ClearButton)
{
    public Sight Focused => new($"{Name}, with the focus", Focus);

    public Sight Typed => Focused with { Name = $"{Name}, with text", Unlike = [ClearButton] };
}

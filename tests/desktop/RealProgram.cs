using System.Diagnostics;

namespace Zel.Tests;

/// <summary>The built program in a window on an X server of its own, driven by real clicks and keys.</summary>
sealed class RealProgram : IDisposable
{
    // Wine on a busy machine takes its time.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    // Far longer than a look at the window or the server takes, and than the longest wait before a deed is done again.
    static readonly TimeSpan LongestTurn = TimeSpan.FromSeconds(10);

    static readonly TimeSpan Look = TimeSpan.FromSeconds(1);
    static readonly TimeSpan FirstAgain = TimeSpan.FromSeconds(1.5), LastAgain = TimeSpan.FromSeconds(8);

    // How far each of red, green and blue may be from a sight's colour.
    const int Tolerance = 12;

    readonly XServer xServer = new();
    readonly Process program;
    readonly string display, window;
    (int X, int Y, int Width, int Height) frame;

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

    /// <summary>What the window shows now.</summary>
    public Pixels Screenshot() => xServer.Capture(Frame.X, Frame.Y, Frame.Width, Frame.Height);

    /// <summary>Where the window is on the screen. Nothing moves it, as no window manager runs.</summary>
    (int X, int Y, int Width, int Height) Frame
    {
        get
        {
            if (frame != default) return frame;
            Dictionary<string, int> shell = Xdotool("getwindowgeometry", "--shell", window)
                .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('='))
                .Where(pair => pair[0] != "WINDOW").ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return frame = (shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
        }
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

    public void Click(int x, int y) => Xdotool("mousemove", "--window", window, $"{x}", $"{y}", "click", "1");

    public void Press(params string[] keys) => Xdotool(["key", .. keys]);

    /// <summary>Whether the window shows a screen now, by the colours at its spots.</summary>
    public bool Shows(Sight sight) =>
        sight.Spots.All(spot => IsNear(PixelAt(spot.X, spot.Y), spot.Colour))
        && sight.Unlike.All(spot => !IsNear(PixelAt(spot.X, spot.Y), spot.Colour));

    /// <summary>Waits until something holds; what it waits for may take long on a busy machine.</summary>
    public void Await(Func<bool> holds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(holds))] string what = "")
    {
        var patience = new Driver.Patience(Patience, LongestTurn);
        while (!SpinWait.SpinUntil(holds, Look))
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
            if (!SpinWait.SpinUntil(() => took() || Shows(on), Look) || took()) continue;
            deed();
            SpinWait.SpinUntil(took, again);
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
        for (; !until(); SpinWait.SpinUntil(until, FirstAgain))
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

    uint PixelAt(int x, int y) => xServer.Capture(Frame.X + x, Frame.Y + y, 1, 1).Data[0];

    static bool IsNear(uint colour, uint other) => Enumerable.Range(0, 3)
        .All(channel => Math.Abs((int)(colour >> (8 * channel) & 0xFF) - (int)(other >> (8 * channel) & 0xFF)) <= Tolerance);

    /// <summary>Fails with what the program said, and keeps a picture of the window for whoever looks into it.</summary>
    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    void Fail(string message)
    {
        string picture = Path.Combine(Path.GetTempPath(), $"zel-window-{Guid.NewGuid():N}.png");
        if (!program.HasExited) File.WriteAllBytes(picture, Screenshot().ToPng());
        Assert.Fail($"{message}\n{(program.HasExited ? "The program has ended." : $"The window: {picture}")}\n{Quit().Errors}");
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

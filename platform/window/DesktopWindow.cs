using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zel.Platform;

/// <summary>The native window and its event pump.</summary>
public sealed unsafe class DesktopWindow : SdlDisplay
{
    readonly SDL_Window* window;

    /// <exception cref="DisplayException">There is no display.</exception>
    public DesktopWindow(string title, (int Width, int Height)? phone) : base(phone)
    {
        // Left to itself, SDL falls back to drawing nowhere when there is no display.
        bool hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") != null;
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new DisplayException($"no display to open a window on ({SDL_GetError()})");

        AvoidEmulatedGraphics();

        // A renderer may have to make the window anew, which nobody should see.
        window = SDL_CreateWindow(title, Width, Height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window == null) throw new DisplayException($"cannot open a window ({SDL_GetError()})");
        Attach(SDL_CreateRenderer(window, (byte*)null));
        SDL_ShowWindow(window);
        SDL_DisableScreenSaver();
    }

    /// <summary>Runs the application until it quits or the window is closed. Between ticks the thread blocks.</summary>
    public void Run(Machine machine, IApplication application)
    {
        using var speaker = Speaker.Open(machine.Audio);
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT, machine);
        using PosixSignalRegistration terminate = QuitOn(PosixSignal.SIGTERM, machine);
        var loop = new GameLoop(machine, application);
        while (!machine.IsQuitting)
        {
            int idle = (int)Math.Ceiling(Math.Max(loop.RunDue().TotalMilliseconds, 0));
            SDL_Event e;
            for (bool arrived = SDL_WaitEventTimeout(&e, idle); arrived; arrived = SDL_PollEvent(&e)) Dispatch(e, machine, loop);
        }
        application.Quit();
    }

    public override void Dispose()
    {
        SDL_DestroyRenderer(Handle);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private protected override void OnResized()
    {
        SDL_SetWindowSize(window, Width, Height);
        SDL_SyncWindow(window);
    }

    /// <summary>
    /// Without a graphics processor SDL would still take OpenGL, emulated, at several times the processor time and twice
    /// the memory of its own software renderer. SDL_RENDER_DRIVER in the environment overrules this choice.
    /// </summary>
    static void AvoidEmulatedGraphics()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11" || HasGraphicsProcessor()) return;
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, "software");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    static bool HasGraphicsProcessor() =>
        (Directory.Exists("/dev/dri") && Directory.EnumerateFiles("/dev/dri", "renderD*").Any())
        || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");

    /// <summary>The first signal ends the program as closing the window does; a second one ends it at once.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, Machine machine) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !machine.IsQuitting;
        machine.Quit();
    });

    void Dispatch(in SDL_Event e, Machine machine, GameLoop loop)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT: machine.Quit(); break;
            case SDL_EventType.SDL_EVENT_WILL_ENTER_BACKGROUND: loop.SetInBackground(true); break;
            case SDL_EventType.SDL_EVENT_DID_ENTER_FOREGROUND: loop.SetInBackground(false); break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET: Drawing.ForgetTextures(); break;
            default:
                if (SdlInput.Translate(e) is { } input) machine.Input.Add(input);
                break;
        }
    }
}

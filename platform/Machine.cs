/*
 * Builds the shared services in its constructor from the display, resource pack, clock and log.
 * The record folder, secret store and browser come from the object initialiser, which runs after
 * the constructor, so nothing built there may depend on them.
 */
namespace Zel.Platform;

/// <summary>Puts the platform together from the pieces that differ between a window and a test.</summary>
public sealed class Machine : IPlatform
{
    readonly Random seeds;
    readonly TextWriter log;
    RecordStore? records;

    public Machine(IDisplay display, ResourcePack resources, TimeProvider clock, TextWriter log, int seed)
    {
        this.log = log;
        seeds = new Random(seed);
        Display = display;
        Renderer = display.Renderer;
        Resources = resources;
        Clock = clock;
        // Must come before the mixer and the scheduler, which receive it; likewise the fonts
        // before the keyboard.
        Failures = new FailureSink(log);
        Pictures = new PictureLibrary(resources);
        Fonts = new FontLibrary(resources);
        Audio = new Mixer(resources, Failures);
        Routines = new RoutineScheduler(clock, Failures);
        Keyboard = new OnScreenKeyboard(display, Fonts);
    }

    public IDisplay Display { get; }

    public InputQueue Input { get; } = new();

    public bool IsQuitting { get; private set; }

    public TimeProvider Clock { get; }

    public int RandomSeed => seeds.Next();

    public float TimeScale { get; set; } = 1;

    public int FrameCap { get; set; } = 60;

    public required string DataDirectory { get; init; }

    /// <summary>
    /// Created at first read, when DataDirectory has been set. If two threads read first at once,
    /// both may build a store, but only one is kept and both get that one.
    /// </summary>
    public RecordStore Records => LazyInitializer.EnsureInitialized(ref records, () => new RecordStore(DataDirectory, Log));

    public IScreen Screen => Display;

    /// <summary>The display's own, unless a test or a benchmark puts a recorder in front of it.</summary>
    public IRenderer Renderer { get; set; }

    public ResourcePack Resources { get; }

    public PictureLibrary Pictures { get; }

    public FontLibrary Fonts { get; }

    public Mixer Audio { get; }

    public OnScreenKeyboard Keyboard { get; }

    public RoutineScheduler Routines { get; }

    public required ISecretStore Secrets { get; init; }

    public required IBrowser Browser { get; init; }

    public FailureSink Failures { get; }

    public void Log(string text) => log.WriteLine(text);

    public void ReleaseMemory() => Display.FreeUnusedTextures();

    /// <summary>
    /// Only raises a flag, so the caller's code runs on after this returns.
    /// </summary>
    public void Quit() => IsQuitting = true;
}

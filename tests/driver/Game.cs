using System.Collections.Concurrent;
using System.Reflection;
using Microsoft.Extensions.Time.Testing;

namespace Zel.Tests.Driver;

/// <summary>The whole program without a window, on a clock that only the story advances.</summary>
public sealed partial class Game : IBrowser
{
    const int StartTicks = 10;

    static readonly ResourcePack BuiltInPack = new(ResourcePack.BuiltInFolder);

    readonly ConcurrentQueue<(string Where, Exception Failure)> failures = [];
    readonly Dictionary<TabType, ClientCopy> otherTabs = [];
    readonly IDisplay display;
    readonly ScreenRecorder recorder;

    Game(Setup setup, Home home)
    {
        if (setup.SmallWindow) File.WriteAllBytes(Path.Combine(home.Folder, "levelScreenKN"), [1]);
        display = setup.RealWindow ? new DesktopWindow("Zel", setup.Phone) : new MemoryDisplay(setup.Phone);
        ResourcePack pack = setup.Resources == null ? BuiltInPack : new ResourcePack(setup.Resources);
        pack.Asked += (path, isThere) => AskedOfPack[path] = isThere;
        Machine = new Machine(display, pack, Clock, TextWriter.Synchronized(Log), seed: 1)
        {
            DataDirectory = home.Folder,
            Secrets = home.Secrets,
            Browser = this,
            Renderer = recorder = new ScreenRecorder(display),
        };
        Machine.Failures.Reported += (where, failure) => failures.Enqueue((where, failure));

        Host = new HostApplication(new TabManagement(Machine, StartServer(setup)), LoadClient, setup.Intro);
        Loop = new GameLoop(Machine, Host);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public Machine Machine { get; }

    public HostApplication Host { get; }

    public GameLoop Loop { get; }

    public TabManagement Tabs => Host.Tabs;

    /// <summary>What would have gone to standard error.</summary>
    public StringWriter Log { get; } = new();

    /// <summary>Every path that was looked up in the resource pack, and whether it was there.</summary>
    public ConcurrentDictionary<string, bool> AskedOfPack { get; } = [];

    /// <summary>The addresses that were opened in the browser.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>
    /// Plays a story on a client with fresh statics, from its first tick on the splash screen. The story uses the first
    /// tab's classes directly, and fails if a guard caught anything that it did not take.
    /// </summary>
    public static void Play(Action<Game> story, Setup? setup = null) => Play<object?>(game =>
    {
        story(game);
        return null;
    }, setup);

    /// <summary>
    /// Plays a story that hands back what it learnt, which is all that comes out of it: what it captured, it has copies
    /// of. What it returns is plain data, such as numbers, text, and arrays or tuples of them.
    /// </summary>
    public static T Play<T>(Func<Game, T> story, Setup? setup = null)
    {
        using var copy = new ClientCopy(ClientLoader.AssemblyPath(TabType.Tab1));
        object? learnt = copy.Invoke(PlayInCopy, (Func<Game, object?>)(game => story(game)), setup ?? new Setup());
        Assert.True(ClientCopy.IsPlain(learnt), $"A story returns plain data, not {learnt?.GetType()}.");
        return (T)learnt!;
    }

    /// <summary>Runs ticks, each after its share of time and followed by a paint.</summary>
    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Step(() =>
            {
                Loop.Tick();
                recorder.Texts.Clear();
                Loop.Paint();
            });
        }
    }

    /// <summary>Lets one tick's time pass, and leaves the tick and the paint to the caller, who may measure them.</summary>
    public void Step(Action frame)
    {
        Settle();
        Clock.Advance(Loop.TickLength);
        Settle();
        Server.Do(frame);
        Settle();
    }

    public void Wait(double seconds)
    {
        for (DateTimeOffset end = Clock.GetUtcNow().AddSeconds(seconds); Clock.GetUtcNow() < end;) Tick();
    }

    /// <summary>Ticks until something holds, and fails if it does not within the time.</summary>
    public void Until(Func<bool> holds, double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(holds))] string what = "")
    {
        for (DateTimeOffset end = Clock.GetUtcNow().AddSeconds(seconds); !holds(); Tick())
        {
            if (Clock.GetUtcNow() > end) Assert.Fail($"Never came to pass: {what}\nOn screen: {string.Join(" | ", Texts)}");
        }
    }

    /// <summary>Shows a tab (1 to 6), starting its client if need be.</summary>
    public void ShowTab(int number)
    {
        (Tabs.tabIndex, Tabs.tab) = (number - 1, (TabType)(number - 1));
        Tabs.LoadScene(TabManagement.SceneOf(Tabs.tab));
        Tick(StartTicks + 1);
    }

    /// <summary>
    /// Asks another tab's client. The lambda sees that tab's statics, cannot use the game, and returns plain values.
    /// </summary>
    public T InTab<T>(int number, Func<T> question) =>
        number == 1 ? question() : (T)otherTabs[(TabType)(number - 1)].Invoke(question)!;

    public void InTab(int number, Action deed)
    {
        if (number == 1) deed();
        else otherTabs[(TabType)(number - 1)].Invoke(deed);
    }

    /// <summary>The failures that guards have caught so far. Taking them says that the story expected them.</summary>
    public List<(string Where, Exception Failure)> TakeFailures()
    {
        List<(string, Exception)> taken = [];
        while (failures.TryDequeue(out var failure)) taken.Add(failure);
        return taken;
    }

    void IBrowser.Open(Uri address) => Opened.Add(address.AbsoluteUri);

    static object? PlayInCopy(Func<Game, object?> story, Setup setup)
    {
        using Home? temporary = setup.Home == null ? new Home() : null;
        var game = new Game(setup, setup.Home ?? temporary!);
        object? learnt;
        try
        {
            game.Tick(StartTicks);
            learnt = story(game);
        }
        catch (Exception e) when (!game.failures.IsEmpty)
        {
            throw new AggregateException($"The story failed after a guard had caught: {game.DescribeFailures()}", e);
        }
        finally
        {
            game.End();
        }
        if (!game.failures.IsEmpty) Assert.Fail($"A guard caught: {game.DescribeFailures()}");
        return learnt;
    }

    string DescribeFailures() => string.Join("\n", failures.Select(f => $"[{f.Where}] {f.Failure}").Distinct().Take(3));

    Assembly LoadClient(TabType tab) =>
        tab == TabType.Tab1 ? typeof(Main).Assembly : (otherTabs[tab] = new ClientCopy(ClientLoader.AssemblyPath(tab))).Client;

    void End()
    {
        Host.Quit();
        Server.Dispose();
        display.Dispose();
        foreach (ClientCopy copy in otherTabs.Values) copy.Dispose();
    }
}

/*
 * Feeds a running game with random input, one deed per call of Act. A call picks a point, then a
 * weighted kind of deed, and then lets some ticks pass. Everything goes through Do, which keeps a
 * log in Deeds for the caller's failure message. All choices come from one generator, so a seed
 * repeats its choices as long as the game responds in the same way.
 */
using Zel.Practice;

namespace Zel.Tests;

/// <summary>Presses, taps and drags at random, mostly where there is something. Now and then the server cuts in.</summary>
sealed class Monkey(Game game, int seed)
{
    static readonly KeyboardKey[] AnyKey = Enum.GetValues<KeyboardKey>();

    /// <summary>
    /// Keys listed twice are picked twice as often: Return comes up in two of nine draws, F1 in
    /// one.
    /// </summary>
    static readonly KeyboardKey[] Steering =
    [
        KeyboardKey.UpArrow, KeyboardKey.DownArrow, KeyboardKey.DownArrow, KeyboardKey.LeftArrow, KeyboardKey.RightArrow,
        KeyboardKey.Return, KeyboardKey.Return, KeyboardKey.F1, KeyboardKey.F2,
    ];

    /// <summary>
    /// Among the numbers, 2147483648 is one more than an int can hold, and the row of twenty nines
    /// is too large even for a 64-bit integer.
    /// </summary>
    static readonly string[] Lines =
    [
        "", "0", "1", "7", "-1", "123456", "2147483648", "99999999999999999999", "abcde", " ", "a,b.c@d", new('w', 90),
        "ts", "ak", "htl", "gtv", "vqmm", "ruongdo", "dbx", "loadskill", "k 1", "k 999", "s 0", "alogin",
    ];

    readonly Random dice = new(seed);

    /// <summary>Everything done so far, to read when something has gone wrong.</summary>
    public List<string> Deeds { get; } = [];

    public void Act()
    {
        var (x, y) = Somewhere();
        // The bounds are cumulative, so a case's share is the distance from the bound before it:
        // taps get 42 - 2 = 40 in a hundred, the wheel 63 - 60 = 3.
        switch (dice.Next(100))
        {
            case < 2: CutIn(); break;
            case < 42: Do($"tap {x},{y}", () => game.Tap(x, y)); break;
            case < 47: Do($"double tap {x},{y}", () => DoubleTap(x, y)); break;
            case < 57: Drag(x, y); break;
            case < 60: Do($"press at {x},{y}", () => game.PointerDown(x, y)); break;
            case < 63: Turn(x, y, dice.Next(-9, 10)); break;
            case < 83: Press(Pick(Steering)); break;
            case < 93: Press(Pick(AnyKey)); break;
            case < 97: Hold(Pick(Steering), dice.Next(1, 30)); break;
            default: Type(Pick(Lines)); break;
        }

        // Rows and menus act some ticks after they were chosen; a hasty player does not wait for that.
        int pause = dice.Next(3) == 0 ? dice.Next(8, 16) : dice.Next(3);
        // One time in three the pause is 8 to 15 ticks, otherwise 0 to 2.
        Do($"+{pause}", () => game.Tick(pause));
    }

    (int X, int Y) Somewhere()
    {
        int w = GameCanvas.w, h = GameCanvas.h;
        // A quarter of the draws aim at a text and half at an open dialog, menu or panel. When the
        // guard of a case fails, the draw falls through to any point on the screen. Text boxes are
        // in real pixels and taps in game units, hence the division: at zoom 2, a box at 100 that
        // is 40 wide gives 60.
        return dice.Next(4) switch
        {
            0 when game.Texts.ToArray() is [_, ..] texts && game.Find(Pick(texts)) is { } box =>
                ((box.X + box.W / 2) / mGraphics.zoomLevel, (box.Y + box.H / 2) / mGraphics.zoomLevel),
            1 or 2 when GameCanvas.currentDialog != null || GameCanvas.menu.showMenu =>
                (w / 2 + dice.Next(-90, 91), h - dice.Next(20, 55)),
            1 or 2 when GameCanvas.panel.isShow => (GameCanvas.panel2 != null && dice.Next(2) == 0
                ? w - dice.Next(Panel.WIDTH_PANEL) : dice.Next(Panel.WIDTH_PANEL), dice.Next(40, h)),
            _ => (dice.Next(w), dice.Next(h)),
        };
    }

    void CutIn()
    {
        // Without a link and a living character there is nobody to interfere with, so the call
        // does nothing and leaves no entry in Deeds.
        if (!Session_ME.gI().isConnected() || game.Peer is not { Character: { IsDead: false } player } peer) return;
        var by = (Conveyance)dice.Next(4);
        var journeys = game.Server.Get<Journeys>();
        switch (dice.Next(3))
        {
            case 0: Do("link dropped", () => game.OnServer(peer.Close)); break;
            case 1: Do("killed", () => game.OnServer(() => Mortality.Kill(player))); break;
            default: Do($"moved by {by}", () => game.OnServer(() => journeys.Go(player, Atlas.Meadow, by))); break;
        }
    }

    void DoubleTap(int x, int y)
    {
        game.Tap(x, y);
        game.Tap(x, y);
    }

    /// <summary>A drag may end outside the window.</summary>
    void Drag(int x, int y)
    {
        int toX = x + dice.Next(-200, 201), toY = y + dice.Next(-200, 201), steps = dice.Next(8);
        Do($"drag {x},{y} to {toX},{toY}", () => game.Drag(x, y, toX, toY, steps));
    }

    void Turn(int x, int y, int notches) => Do($"wheel {notches} at {x},{y}", () =>
    {
        game.MovePointer(x, y);
        game.Wheel(notches);
    });

    void Press(KeyboardKey key) => Do($"{key}", () => game.Press(key, shift: dice.Next(8) == 0));

    void Hold(KeyboardKey key, int ticks) => Do($"hold {key}", () =>
    {
        game.Hold(key);
        game.Tick(ticks);
        game.Release(key);
    });

    void Type(string line) => Do($"type '{line}'", () => game.Type(line + "\n"));

    T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];

    void Do(string what, Action deed)
    {
        // Logged before it runs, so that a deed that throws is the last one in the list.
        Deeds.Add(what);
        deed();
    }
}

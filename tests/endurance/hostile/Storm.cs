namespace Zel.Tests.Hostile;

/// <summary>
/// Rounds of damaged messages. Each round draws on a few samples only, so that they meet each other's damage, and the
/// samples are dealt like cards, so that none is left out.
/// </summary>
sealed class Storm(Siege siege, int seed)
{
    const int SamplesInARound = 40, DamagedInARound = 200, RoundsBetweenLogins = 4;

    /// <summary>Maps with rules of their own among plain ones.</summary>
    static readonly int[] Maps = [1, 1, 1, 0, 2, 21, 39, 45, 51];

    static readonly KeyboardKey[] Keys =
    [
        KeyboardKey.LeftArrow, KeyboardKey.RightArrow, KeyboardKey.UpArrow, KeyboardKey.DownArrow, KeyboardKey.DownArrow,
        KeyboardKey.Return, KeyboardKey.Return, KeyboardKey.Tab, KeyboardKey.Alpha1, KeyboardKey.Alpha2, KeyboardKey.F2,
    ];

    readonly Random dice = new(seed);
    readonly Queue<Sample> deck = [];
    int damaged;

    public void Blow(int damagedMessages)
    {
        var mutator = new Mutator(dice);
        for (int round = 0; damaged < damagedMessages; round++)
        {
            // Damaged tables leave less and less for the other messages to act on.
            if (round % RoundsBetweenLogins == RoundsBetweenLogins - 1) siege.LogInAgain();
            siege.SetStage(Maps[dice.Next(Maps.Length)], background: dice.Next(20), weather: dice.Next(16));
            PickMob.tanSat = dice.Next(5) == 0;
            Round(mutator, [.. Enumerable.Range(0, SamplesInARound).Select(_ => Deal())]);
            LookAround();
            siege.CheckPlaysOn();
        }
    }

    Sample Deal()
    {
        if (deck.Count == 0)
        {
            Sample[] shuffled = [.. siege.Samples];
            dice.Shuffle(shuffled);
            Array.ForEach(shuffled, deck.Enqueue);
        }
        return deck.Dequeue();
    }

    void Round(Mutator mutator, Sample[] hand)
    {
        for (int i = 0; i < DamagedInARound; i++, damaged++)
        {
            if (dice.Next(4) == 0) siege.Deliver(hand[dice.Next(hand.Length)]);
            siege.Deliver(mutator.Damage(hand[i % hand.Length]));
            if (dice.Next(3) == 0) siege.Tick();
            if (dice.Next(25) == 0) PressKey();
            if (dice.Next(8) == 0 && GameCanvas.panel.isShow) TapPanel();
            if (dice.Next(25) == 0 && GameCanvas.currentScreen is not GameScr) siege.SetStage();
        }
    }

    /// <summary>Lets the damage play out, and shows it on the panel's tabs.</summary>
    void LookAround()
    {
        siege.Tick(dice.Next(40));
        if (GameCanvas.currentScreen is not GameScr) return;
        for (int tab = 0; tab < GameCanvas.panel.mainTabName.Length - 1; tab++)
        {
            GameCanvas.panel.lastTabIndex[Panel.TYPE_MAIN] = tab;
            GameCanvas.panel.setTypeMain();
            GameCanvas.panel.show();
            siege.Tick(2);
            if (dice.Next(4) == 0) TapPanel();
        }
    }

    /// <summary>A tab or a row, whose details and menu then show what the server said of it.</summary>
    void TapPanel()
    {
        (int x, int y) = (dice.Next(Panel.WIDTH_PANEL) * mGraphics.zoomLevel, dice.Next(55, 130) * mGraphics.zoomLevel);
        siege.Input(new InputEvent(InputKind.PointerDown, x, y), new InputEvent(InputKind.PointerUp, x, y));
        siege.Tick(13);
    }

    void PressKey()
    {
        KeyboardKey key = Keys[dice.Next(Keys.Length)];
        siege.Input(new InputEvent(InputKind.KeyDown, Key: key), new InputEvent(InputKind.KeyUp, Key: key));
        siege.Tick(3);
    }
}

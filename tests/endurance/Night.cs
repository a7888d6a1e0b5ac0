/*
 * Drives six tabs of one game through rounds of lost links, deaths, refusals and forced moves, and
 * checks that each tab recovers. The constructor logs one character in per tab and starts its
 * automation; after that PlayRound can be called again and again. A round disturbs every tab,
 * waits until all are back, sends them to different fields and checks that they gain power there.
 * Names, farmers and a round's fields are all indexed by tab number less one. Client state is read
 * inside game.InTab, and UntilEvery does the waiting, measured on the game's clock.
 */
using Zel.Practice;

namespace Zel.Tests;

/// <summary>Six tabs that farm unattended, and the mishaps that befall them round after round.</summary>
sealed class Night
{
    static readonly string[] Names = ["alpha", "bravo", "charlie", "delta", "echo", "foxtrot"];
    static readonly int[] Tabs = [1, 2, 3, 4, 5, 6];
    /// <summary>
    /// There must be at least as many fields as tabs, since PlayRound gives each tab one of its
    /// own.
    /// </summary>
    static readonly int[] Fields = [Atlas.Meadow, Atlas.Lake, 4, 5, 6, 42];

    readonly Game game;
    readonly Random dice;
    readonly Character[] farmers;
    int rounds, drops, moves;

    public Night(Game game, int seed)
    {
        this.game = game;
        dice = new Random(seed);
        foreach (int tab in Tabs)
        {
            game.ShowTab(tab);
            game.EnterWorld(Names[tab - 1], prepare: farmer => (farmer.Damage, farmer.Gems) = (400, 100_000));
            foreach (string line in (string[])["ts", "ahs", "alogin"]) game.InTab(tab, () => { ModFunc.Chat(line); });
        }
        game.Server.Records = false;
        // Single throws unless the account has exactly one character.
        farmers = game.Server.Do(() => Array.ConvertAll(Names, name => game.Server.Realm.Accounts[name].Characters.Single()));
    }

    DateTimeOffset Now => game.Clock.GetUtcNow();

    /// <summary>Every tab loses its link at a bad moment, comes back by itself, travels to another field and kills there.</summary>
    public void PlayRound(int farmingSeconds)
    {
        // The index uses the old count and the lines below the new one. The first call shows tab 1
        // and is round 1; rounds 3 and 6 drop all tabs at once, and round 7 hangs up on everyone.
        game.ShowTab(Tabs[rounds++ % Tabs.Length]);
        bool allAtOnce = rounds % 3 == 0;
        foreach (int tab in Tabs)
        {
            StartSomething(tab);
            if (!allAtOnce) game.Tick(dice.Next(1, 20));
            Drop(tab);
        }

        // Some lose it again on their way back.
        foreach (int tab in Tabs.Where(_ => dice.Next(3) == 0))
        {
            game.Tick(dice.Next(1, 60));
            Drop(tab);
        }
        if (rounds % 7 == 0) HangUpOnAll(seconds: 20);
        UntilEvery("is back as itself", IsBack);

        // Shuffle works in place, so it gets a copy; Fields is shared and StartSomething draws
        // from it too.
        int[] fields = [.. Fields];
        dice.Shuffle(fields);
        foreach (int tab in Tabs) Travel(tab, fields[tab - 1]);
        UntilEvery("has reached its field", tab => farmers[tab - 1].Zone.MapId == fields[tab - 1]);

        Farm(farmingSeconds);
        // Taken after the farming, so a tab that stopped killing along the way cannot pass on what
        // it gained earlier.
        long[] before = [.. farmers.Select(farmer => farmer.Power)];
        UntilEvery("kills", tab => farmers[tab - 1].Power > before[tab - 1]);
        game.Screenshot();
        game.Log.GetStringBuilder().Clear();
    }

    public override string ToString() => $"drops {drops} moves {moves} least power {farmers.Min(farmer => farmer.Power)}";

    /// <summary>Waiting for the wire takes longer than a tick, so answers may lag by a fifth of a second here.</summary>
    void Farm(int seconds)
    {
        // The wire is settled after every nine ticks, which keeps the lag from adding up over the
        // whole stretch.
        for (DateTimeOffset end = Now.AddSeconds(seconds); Now < end; game.Settle())
        {
            game.SettlesWire = false;
            game.Tick(9);
            game.SettlesWire = true;
            if (dice.Next(25) == 0) game.Screenshot();
        }
    }

    void StartSomething(int tab)
    {
        Character farmer = farmers[tab - 1];
        int field = Fields[dice.Next(Fields.Length)];
        var by = (Conveyance)dice.Next(4);
        game.Settle();
        // A draw of 4 matches no case: that tab loses its link while nothing special is going on.
        // The refusal needs the farmer's link, so this has to run before Drop for the same tab.
        switch (dice.Next(5))
        {
            case 0: Travel(tab, field); break;
            case 1: game.Server.Do(() => game.Server.Get<Journeys>().Go(farmer, field, by)); break;
            case 2: game.Server.Do(() => Mortality.Kill(farmer)); break;
            case 3: game.Server.Do(() => Accounts.Refuse(farmer.Peer!, "Máy chủ bảo trì")); break;
        }
    }

    void Travel(int tab, int map)
    {
        moves++;
        game.InTab(tab, () => ZaraController.StartRunToMapId(map));
    }

    /// <summary>Cuts the main link, and at times the data link with it.</summary>
    void Drop(int tab)
    {
        bool both = dice.Next(2) == 0;
        game.Settle();
        // The server sees the links of all tabs together, so the local ports tell it which ones
        // belong to this tab. A tab without a main link has null here and is not counted as a
        // drop.
        var (main, data) = game.InTab(tab, () => (Session_ME.gI().traffic?.LocalPort, Session_ME2.gI().traffic?.LocalPort));
        if (main != null) drops++;
        game.Server.Do(() =>
        {
            foreach (Peer peer in game.Server.Peers)
            {
                if (peer.IsDataLink ? both && peer.ClientPort == data : peer.ClientPort == main) peer.Close();
            }
        });
    }

    /// <summary>As a server does while it restarts.</summary>
    void HangUpOnAll(int seconds)
    {
        // Hanging up again every few ticks also hits the tabs that reconnect before the time is
        // over.
        for (DateTimeOffset end = Now.AddSeconds(seconds); Now < end; game.Tick(dice.Next(1, 9)))
        {
            game.Settle();
            game.Server.Do(() => game.Server.Peers.ToList().ForEach(peer => peer.Close()));
        }
    }

    bool IsBack(int tab)
    {
        string? playing = game.InTab(tab, () => GameCanvas.currentScreen is GameScr && Session_ME.gI().isConnected()
            && !Char.isLoadingMap && GameCanvas.currentDialog == null ? Char.myCharz().cName : null);
        // A tab that comes back as somebody else's character fails at once instead of using up the
        // time limit.
        if (playing != null) Assert.Equal(Names[tab - 1], playing);
        return playing != null;
    }

    void UntilEvery(string what, Func<int, bool> holds)
    {
        foreach (int tab in Tabs)
        {
            // Each tab gets two minutes of its own, starting when its turn comes. Tabs are checked
            // one after the other, and one that has passed is not looked at again.
            for (DateTimeOffset end = Now.AddMinutes(2); !Holds(tab); game.Tick(5))
            {
                if (Now < end) continue;
                // The tab is brought to the front first, so that the message lists its texts and
                // not those of another.
                game.ShowTab(tab);
                Assert.Fail($"In round {rounds}, tab {tab} never {what}. On screen: {string.Join(" | ", game.Texts)}");
            }
        }

        bool Holds(int tab)
        {
            // Settling first lets the condition see the effect of what is already on the wire.
            game.Settle();
            return holds(tab);
        }
    }
}

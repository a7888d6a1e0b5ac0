/*
 * Takes one new player from the choice of servers through character creation, a fight, the panel
 * and a second tab to a clean exit. Each step begins on the screen that the one before it leaves,
 * so their order matters. A step gives RealProgram.Do a deed, the screen it belongs to and a check
 * that it took effect, which looks at the server, the record folder or the window's colours.
 */
using Zel.Practice;

namespace Zel.Tests;

/// <summary>The real program in a real window. What it does is read off a practice server that runs in the test.</summary>
[Trait("Category", "Window")]
public sealed class MainRoadTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no records or server state carry
    /// over.
    /// </summary>
    readonly Home home = new();
    readonly PracticeServer server = PracticeServer.Start(ResourcePack.BuiltInFolder, TimeProvider.System);

    [Fact]
    public void ANewPlayerLogsInKillsOpensThePanelAndASecondTabAndQuits()
    {
        // HasSent searches the received requests, so recording starts before the program can send
        // any.
        server.Records = true;
        using var zel = new RealProgram("--data-dir", home.Folder, "--server", $"127.0.0.1:{server.Port}");
        // The spots and click points in Screens are fixed pixels, which fit a window of this size.
        Assert.Contains("1024x600", zel.Geometry);

        Character player = CreateACharacter(zel);
        KillTheScarecrow(zel, player);
        TakeOffTheShirtInThePanel(zel, player);
        OpenASecondTab(zel);

        (int exitCode, string errors) = zel.Quit();
        Assert.DoesNotContain("Failure", errors);
        Assert.Equal(0, exitCode);
    }

    Character CreateACharacter(RealProgram zel)
    {
        zel.Do(() => zel.Click(Screens.TheServer), on: Screens.ServerChoice,
            took: () => File.Exists(Path.Combine(home.Folder, "ResVersion")));
        zel.Do(() => zel.Click(Screens.NewCharacter), on: Screens.Menu, took: () => HasSent(Cmd.NotMap, NotMapCmd.ClientOk));
        zel.Type("alpha", Screens.CharacterName);
        zel.Do(() => zel.Press("Return"), on: Screens.CharacterName.Typed,
            took: () => server.Do(() => server.Realm.Characters.Any()));
        // Waits for the map to be loaded, because Single below throws while no player is in the
        // world.
        zel.Do(() => zel.Click(Screens.EnterTheGame), on: Screens.Characters, took: () => HasSent(Cmd.FinishLoadMap));
        Character player = server.Do(() => server.Realm.Players.Single());
        Assert.Equal("alpha", player.Name);
        return player;
    }

    void KillTheScarecrow(RealProgram zel, Character player)
    {
        Monster scarecrow = server.Do(() => player.Zone.Monsters[0]);
        server.Do(() =>
        {
            // The high damage and the place right beside the monster let the key press below reach
            // and kill it quickly.
            player.Damage = 10_000;
            server.Get<Journeys>().Go(player, player.Zone.MapId, x: scarecrow.X - 10);
        });
        zel.Do(() => zel.Press("Return"), on: Screens.World, took: () => server.Do(() => scarecrow.Hp <= 0));
    }

    void TakeOffTheShirtInThePanel(RealProgram zel, Character player)
    {
        zel.Do(() => zel.Press("F1"), on: Screens.World, took: () => zel.Shows(Screens.Panel));
        zel.Do(() => zel.Click(Screens.BagTab), on: Screens.Panel, took: () => zel.Shows(Screens.Bag));
        zel.Do(() => zel.Click(Screens.Shirt), on: Screens.Bag, took: () => zel.Shows(Screens.ItemMenu));
        // Relies on a new character wearing something in slot 0, as Do returns without a click
        // once its check holds.
        zel.Do(() => zel.Click(Screens.TakeOut), on: Screens.ItemMenu, took: () => server.Do(() => player.Worn[0] == null));
    }

    void OpenASecondTab(RealProgram zel)
    {
        zel.Do(() => zel.Click(Screens.TabButtonAt), on: Screens.TabButton, took: () => zel.Shows(Screens.TabBar));
        // Data links are left out of the count, so the two peers are the connections of the two
        // tabs.
        zel.Do(() => zel.Click(Screens.SecondTab), on: Screens.TabBar,
            took: () => server.Do(() => server.Peers.Count(peer => !peer.IsDataLink) == 2));
    }

    /// <summary>
    /// Without a sub-command, a request matches by its command alone.
    /// </summary>
    bool HasSent(int command, int? sub = null) =>
        server.Received.Any(request => request.Command == command && (sub == null || request.Sub == sub));

    public void Dispose()
    {
        server.Dispose();
        home.Dispose();
    }
}

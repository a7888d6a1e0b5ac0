using Zel.Practice;

namespace Zel.Tests;

/// <summary>The real program in a real window. What it does is read off a practice server that runs in the test.</summary>
[Trait("Category", "Window")]
public sealed class MainRoadTests : IDisposable
{
    readonly Home home = new();
    readonly PracticeServer server = PracticeServer.Start(ResourcePack.BuiltInFolder, TimeProvider.System);

    [Fact]
    public void ANewPlayerLogsInKillsOpensThePanelAndASecondTabAndQuits()
    {
        server.Records = true;
        using var zel = new RealProgram("--data-dir", home.Folder, "--server", $"127.0.0.1:{server.Port}");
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
        zel.Repeat(() => zel.Click(424, 290), until: () => File.Exists(Path.Combine(home.Folder, "ResVersion")));
        zel.Repeat(() => zel.Click(512, 260), until: () => HasSent(Cmd.NotMap, NotMapCmd.ClientOk));
        zel.Repeat(
            () => zel.Press([.. Enumerable.Repeat("BackSpace", 5), "a", "l", "p", "h", "a", "Return"]),
            until: () => server.Do(() => server.Realm.Characters.Any()));
        zel.Repeat(() => zel.Click(560, 465), until: () => HasSent(Cmd.FinishLoadMap));
        return server.Do(() => server.Realm.Players.Single());
    }

    void KillTheScarecrow(RealProgram zel, Character player)
    {
        Monster scarecrow = server.Do(() => player.Zone.Monsters[0]);
        server.Do(() =>
        {
            player.Damage = 10_000;
            server.Get<Journeys>().Go(player, player.Zone.MapId, x: scarecrow.X - 10);
        });
        zel.Repeat(() => zel.Press("Return"), until: () => server.Do(() => scarecrow.Hp <= 0));
    }

    void TakeOffTheShirtInThePanel(RealProgram zel, Character player) => zel.Repeat(() =>
    {
        zel.Press("F1");
        zel.ClickSlowly((115, 130), (220, 182), (60, 268));
    }, until: () => server.Do(() => player.Worn[0] == null));

    void OpenASecondTab(RealProgram zel) => zel.Repeat(
        () => zel.ClickSlowly((896, 38), (270, 530)),
        until: () => server.Do(() => server.Peers.Count(peer => !peer.IsDataLink) == 2));

    bool HasSent(int command, int? sub = null) =>
        server.Received.Any(request => request.Command == command && (sub == null || request.Sub == sub));

    public void Dispose()
    {
        server.Dispose();
        home.Dispose();
    }
}

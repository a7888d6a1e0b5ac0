/*
 * Checks which tables a client asks its server for at login, given the records left in its home
 * folder, and how it handles damaged, unreadable or oddly filled ones. LogIn takes a connected
 * game to character creation and turns the requests sent on the way into a string such as "map
 * skill item". Start plays one whole game on a given Home, so starts in a row work on the records
 * that the earlier ones left.
 */
using Zel.Practice;

namespace Zel.Tests;

public class TableSyncTests
{
    /// <summary>Logs in as far as the creation screen, and names the tables that were asked for on the way.</summary>
    static string LogIn(Game game)
    {
        // Drops whatever connecting sent, so that the counts and the returned string cover this
        // login alone.
        game.ForgetSent();
        SavedLogin.remember("alpha", "secret");
        GameCanvas.serverScreen.perform(ServerListScreen.Play, null);
        game.Until(() => GameCanvas.currentScreen is CreateCharScr);

        Assert.Single(game.SentOf(Cmd.NotMap, NotMapCmd.ClientOk));
        Assert.Empty(Assert.Single(game.SentOf(Cmd.FinishUpdate)).Payload);
        // The array is indexed by map id, so its length follows the highest id and not the number
        // of maps: ids 0, 1 and 5 would need 6 places.
        Assert.Equal(game.Server.Catalog.MapNames.Keys.Max() + 1, TileMap.mapNames.Length);
        Assert.All(game.Server.Catalog.Items, item => Assert.Equal(item.Value.Name, ItemTemplates.get(item.Key)?.name));
        Assert.All(game.Server.Catalog.SkillPaints.Keys, id => Assert.Equal(id, GameScr.sks[id]?.id));
        // Keeps the order of sending. A request that is none of these four becomes null, which
        // OfType drops, so a login that asks for no table gives an empty string.
        return string.Join(' ', game.Sent.Select(request => (request.Command, request.Sub) switch
        {
            (Cmd.UpdateData, _) => "data",
            (Cmd.NotMap, NotMapCmd.UpdateMap) => "map",
            (Cmd.NotMap, NotMapCmd.UpdateSkill) => "skill",
            (Cmd.NotMap, NotMapCmd.UpdateItem) => "item",
            _ => null,
        }).OfType<string>());
    }

    /// <summary>
    /// The preparation runs between connecting and logging in, when the server can still be changed
    /// before the client asks for its tables.
    /// </summary>
    static void Start(Home home, string expected, Action<Game>? prepare = null) => Game.Play(game =>
    {
        game.Connect();
        prepare?.Invoke(game);
        Assert.Equal(expected, LogIn(game));
    }, new Setup { Home = home });

    [Fact]
    public void OnlyTablesThatChangedOrAreDamagedAreAskedForAgain()
    {
        using var home = new Home();
        string Record(string key) => Path.Join(home.Folder, key);

        // The data came with the download.
        Start(home, "map skill item");
        Start(home, "");

        // One record goes missing and two are cut to 40 bytes, while the version records stay as
        // they were, so the damage has to show in the tables themselves. The skill table is
        // untouched and must not be asked for.
        File.Delete(Record("ZLitem1"));
        File.WriteAllBytes(Record("ZLmap"), File.ReadAllBytes(Record("ZLmap"))[..40]);
        File.WriteAllBytes(Record("ZL_part"), File.ReadAllBytes(Record("ZL_part"))[..40]);
        Start(home, "data map item");

        // The start before this one has mended the records, so the raised version is the one
        // reason left to ask.
        Start(home, "skill", game => game.Server.Get<Tables>().RaiseVersion(Table.Skill));
    }

    [Fact]
    public void ATableThatDoesNotParseLeavesNoVersionBehind() => Game.Play(game =>
    {
        game.Connect();
        game.Server.Script(Cmd.NotMap, NotMapCmd.UpdateMap,
            request => request.Peer.Send(new Packet(Cmd.NotMap, 6).Byte(9).Byte(2).Text("a")));
        game.Tap(mResources.playNew);
        game.Wait(1);

        Assert.Single(game.TakeFailures());
        // A version stored without its table would make the missing table look up to date at the
        // next start.
        Assert.Equal((0, false, false), (GameScr.vcMap, Rms.RMSExists("ZLmapVersion"), Rms.RMSExists("ZLmap")));
        Assert.Empty(game.SentOf(Cmd.NotMap, NotMapCmd.ClientOk));
    });

    [Fact]
    public void ATableSentAgainDoesNotRepeatTheReadyMessage() => Game.Play(game =>
    {
        game.Connect();
        LogIn(game);
        // The login has already sent its ready message; this fetches a table once more, and the
        // ticks leave time for the answer.
        Service.gI().updateItem();
        game.Tick(2);

        Assert.Single(game.SentOf(Cmd.NotMap, NotMapCmd.ClientOk));
    });

    [Fact]
    public void BlobsKeepTheirOddRules() => Game.Play(game =>
    {
        // The second entry is stored with id 1111 but is expected as skill 1, with an
        // effectHappenOnMob of 80 that the blob does not hold.
        Rms.saveRMS("ZL_skill",
            new Packet().Short(2).Each([0, 1111], (p, id) => p.Short(id).Short(-5).Byte(1).Byte(0).Byte(0)).ToArray());
        Rms.saveRMS("ZL_dart", new Packet().Short(1).Short(0).Short(1).Short(3).Raw(new byte[14]).ToArray());
        // The count promises two parts, but the second breaks off after its first byte; the first
        // is still kept, its 8 bytes giving 2 entries.
        Rms.saveRMS("ZL_part", new Packet().Short(2).Byte(3).Raw(new byte[8]).Byte(4).ToArray());
        GameScr.readSkill();
        GameScr.readDart();
        GameScr.readPart();

        Assert.Equal((1, 80), (GameScr.sks[1]!.id, GameScr.sks[1]!.effectHappenOnMob));
        Assert.Equal(768, GameScr.darts[0].va);
        Assert.Equal(2, Assert.Single(GameScr.parts).pi.Length);
        Assert.Single(game.TakeFailures());
    });

    [Fact]
    public void TheServerGetsBackWhatItStoredAndItsProbes() => Game.Play(game =>
    {
        game.Connect();
        game.ForgetSent();
        game.Push(
            new Packet(Cmd.ServerData, 0).Int(77).Short(2).Raw([8, 9]), new Packet(Cmd.ServerData, 1).Int(77),
            new Packet(Cmd.ServerData, 1).Int(78), new Packet(Cmd.CheckController), new Packet(Cmd.CheckMap));
        // Storing draws no reply. Key 77 (4D) comes back with its length and bytes, the unknown 78
        // gives -1 (FF FF FF FF), and both probes return empty.
        Assert.Equal(["-110: 01 00 00 00 4D 00 02 08 09", "-110: 01 FF FF FF FF", "-120:", "-121:"],
            game.Sent.Select(r => r.ToString()));

        game.Push(new Packet(Cmd.ImageSource).Short(1).Text("a").Byte(2), new Packet(Cmd.ImageSource).Short(0));
        // The empty second list does not clear what the first one stored, and each list is
        // answered.
        Assert.Equal([new ImageSource("a", 2)], ImageSource.vRms);
        Assert.Equal(["00 00", "00 00"], game.HexOf(Cmd.ImageSource));
    });
}

/*
 * Plays a client against a server that sends valid, damaged, repeated and excessive messages, and
 * checks that it plays on and that its collections stay bounded. The siege tests are stories for
 * Besiege, which logs in, hands over a Siege, and afterwards fails if the Siege has gathered a
 * fault. Besiege runs the story under Watch, which reads the name of the running step from a
 * shared box to tell a hang from slow progress. The storms run in parallel, each with a seed and a
 * home folder of its own.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Xunit.Abstractions;
using Zel.Tests.Hostile;
using Parallel = System.Threading.Tasks.Parallel;

namespace Zel.Tests;

public class HostileServerTests(ITestOutputHelper output)
{
    /// <summary>Collections with no cap: their keys have 16 bits, or their entries are dropped when unused.</summary>
    static readonly string[] Tables =
        ["ItemTemplates.itemTemplates", "Skills.skills", "SmallImage.imageRaw", "ImgByName.hashImagePath"];

    /// <summary>
    /// Three sets of routes must agree: the list below, the client's routing tables and the corpus.
    /// A route added to the client needs an entry here and a valid sample.
    /// </summary>
    [Fact]
    public void EveryCommandOfTheProtocolHasARouteAndEveryRouteValidSamples() => Besiege(new Setup(), (_, siege) =>
    {
        int[] commands =
        [
            0, 1, 2, 11, 24, 66, 69, -26, -31, -32, -66, -67, -74, -77, -82, -88, -92, -93, 42, 48, 114, 121, 122, -89, -101, -102,
            -110, -111, -120, -121, -125,
            6, 46, 47, 84, 112, -16, -17, -22, -41, -42, -65, -68, -69, -94, -97, -107, -109, 3, 19, -1, -2, -3, 95, 31, 125, -113,
            -115, -116, -119,
            -4, -5, -6, -7, -8, 18, 44, 54, 56, 58, 62, 63, 64, 68, -14, -18, -19, -20, -21, -60, -61, -64, -90, 123, -103, -123,
            -124, -128,
            45, 74, 81, 82, 83, 85, 86, 87, -9, -10, -11, -12, -13, -34, -73, -75, -83, -84, -95, -112, 51, 52, 101, 102,
            124, -117, -122,
            7, 65, 90, -35, -36, -37, -43, -44, -81, -86, 100, -100, -106,
            92, 94, -25, -46, -47, -50, -51, -52, -53, -57, -59, -62, -63, -76, -79, -80, -96, -99, 93, 98,
            20, 27, 29, 32, 33, 38, 39, 40, 41, 43, 50, 57, 88, 96, 97, -70, -85, -91, -98, 113, 127, -105, -126, -127,
            -45, -23, -24, -87,
        ];
        int[] subCommands = [0, 1, 2, .. Enumerable.Range(4, 12), 19, 21, 23, 35, 61, 62, 63];
        int[] notMapCommands = [4, 6, 7, 8, 10, 16, 17, 18, 20, 35, 36];

        string[] routes =
        [
            .. commands.Select(command => $"{command}"), .. subCommands.Select(sub => $"-30/{sub}"),
            .. notMapCommands.Select(sub => $"-28/{sub}"), "-29/2",
        ];
        Assert.Equal(routes.Order(), Corpus.Routes().Order());
        // Several samples may share a route, hence Distinct; the comparison above has none, so a
        // number listed twice would fail it.
        Assert.Equal(routes.Order(), siege.Samples.Select(sample => sample.Route).Distinct().Order());
        foreach (Sample sample in siege.Samples)
        {
            siege.SetStage();
            Assert.True(siege.Deliver(sample), $"{sample} is not valid.");
        }
    });

    [Fact]
    public void DamagedMessagesNeverStopTheClientNorItsNextStart()
    {
        (int runs, int messagesInARun) = Endurance.IsLong ? (50, 20_000) : (1, 2200);
        ConcurrentQueue<string> figures = [];
        // Each run writes to the slot of its own seed, which needs no lock. Caught this way, a
        // failure does not cut the other runs short.
        var failures = new Exception?[runs];
        Parallel.For(0, runs, new() { MaxDegreeOfParallelism = 6 },
            seed => failures[seed] = Record.Exception(() => Storm(seed, messagesInARun, figures)));

        foreach (string line in figures) output.WriteLine(line);
        Assert.True(failures.All(failure => failure == null), string.Join("\n\n", failures.OfType<Exception>()));
    }

    [Fact]
    public void AMessageSentOverAndOverFillsNoListWithoutEnd() => Besiege(new Setup(), (game, siege) =>
    {
        Sample[] growers =
        [
            Sample.Of(Cmd.Option, "b4 'Tin"), Sample.Of(Cmd.Option, "b2 other b9 h1"), Sample.Of(Cmd.VerifiedNotice, "'Tin"),
            Sample.Of(Cmd.TaskOrder, "b0 h1 h5 'Phụ 'Tả b1 b1"), Sample.Of(Cmd.SubCommand, "b23 h1"),
            Sample.Of(Cmd.Flag, "b2 b2 h79"), Sample.Of(Cmd.CharEffect, "b0 me h33 b0 b1 h5 b0"),
            Sample.Of(Cmd.ItemMapAdded, "h3 h0 h330 h360 i-1"),
            Sample.Of(Cmd.ClanMemberChange, "b0 other h64 h-1 h101 h100 'Bạn b1 '1k i1 i2 i3 i5000"),
        ];

        // These are left out because each one waits or connects.
        int[] slow = [Cmd.Teleport, Cmd.SwitchServer, Cmd.NotLogin];
        game.Server.IsSilent = true;
        Sample[] all = [.. siege.Samples.Where(sample => sample.Payload.Length < 300 && !slow.Contains(sample.Command))];
        foreach (Sample sample in Endurance.IsLong ? all : growers)
        {
            siege.SetStage();
            Char.myCharz().charFocus = GameScr.findCharInMap(Sample.Other);
            // Cap + 1 rounds, one more than a capped list can hold.
            for (int i = 0; i <= CappedVector<Char>.Cap; i++)
            {
                siege.Deliver(sample);

                // The same about something else each time: ids stand near the start.
                foreach (var (at, size) in sample.Numbers.Take(3).Where(number => number.Size > 1))
                {
                    // Numbers are big-endian, so this hits the lowest 16 bits: for four bytes at
                    // offset 1 it writes offsets 3 and 4. One-byte numbers are left out, having no
                    // room for it.
                    siege.Deliver(Mutator.Numbered(sample, at + size - 2, i));
                }
            }
            CheckLists(game, siege);
        }
    });

    [Fact]
    public void MessagesThatOnceStoppedTheClientNoLongerDo() => Besiege(new Setup(), (_, siege) =>
    {
        const string EmptyMap = "b0 b0 'Sân b0 h300 h360 b0 b0 b0 b0 b0 h0 h0 b0 b0";
        (int Command, string Fields)[][] cases =
        [
            // A tile set that does not exist.
            [(Cmd.MapInfo, $"b1 b0 b99 {EmptyMap}")],

            // The player vanishes, and then arrives on foot.
            [(Cmd.Teleport, "me b2")],

            // The map changes before the player has been moved to a place far below it.
            [(Cmd.SetPosition, "me h79 h32766 b0")],
            [(Cmd.MoveFast, "me h79 h32766")],

            // A departure pauses the reading while the world does not tick.
            [(Cmd.BackToServerList, ""), (Cmd.Teleport, "me b2")],
        ];
        foreach (var messages in cases)
        {
            siege.SetStage();
            foreach (var (command, fields) in messages) siege.Deliver(Sample.Of(command, fields));
            siege.CheckPlaysOn();
        }

        // The server orders a move to another, and no login is remembered to make there.
        SavedLogin.forgetAccount();
        siege.Deliver(Sample.Of(Cmd.SwitchServer, "b0"));
        siege.Tick(120);
        Assert.False(Char.isLoadingMap, "The waiting screen stays for good.");
    });

    [Fact]
    public void AServerThatFloodsAPausedClientHasToWait() => Game.Play(game =>
    {
        // Held is how many whole messages fit into the limit on unread bytes, rounded down; a
        // hundred more than that are sent, so the sender has to be held up.
        const int Size = 60_000, Held = Session.MostUnreadBytes / Size, Count = Held + 100;
        game.EnterWorld();
        Practice.Peer peer = game.Peer;
        int before = Received();
        (Controller.isStopReadMessage, game.SettlesWire) = (true, false);
        // On a thread of its own, since sending may block until the client reads again. The array
        // serves just for its length.
        var flood = new Thread(() => Array.ForEach(new int[Count], _ => peer.Send(new Packet(Cmd.ReturnTown).Raw(new byte[Size]))));
        flood.Start();

        Patience.Await(() => Received() >= before + Held, TimeSpan.FromMinutes(1));
        // One message beyond Held is allowed for, but a second within 200 ms means that the client
        // goes on reading past its limit.
        Assert.False(SpinWait.SpinUntil(() => Received() > before + Held + 1, TimeSpan.FromMilliseconds(200)));

        Controller.isStopReadMessage = false;
        Session_ME.update();
        // Once reading resumes, all the messages arrive: the pause delays them but loses none.
        Patience.Await(() => Received() == before + Count, TimeSpan.FromMinutes(1));
        flood.Join();

        static int Received() => Session_ME.gI().traffic!.Value.Received;
    });

    [Fact]
    public void AnswersThatAServerNeverReadsDoNotPileUp() => Game.Play(game =>
    {
        // Nothing leaves the send list before there is a connection.
        for (int i = 0; i < Session.MostUnsentRequests + 5; i++) Controller.gI().onMessage(new Message(Cmd.CheckMap, []));

        // Each message makes the client queue an answer. The list stops exactly at the limit, and
        // the five requests beyond it show up as five failures.
        Assert.Equal(Session.MostUnsentRequests, Census.Take()["Session.sendingMessage"]);
        Assert.Equal(5, game.TakeFailures().Count);
    });

    static void Storm(int seed, int messages, ConcurrentQueue<string> figures)
    {
        using Home outside = new(), home = new(outside.Folder);
        // Seeds 2, 6, 10 play in a small window, 3, 7, 11 as a phone, the others with neither. The
        // short run has just seed 0.
        var setup = new Setup { Home = home, SmallWindow = seed % 4 == 2, Phone = seed % 4 == 3 ? (1280, 720) : null };
        Besiege(setup, (game, siege) =>
        {
            long start = Stopwatch.GetTimestamp();
            new Storm(siege, seed).Blow(messages);
            CheckLists(game, siege);
            figures.Enqueue($"seed {seed}: {messages} damaged, {siege}, {Stopwatch.GetElapsedTime(start).TotalSeconds:0} s");
        }, $"seed {seed}");

        // The home lies inside the outer folder, so a file that a damaged name puts one level too
        // high shows up here.
        Assert.Equal([home.Folder], Directory.GetFileSystemEntries(outside.Folder));
        Assert.Empty(Directory.GetDirectories(home.Folder));
        // The same setup brings the same home, so this start meets whatever the storm has left
        // there.
        Besiege(setup, (_, siege) => siege.CheckWalks(), $"the start after seed {seed}");
    }

    static void CheckLists(Game game, Siege siege)
    {
        game.Settle();
        game.Server.ForgetReceived();

        // The connections' queues have limits of their own.
        foreach (var (list, size) in Census.Take())
        {
            // A fault is recorded rather than thrown, so that one pass names all the lists that
            // grow.
            if (size > CappedVector<Char>.Cap && !Tables.Contains(list) && !list.StartsWith("Session.")) siege.Fault($"{list} grows");
        }
    }

    /// <summary>Plays a story in the world, on a thread of its own so that a hang is seen, and fails on any fault.</summary>
    static void Besiege(Setup setup, Action<Game, Siege> story, string name = "the story")
    {
        // Making the recording plays a game of its own, so it is read before this one starts.
        List<Packet> recorded = Corpus.Recorded;
        var step = new StrongBox<string>("the login");
        Watch(step, name, () => Game.Play(game =>
        {
            // Comes before the login, because the Siege adds the bosses to the server's catalogue,
            // and they should be there when the client enters.
            var siege = new Siege(game, Corpus.With(recorded), step);
            game.EnterWorld();
            story(game, siege);
            Assert.True(siege.Faults.Count == 0, $"In {name}: {string.Join("\n\n", siege.Faults.Values)}");
        }, setup));
    }

    /// <summary>A step that has not ended after two minutes hangs; a while in which the watcher was not let run does not count.</summary>
    static void Watch(StrongBox<string> step, string name, Action work)
    {
        static Patience Fresh() => new(TimeSpan.FromMinutes(2), longestTurn: TimeSpan.FromSeconds(10));

        var running = System.Threading.Tasks.Task.Factory.StartNew(work, System.Threading.Tasks.TaskCreationOptions.LongRunning);
        (string? seen, Patience patience) = (step.Value, Fresh());
        // Wait also rethrows what the story threw, which is how a failed assertion gets out of the
        // other thread.
        while (!running.Wait(TimeSpan.FromSeconds(1)))
        {
            // The step's text holds the counts of messages and ticks, so it changes even when the
            // same kind of step repeats. The two minutes are for one step, not the story.
            if (step.Value != seen) (seen, patience) = (step.Value, Fresh());
            else Assert.False(patience.IsOver(), $"In {name} the client hangs in {seen}.");
        }
    }
}

/*
 * Exercises the client's main and second connections, Session_ME and Session_ME2, against the
 * practice server: framing, order, reports of their ends, threads and the way back to the server
 * list. Tests of the bare link use ConnectBare, which puts an Inbox in place of the dispatcher and
 * records messages and events; others run the full client and look at its screens. Arrivals and
 * events reach the handler during a tick, so a test ticks or pushes before it asserts. Connecting
 * again soon after an attempt needs skipConnectPause, or the call is ignored.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Zel.Practice;

namespace Zel.Tests;

public class ConnectionTests
{
    /// <summary>Stands in for the dispatcher on both connections.</summary>
    sealed class Inbox : IMessageHandler
    {
        /// <summary>
        /// Creating an inbox is enough to take over both connections. It has to happen before the
        /// connect call, or the first events could go to the handler that was set before.
        /// </summary>
        public Inbox()
        {
            Session_ME.gI().setHandler(this);
            Session_ME2.gI().setHandler(this);
        }

        public List<(int Command, byte[] Payload)> Messages { get; } = [];

        public List<string> Events { get; } = [];

        /// <summary>
        /// Keeps the command with the rest of its payload, so a test can compare lengths and bytes
        /// after the message has been handled.
        /// </summary>
        public void onMessage(Message msg) => Messages.Add((msg.command, msg.reader().peekRest()));

        public void onConnectOK(bool isMain) => Events.Add(isMain ? "opened" : "second opened");

        public void onConnectionFail(bool isMain) => Events.Add(isMain ? "failed" : "second failed");

        public void onDisconnected(bool isMain) => Events.Add(isMain ? "dropped" : "second dropped");
    }

    /// <summary>Connects with no screen to react and no server feature to answer.</summary>
    static Inbox ConnectBare(Game game, bool dataLink = false)
    {
        // The blank screen and the silence have to be in place before connecting; otherwise a
        // screen or a server feature could add messages of its own to those a test counts.
        GameCanvas.currentScreen = new mScreen();
        (game.Server.IsSilent, game.Server.OffersDataLink) = (true, dataLink);
        var inbox = new Inbox();
        Session_ME.gI().connect("127.0.0.1", game.Server.Port);
        game.Tick(2);
        return inbox;
    }

    /// <summary>
    /// Builds an announcement whose text the client adds to GameCanvas.messageServer, except for
    /// one that it can show at once. That list serves as a record of the order in which messages
    /// were handled.
    /// </summary>
    static Packet Marquee(string text) => new Packet(Cmd.Option).Byte(4).Text(text);

    [Fact]
    public void SixTabsTalkAtOnceAndADropDisturbsOnlyItsOwn() => Game.Play(game =>
    {
        for (int tab = 1; tab <= 6; tab++)
        {
            game.ShowTab(tab);
            game.Connect();
        }
        // Six tabs with a main and a second link make twelve peers, and each must have sent its
        // greeting.
        Assert.Equal(12, game.SentOf(Cmd.NotLogin, NotLoginCmd.ClientType).DistinctBy(request => request.Peer).Count());
        game.Wait(1);

        Peer[] peers = [.. Enumerable.Range(1, 6).Select(tab => game.PeerOf(tab))];
        game.OnServer(peers[2].Close);
        // Every peer sends its own client port as the text, so a message delivered to the wrong
        // tab would show up as a wrong number. The peer at index 2 belongs to tab 3, which must
        // receive nothing and show a dialog instead.
        game.OnServer(() => Array.ForEach(peers, peer => peer.Send(new Packet(Cmd.Advert).Text($"{peer.ClientPort}").Text(""))));

        for (int tab = 1; tab <= 6; tab++)
        {
            Assert.Equal(tab == 3 ? "" : $"{peers[tab - 1].ClientPort}", game.InTab(tab, () => mSystem.publicID));
            Assert.Equal(tab == 3, game.InTab(tab, () => GameCanvas.currentDialog != null));
        }
    });

    [Fact]
    public void FramesArriveWholeHoweverTheyAreCut() => Game.Play(game =>
    {
        Inbox inbox = ConnectBare(game);
        byte[] large = new byte[5_000_000];
        new Random(1).NextBytes(large);
        Peer peer = game.Peer;

        game.OnServer(() =>
        {
            // The first frame goes out one byte at a time, the next three are joined in a single
            // write, and the last is 5 MB. None of these cuts may show in what arrives.
            foreach (byte each in peer.Frame(new Packet(Cmd.NotMap).Text("abc"))) peer.SendRaw([each]);
            peer.SendRaw([.. peer.Frame(new Packet(1)), .. peer.Frame(new Packet(Cmd.Icon)),
                .. peer.Frame(new Packet(2).Raw(large.AsSpan(0, 65535)))]);
            peer.Send(new Packet(Cmd.Resource).Raw(large));
        });

        // The text "abc" takes 5 bytes, two for its length and three for its letters. 65535 is the
        // most that a two-byte length can express.
        Assert.Equal([(-28, 5), (1, 0), (-67, 0), (2, 65535), (-74, large.Length)],
            inbox.Messages.Select(m => (m.Command, m.Payload.Length)));
        Assert.True(large.AsSpan().SequenceEqual(inbox.Messages[^1].Payload));
    });

    /// <summary>Asks the server something on every tick.</summary>
    sealed class Chatter : mScreen
    {
        public override void update() => Service.gI().chat("?");
    }

    [Fact]
    public void BetweenTicksTheServerHasHandledAllThatTheLastTickSent() => Game.Play(game =>
    {
        ConnectBare(game);
        int handled = 0;
        game.Server.Script(Cmd.Chat, _ => handled++);
        GameCanvas.currentScreen = new Chatter();
        for (int tick = 1; tick <= 20; tick++)
        {
            game.Tick();
            // One chat leaves per tick, so after tick n the server must have handled exactly n.
            // The counter is read through Server.Do because the script raises it on the server's
            // side.
            Assert.Equal(tick, game.Server.Do(() => handled));
        }
    });

    [Fact]
    public void ABurstIsHandledInOneTickAndInOrder() => Game.Play(game =>
    {
        Inbox inbox = ConnectBare(game);
        // Each message carries its own number, so a lost, doubled or swapped one breaks the
        // comparison with 0 to 9999.
        game.Push([.. Enumerable.Range(0, 10_000).Select(i => new Packet(1).Int(i))]);

        Assert.Equal(Enumerable.Range(0, 10_000), inbox.Messages.Select(m => new myReader(m.Payload).readInt()));
    });

    [Fact]
    public void DownloadsPreferTheSecondConnectionWhichHasItsOwnLongCommands() => Game.Play(game =>
    {
        Inbox inbox = ConnectBare(game, dataLink: true);
        Peer second = game.PeerOf(1, dataLink: true);
        game.OnServer(() =>
            Array.ForEach([Cmd.ImageByName, Cmd.NotMap, Cmd.Icon], command => second.Send(new Packet(command).Int(1))));
        // Each payload is one int of 4 bytes. If the two ends disagreed on the form of a command's
        // length, the bytes would be cut wrongly and the sizes would not match.
        Assert.Equal([4, 4, 4], inbox.Messages.Select(message => message.Payload.Length));

        // While the second link is up, the request must go over it and reciveFromMainSession must
        // be false. Once that link is closed, the next request has to fall back to the main one
        // and the flag must turn.
        Service.gI().getResource(DownloadStep.Count, null);
        Assert.True(Assert.Single(game.SentOf(Cmd.Resource)).Peer.IsDataLink);
        Assert.False(Service.reciveFromMainSession);

        game.OnServer(second.Close);
        Service.gI().getResource(DownloadStep.File, null);
        Assert.False(game.Sent[^1].Peer.IsDataLink);
        Assert.True(Service.reciveFromMainSession);
    });

    [Fact]
    public void RequestsLeaveInOrderFromBeforeTheKeyAndFromManyThreads() => Game.Play(game =>
    {
        Service.gI().chat("first");
        // A text of 70,000 characters passes the 65,535 that its two-byte length can count. It
        // must fail alone, leaving the chats before and after it queued until there is a
        // connection.
        Service.gI().chat(new string('x', 70_000));
        Service.gI().chat("second");
        Assert.Single(game.TakeFailures());
        ConnectBare(game);
        Assert.Equal(["first", "second"], game.SentOf(Cmd.Chat).Select(request => request.Read().Text()));

        Thread[] threads = [.. Enumerable.Range(0, 4).Select(id => new Thread(() =>
        {
            for (int i = 0; i < 500; i++) Service.gI().chatPlayer($"{i}", id);
        }))];
        Array.ForEach(threads, thread => thread.Start());
        Array.ForEach(threads, thread => thread.Join());

        // The lookup takes the key before the value, and both read from the same request, so the
        // id has to come first, as it does on the wire.
        var byThread = game.SentOf(Cmd.ChatPlayer).Select(request => request.Read()).ToLookup(r => r.Int(), r => int.Parse(r.Text()));
        Assert.Equal(4, byThread.Count);
        // Requests of different threads may mix in any way, but each thread's own numbers must
        // arrive from 0 to 499 in order.
        Assert.All(byThread, numbers => Assert.Equal(Enumerable.Range(0, 500), numbers));
    });

    [Fact]
    public void BadMessagesAndAPauseDoNotDisturbTheOrder() => Game.Play(game =>
    {
        game.Connect();
        List<string> Seen() => [.. GameCanvas.messageServer];

        // The purchase message ends after its first number: curINAPP takes the 3, then reading
        // fails and maxINAPP stays at 5. That is the one failure, and "b" behind it must still be
        // handled.
        game.Push(Marquee("shown at once"), Marquee("a"),
            new Packet(-15).Int(1), new Packet(Cmd.InAppPurchase).Text("").Byte(3), Marquee("b"));
        Assert.Equal("message 114", Assert.Single(game.TakeFailures()).Where);
        Assert.Equal((3, 5), (mSystem.curINAPP, mSystem.maxINAPP));

        Controller.isStopReadMessage = true;
        game.Push(Marquee("c"), Marquee("d"));
        // While reading is stopped, c and d wait in the queue; they must neither be shown nor be
        // lost. Releasing the stop brings them out in the order they were sent.
        Assert.Equal(["a", "b"], Seen().TakeLast(2));

        Controller.isStopReadMessage = false;
        game.Tick(2);
        Assert.Equal(["a", "b", "c", "d"], Seen().TakeLast(4));
    });

    /// <summary>
    /// An end soon after the link opened counts as a failed attempt and a later one as a drop, with
    /// the border somewhere between the two waits. Both links close together, and each has to
    /// report once under its own name.
    /// </summary>
    [Theory]
    [InlineData(0.3, "failed")]
    [InlineData(0.6, "dropped")]
    public void EachLinkReportsItsOwnEndOnce(double seconds, string expected) => Game.Play(game =>
    {
        Inbox inbox = ConnectBare(game, dataLink: true);
        game.Wait(seconds);
        // ToList takes a copy of the peers first, as closing them may change the collection being
        // walked.
        game.OnServer(() => game.Server.Peers.ToList().ForEach(peer => peer.Close()));
        game.Wait(1);

        Assert.Equal(["opened", "second opened", expected, "second " + expected], inbox.Events);
    });

    [Fact]
    public void AClosedAttemptCannotTouchTheNext() => Game.Play(game =>
    {
        Inbox inbox = ConnectBare(game);
        Session_ME session = Session_ME.gI();
        // Stops reading so that message 1 is still waiting when its connection is closed. It must
        // go down with that attempt and not appear in the next one.
        Controller.isStopReadMessage = true;
        game.Push(new Packet(1));
        inbox.Events.Clear();

        for (int i = 0; i < 40; i++)
        {
            session.close();
            session.skipConnectPause();
            // Even rounds dial a closed port and odd ones the server, so round 39, the last, is
            // the one that connects. The 39 given up before it may leave no event, message or peer
            // behind.
            session.connect("127.0.0.1", i % 2 == 0 ? Game.ClosedPort : game.Server.Port);
        }
        Controller.isStopReadMessage = false;
        game.Push(new Packet(2));

        Assert.Equal(["opened"], inbox.Events);
        Assert.Equal(2, Assert.Single(inbox.Messages).Command);
        Assert.Single(game.Server.Peers);
    });

    [Fact]
    public void NoThreadOutlivesItsAttempt() => Game.Play(game =>
    {
        ConnectBare(game);
        Session_ME session = Session_ME.gI();

        // The value flows into every thread that an attempt starts, and is announced on each.
        ConcurrentBag<Thread> threads = [];
        // The callback runs on a thread when the value changes there, which includes a new thread
        // that starts with it set. The name check leaves out threads that do not belong to a
        // connection.
        var witness = new AsyncLocal<bool>(change =>
        {
            Thread thread = Thread.CurrentThread;
            if (change.CurrentValue && thread.Name?.StartsWith(nameof(Session_ME)) == true) threads.Add(thread);
        });

        // A link that opens takes two threads, whichever side ends it; an attempt on a closed port
        // takes one.
        foreach (var (port, threadCount, end) in new (int, int, Action)[]
        {
            (game.Server.Port, 2, session.close),
            (game.Server.Port, 2, () => game.OnServer(game.Peer.Close)),
            (Game.ClosedPort, 1, () => { }),
        })
        {
            session.close();
            session.skipConnectPause();
            threads.Clear();
            // Set just around connect, so the value reaches the threads started by that call and
            // no later ones.
            witness.Value = true;
            session.connect("127.0.0.1", port);
            witness.Value = false;
            session.sendMessage(new Message(Cmd.CheckMap));
            game.Tick();
            end();

            Assert.Equal(threadCount, threads.Count);
            Assert.All(threads, thread => Patience.Await(() => !thread.IsAlive, TimeSpan.FromSeconds(30)));
        }
    });

    [Fact]
    public void AnAttemptTooSoonAfterTheLastIsIgnored() => Game.Play(game =>
    {
        var inbox = new Inbox();
        Session_ME.gI().connect("127.0.0.1", Game.ClosedPort);
        game.Tick();
        // The second call comes right after the failed attempt and without skipConnectPause, so it
        // must do nothing: the port is open, yet "opened" never appears.
        Session_ME.gI().connect("127.0.0.1", game.Server.Port);
        game.Tick(3);

        Assert.Equal(["failed"], inbox.Events);
    });

    [Fact]
    public void ALinkThatComesUpDuringATickIsHeardOfInTheNext() => Game.Play(game =>
    {
        GameCanvas.currentScreen = new mScreen();
        game.Server.IsSilent = true;
        var inbox = new Inbox();

        // As a screen's update would connect, while the tick still has its reports to make: the link is quicker.
        Session_ME.gI().connect("127.0.0.1", game.Server.Port);
        // Settle lets the link come up in the middle of the tick, and the report made by hand
        // right after it must stay quiet. The event is due in the tick that follows.
        game.Settle();
        Session_ME.gI().reportEvents();
        Assert.Empty(inbox.Events);

        game.Tick();
        Assert.Equal(["opened"], inbox.Events);
    });

    [Fact]
    public void AHandshakeWithoutAKeyEndsTheAttempt() => Game.Play(game =>
    {
        var inbox = new Inbox();
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Queued before the handshake, this chat may not leave without a key; the bytes heard
        // below would show it.
        Service.gI().chat("never");
        Session_ME.gI().connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);

        using TcpClient peer = listener.AcceptTcpClient();
        using NetworkStream wire = peer.GetStream();
        // Answers with command E5, the length 00 01 and a single 0 byte, which announces a key of
        // no bytes.
        wire.Write([0xE5, 0, 1, 0]);
        var heard = new MemoryStream();
        // CopyTo returns when the client closes its end, so it also waits for the attempt to be
        // over. The bytes heard must be the client's own E5 frame with length 0 and nothing after
        // it.
        wire.CopyTo(heard);
        game.Tick();

        Assert.Equal([0xE5, 0, 0], heard.ToArray());
        Assert.Equal(["opened", "failed"], inbox.Events);
    });

    [Fact]
    public void ADropInTheWorldLeadsBackToTheServerListWithAMessage() => Game.Play(game =>
    {
        game.EnterWorld();
        // Gives the friend and enemy lists one entry each, and the check below confirms it, so
        // that finding both empty after the drop means they were really cleared.
        game.Push(
            new Packet(Cmd.Friend, 0).Byte(1).Int(5).Short(30).Short(-1).Short(1).Short(2).Byte(0).Text("Cua").Bool(true).Text("9"),
            new Packet(Cmd.Enemy, 0).Byte(1).Int(6).Short(30).Short(-1).Short(1).Short(2).Short(-1).Text("Tôm").Text("").Bool(false));
        Assert.Equal((1, 1), (GameCanvas.panel.vFriend.size(), GameCanvas.panel.vEnemy.size()));
        game.OnServer(game.Peer.Close);
        game.Tick(2);

        Assert.Same(GameCanvas.serverScreen, GameCanvas.currentScreen);
        Assert.False(Session_ME2.gI().connected);
        Assert.Empty(GameScr.vNpc);
        Assert.Equal((0, 0), (GameCanvas.panel.vFriend.size(), GameCanvas.panel.vEnemy.size()));
        // The server has to let go of the player as well, and not just the client of its world.
        Assert.Empty(game.Server.Do(() => game.Server.Realm.Players.ToList()));
        Assert.True(game.Shows(mResources.maychutathoacmatsong));
    });

    [Fact]
    public void AFailingTeardownStillClosesTheConnectionsAndSwitchesTheScreen() => Game.Play(game =>
    {
        game.EnterWorld();
        // Without a menu the reset throws partway through. The failure is recorded once, and
        // closing both links and switching the screen must happen all the same.
        GameCanvas.menu = null!;
        GameCanvas.instance.doResetToLoginScr(GameCanvas.serverScreen);

        Assert.Single(game.TakeFailures());
        Assert.False(Session_ME.gI().connected || Session_ME2.gI().connected);
        Assert.Same(GameCanvas.serverScreen, GameCanvas.currentScreen);
    });

    [Fact]
    public void TheServersLastWordsOutliveTheDrop() => Game.Play(game =>
    {
        game.Connect();
        // After a second the link is past the time in which its end would count as a failed
        // attempt, so the close below is reported as a drop.
        game.Wait(1);
        Peer peer = game.Peer;
        // The refusal and the close happen in one step on the server, so the text has to be
        // handled although the link is already ending, and the report of the drop must not replace
        // it on the screen.
        game.OnServer(() =>
        {
            Accounts.Refuse(peer, "Bảo trì");
            peer.Close();
        });
        game.Wait(5);

        Assert.Contains("Bảo trì", game.Texts);
    });
}

/*
 * Tests the download of game resources over the second connection, with the test itself playing
 * the data server. StartDownload silences the server's own answers and brings the client to its
 * request for files; a test then pushes File packets and, where the download is to end, Finished.
 * The results are read from the Rms store, from ServerListScreen and from the texts on screen.
 * ForgetScripts gives the server its own answers back, which a test needs before it lets a real
 * download run through.
 */
using Zel.Practice;

namespace Zel.Tests;

public class DownloadTests
{
    /// <summary>
    /// Sends the name and then the same three bytes for each file, so a test can recognise the
    /// content in the store.
    /// </summary>
    static Packet File(string path) => new Packet(Cmd.Resource, DownloadStep.File).Text(path).Blob([1, 2, 3]);

    /// <summary>
    /// Carries the same 9 that StartDownload sends as the version, and it is this number that ends
    /// up in ResVersion.
    /// </summary>
    static Packet Finished => new Packet(Cmd.Resource, DownloadStep.Finished).Int(9);

    /// <summary>Goes as far as the request for the files, which the story then sends itself.</summary>
    static void StartDownload(Game game, int count)
    {
        game.Server.Script(Cmd.Resource, DownloadStep.Count, request => request.Peer.Send(new Packet(Cmd.Resource, 1).Short(count)));
        // Swallows the request, so that no file arrives except those the test pushes.
        game.Server.Script(Cmd.Resource, DownloadStep.File, _ => { });

        // The greeting can outrun the second connection, and the download would then use the first.
        game.Server.Script(Cmd.NotLogin, NotLoginCmd.ClientType, _ => { });
        game.Tap(Hosting.Settings.HomeUrl);
        // The version is pushed only once the second connection stands, since the download is to
        // run over it.
        game.Until(Session_ME2.gI().isConnected);
        game.Push(new Packet(Cmd.Resource, DownloadStep.Version).Int(9));
        game.Until(() => game.SentOf(Cmd.Resource, DownloadStep.File).Count > 0);
    }

    /// <summary>
    /// Three files are pushed in both cases: 3 of 4 announced make 75 percent, and with 0 announced
    /// the bar has to show 100 instead of failing on the division.
    /// </summary>
    [Theory]
    [InlineData(4, 75)]
    [InlineData(0, 100)]
    public void FilesAreStoredUnderTheirNamesAsTheBarFills(int announced, int percent) => Game.Play(game =>
    {
        StartDownload(game, announced);
        game.Push(File("/img/Big0"), File("../../Big1"), File("Big2"));
        Assert.Equal(percent, ServerListScreen.percent);

        // The bar alone tells how far it is.
        Assert.DoesNotContain(game.Texts, text => text.Contains('%') || text.Contains(mResources.PLEASEWAIT));
        // Only the last part of the path counts, with x2 before it: ../../Big1 is stored as
        // x2Big1, so a name with folders in it cannot lead out of the store.
        Assert.Equal([1, 2, 3], Rms.loadRMS("x2Big1"));

        game.Push(Finished);
        Assert.Equal("9", Rms.loadRMSString("ResVersion"));
        Assert.True(game.Shows(mResources.playNew));
    });

    [Fact]
    public void ADownloadWithAFailedFileIsFetchedAgain() => Game.Play(game =>
    {
        StartDownload(game, 2);
        // The first file announces int.MaxValue bytes and brings none, so reading it fails. The
        // whole file and Finished still arrive, yet no version may be recorded, or the client
        // would take the download for complete.
        game.Push(new Packet(Cmd.Resource, DownloadStep.File).Text("cut").Int(int.MaxValue), File("whole"), Finished);
        Assert.Single(game.TakeFailures());
        Assert.Null(Rms.loadRMSString("ResVersion"));

        game.Server.ForgetScripts();
        GameCanvas.serverScreen.selectServer();
        game.Until(() => ServerListScreen.resourceVersion > 0);
    });

    [Fact]
    public void CancellingWipesTheStoreAndWhatIsStoredAfterwardsOutlastsARestart()
    {
        // Shared by both runs of the game, so that the second one starts on what the first has
        // stored.
        using var home = new Home();
        Game.Play(game =>
        {
            StartDownload(game, 2);
            game.Push(File("one"));
            game.Tap(mResources.huy);
            game.Wait(5);
            Assert.Empty(Directory.GetFiles(Hosting.Platform.DataDirectory));
            // Cancelling has to drop both connections, not just empty the store.
            Assert.Empty(game.Server.Peers);

            game.Server.ForgetScripts();
            game.Tap(mResources.server);
            game.Tap(ServerListScreen.chosenName);
            game.Tap(mResources.playNew);
            game.Until(() => GameCanvas.currentScreen is CreateCharScr);
        }, new Setup { Home = home });

        Game.Play(game => game.Until(() => game.Shows(mResources.choitiep)), new Setup { Home = home });
    }

    [Fact]
    public void TheDownloadPictureLiesOverTheCornerLinesButNotOverDeleteDataNorUnderADialog() => Game.Play(game =>
    {
        StartDownload(game, 2);
        Pixels frame = game.Screenshot();
        Rect version = game.Find(GameMidlet.VERSION)!.Value, delete = game.Find(mResources.xoadulieu)!.Value;
        // The background drawn alone at full screen size, to compare the frame with pixel by
        // pixel.
        Pixels picture = game.Draw(g => g.drawImageScale(Image.createImage(Main.res + "/bg/bg"), 0, 0, GameCanvas.w, GameCanvas.h));

        // True only if the whole box matches the picture; a single pixel of text showing through
        // makes it false.
        bool asPictured(Rect box) => Enumerable.Range(box.X, box.W).All(x =>
            Enumerable.Range(box.Y, box.H).All(y => frame[x, y] == picture[x, y]));
        Assert.True(asPictured(version));
        Assert.False(asPictured(delete));

        GameCanvas.startOKDlg("Tin nhắn");
        frame = game.Screenshot();
        // Rules out that the picture is itself black in this corner, so that the black found next
        // must come from the dialog having replaced it.
        Assert.NotEqual(0xFF000000, picture[1, 1]);
        Assert.Equal(0xFF000000, frame[1, 1]);
    });

    public enum Clearing { NoDownloadOnRecord, CancelledDownload, DeletedData }

    /// <summary>The records go; the remembered password and the saved accounts are in the key store, and stay.</summary>
    [Theory]
    [InlineData(Clearing.NoDownloadOnRecord)]
    [InlineData(Clearing.CancelledDownload)]
    [InlineData(Clearing.DeletedData)]
    public void ClearingTheStoreKeepsThePasswordAndTheSavedAccounts(Clearing clearing) => Game.Play(game =>
    {
        // Cancelling needs a download under way; the other two cases start from an ordinary
        // connection.
        if (clearing == Clearing.CancelledDownload) StartDownload(game, 2);
        else game.Connect();
        SavedLogin.remember("me", "pw");
        ModFunc.AddAccount("alt", "hush");

        switch (clearing)
        {
            case Clearing.NoDownloadOnRecord:
                Rms.DeleteStorage("ResVersion");
                game.Push(new Packet(-92).Byte(7));
                break;
            case Clearing.CancelledDownload:
                game.Tap(mResources.huy);
                break;
            case Clearing.DeletedData:
                game.Tap(mResources.xoadulieu);
                game.Tap(mResources.YES);
                break;
        }
        game.Tick();

        Assert.Equal(("", "pw"), (SavedLogin.account, SavedLogin.password));
        // Loads the accounts afresh, so that the check does not pass on a list still held in
        // memory.
        ModFunc.LoadAcc();
        Assert.Equal([("alt", "hush")], ModFunc.accounts.Select(account => (account.username, account.password)));
    });

    [Fact]
    public void LosingTheDataServerOffersTheDownloadAgainAndKeepsTheStore() => Game.Play(game =>
    {
        StartDownload(game, 2);
        game.Push(File("one"));
        game.OnServer(game.PeerOf(1, dataLink: true).Close);
        game.Push(File("late"));
        // The file from before the loss stays, and the one pushed after it is not stored.
        Assert.Equal((true, false), (Rms.RMSExists("x2one"), Rms.RMSExists("x2late")));

        game.Server.ForgetScripts();
        game.Tap(mResources.taidulieu);
        game.Until(() => ServerListScreen.resourceVersion > 0);
    });

    [Fact]
    public void ADataServerThatCannotBeReachedInMidDownloadCountsAsDown() => Game.Play(game =>
    {
        StartDownload(game, 2);
        // Reports the failure directly, with isMain false for the data connection, so no real
        // connection has to fail.
        GameCanvas.instance.onLinkFailed(isMain: false);
        game.Tick();
        Assert.Equal((ServerListScreen.LinkDown, false), (ServerListScreen.testConnect, ServerListScreen.isGetData));
        Assert.True(game.Shows(mResources.taidulieu));
    });

    [Fact]
    public void LosingTheGameServerInMidDownloadAsksForARestart() => Game.Play(game =>
    {
        StartDownload(game, 2);
        game.Push(File("one"));
        game.Wait(1);
        // Closes the main connection; unlike the loss of the data server, this offers no new
        // download but asks for a restart.
        game.OnServer(game.Peer.Close);
        game.Tick(2);

        Assert.True(game.Shows(mResources.pls_restart_game_error));
    });
}

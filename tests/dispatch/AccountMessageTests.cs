/*
 * Checks the messages that concern the account and the choice of server. Each test pushes messages
 * as the server would and then looks at the saved login, the text on the screen or the bytes sent
 * back.
 */
namespace Zel.Tests;

public class AccountMessageTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAssignedClientTypeIsKeptAndWipesAStoreWithoutADownload(bool hasDownloaded) => Game.Play(game =>
    {
        game.Connect();
        SavedLogin.remember("me", "pw");
        // Without this record the store counts as one that never finished a download.
        if (!hasDownloaded) Rms.DeleteStorage("ResVersion");
        game.Push(new Packet(-92).Byte(7));
        Service.gI().setClientType();

        // The wipe takes the account name, but the password still reads as before. With a download
        // on record both stay and no restart is asked for.
        Assert.Equal((hasDownloaded ? "me" : "", "pw"), (SavedLogin.account, SavedLogin.password));
        Assert.Equal(!hasDownloaded, game.Shows(mResources.plsRestartGame));
        // The second byte is the type the server assigned above, now used in the client's own
        // message.
        Assert.Equal([2, 7], game.Sent[^1].Payload[..2]);
    });

    [Fact]
    public void APinnedServerListIsNotReplaced() => Game.Play(game =>
    {
        game.Connect();
        Packet List(string name, int pin) => new Packet(-29, 2).Text($"{name}:127.0.0.1:{game.Server.Port}:0,0,0").Byte(0).Byte(pin);
        // The last byte of a list pins it. The second list comes after a pinned one, so it must be
        // ignored.
        game.Push(List("Pinned", 1), List("Later", 0));

        Assert.Equal(["Pinned"], ServerListScreen.nameServer);
    });

    [Fact]
    public void TheServerAsksForANewNameAndSendsThePlayerBack() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Push(new Packet(-28, 18).Int(0x01020304));
        game.Type("ab");
        game.Tap(mResources.OK);
        // The answer repeats the number from the question byte by byte, then gives the name as a
        // two-byte length and its letters.
        Assert.Equal([18, 1, 2, 3, 4, 0, 2, 0x61, 0x62], Assert.Single(game.SentOf(-28, 18)).Payload);

        game.Push(new Packet(-88));
        Assert.True(game.Shows(mResources.change_account));
    });
}

/*
 * Runs the real program on a record folder against a practice server inside the test, ends it at a
 * chosen moment and checks what is left on disk. RunAndKill watches the folder until a condition
 * holds, then ends the program. Records.AssertTheNextStartWorks then plays a game on the same
 * folder, which must bring it back into order. What the program was storing is decided by the
 * scripts that each test gives the server.
 */
using Zel.Practice;

namespace Zel.Tests;

/// <summary>The real program is killed at moments that the server in the test chooses.</summary>
[Trait("Category", "Window")]
public sealed class KilledProgramTests : IDisposable
{
    /// <summary>
    /// Block n is stored in a file named n. The size must stay within a signed 16-bit number, as
    /// SendBlocks writes it with Short.
    /// </summary>
    const int Blocks = 4, BlockSize = 30_000;

    readonly Home home = new();
    readonly PracticeServer server = PracticeServer.Start(ResourcePack.BuiltInFolder, TimeProvider.System);
    readonly Random dice = new(11);

    static int Kills => Endurance.IsLong ? 25 : 1;

    [Fact]
    public void HalfADownloadIsFetchedAgain()
    {
        string[] files = server.Files.Pictures(zoom: 2, "/download");
        for (int kill = 0; kill < Kills; kill++)
        {
            // Every other time it is an update, which overwrites files while the old version is still on record.
            Records.Write(home, Records.Sound);
            if (kill % 2 == 1) File.Delete(PathOf(ServerListScreen.ResourceVersionKey));
            server.Do(server.Get<Downloads>().RaiseVersion);

            // The upper bound is exclusive, so of ten files one to nine are sent and the download
            // stays unfinished.
            string[] sent = files[..dice.Next(1, files.Length)];
            server.Script(Cmd.Resource, DownloadStep.File, request => Array.ForEach(
                sent, path => request.Peer.Send(new Packet(Cmd.Resource, DownloadStep.File).Text(path).Blob([1, 2, 3]))));
            // Full pictures were put in place beforehand, so a length of three shows that the last
            // file of the script has been stored.
            RunAndKill(when: () => File.ReadAllBytes(PathOf("x2" + sent[^1].Split('/')[^1])).Length == 3);
            Records.AssertTheNextStartWorks(home);
        }
    }

    [Fact]
    public void ASaveCutShortLeavesWholeRecordsAndNoLitter()
    {
        Records.Write(home, Records.Sound);
        File.WriteAllText(PathOf(".earlier.tmp"), "");
        server.Script(Cmd.NotLogin, NotLoginCmd.ClientType, request => SendBlocks(request.Peer));
        for (int kill = 0; kill < Kills; kill++)
        {
            for (int key = 0; key < Blocks; key++) File.Delete(PathOf($"{key}"));
            // Blocks go out in the order 0, 1, 2, 3, so once the last file exists the others have
            // been sent before it.
            RunAndKill(when: () => File.Exists(PathOf($"{Blocks - 1}")));

            for (int key = 0; key < Blocks; key++)
            {
                byte[] block = File.ReadAllBytes(PathOf($"{key}"));
                // Sends 1 and 5 both go to key 1, filled with 1s and 5s; a mixture of the two
                // would show two distinct values.
                Assert.Equal((BlockSize, 1), (block.Length, block.Distinct().Count()));
            }
            Assert.False(File.Exists(PathOf(".earlier.tmp")));
            Assert.InRange(Directory.GetFiles(home.Folder, ".*.tmp").Length, 0, 1);
        }
        Records.AssertTheNextStartWorks(home);
    }

    public void Dispose()
    {
        server.Dispose();
        home.Dispose();
    }

    /// <summary>Blocks that the client is to store, each of one byte value throughout.</summary>
    static void SendBlocks(Peer peer)
    {
        if (peer.IsDataLink) return;
        for (int i = 0; i < 2000; i++)
        {
            byte[] block = [.. Enumerable.Repeat((byte)i, BlockSize)];
            peer.Send(new Packet(Cmd.ServerData).Byte(0).Int(i % Blocks).Short(BlockSize).Raw(block));
        }
    }

    void RunAndKill(Func<bool> when)
    {
        using var zel = new RealProgram("--data-dir", home.Folder, "--server", $"127.0.0.1:{server.Port}");
        zel.Repeat(() => { }, until: when);
        // Varies by 0 to 19 milliseconds the point in the stream of writes at which the program
        // ends.
        Thread.Sleep(dice.Next(20));
    }

    string PathOf(string key) => Path.Join(home.Folder, key);
}

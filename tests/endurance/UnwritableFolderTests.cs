/*
 * Checks how the program and a running game cope when their record folder cannot be written, using
 * a SmallDisk that Spoil makes read-only or fills up. Spoiled before the start, the program must
 * give the reason and exit; spoiled during play, the game must go on.
 */
using System.Diagnostics;

namespace Zel.Tests;

public class UnwritableFolderTests
{
    /// <summary>
    /// Lies outside the range of real sizes, which start at 0; the long form tries 0, 8, 16 and so
    /// on up to 184.
    /// </summary>
    const int ReadOnly = -1;

    /// <summary>The kilobytes that are left. The disk fills up during the first settings, the download or the tables.</summary>
    public static TheoryData<int> Room =>
        [ReadOnly, .. Endurance.IsLong ? Enumerable.Range(0, 24).Select(step => step * 8) : [100]];

    [Theory]
    [InlineData(ReadOnly, "Read-only file system")]
    [InlineData(0, "No space left on device")]
    public void TheProgramSaysWhyItCannotStart(int room, string reason)
    {
        using var disk = new SmallDisk();
        var home = new Home(disk.Root);
        Spoil(disk, room);

        using Process program = RealProgram.Launch(["--data-dir", home.Folder], display: null);
        // Reading to the end comes before waiting for the exit, since a full pipe could otherwise
        // block the program.
        string line = Assert.Single(program.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        program.WaitForExit();
        Assert.Matches($"^zel: cannot write to the record folder .*{reason}", line);
        Assert.Equal(1, program.ExitCode);
    }

    [Theory]
    [MemberData(nameof(Room))]
    public void PlayGoesOnWhenWritesBeginToFail(int room)
    {
        using var disk = new SmallDisk();
        var home = new Home(disk.Root);
        Game.Play(game =>
        {
            SavedLogin.remember("another", "hush");
            Spoil(disk, room);
            Records.Tour(game, "alpha");

            Assert.Equal("alpha", Char.myCharz().cName);
            // However many writes fail during the tour, the log may mention it only once.
            Assert.Single(game.Log.ToString().Split('\n'), line => line.StartsWith("Cannot write to the record folder"));
        }, new Setup { Home = home });

        // Must come first, as the next start has to write to the folder again.
        disk.Repair();
        Records.AssertTheNextStartWorks(home);
    }

    static void Spoil(SmallDisk disk, int room)
    {
        if (room == ReadOnly) disk.MakeReadOnly();
        else disk.Fill(room);
    }
}

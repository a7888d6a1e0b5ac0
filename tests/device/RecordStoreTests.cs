/*
 * Checks the Rms store, in which a record is a file named by its key in the documents folder. The
 * tests read those files directly as well as through Rms, so both the stored bytes and the values
 * read back are fixed. A write that fails is kept in memory, answers reads meanwhile and is tried
 * again when another record is saved. That waiting list is shared between tabs. A folder with the
 * record's name is used to make a write fail.
 */
namespace Zel.Tests;

public class RecordStoreTests
{
    [Fact]
    public void RecordsKeepTheirStoredForms() => Game.Play(_ =>
    {
        Rms.saveRMSInt("number", 200);
        Rms.saveRMSString("text", "Đồng");
        Rms.saveRMS("empty", []);
        // The first two bytes announce five bytes of text but only one follows, so reading it as
        // text must give null.
        Rms.saveRMS("cut", [0, 5, 65]);

        // A number is stored as one signed byte, so 200 comes back as 200 - 256 = -56. An empty
        // record and a missing one both read as -1.
        Assert.Equal((-56, -1, -1), (Rms.loadRMSInt("number"), Rms.loadRMSInt("empty"), Rms.loadRMSInt("absent")));
        // Text is stored as a two-byte count, highest first, and then UTF-8. The count is of
        // bytes, not letters: 2 + 3 + 1 + 1 = 7 for these four letters.
        Assert.Equal([0, 7, .. "Đồng"u8], Rms.loadRMS("text"));
        Assert.Equal(("Đồng", null, null), (Rms.loadRMSString("text"), Rms.loadRMSString("cut"), Rms.loadRMSString("empty")));
    });

    [Fact]
    public void AKeyNeverNamesAFileOutsideTheStore() => Game.Play(_ =>
    {
        string inner = Directory.CreateDirectory(Path.Join(Rms.GetiPhoneDocumentsPath(), "inner")).FullName;
        File.WriteAllText(Path.Join(inner, "file"), "kept");

        foreach (string key in (string[])["", ".", "..", "inner/file", "inner\\file", "c:file", "a\0b"])
        {
            // Saving under such a key throws, while loading gives null and deleting passes
            // quietly, so only code that saves has to expect an exception.
            Assert.Throws<ArgumentException>(() => Rms.saveRMS(key, [1]));
            Assert.Null(Rms.loadRMS(key));
            Rms.DeleteStorage(key);
        }
        // Unlike Rms itself, this must not throw on a name that cannot be a file. The second name,
        // once prefixed, is longer than common file systems allow.
        ImgByName.saveRMS("inner/file", 1, [1]);
        ImgByName.saveRMS(new string('a', 250), 1, [1]);
        Rms.clearAll();

        Assert.Empty(Directory.GetFiles(Rms.GetiPhoneDocumentsPath()));
        Assert.Equal("kept", File.ReadAllText(Path.Join(inner, "file")));
    });

    [Fact]
    public void ThreadsLoseNoSaveAndNeverReadHalfOfOne() => Game.Play(_ =>
    {
        // The record exists before the threads start and has the same size in each save, so any
        // other length read back would be half a save.
        Rms.saveRMS("shared", new byte[100_000]);
        System.Threading.Tasks.Parallel.For(0, 40, i =>
        {
            Rms.saveRMS($"own{i}", [(byte)i]);
            Rms.saveRMS("shared", new byte[100_000]);
            Assert.Equal(100_000, Rms.loadRMS("shared")?.Length);
        });
        Assert.Equal(Enumerable.Range(0, 40), Enumerable.Range(0, 40).Select(i => Rms.loadRMSInt($"own{i}")));
    });

    [Fact]
    public void ATextTooLongForItsCountLeavesTheOldRecord() => Game.Play(game =>
    {
        Rms.saveRMSString("text", "old");
        // The count has two bytes and ends at 65,535. The save must be refused before the old
        // record is touched, and reported as one failure.
        Rms.saveRMSString("text", new string('a', 70_000));
        Assert.Single(game.TakeFailures());
        Assert.Equal("old", Rms.loadRMSString("text"));
    });

    [Fact]
    public void ARecordThatCannotBeWrittenHoldsBackOnlyItself() => Game.Play(game =>
    {
        // No file can be written where a folder of that name stands, so each save of this record
        // fails until the folder is deleted.
        string blocker = Directory.CreateDirectory(Path.Join(Rms.GetiPhoneDocumentsPath(), "blocker")).FullName;
        Rms.saveRMSInt("blocker", 1);
        Rms.saveRMSInt("later", 5);
        Rms.saveRMSInt("blocker", 2);
        Rms.saveRMSInt("later2", 6);

        Assert.Equal([5], File.ReadAllBytes(Path.Join(Rms.GetiPhoneDocumentsPath(), "later")));
        Assert.Equal([6], File.ReadAllBytes(Path.Join(Rms.GetiPhoneDocumentsPath(), "later2")));
        // The value still waiting is the one read, and a newer save replaces an older one that
        // waits.
        Assert.Equal(2, Rms.loadRMSInt("blocker"));
        // The failure is logged once, although the write was tried more than once.
        Assert.Single(game.Log.ToString().Split('\n'), line => line.StartsWith("Cannot write to the record blocker"));

        Directory.Delete(blocker);
        // Saving any other record also writes the one that waited, now that its path is free.
        Rms.saveRMSInt("later3", 7);
        Assert.Equal([2], File.ReadAllBytes(blocker));
        Assert.Equal([7], File.ReadAllBytes(Path.Join(Rms.GetiPhoneDocumentsPath(), "later3")));
    });

    [Fact]
    public void TabsShareTheRecordsThatWaitToBeWritten() => Game.Play(game =>
    {
        string folder = Rms.GetiPhoneDocumentsPath();
        // The folder blocks the file, so what one tab reads of the other's save below can only
        // come from memory.
        Directory.CreateDirectory(Path.Join(folder, "shared"));
        game.ShowTab(2);
        game.ShowTab(1);

        Rms.saveRMSInt("shared", 5);
        Assert.Equal(5, game.InTab(2, () => Rms.loadRMSInt("shared")));
        game.InTab(2, () => Rms.saveRMSInt("shared", 7));
        Assert.Equal(7, Rms.loadRMSInt("shared"));

        Directory.Delete(Path.Join(folder, "shared"));
        Rms.saveRMSInt("other", 1);
        // The later save wins, whichever tab made it, and a save in the first tab writes out the
        // value set in the second.
        Assert.Equal([7], File.ReadAllBytes(Path.Join(folder, "shared")));

        Directory.CreateDirectory(Path.Join(folder, "wiped"));
        game.InTab(2, () => Rms.saveRMSInt("wiped", 3));
        // Clearing must also forget saves that still wait, those of the other tab included.
        // Otherwise the next save would bring the wiped record back.
        Rms.clearAll();
        Directory.Delete(Path.Join(folder, "wiped"));
        game.InTab(2, () => Rms.saveRMSInt("other", 2));
        Assert.Equal((-1, -1), (Rms.loadRMSInt("wiped"), game.InTab(2, () => Rms.loadRMSInt("shared"))));
        Assert.False(File.Exists(Path.Join(folder, "wiped")));
    });
}

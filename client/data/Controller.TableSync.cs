/*
 * Drives the sync from the login reply to the ready report. onLoginOk stores the announced
 * versions and raises a LoginScr flag for each table it has to request, and the reply handlers
 * store what comes and lower the flag through tableArrived. Both paths end in
 * finishSyncIfComplete, which acts once no flag is up and the announced versions equal the held
 * ones. The held versions change as the readers finish, so a table must be read before it is
 * reported as arrived.
 */
namespace Zel.Client.Dispatch;

// After a login the server names a version for each of its four tables. The client takes each from its cache or asks
// for it, and reports that it is ready when it has them all.
public sealed partial class Controller
{
    static readonly string[] ItemRecords =
        Array.ConvertAll([ItemOptions, ItemsFromZero, ItemRange, TwoFrameHeads], type => TableCache.ItemTable + type);

    void routeTables()
    {
        notMapCommands.on(NotMapCmd.LoginOk, onLoginOk);
        notMapCommands.on(NotMapCmd.UpdateMap, onMapTable);
        notMapCommands.on(NotMapCmd.UpdateSkill, onSkillTable);
        notMapCommands.on(NotMapCmd.UpdateItem, createItemNew);
        commands.on(Cmd.UpdateData, createData);
    }

    static void onLoginOk(myReader r)
    {
        GameCanvas.loginScr?.onLoginAccepted();
        GameScr.isAutoPlay = false;
        GameScr.canAutoPlay = false;

        // A second login over the same link keeps the character object, which may have died meanwhile.
        Char.myCharz().meDead = Char.myCharz().isLockMove = false;
        (GameScr.vsData, GameScr.vsMap, GameScr.vsSkill, GameScr.vsItem) = (r.readByte(), r.readByte(), r.readByte(), r.readByte());
        // Read only to move the reader on to the count of exps at the end of the message.
        r.readByte();

        Service service = Service.gI();
        LoginScr.isUpdateAll = true;
        // The order matters: a request clears isLoadAllData, so the map and skill checks that
        // follow it read their tables from the cache again, even if they were in memory.
        LoginScr.isUpdateData = requestUnless(holdsData, TableCache.DataVersion, service.updateData);
        LoginScr.isUpdateMap = requestUnless(holdsMaps, TableCache.MapVersion, service.updateMap);
        LoginScr.isUpdateSkill = requestUnless(holdsSkills, TableCache.SkillVersion, service.updateSkill);
        LoginScr.isUpdateItem = requestUnless(holdsItems, TableCache.ItemVersion, service.updateItem);
        // When the cache serves everything, no reply will come to trigger this.
        finishSyncIfComplete();

        GameScr.exps = r.readArray(r.readByte(), d => d.readLong());
    }

    /// <summary>Returns whether the table is now awaited.</summary>
    static bool requestUnless(Func<bool> holds, string versionKey, Action request)
    {
        // The checksum test comes first, so holds, which may parse a cached record into memory,
        // does not run when that test fails.
        if (Checksums.hold(versionKey) && holds()) return false;
        GameScr.isLoadAllData = false;
        request();
        return true;
    }

    static bool holdsData() => GameScr.vsData == GameScr.vcData && TableCache.holdsAllBlobs();

    static bool holdsMaps() => holdsTable(TableCache.MapTable, GameScr.vsMap, GameScr.vcMap, createMap);

    static bool holdsSkills() => holdsTable(TableCache.SkillTable, GameScr.vsSkill, GameScr.vcSkill, createSkill);

    /// <summary>
    /// With 5 announced and 4 held the answer is false and the cache is left alone; with 5 and 5
    /// the table must be in memory or readable from the cache.
    /// </summary>
    static bool holdsTable(string key, int announced, int held, Action<myReader> read) =>
        announced == held && (GameScr.isLoadAllData || TableCache.tryReadTable(key, announced, read));

    static bool holdsItems()
    {
        // ItemsFromZero clears the templates, so ItemRange has to be loaded after it.
        if (GameScr.vsItem != GameScr.vcItem || !load(ItemOptions) || !load(ItemsFromZero) || !load(ItemRange)) return false;

        // Not every server sends this one.
        load(TwoFrameHeads);
        return true;

        static bool load(int type) => TableCache.tryReadTable(TableCache.ItemTable + type, GameScr.vsItem, d => loadItemNew(d));
    }

    static void onMapTable(myReader r)
    {
        readAndCache(r, createMap, TableCache.MapTable);
        tableArrived(TableCache.MapVersion, GameScr.vcMap, [TableCache.MapTable], out LoginScr.isUpdateMap);
    }

    static void onSkillTable(myReader r)
    {
        readAndCache(r, createSkill, TableCache.SkillTable);
        tableArrived(TableCache.SkillVersion, GameScr.vcSkill, [TableCache.SkillTable], out LoginScr.isUpdateSkill);
    }

    static void readAndCache(myReader r, Action<myReader> read, string key)
    {
        // The bytes are taken before read consumes them, but saved only after it succeeds, so a
        // table that fails to parse leaves the old record in place.
        byte[] table = r.peekRest();
        read(r);
        Rms.saveRMS(key, table);
    }

    static void createItemNew(myReader r)
    {
        byte[] table = r.peekRest();
        int type = loadItemNew(r);
        if (ItemRecords.Contains(TableCache.ItemTable + type)) Rms.saveRMS(TableCache.ItemTable + type, table);
        // ItemRange completes the table. Heads that come after it change a record already covered
        // by the checksum, which is therefore saved again; heads that come before it are covered
        // by the save in tableArrived.
        if (type == ItemRange) tableArrived(TableCache.ItemVersion, GameScr.vcItem, ItemRecords, out LoginScr.isUpdateItem);
        else if (type == TwoFrameHeads && !LoginScr.isUpdateItem) Checksums.save(TableCache.ItemVersion, ItemRecords);
    }

    static void createData(myReader r)
    {
        int version = r.readByte();
        byte[][] blobs = r.readArray(TableCache.Blobs.Length, d => d.readBytes(d.readInt()));
        // Blobs carry no key of their own: the first belongs to the first key of TableCache.Blobs,
        // and so on.
        foreach (var (key, blob) in TableCache.Blobs.Zip(blobs)) Rms.saveRMS(key, blob);
        Rms.DeleteStorage(TableCache.OldData);
        GameScr.vcData = version;
        tableArrived(TableCache.DataVersion, version, TableCache.Blobs, out LoginScr.isUpdateData);
    }

    static void tableArrived(string versionKey, int version, string[] records, out bool isAwaited)
    {
        Checksums.save(versionKey, records);
        Rms.saveRMSInt(versionKey, version);
        // The out parameter is the LoginScr flag itself, so it must be lowered before
        // finishSyncIfComplete reads it.
        isAwaited = false;
        finishSyncIfComplete();
    }

    static void finishSyncIfComplete()
    {
        bool awaited = LoginScr.isUpdateData || LoginScr.isUpdateMap || LoginScr.isUpdateSkill || LoginScr.isUpdateItem;
        bool agree = (GameScr.vsData, GameScr.vsMap, GameScr.vsSkill, GameScr.vsItem)
            == (GameScr.vcData, GameScr.vcMap, GameScr.vcSkill, GameScr.vcItem);
        if (!LoginScr.isUpdateAll || awaited || !agree) return;

        // Lowered so that a table arriving later does not report the client ready a second time.
        LoginScr.isUpdateAll = false;
        if (!GameScr.isLoadAllData)
        {
            GameScr.readDart();
            GameScr.readEfect();
            GameScr.readArrow();
            // Sizes its list by Skills.skills, so the skill table has to be read by now.
            GameScr.readSkill();
        }
        Service.gI().clientOk();
        if (GameCanvas.currentScreen is LoginScr) Service.gI().finishUpdate();
    }
}

namespace Zel.Client.Device;

/// <summary>Animation sheets that the server supplies by name, cached in memory and in the record store.</summary>
public static class ImgByName
{
    const int LookupsBetweenRequests = 200;

    public static readonly MyHashTable<string, MainImage> hashImagePath = new();

    static long nowSeconds => GameCanvas.timeNow / 1000;

    /// <summary>The entry of that name. While it has no picture, the server is asked for one now and then.</summary>
    public static MainImage getImagePath(string nameImg, MyHashTable<string, MainImage> hash)
    {
        if (hash.get(nameImg) is not { } entry) hash.put(nameImg, entry = getFromRms(nameImg) ?? new MainImage());
        entry.count = nowSeconds;
        if (entry.img == null && --entry.timeImageNull <= 0)
        {
            entry.timeImageNull = LookupsBetweenRequests;
            Service.gI().getImgByName(nameImg);
        }
        return entry;
    }

    public static void SetImage(string name, Image? img, int nFrame) => hashImagePath.put(name, new MainImage(img, nFrame));

    /// <summary>The record holds the frame count in one byte, then the picture's file.</summary>
    public static void saveRMS(string nameImg, int nFrame, byte[] data)
    {
        // A name that is no plain file name is the server's to choose; that picture then lives in memory only.
        if (!Rms.isValidKey(recordKey(nameImg)) || !Rms.isValidKey(recordKey(nameImg) + Checksums.Suffix)) return;
        try
        {
            Rms.saveRMS(recordKey(nameImg), [(byte)nFrame, .. data]);
            Checksums.save(recordKey(nameImg), [recordKey(nameImg)]);
        }
        catch (Exception e)
        {
            Guard.report("save a named picture", e);
        }
    }

    static MainImage? getFromRms(string nameImg) =>
        Rms.loadRMS(recordKey(nameImg)) is [var frames, ..] record && Checksums.hold(recordKey(nameImg))
            ? new MainImage(Image.createImage(record, 1, record.Length - 1), (sbyte)frames)
            : null;

    static string recordKey(string nameImg) => $"{mGraphics.zoomLevel}ImgByName_{nameImg}";

    /// <summary>Drops the entries unused for more than so many minutes, or with <paramref name="isTrue"/> all of them.</summary>
    public static void checkDelHash(MyHashTable<string, MainImage> hash, int minute, bool isTrue)
    {
        foreach (var (name, entry) in hash)
        {
            if (isTrue || nowSeconds - entry.count > minute * 60L) hash.remove(name);
        }
    }
}

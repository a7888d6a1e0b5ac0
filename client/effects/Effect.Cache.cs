namespace Zel.Client.Effects;

// The files that frame effects play. A running effect holds on to its own, so trimming never takes it away.
public sealed partial class Effect
{
    const int CacheSize = 10, TrimmedAtOnce = 5, PointFilesKept = 21;

    const int SpectatorsFile = 106;

    public static readonly CappedVector<EffectData> vEffData = [];

    /// <summary>The files loaded for point effects, oldest first.</summary>
    static readonly Queue<int> lastEff = [];

    /// <summary>Files asked of the server. The reply must find them even when the cache has dropped them since.</summary>
    static readonly CappedVector<EffectData> awaited = [];

    /// <summary>The cached or awaited file with that id.</summary>
    public static EffectData? getEffDataById(int id) => find(vEffData, id) ?? find(awaited, id);

    static EffectData? find(MyVector<EffectData> files, int id)
    {
        foreach (EffectData file in files)
        {
            if (file.ID == id) return file;
        }
        return null;
    }

    static EffectData fileOf(int effId, bool forPoint)
    {
        int id = isSpectator(effId) ? SpectatorsFile : effId;
        if (find(vEffData, id) is { } cached) return cached;

        EffectData file = load(id);
        addEffData(file);
        if (forPoint) rememberPointFile(id);
        return file;
    }

    static EffectData load(int id)
    {
        awaited.removeWhere(file => file.img != null);
        EffectData file = find(awaited, id) ?? new EffectData { ID = id };
        if (file.readData($"/x{mGraphics.zoomLevel}/effectdata/{id}/data"))
        {
            file.img = GameCanvas.loadImage($"/effectdata/{id}/img.png");
            return file;
        }

        if (!awaited.contains(file)) awaited.addElement(file);
        Service.gI().getEffData(id);
        return file;
    }

    static void addEffData(EffectData file)
    {
        vEffData.addElement(file);
        if (TileMap.mapID == MapIds.SpectatorArena || vEffData.size() <= CacheSize) return;
        for (int i = 0; i < TrimmedAtOnce; i++) vEffData.removeElementAt(0);
    }

    static void rememberPointFile(int id)
    {
        if (lastEff.Count == PointFilesKept && find(vEffData, lastEff.Dequeue()) is { } oldest) vEffData.removeElement(oldest);
        lastEff.Enqueue(id);
    }
}

namespace Zel.Client.World;

// The tables that come from the server, and the readers of the stored blobs.
public partial class GameScr
{
    /// <summary>In a skill paint, this id stands for the last place of the list.</summary>
    const int LastSkillPaintId = 1111;

    /// <summary>The versions that the server announced.</summary>
    public static int vsData, vsMap, vsSkill, vsItem;

    /// <summary>The versions that the client holds.</summary>
    public static int vcData, vcMap, vcSkill, vcItem;

    /// <summary>The tables are in memory already, from an earlier login of this run.</summary>
    public static bool isLoadAllData;

    public static int typeActive;
    public static long[] exps = [];
    public static NClass[] nClasss = [];

    // The world screen is made anew after each logout, and these must outlive it.
    public static SkillOptionTemplate[] sOptionTemplates = [];
    public static ItemOptionTemplate[] iOptionTemplates = [];

    public static Part[] parts = [];
    public static EffectCharPaint[] efs = [];
    public static Arrowpaint[] arrs = [];
    public static DartInfo[] darts = [];

    /// <summary>By skill id; a skill need not have one.</summary>
    public static SkillPaint?[] sks = [];

    static void loadTableVersions()
    {
        vcData = TableCache.version(TableCache.DataVersion);
        vcMap = TableCache.version(TableCache.MapVersion);
        vcSkill = TableCache.version(TableCache.SkillVersion);
        vcItem = TableCache.version(TableCache.ItemVersion);
    }

    /// <summary>Loads what it takes to draw a character.</summary>
    public void initSelectChar()
    {
        readPart();
        SmallImage.init();
    }

    public static void readPart() => parts = readBlob(TableCache.Parts, Part.read);

    public static void readEfect() => efs = readBlob(TableCache.Effects, EffectCharPaint.read);

    public static void readArrow() => arrs = readBlob(TableCache.Arrows, Arrowpaint.read);

    public static void readDart() => darts = readBlob(TableCache.Darts, DartInfo.read);

    public static void readSkill()
    {
        SkillPaint[] paints = readBlob(TableCache.SkillPaints, SkillPaint.read);
        var byId = new SkillPaint?[Skills.skills.size()];
        foreach (SkillPaint paint in paints)
        {
            if (paint.id == LastSkillPaintId) paint.id = paints.Length - 1;
            if (paint.id >= byId.Length) Array.Resize(ref byId, paint.id + 1);
            if (paint.id >= 0) byId[paint.id] = paint;
        }
        sks = byId;
    }

    /// <summary>The entries of a stored blob, up to the first that cannot be read.</summary>
    static T[] readBlob<T>(string key, Func<myReader, T> readEntry)
    {
        List<T> entries = [];
        try
        {
            var d = new DataInputStream(Rms.loadRMS(key) ?? []);
            for (int left = d.readShort(); left > 0; left--) entries.Add(readEntry(d));
        }
        catch (Exception e)
        {
            Guard.report($"reading {key}", e);
        }
        return [.. entries];
    }
}

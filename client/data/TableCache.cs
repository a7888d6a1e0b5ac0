using System.IO;

namespace Zel.Client.Data;

/// <summary>The records that keep the server's tables between runs.</summary>
public static class TableCache
{
    public const string DataVersion = "ZLdataVersion", MapVersion = "ZLmapVersion";
    public const string SkillVersion = "ZLskillVersion", ItemVersion = "ZLitemVersion";

    /// <summary>
    /// Tables, byte for byte as they were received; each starts with its version. Item keys end in the table's type.
    /// </summary>
    public const string MapTable = "ZLmap", SkillTable = "ZLskill", ItemTable = "ZLitem";

    public const string Darts = "ZL_dart", Arrows = "ZL_arrow", Effects = "ZL_effect";
    public const string Images = "ZL_image", Parts = "ZL_part", SkillPaints = "ZL_skill";

    /// <summary>Where earlier clients kept all the blobs in one.</summary>
    public const string OldData = "ZLdata";

    /// <summary>The blobs, in the order in which the server sends them.</summary>
    public static readonly string[] Blobs = [Darts, Arrows, Effects, Images, Parts, SkillPaints];

    /// <summary>The stored version; 0 when there is none.</summary>
    public static int version(string key) => Rms.loadRMS(key) is [var first, ..] ? (sbyte)first : 0;

    /// <summary>Runs a reader over a record. False when the record is absent or damaged.</summary>
    public static bool tryRead(string key, Action<myReader> read)
    {
        if (Rms.loadRMS(key) is not { } record) return false;
        try
        {
            read(new myReader(record));
            return true;
        }
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException)
        {
            Cout.println($"The record {key} is damaged: {e.Message}");
            return false;
        }
    }

    /// <summary>As <see cref="tryRead"/>, and false too when the table is not of the version wanted.</summary>
    public static bool tryReadTable(string key, int version, Action<myReader> read) => tryRead(key, d =>
    {
        if (d.readByte() != version) throw new InvalidDataException("It holds another version.");
        d.reset();
        read(d);
    });

    public static bool holdsAllBlobs() =>
        holdsList(Darts, DartInfo.read) && holdsList(Arrows, Arrowpaint.read) && holdsList(Effects, EffectCharPaint.read)
        && holdsList(Parts, Part.read) && holdsList(SkillPaints, SkillPaint.read)
        && tryRead(Images, d => d.checkCount(d.readShort(), minBytesEach: 9));

    static bool holdsList<T>(string key, Func<myReader, T> readEntry) => tryRead(key, d => d.readArray(d.readShort(), readEntry));
}

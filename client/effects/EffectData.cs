using System.IO;

namespace Zel.Client.Effects;

/// <summary>One frame of an animation: atlas rectangles and where each is drawn.</summary>
public sealed class Frame(int parts)
{
    public readonly int[] dx = new int[parts];
    public readonly int[] dy = new int[parts];
    public readonly int[] idImg = new int[parts];
}

/// <summary>An animation file in memory: an atlas, its rectangles, the frames made of them and the order of the frames.</summary>
public sealed class EffectData
{
    /// <summary>From this id on, the sequence is cut into one run for each state of a character.</summary>
    const int FirstIdWithRuns = 201;

    /// <summary>A negative value in the sequence closes a run; this one files it under state 0.</summary>
    const int FirstRunMarker = -500;

    const int DefaultRun = 2;

    static readonly int[] firstFrameOnly = [0];

    public Image? img;
    ImageInfo[] imgInfo = [];
    public Frame[] frame = [];
    public int[] arrFrame = [];
    readonly int[]?[] anim_data = new int[]?[16];
    public int ID;
    public int typeData;

    /// <summary>The size of the first frame.</summary>
    public int width, height;

    public int[] get() => arrFrame;

    /// <summary>The run for a character's state.</summary>
    public int[] get(int index) => anim_data[index >= 0 && index < anim_data.Length ? index : 0] ?? firstFrameOnly;

    ImageInfo? getImageInfo(int id)
    {
        foreach (ImageInfo info in imgInfo)
        {
            if (info.ID == id) return info;
        }
        return null;
    }

    /// <summary>Reads a packaged file; false when there is none.</summary>
    public bool readData(string path) => readPackaged(path, withRuns: ID >= FirstIdWithRuns);

    /// <summary>Reads a packaged file whose sequence is plain whatever its id; false when there is none.</summary>
    public bool readData2(string path) => readPackaged(path, withRuns: false);

    public void readData(byte[]? data) => read(data, wideOrigins: false, withRuns: ID >= FirstIdWithRuns);

    /// <summary>Any <paramref name="typeread"/> but 1 has 16-bit rectangle origins, for atlases beyond 256 pixels.</summary>
    public void readDataNewBoss(byte[]? data, int typeread) => read(data, wideOrigins: typeread != 1, withRuns: false);

    bool readPackaged(string path, bool withRuns)
    {
        byte[]? data = Hosting.Platform.Resources.Read(Main.res + path);
        read(data, wideOrigins: false, withRuns);
        return data != null;
    }

    // A file that breaks off keeps what was read in full before the break.
    void read(byte[]? data, bool wideOrigins, bool withRuns)
    {
        if (data == null) return;
        myReader reader = new(data);
        bool whole = false;
        try
        {
            readEntries(reader, reader.readByte(), ref imgInfo, () => readRectangle(reader, wideOrigins));
            readEntries(reader, reader.readShort(), ref frame, () => readFrame(reader));
            readEntries(reader, reader.readShort(), ref arrFrame, reader.readShort);
            whole = true;
        }
        catch (Exception e)
        {
            Guard.report("read effect data", e);
        }
        measure();
        if (withRuns) splitRuns(whole);
    }

    /// <summary>Reads <paramref name="count"/> entries into <paramref name="entries"/>; when the bytes run out first, those
    /// read in full are left there.</summary>
    static void readEntries<T>(myReader reader, int count, ref T[] entries, Func<T> readEntry)
    {
        if (count < 0) throw new InvalidDataException($"A count of {count}.");
        var read = new List<T>(Math.Min(count, reader.available()));
        try
        {
            while (read.Count < count) read.Add(readEntry());
        }
        finally
        {
            entries = [.. read];
        }
    }

    static ImageInfo readRectangle(myReader reader, bool wideOrigins) => new()
    {
        ID = reader.readByte(),
        x0 = wideOrigins ? reader.readShort() : reader.readUnsignedByte(),
        y0 = wideOrigins ? reader.readShort() : reader.readUnsignedByte(),
        w = reader.readUnsignedByte(),
        h = reader.readUnsignedByte(),
    };

    static Frame readFrame(myReader reader)
    {
        Frame parts = new(reader.checkCount(reader.readByte()));
        for (int part = 0; part < parts.idImg.Length; part++)
        {
            parts.dx[part] = reader.readShort();
            parts.dy[part] = reader.readShort();
            parts.idImg[part] = reader.readByte();
        }
        return parts;
    }

    void measure()
    {
        if (frame.at(0) is not { } first) return;
        int minX = 0, minY = 0, maxX = 0, maxY = 0;
        for (int part = 0; part < first.idImg.Length; part++)
        {
            if (imgInfo.at(first.idImg[part]) is not { } info) continue;
            minX = Math.Min(minX, first.dx[part]);
            minY = Math.Min(minY, first.dy[part]);
            maxX = Math.Max(maxX, first.dx[part] + info.w);
            maxY = Math.Max(maxY, first.dy[part] + info.h);
        }
        (width, height) = (maxX - minX, maxY - minY);
    }

    /// <param name="whole">Only a sequence read to its end lends its default run to the states that have none.</param>
    void splitRuns(bool whole)
    {
        int start = 0;
        for (int i = 0; i < arrFrame.Length; i++)
        {
            if (arrFrame[i] >= 0) continue;
            int state = Math.Abs(arrFrame[i] - FirstRunMarker);
            if (state < anim_data.Length) anim_data[state] = arrFrame[start..i];
            start = i + 1;
        }

        if (!whole) return;
        if (!arrFrame.Any(value => value >= 0))
        {
            anim_data[0] = [];
            return;
        }
        for (int state = 0; state < anim_data.Length; state++) anim_data[state] ??= anim_data[DefaultRun];
    }

    /// <param name="trans">-1 as stored and never lifted, 0 as stored, 1 mirrored, 2 turned on its side.</param>
    /// <param name="layer">Layers 1 to 3 are lifted with the world.</param>
    public void paintFrame(mGraphics g, int f, int x, int y, int trans, int layer)
    {
        if (frame.at(f) is not { } parts || trans is < -1 or > 2) return;
        if (trans != -1 && layer is >= 1 and <= 3) y -= GameCanvas.transY;
        (int side, int transform, int anchor) = trans switch
        {
            1 => (-1, mGraphics.TRANS_MIRROR, StaticObj.TOP_RIGHT),
            2 => (-1, mGraphics.TRANS_MIRROR_ROT90, StaticObj.VCENTER_HCENTER),
            _ => (1, mGraphics.TRANS_NONE, 0),
        };
        for (int part = 0; part < parts.idImg.Length; part++)
        {
            if (getImageInfo(parts.idImg[part]) is not { } info) continue;
            g.drawRegion(img, info.x0, info.y0, info.w, info.h, transform, x + side * parts.dx[part], y + parts.dy[part], anchor);
        }
    }
}

namespace Zel.Client.Device;

/// <summary>Draws icons by id: from an atlas, from a packaged picture of their own, or from one that the server sends.</summary>
public static class SmallImage
{
    const int AtlasCount = 5, MaxAtlasCoordinate = 255;
    const int TrimPeriod = 1000, TrimThreshold = 200;

    /// <summary>By id: {atlas, x, y, w, h}.</summary>
    static int[][]? smallImg;

    /// <summary>The icons that are pictures of their own, by id. Its length is the icon count that the server announced.</summary>
    public static Small?[] imgNew = [];

    /// <summary>Downloads that outlive <see cref="imgNew"/>.</summary>
    static readonly Dictionary<int, Image> imageRaw = [];

    static Image?[]? imgbig;

    public static void init() => readImage();

    static void readImage()
    {
        if (Rms.loadRMS("ZL_image") is not { } record) return;
        try
        {
            var reader = new myReader(record);
            smallImg = new int[reader.readShort()][];
            Array.Fill(smallImg, new int[5]);
            for (int id = 0; id < smallImg.Length; id++) smallImg[id] = [reader.readUnsignedByte(), .. reader.readShorts(4)];
        }
        catch (Exception e)
        {
            Guard.report("icon index", e);
        }
    }

    public static void loadBigRMS() =>
        imgbig ??= [.. Enumerable.Range(0, AtlasCount).Select(atlas => GameCanvas.loadImageRMS($"/img/Big{atlas}.png"))];

    /// <summary>Takes the number of icons that the server has, and drops those loaded so far.</summary>
    public static void setIconCount(int maxSmall) => imgNew = new Small?[maxSmall];

    /// <summary>Loads an icon or asks the server for it, unless that was done before.</summary>
    public static void createImage(int id)
    {
        if (!isKnown(id) || imgNew[id] != null) return;
        Image? img = GameCanvas.loadImage($"/SmallImage/Small{id}.png") ?? imageRaw.GetValueOrDefault(id);
        imgNew[id] = new Small(img);
        if (img == null) Service.gI().requestIcon(id);
    }

    /// <summary>Takes an icon that the server sent.</summary>
    public static void receive(int id, Image? img)
    {
        if (img == null || !isKnown(id)) return;
        imgNew[id] = new Small(img);
        if (mGraphics.zoomLevel > 1) imageRaw[id] = img;
    }

    public static void drawSmallImage(mGraphics g, int id, int x, int y, int transform, int anchor)
    {
        if (isWaitingForIndex) return;
        if (atlasEntry(id) is { } entry)
            g.drawRegion(imgbig.at(entry[0]), entry[1], entry[2], entry[3], entry[4], transform, x, y, anchor);
        else if (imageOf(id) is { } img)
            g.drawRegion(img, 0, 0, img.getWidth(), img.getHeight(), transform, x, y, anchor);
    }

    /// <summary>
    /// Draws frame f of an icon that is a vertical strip. Frames lie one width apart, whatever their height. Where the plain
    /// form would draw nothing, this one draws the icon's own picture.
    /// </summary>
    public static void drawSmallImage(mGraphics g, int id, int f, int x, int y, int w, int h, int transform, int anchor)
    {
        if (atlasEntry(id) is { } entry && imgbig.at(entry[0]) is { } atlas)
            g.drawRegion(atlas, entry[1], entry[2] + f * w, w, h, transform, x, y, anchor);
        else if (imageOf(id) is { } img)
            g.drawRegion(img, 0, f * w, w, h, transform, x, y, anchor);
    }

    public static void update()
    {
        if (GameCanvas.gameTick % TrimPeriod != 0 || !GameCanvas.lowGraphic) return;
        if (imgNew.Count(icon => icon != null) > TrimThreshold) Array.Clear(imgNew);
    }

    /// <summary>Without the index the world would ask the server for every icon that the atlases already hold.</summary>
    static bool isWaitingForIndex => imgbig != null && smallImg == null && GameCanvas.currentScreen is GameScr;

    static bool isKnown(int id) => id >= 0 && id < imgNew.Length;

    static int[]? atlasEntry(int id) =>
        imgbig != null && smallImg.at(id) is [_, <= MaxAtlasCoordinate, <= MaxAtlasCoordinate, <= MaxAtlasCoordinate,
            <= MaxAtlasCoordinate] entry
            ? entry
            : null;

    /// <summary>An icon that is a picture of its own, loaded or asked for on first use; null until it is there.</summary>
    static Image? imageOf(int id)
    {
        createImage(id);
        return imgNew.at(id)?.img;
    }
}

/// <summary>An icon that is a picture of its own. It has none while the server's answer is awaited.</summary>
public sealed record Small(Image? img);

namespace Zel.Client.World;

/// <summary>The pictures of the background items, plain and tinted, kept for as long as a map uses them.</summary>
public partial class BgItem
{
    /// <summary>Anything narrower is the placeholder of a picture that the server has yet to send.</summary>
    const int NarrowestPicture = 5;

    /// <summary>The plain pictures by image id.</summary>
    public static readonly MyHashTable<int, Image> imgNew = new();

    /// <summary>By image id, the length modulo 127 that a stored picture must have; null until the server has said.</summary>
    public static int[]? newSmallVersion;

    /// <summary>The image ids that the current map uses.</summary>
    public static readonly HashSet<int> vKeysNew = [];

    static readonly HashSet<int> vKeysLast = [];
    static readonly MyHashTable<(int IdImage, int Layer), Image> imgBlend = new();

    /// <summary>The record in which a picture from the server is kept.</summary>
    public static string recordOf(int idImage) => $"{mGraphics.zoomLevel}bgItem{idImage}";

    static void usePicture(int idImage)
    {
        vKeysNew.Add(idImage);
        if (idImage == NoImage || imgNew.containsKey(idImage)) return;
        Image? picture = storedPicture(idImage) ?? GameCanvas.loadImage($"/mapBackGround/{idImage}.png");
        if (picture == null) Service.gI().getBgTemplate(idImage);
        imgNew.put(idImage, picture ?? Image.createImage(1, 1));
        vKeysLast.Add(idImage);
    }

    static Image? storedPicture(int idImage)
    {
        if (mGraphics.zoomLevel == 1 || Rms.loadRMS(recordOf(idImage)) is not { } png) return null;
        bool isCurrent = newSmallVersion == null || png.Length % 127 == newSmallVersion.at(idImage);
        return isCurrent ? Image.createImage(png) : null;
    }

    /// <summary>Forgets the pictures that only earlier maps used.</summary>
    public static void dropUnusedPictures()
    {
        foreach (int idImage in vKeysLast.Except(vKeysNew))
        {
            imgNew.remove(idImage);
            imgBlend.remove((idImage, FarLayer));
            imgBlend.remove((idImage, NearLayer));
        }
        vKeysLast.IntersectWith(vKeysNew);
    }

    bool isNotBlend() =>
        mGraphics.zoomLevel == 1
        || TileMap.isInAirMap()
        || idImage is (>= 79 and <= 92) or 95 or (>= 99 and <= 115) or (>= 117 and <= 127) or (>= 132 and <= 134)
            or (>= 139 and <= 147) or 171 or 218 or 229;

    bool isTinted() => layer is not (GroundLayer or FrontLayer) && !isNotBlend();

    /// <summary>Makes sure that the tinted picture for this item's layer exists, once the plain one does.</summary>
    public void changeColor()
    {
        if (!isTinted() || imgBlend.containsKey((idImage, layer))) return;
        if (imgNew.get(idImage) is not { } plain || plain.getWidth() < NarrowestPicture) return;
        imgBlend.put((idImage, layer), BgItemMn.storedBlend(layer, idImage) ?? BgItemMn.blendImage(plain, layer, idImage));
    }
}

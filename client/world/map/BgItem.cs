namespace Zel.Client.World;

/// <summary>A prop placed over the tile grid, such as a tree, a house or a distant island; or the template of one.</summary>
public partial class BgItem
{
    /// <summary>Behind the tiles, behind the actors, before the actors, before everything.</summary>
    public const int FarLayer = 1, GroundLayer = 2, NearLayer = 3, FrontLayer = 4;

    const int NoImage = -1, BasinImage = 11, UnusedImage = 96, GrelmEggImage = 279;

    public int id, idImage, layer;

    /// <summary>The position in the map, and the template's offset from it.</summary>
    public int x, y, dx, dy;

    /// <summary>Plain or mirrored.</summary>
    public int trans;

    /// <summary>An item of the template at a cell, its picture loaded or asked for; null when there is no such template.</summary>
    public static BgItem? place(int templateId, int tileX, int tileY)
    {
        if (TileMap.getBIById(templateId) is not { } template) return null;
        var item = (BgItem)template.MemberwiseClone();
        item.x = tileX * TileMap.size;
        item.y = tileY * TileMap.size;
        usePicture(item.idImage);
        item.changeColor();
        return item;
    }

    /// <summary>A small, distant piece that hardly moves with the camera.</summary>
    bool isMiniBg() => idImage is (>= 79 and <= 81) or 85 or 86 or (>= 90 and <= 92) or (>= 99 and <= 108);

    bool hasMirrorTwin() =>
        TileMap.isDoubleMap()
        && idImage is >= 138 and not (156 or 157 or 159 or 165 or (>= 167 and <= 170) or 238 or (>= 241 and <= 265));

    public void paint(mGraphics g)
    {
        if (ModFunc.GiamDungLuong || Char.isLoadingMap || idImage is NoImage or UnusedImage) return;
        if (idImage == GrelmEggImage && GameScr.gI().tGrelmEff > 109) return;
        if ((isTinted() ? imgBlend.get((idImage, layer)) : imgNew.get(idImage)) is not { } image) return;

        (int transX, int transY) = parallax();
        int px = x + dx + transX, py = y + dy + transY;
        if (paintInView(g, image, trans == mGraphics.TRANS_MIRROR, px, py) && idImage == BasinImage) paintBasinWater(g, px, py);
        if (hasMirrorTwin()) paintInView(g, image, isMirrored: true, TileMap.pxw - px - image.getWidth(), py);
    }

    (int X, int Y) parallax()
    {
        if (layer == FrontLayer) return (-GameScr.cmx / 2 + 100, 0);
        if (layer < FrontLayer && isMiniBg()) return (50 - (GameScr.cmx >> 4), (GameScr.cmy >> 5) - 15);
        if (layer == NearLayer && idImage is 28 or (>= 67 and <= 70)) return (-GameScr.cmx / 3 + 200, 0);
        return (0, 0);
    }

    static bool paintInView(mGraphics g, Image image, bool isMirrored, int px, int py)
    {
        bool isInView = px + image.getWidth() >= GameScr.cmx && px <= GameScr.cmx + GameCanvas.w
            && py + image.getHeight() >= GameScr.cmy && py <= GameScr.cmy + GameCanvas.h;
        if (isInView) g.drawWhole(image, isMirrored, px, py, StaticObj.TOP_LEFT);
        return isInView;
    }

    static void paintBasinWater(mGraphics g, int px, int py)
    {
        if (TileMap.mapID == MapIds.DryBasins) return;
        int top = py + TileMap.size;
        g.setClip(px, top, 2 * TileMap.size, 14);
        TileMap.paintFrame(g, TileMap.imgWaterflow, TileMap.waterFrameY, px, top);
        TileMap.paintFrame(g, TileMap.imgWaterflow, TileMap.waterFrameY, px + TileMap.size, top);
        g.clipToView();
    }
}

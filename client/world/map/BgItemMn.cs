namespace Zel.Client.World;

/// <summary>Tints far and near background items to suit the tile set. A tint is computed once and kept in the record store.</summary>
public static class BgItemMn
{
    const int FirstDarkTileSet = 13;
    const int TwiceTintedTileSet = 11;

    /// <summary>From tile set 1 on: the colour and its far and near strength. Later sets use the last row.</summary>
    static readonly (int Color, float Far, float Near)[] tints =
    [
        (0x0C5414, 0.3f, 0), (0x0B480B, 0.35f, 0), (0x3CB2F7, 0.1f, 0), (0xE8F0C8, 0.2f, 0.1f),
        (0x144C02, 0.3f, 0.1f), (0x31E8F7, 0.35f, 0.15f), (0x066A1E, 0.3f, 0.15f), (0, 0, 0),
        (0x6C4100, 0.3f, 0.15f), (0xB8D6DB, 0.3f, 0.15f), (0xE3F0C8, 0.3f, 0), (0x000000, 0.3f, 0.15f),
    ];

    static string recordOf(int layer, int idImage) => $"x{mGraphics.zoomLevel}blend{idImage}layer{layer}";

    public static Image? storedBlend(int layer, int idImage) =>
        Rms.loadRMS(recordOf(layer, idImage)) is { } png ? Image.createImage(png) : null;

    public static Image blendImage(Image img, int layer, int idImage)
    {
        (int color, float far, float near) = tints.at(Math.Min(TileMap.tileID, tints.Length) - 1);
        float strength = layer switch
        {
            BgItem.FarLayer => far,
            BgItem.GroundLayer when TileMap.tileID >= FirstDarkTileSet => far,
            BgItem.NearLayer => near,
            _ => 0,
        };
        if (strength > 0) img = mGraphics.blend(img, strength, color)!;
        if (layer == BgItem.FarLayer && TileMap.tileID == TwiceTintedTileSet) img = mGraphics.blend(img, 0.2f, color)!;
        Rms.saveRMS(recordOf(layer, idImage), getByteArray(img));
        return img;
    }

    /// <summary>Takes a picture that has come from the server, and tints it for the items that were waiting for it.</summary>
    public static void blendcurrBg(int id, Image img)
    {
        BgItem.imgNew.put(id, img);
        foreach (BgItem item in TileMap.vCurrItem.Concat(MapTemplate.vCurrItem.SelectMany(items => items)))
            if (item.idImage == id) item.changeColor();
    }

    static byte[] getByteArray(Image img) => img.texture.Read().ToPng();
}

namespace Zel.Client.App;

/// <summary>Loads the landscape behind the map: its layers, their heights, and its suns.</summary>
public partial class GameCanvas
{
    const int MaxLayers = 5;
    const int NoLandscape = -1;
    const int PatchworkVariant = 100;

    /// <summary>The landscapes on which it rains about every other time.</summary>
    static readonly int[] bgRain = [1, 4, 11];

    static readonly string[] patchworkLayers = ["/bg/b100.png", "/bg/b100.png", "/bg/b82-1.png", "/bg/b93.png"];

    public static int typeBg = NoLandscape;

    /// <summary>How far the actors' feet sink into the ground tiles of this landscape.</summary>
    public static int transY;

    /// <summary>Lightning flashes now and then.</summary>
    public static bool isBoltEff;

    /// <summary>The layers' pictures, nearest first.</summary>
    public static Image?[] imgBG = [];

    /// <summary>The colours of the top and bottom edge of each layer, which fill the screen above and below it.</summary>
    public static int[] colorTop = StaticObj.SKYCOLOR, colorBotton = StaticObj.SKYCOLOR;

    /// <summary>The screen row of the top of each layer, before the camera shifts it.</summary>
    static readonly int[] yb = new int[MaxLayers];

    /// <summary>How far each layer has drifted by itself.</summary>
    static readonly int[] moveX = new int[MaxLayers];

    static int[] bgW = [], bgH = [];
    static int skyColor;
    static Landscape landscape = Landscape.Of(NoLandscape);

    /// <summary>False until a whole landscape has been loaded; the plain backdrop <see cref="tam"/> is shown instead.</summary>
    static bool paintBG;

    static bool isLoadBGok;
    static Image? tam, imgCaycot;

    public static void loadBG(int typeBG)
    {
        isLoadBGok = true;
        BackgroudEffect.yfog = TileMap.pxh - (typeBg == Landscape.CloudSea ? 100 : 160);
        BackgroudEffect.clearImage();
        randomRaintEff(typeBG);
        if (typeBG == NoLandscape || (TileMap.lastBgID == typeBG && TileMap.lastType == TileMap.bgType)) return;

        chooseLandscape(typeBG);
        if (lowGraphic)
        {
            tam = loadScenery("/bg/b63.png");
            return;
        }
        loadLayers();
        getYBackground(typeBG);
        loadSuns();
        TileMap.imgWaterflow = loadScenery(landscape.Water);
        paintBG = true;
    }

    static void randomRaintEff(int typeBG)
    {
        if (bgRain.Contains(typeBG) && Res.random(0, 2) == 0) BackgroudEffect.addEffect(BackgroudEffect.Rainfall);
    }

    static void chooseLandscape(int type)
    {
        typeBg = TileMap.lastBgID = type;
        TileMap.lastType = TileMap.bgType;
        landscape = Landscape.Of(type);
        transY = type == Landscape.OpenCountry && TileMap.bgType == 2 ? 8 : landscape.FootOffset;
        isBoltEff = false;
        Array.Clear(moveX);
        imgBG = [];
        imgCaycot = type == Landscape.OpenCountry ? loadScenery("/bg/caycot.png") : null;
        if (landscape.Weather is { } weather) BackgroudEffect.addEffect(weather);
        skyColor = type < StaticObj.SKYCOLOR.Length
            ? StaticObj.SKYCOLOR.at(type)
            : edgeColor(loadScenery(variantPath($"b{type}3")), isTop: true);
        colorTop = colorBotton = StaticObj.SKYCOLOR;
    }

    static string variantPath(string name) => TileMap.bgType == 0 ? $"/bg/{name}.png" : $"/bg/{name}-{TileMap.bgType}.png";

    static void loadLayers()
    {
        Image?[] own = [.. Enumerable.Range(0, landscape.nBg).Select(loadLayer)];
        colorTop = [.. own.Select(layer => edgeColor(layer, isTop: true))];
        colorBotton = [.. own.Select(layer => edgeColor(layer, isTop: false))];
        imgBG = [.. own.Select(layer => layer ?? loadScenery($"/bg/b{typeBg}0.png"))];
        bgW = [.. imgBG.Select(layer => layer?.getWidth() ?? 0)];
        bgH = [.. imgBG.Select(layer => layer?.getHeight() ?? 0)];
    }

    static Image? loadLayer(int index)
    {
        if (TileMap.bgType != PatchworkVariant) return loadScenery(variantPath($"b{typeBg}{index}"));
        return patchworkLayers.at(index) is { } path ? loadScenery(path) : null;
    }

    static int edgeColor(Image? layer, bool isTop) => layer?.getRGB(layer.w / 2, isTop ? 0 : layer.h - 1) ?? 0;

    static void getYBackground(int typeBg)
    {
        int ground = GameScr.gH23;
        int[] rows = typeBg switch
        {
            Landscape.OpenCountry => stackLayers(70, 20, 30, 50),
            Landscape.Forest => stackLayers(120, 40),
            Landscape.Coast or Landscape.SecondCoast => stackLayers(150, -60, -40, -10, 0),
            Landscape.HighSky => [ground - bgH[0] + 10, ground - bgH[0] + 90, ground - bgH[0] - bgH[2] + 80],
            Landscape.Swamp => stackLayers(130, 0, -20),
            Landscape.Terraces => stackLayers(40, 10, 15, 50),
            Landscape.Lagoon => stackLayers(100, -30, 10, 15, 15),
            Landscape.Valley => stackLayers(20, 15, 20),
            Landscape.Desert => stackLayers(bgH[0] + (TileMap.mapID == MapIds.HighArena ? -53 : 47), -10, 40, 10),
            Landscape.Ruins => stackLayers(100, 22, 50, 0),
            Landscape.DuskSky => stackLayers(-45, -10),
            Landscape.Night => stackLayers(60, 5, -15),
            Landscape.CloudSea => [ground + 40, ground, ground - 40],
            Landscape.WhiteVoid => [ground - 80, ground - 80],
            Landscape.Underworld => [ground - 20, ground - 100],
            _ => stackLayers(75, 50, 50, 90),
        };
        rows.CopyTo(yb, 0);

        // These layers hang at a fixed distance above another's top, whatever their own height.
        if (typeBg == Landscape.Forest) (yb[2], yb[3]) = (yb[1] - 90, yb[1] - 115);
        if (typeBg == Landscape.Swamp) yb[3] = yb[2] - 60;
        if (typeBg == Landscape.Valley) yb[3] = yb[2] - 30;
    }

    /// <summary>Stands each layer on the top of the one before it, the first on the player's row, sunk by its overlap.</summary>
    static int[] stackLayers(params int[] overlaps)
    {
        int top = GameScr.gH23;
        return [.. overlaps.Select((overlap, layer) => top += overlap - bgH[layer])];
    }
}

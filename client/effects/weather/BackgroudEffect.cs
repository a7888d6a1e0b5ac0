namespace Zel.Client.Effects;

/// <summary>One kind of weather on the map. Each paints in whichever of the world's layers it lives in.</summary>
public partial class BackgroudEffect(int typeEff)
{
    public const int RAIN = 0, LEAVES_1 = 1, LEAVES_2 = 2, LIGHTNING = 3, STARS = 4, LEAVES_3 = 5, LEAVES_4 = 6, LEAVES_5 = 7;
    public const int SHIP = 8, DOTS = 9, WATER = 10, SNOW = 11, DRIZZLE = 12, CLOUDS = 13, FOG = 14, SERVER_LEAVES = 15;

    public static readonly MyVector<BackgroudEffect> vBgEffect = [];

    /// <summary>A small image that the server wants drawn on the water; 0 for none.</summary>
    public static int id_water1;

    public readonly int typeEff = typeEff;

    public static void addEffect(int id)
    {
        if (!GameCanvas.lowGraphic) add(create(id));
    }

    public static void addWater(int yWater) => add(new WaterBand(yWater));

    static void add(BackgroudEffect weather)
    {
        isFog = true;
        vBgEffect.addElement(weather);
    }

    static BackgroudEffect create(int id)
    {
        if (id == LIGHTNING) GameCanvas.isBoltEff = true;
        return id switch
        {
            RAIN or DRIZZLE => new Rain(id),
            LEAVES_1 or LEAVES_2 or LEAVES_3 or LEAVES_4 or LEAVES_5 or SNOW or SERVER_LEAVES => new FallingLeaves(id),
            STARS => new Stars(),
            SHIP => new PassingShip(),
            CLOUDS => new Clouds(),
            DOTS => new FloatingDots(),
            WATER => new WaterBand(0),
            _ => new BackgroudEffect(id),
        };
    }

    public static bool isHaveRain()
    {
        foreach (BackgroudEffect weather in vBgEffect)
        {
            if (weather is Rain) return true;
        }
        return false;
    }

    public static void clearImage() => TileMap.yWater = 0;

    public static void updateEff()
    {
        foreach (BackgroudEffect weather in vBgEffect) weather.update();
    }

    public static void paintFarAll(mGraphics g)
    {
        int x = g.getTranslateX(), y = g.getTranslateY();
        g.translate(-x, -y);
        paintAll(g, WeatherLayer.Far);
        g.translate(x, y);
    }

    public static void paintBehindTileAll(mGraphics g) => paintAll(g, WeatherLayer.BehindTiles);

    public static void paintBackAll(mGraphics g) => paintAll(g, WeatherLayer.BehindActors);

    public static void paintFrontAll(mGraphics g) => paintAll(g, WeatherLayer.BeforeActors);

    public static void paintWaterAll(mGraphics g) => paintAll(g, WeatherLayer.Water);

    static void paintAll(mGraphics g, WeatherLayer layer)
    {
        foreach (BackgroudEffect weather in vBgEffect) weather.paint(g, layer);
    }

    protected virtual void update()
    {
        if (typeEff == FOG) updateFog();
    }

    protected virtual void paint(mGraphics g, WeatherLayer layer) { }

    protected static bool isOnScreen(in Particle p) =>
        p.X >= GameScr.cmx && p.X <= GameScr.cmx + GameCanvas.w && p.Y >= GameScr.cmy && p.Y <= GameScr.cmy + GameCanvas.h;

    /// <summary>Every third drop or leaf falls past the ground, in front of the scene.</summary>
    protected static bool fallsThrough(int index) => index % 3 == 0;

    /// <summary>One drop, leaf, star, dot or ripple.</summary>
    protected struct Particle
    {
        public int X, Y, SpeedX, SpeedY, Frame, Ticks;
        public bool HasLanded, IsLarge;
    }
}

/// <summary>The places in the world's paint order where weather is drawn. Only the far layer is in screen coordinates.</summary>
public enum WeatherLayer { Far, BehindTiles, BehindActors, BeforeActors, Water }

namespace Zel.Client.Effects;

/// <summary>One kind of weather on the map. Each paints in whichever of the world's layers it lives in.</summary>
public partial class BackgroudEffect(int typeEff)
{
    public const int Rainfall = 0, Leaves1 = 1, Leaves2 = 2, Lightning = 3, Starlight = 4, Leaves3 = 5, Leaves4 = 6, Leaves5 = 7;
    public const int Ship = 8, Dots = 9, Water = 10, Snow = 11, Drizzle = 12, Overcast = 13, Fog = 14, ServerLeaves = 15;

    public static readonly MyVector<BackgroudEffect> vBgEffect = [];

    /// <summary>A small image that the server wants drawn on the water; 0 for none.</summary>
    public static int id_water1;

    public readonly int typeEff = typeEff;

    /// <summary>Sizes of the dots or ripples, one array for both kinds: whichever was built last owns it.</summary>
    protected static int[] wP = [];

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
        if (id == Lightning) GameCanvas.isBoltEff = true;
        return id switch
        {
            Rainfall or Drizzle => new Rain(id),
            Leaves1 or Leaves2 or Leaves3 or Leaves4 or Leaves5 or Snow or ServerLeaves => new FallingLeaves(id),
            Starlight => new Stars(),
            Ship => new PassingShip(),
            Overcast => new Clouds(),
            Dots => new FloatingDots(),
            Water => new WaterBand(0),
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

    public static bool isRunning(int typeEff)
    {
        foreach (BackgroudEffect weather in vBgEffect)
        {
            if (weather.typeEff == typeEff) return true;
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
        if (typeEff == Fog) updateFog();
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

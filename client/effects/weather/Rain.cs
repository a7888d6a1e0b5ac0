/*
 * Moves a fixed set of drops down and to the left by equal steps, and sends a spent drop back
 * above the camera instead of creating a new one. The constructor scatters the drops over the
 * view, update changes their position and splash state, and paint just reads that state. Large
 * drops belong to the layer before the actors; small ones go behind them, and only when typeEff is
 * Rainfall.
 */
namespace Zel.Client.Effects;

/// <summary>Slanting rain around the camera. Proper rain splashes on the ground; drizzle does not.</summary>
public sealed class Rain : BackgroudEffect
{
    const int Speed = 12, SplashWidth = 13, SplashHeight = 10, SplashFrames = 2, TicksPerSplashFrame = 3;

    readonly Particle[] drops = new Particle[Res.random(GameCanvas.w / 3, GameCanvas.w / 2)];

    public Rain(int kind) : base(kind)
    {
        foreach (ref Particle drop in drops.AsSpan())
        {
            drop.X = RandomX();
            drop.Y = GameScr.cmy + Res.random(-10, GameCanvas.h + 100);
            drop.IsLarge = Res.random(2) == 1;
            drop.Frame = 1;
        }
    }

    static Image? imgHatMua => field ??= GameCanvas.loadImageRMS("/bg/mua.png");

    static Image? imgMua1 => field ??= GameCanvas.loadImageRMS("/bg/mua1.png");

    static Image? imgMua2 => field ??= GameCanvas.loadImageRMS("/bg/mua2.png");

    static int RandomX() => GameScr.cmx + Res.random(-10, GameCanvas.w + 300);

    /// <summary>
    /// The X range reaches 300 past the view because a drop drifts left as far as it falls: over
    /// 240 pixels of height it also moves 240 to the left.
    /// </summary>
    static void Restart(ref Particle drop) => (drop.X, drop.Y) = (RandomX(), GameScr.cmy + Res.random(-100, 0));

    protected override void update()
    {
        for (int i = 0; i < drops.Length; i++)
        {
            ref Particle drop = ref drops[i];
            if (fallsThrough(i))
            {
                // A drop that falls through is never tested against tiles, so leaving the view is
                // what recycles it.
                if (drop.Y > GameScr.cmy + GameCanvas.h) Restart(ref drop);
            }
            else if (typeEff == Rainfall && TileMap.tileTypeAt(drop.X, drop.Y - GameCanvas.transY, TileMap.T_TOP))
            {
                drop.HasLanded = true;
            }

            if (drop.HasLanded) Splash(ref drop);
            else (drop.X, drop.Y) = (drop.X - Speed, drop.Y + Speed);
        }
    }

    static void Splash(ref Particle drop)
    {
        // A recycled drop starts at frame 0 and splashes for 6 ticks, 3 per frame; one fresh from
        // the constructor starts at frame 1 and splashes for 3.
        if (++drop.Ticks < TicksPerSplashFrame) return;
        drop.Ticks = 0;
        if (++drop.Frame < SplashFrames) return;
        (drop.Frame, drop.HasLanded) = (0, false);
        Restart(ref drop);
    }

    protected override void paint(mGraphics g, WeatherLayer layer)
    {
        bool inFront = layer == WeatherLayer.BeforeActors;
        if (!inFront && (layer != WeatherLayer.BehindActors || typeEff != Rainfall)) return;
        foreach (ref Particle drop in drops.AsSpan())
        {
            // Comparing size with layer paints each drop in just one of the two passes.
            if (drop.IsLarge != inFront || !isOnScreen(drop)) continue;
            if (inFront && drop.HasLanded)
            {
                g.drawRegion(imgHatMua, 0, drop.Frame * SplashHeight, SplashWidth, SplashHeight, 0, drop.X,
                    drop.Y - SplashHeight, 0);
            }
            else
            {
                g.drawImage(inFront ? imgMua1 : imgMua2, drop.X, drop.Y, 0);
            }
        }
    }
}

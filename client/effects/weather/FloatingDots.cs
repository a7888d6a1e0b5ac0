namespace Zel.Client.Effects;

/// <summary>Motes of light floating across the sky; the nearer ones are larger and faster.</summary>
public sealed class FloatingDots : BackgroudEffect
{
    readonly Particle[] dots = new Particle[20];

    public FloatingDots() : base(Dots)
    {
        wP = new int[dots.Length];
        for (int i = 0; i < dots.Length; i++)
        {
            wP[i] = Res.random(1, 3);
            (dots[i].X, dots[i].Y, dots[i].SpeedX) = (Res.random(0, GameCanvas.w), Res.random(10, 80), wP[i]);
        }
    }

    static Image? imgChamTron1 => field ??= GameCanvas.loadImageRMS("/bg/cham-tron1.png");

    static Image? imgChamTron2 => field ??= GameCanvas.loadImageRMS("/bg/cham-tron2.png");

    protected override void update()
    {
        for (int i = 0; i < dots.Length; i++)
        {
            ref Particle dot = ref dots[i];
            dot.X -= dot.SpeedX;
            if (dot.X >= -dot.SpeedX) continue;
            dot.SpeedX = wP[i] = Res.random(1, 3);
            dot.X = GameCanvas.w + dot.SpeedX;
        }
    }

    protected override void paint(mGraphics g, WeatherLayer layer)
    {
        if (layer != WeatherLayer.Far) return;
        // The size comes from the shared sizes, which a water band built later fills with its own.
        for (int i = 0; i < dots.Length; i++)
        {
            g.drawImage(wP[i] == 1 ? imgChamTron1 : imgChamTron2, dots[i].X, dots[i].Y, StaticObj.VCENTER_HCENTER);
        }
    }
}

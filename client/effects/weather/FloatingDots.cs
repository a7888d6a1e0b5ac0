namespace Zel.Client.Effects;

/// <summary>Motes of light floating across the sky; the nearer ones are larger and faster.</summary>
public sealed class FloatingDots : BackgroudEffect
{
    readonly Particle[] dots = new Particle[20];

    public FloatingDots() : base(Dots)
    {
        foreach (ref Particle dot in dots.AsSpan())
        {
            (dot.X, dot.Y, dot.SpeedX) = (Res.random(0, GameCanvas.w), Res.random(10, 80), Res.random(1, 3));
        }
    }

    static Image? imgChamTron1 => field ??= GameCanvas.loadImageRMS("/bg/cham-tron1.png");

    static Image? imgChamTron2 => field ??= GameCanvas.loadImageRMS("/bg/cham-tron2.png");

    protected override void update()
    {
        foreach (ref Particle dot in dots.AsSpan())
        {
            dot.X -= dot.SpeedX;
            if (dot.X >= -dot.SpeedX) continue;
            dot.SpeedX = Res.random(1, 3);
            dot.X = GameCanvas.w + dot.SpeedX;
        }
    }

    protected override void paint(mGraphics g, WeatherLayer layer)
    {
        if (layer != WeatherLayer.Far) return;
        foreach (Particle dot in dots)
        {
            g.drawImage(dot.SpeedX == 1 ? imgChamTron1 : imgChamTron2, dot.X, dot.Y, StaticObj.VCENTER_HCENTER);
        }
    }
}

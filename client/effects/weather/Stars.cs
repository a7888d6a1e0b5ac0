/*
 * Keeps a handful of stars at fixed places and runs each through the frame sequence in dem,
 * shifted in time so that they don't twinkle together.
 */
namespace Zel.Client.Effects;

/// <summary>A few stars twinkling at the top of the sky.</summary>
public sealed class Stars : BackgroudEffect
{
    const int Size = 16, TicksPerStep = 11;

    static readonly int[] dem = [0, 1, 2, 1, 0, 0];

    readonly Particle[] stars = new Particle[Res.random(5, 10)];

    public Stars() : base(Starlight)
    {
        for (int i = 0; i < stars.Length; i++)
        {
            // For i = 0 to 5 the first steps are 0, 3, 0, 1, 0, 3.
            int firstStep = i % 2 == 0 ? 0 : i % 3 == 0 ? 1 : 3;
            stars[i] = new Particle
            {
                X = Res.random(0, GameCanvas.w),
                Y = Res.random(0, 50),
                Ticks = firstStep * TicksPerStep + Res.random(0, 10),
            };
        }
    }

    static Image? imgSao => field ??= GameCanvas.loadImageRMS("/bg/sao.png");

    protected override void update()
    {
        foreach (ref Particle star in stars.AsSpan())
        {
            // One round lasts 66 ticks, 11 for each of the six steps.
            star.Ticks = (star.Ticks + 1) % (TicksPerStep * dem.Length);
            // The frame changes on a step boundary only, so a star starting at tick 38 keeps frame
            // 0 until tick 44.
            if (star.Ticks % TicksPerStep == 0) star.Frame = dem[star.Ticks / TicksPerStep];
        }
    }

    protected override void paint(mGraphics g, WeatherLayer layer)
    {
        if (layer != WeatherLayer.Far) return;
        foreach (Particle star in stars) g.drawRegion(imgSao, 0, star.Frame * Size, Size, Size, 0, star.X, star.Y, 0);
    }
}

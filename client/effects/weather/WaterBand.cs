/*
 * Drifts a fixed set of ripples to the left and wraps them around the camera's view, so none is
 * created after the constructor. The constructor settles size, depth and speed, update moves X
 * alone, and paint draws in the water layer only.
 */
namespace Zel.Client.Effects;

/// <summary>Ripples running along the map's water: small slow ones near the surface, large fast ones below.</summary>
public sealed class WaterBand : BackgroudEffect
{
    readonly Particle[] ripples = new Particle[30];

    public WaterBand(int yWater) : base(Water)
    {
        wP = new int[ripples.Length];
        for (int i = 0; i < ripples.Length; i++)
        {
            bool isLarge = i >= ripples.Length / 2;
            // With integer division the speeds come out as 10 / 2 - 2 = 3 for large ripples and 7
            // / 2 - 2 = 1 for small ones.
            wP[i] = isLarge ? 10 : 7;
            ripples[i] = new Particle
            {
                X = GameScr.cmx + Res.random(0, GameCanvas.w),
                Y = yWater + (isLarge ? Res.random(20, 60) : Res.random(0, 20)),
                SpeedX = wP[i] / 2 - 2,
                IsLarge = isLarge,
            };
        }
    }

    static Image? water1 => field ??= GameCanvas.loadImage("/mainImage/myTexture2dwater1.png");

    static Image? water2 => field ??= GameCanvas.loadImage("/mainImage/myTexture2dwater2.png");

    /// <summary>
    /// Looked up on each use rather than kept, so a change of id_water1 shows at once; 0 means no
    /// extra image.
    /// </summary>
    static Image? water3 => id_water1 == 0 ? null : SmallImage.imgNew.at(id_water1)?.img;

    protected override void update()
    {
        foreach (ref Particle ripple in ripples.AsSpan())
        {
            ripple.X -= ripple.SpeedX;
            // A ripple leaves and re-enters one step outside the view, which hides the jump.
            if (ripple.X < GameScr.cmx - ripple.SpeedX) ripple.X = GameScr.cmx + GameCanvas.w + ripple.SpeedX;
        }
    }

    protected override void paint(mGraphics g, WeatherLayer layer)
    {
        if (layer != WeatherLayer.Water) return;
        foreach (Particle ripple in ripples)
        {
            g.drawImage(ripple.IsLarge ? water1 : water2, ripple.X, ripple.Y, 0);
            if (!ripple.IsLarge) g.drawImage(water3, ripple.X, ripple.Y, 0);
        }
    }
}

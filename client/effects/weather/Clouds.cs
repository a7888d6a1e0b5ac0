/*
 * Picks at random whether there are clouds at all and which layer they use, then drifts them
 * leftwards in screen coordinates. With no clouds the array is empty, and update and paint do
 * nothing.
 */
namespace Zel.Client.Effects;

/// <summary>On every other visit, a few clouds drifting over the sky: far away, or just behind the tiles.</summary>
public sealed class Clouds : BackgroudEffect
{
    const int Margin = 60, TicksPerStep = 4;

    readonly bool isPaintFar = Res.random(0, 2) == 0;
    readonly Particle[] clouds;

    public Clouds() : base(Overcast)
    {
        int nCloud = Res.random(0, 2) == 0 ? 0 : Res.random(2, 5);
        clouds = new Particle[nCloud];
        foreach (ref Particle cloud in clouds.AsSpan())
        {
            (cloud.X, cloud.Y, cloud.SpeedX) = (Res.random(0, GameCanvas.w), Res.random(20, 90), Res.random(1, 3));
        }
    }

    static Image? imgCloud => field ??= GameCanvas.loadImageRMS("/bg/driftingCloud.png");

    protected override void update()
    {
        if (GameCanvas.gameTick % TicksPerStep != 0) return;
        // Particle is a struct, so the loop needs a ref to change the array's own elements.
        foreach (ref Particle cloud in clouds.AsSpan())
        {
            // On a screen 320 wide, a cloud at -61 comes back at 380 with its old height and
            // speed.
            cloud.X = cloud.X < -Margin ? GameCanvas.w + Margin : cloud.X - cloud.SpeedX;
        }
    }

    protected override void paint(mGraphics g, WeatherLayer layer)
    {
        // The tile layer is in map coordinates, so the camera position is added there.
        if (layer != (isPaintFar ? WeatherLayer.Far : WeatherLayer.BehindTiles)) return;
        (int left, int top) = isPaintFar ? (0, 0) : (GameScr.cmx, GameScr.cmy);
        foreach (Particle cloud in clouds)
        {
            g.drawImage(imgCloud, left + cloud.X, top + cloud.Y, StaticObj.VCENTER_HCENTER);
        }
    }
}

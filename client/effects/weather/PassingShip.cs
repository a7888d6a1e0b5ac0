/*
 * Keeps one ship that waits beyond the map's edge, crosses it, and is set up again by Reload with
 * a new direction, speed and height. Update starts and moves it; paint draws the hull and a
 * two-frame jet.
 */
namespace Zel.Client.Effects;

/// <summary>A ship that crosses the map behind the tiles now and then.</summary>
public sealed class PassingShip : BackgroudEffect
{
    const int Margin = 50, JetWidth = 20, JetHeight = 8, TicksPerJetFrame = 3;

    readonly int tStart = Res.random(100, 300);
    int xShip, yShip, speed, tFire;

    /// <summary>1 flying right, -1 flying left.</summary>
    int way;

    bool isFly;

    public PassingShip() : base(Ship) => Reload();

    static Image? imgShip => field ??= GameCanvas.loadImageRMS("/bg/ship.png");

    static Image? imgFire1 => field ??= GameCanvas.loadImageRMS("/bg/fire1.png");

    void Reload()
    {
        way = Res.random(2) == 0 ? 1 : -1;
        isFly = false;
        speed = Res.random(3, 5);
        xShip = way == 1 ? -Margin : TileMap.pxw + Margin;
        // The height is taken from the camera's view at this moment and stays fixed in the map.
        yShip = Res.random(GameScr.cmy, GameScr.cmy + GameCanvas.h - 100);
    }

    protected override void update()
    {
        tFire = (tFire + 1) % (2 * TicksPerJetFrame);
        // Once set, the flag holds until Reload; with tStart 200 a waiting ship leaves at the next
        // multiple of 200.
        isFly |= GameCanvas.gameTick % tStart == 0;
        if (!isFly) return;
        xShip += way * speed;
        // The start lies exactly on the margin, so the strict comparison doesn't reset a ship that
        // is setting out.
        if (xShip < -Margin || xShip > TileMap.pxw + Margin) Reload();
    }

    protected override void paint(mGraphics g, WeatherLayer layer)
    {
        if (layer != WeatherLayer.BehindTiles || imgShip is not { } ship) return;
        int trans = way == 1 ? mGraphics.TRANS_NONE : mGraphics.TRANS_MIRROR;
        g.drawRegion(ship, 0, 0, ship.getWidth(), ship.getHeight(), trans, xShip, yShip, StaticObj.VCENTER_HCENTER);
        // The jet trails 25 pixels behind the ship; tFire 0 to 2 shows the first frame, 3 to 5 the
        // second.
        g.drawRegion(imgFire1, 0, tFire / TicksPerJetFrame * JetHeight, JetWidth, JetHeight, trans, xShip - 25 * way, yShip + 5,
            StaticObj.VCENTER_HCENTER);
    }
}

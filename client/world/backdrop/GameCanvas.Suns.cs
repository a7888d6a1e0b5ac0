/*
 * Picks and paints the suns of the current landscape, and whitens the canvas for lightning.
 * loadSuns stores two pictures with their screen positions, which it measures from the layer
 * heights in yb, so yb must already fit the current typeBg. The paint methods read that state and
 * add the caller's offset. Lightning hangs on drawSun1: its timer moves only when that method runs
 * with isBoltEff set.
 */
namespace Zel.Client.App;

/// <summary>The suns and moons of the landscapes, and the lightning.</summary>
public partial class GameCanvas
{
    const int BoltPeriod = 200, BoltFrames = 10;

    /// <summary>The field of small suns of type 16: the picture, the column, and the height against the third layer.</summary>
    static readonly (int Picture, int X, int Dy)[] smallSuns =
        [(0, 90, 5), (1, 170, -20), (0, 250, -50), (0, 320, -30), (1, 400, -50), (1, 450, 0), (0, 500, -40)];

    static Image? imgSun, imgSun2;
    static Image?[] imgSunSpec = [];
    static int sunX, sunY, sunX2, sunY2;
    static bool boltActive;
    static int tBolt;

    static void loadSuns()
    {
        // On a screen 480 wide, middle is 240 and right is 320, two thirds of the way across.
        int middle = GameScr.gW / 2, right = GameScr.gW - GameScr.gW / 3;
        // A landscape without a sun of its own keeps the one that the last landscape loaded.
        (imgSun, sunX, sunY) = typeBg switch
        {
            Landscape.OpenCountry or Landscape.CloudSea or Landscape.SmallSuns or Landscape.SecondCoast => (imgSun, sunX, sunY),
            Landscape.Coast => (loadScenery("/bg/sun0.png"), middle + 50, yb[4] - 40),
            Landscape.Swamp => (loadScenery("/bg/sun2.png"), middle + 30, yb[3]),
            Landscape.Terraces => (loadSun(8), middle - 50, yb[3] + 20),
            Landscape.Lagoon => (loadSun(5), right, yb[4]),
            Landscape.Valley => (loadSun(3), right, yb[3] - 80),
            Landscape.Desert when TileMap.mapID < 90 => (loadSun(9), middle - 30, yb[3] + 60),
            Landscape.Ruins => (loadSun(11), right, yb[4] + 20),
            Landscape.DuskSky => (loadSun(13), right, yb[1] - 30),
            Landscape.Night => (loadSun(15), middle - 30, yb[2] - 30),
            _ => (loadSun(typeBg), right, yb[2] - 30),
        };
        (imgSun2, sunX2, sunY2) = typeBg switch
        {
            Landscape.Terraces => (loadSun(7), middle + 20, yb[3] - 30),
            Landscape.Lagoon => (loadSun(6), right - 100, yb[4] + 20),
            Landscape.Valley => (loadSun(4), right - 100, yb[3] - 30),
            Landscape.Desert when TileMap.mapID < 90 => (loadSun(10), middle + 20, yb[3] + 10),
            Landscape.Ruins => (loadSun(12), right - 80, yb[4] + 40),
            Landscape.DuskSky => (loadSun(14), right - 80, yb[1]),
            Landscape.Night => (loadScenery(variantPath("b113")), sunX2, sunY2),
            Landscape.OpenCountry or Landscape.Coast or Landscape.Swamp or Landscape.CloudSea or Landscape.SmallSuns
                or Landscape.SecondCoast => (imgSun2, sunX2, sunY2),
            _ => (null, 0, 0),
        };
        // Other landscapes get an empty array, so the two pictures are not held once the small
        // suns are left.
        imgSunSpec = typeBg == Landscape.SmallSuns ? [loadScenery("/bg/sun160.png"), loadScenery("/bg/sun161.png")] : [];
    }

    static Image? loadSun(int number) => loadScenery(variantPath($"sun{number}"));

    static void drawSun1(mGraphics g, int dx = 0, int dy = 0)
    {
        // The flash comes after the sun and so covers it; drawSuns paints the second sun later, on
        // top of the white.
        g.drawImage(imgSun, sunX + dx, sunY + dy);
        if (isBoltEff) paintLightning(g);
    }

    static void drawSun2(mGraphics g, int dx = 0, int dy = 0) => g.drawImage(imgSun2, sunX2 + dx, sunY2 + dy);

    static void drawSuns(mGraphics g)
    {
        drawSun1(g);
        drawSun2(g);
    }

    static void drawSmallSuns(mGraphics g)
    {
        foreach ((int picture, int x, int dy) in smallSuns)
            g.drawImage(imgSunSpec.at(picture), x, yb[2] + dy, StaticObj.BOTTOM_HCENTER);
    }

    static void paintLightning(mGraphics g)
    {
        // A bolt starts on a tick that divides by 200 and then lasts ten paints. tBolt runs 1 to 9
        // and back to 0, which clears boltActive; the even values 2, 4, 6, 8 and 0 paint white,
        // which gives five flashes with a plain frame before each.
        boltActive |= gameTick % BoltPeriod == 0;
        if (!boltActive) return;
        tBolt = (tBolt + 1) % BoltFrames;
        boltActive = tBolt != 0;
        if (tBolt % 2 == 0) g.fillCanvas(Colors.White);
    }
}

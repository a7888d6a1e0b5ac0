/*
 * Moves a spark along a thrown arc as a side effect of painting it, in coordinates that grow
 * leftwards and upwards from the bottom right corner of the screen.
 */
namespace Zel.Client.Effects;

/// <summary>One spark of a burst, thrown out and falling, with a trail of its two last positions.</summary>
public sealed class Firework(int x0, int y0, int v, int angle, int cl)
{
    const int DelayMs = 150, Lowest = -200;

    (int x, int y) position = (x0, y0), trail = (x0, y0), trailEnd = (x0, y0);
    int t;
    long last;

    public bool hasFallen => position.y < Lowest;

    public void paint(mGraphics g)
    {
        g.setColor(cl);
        paintDot(g, position);
        paintDot(g, trail);
        paintDot(g, trailEnd);
        if (mSystem.currentTimeMillis() - last >= DelayMs) step();
    }

    static void paintDot(mGraphics g, (int x, int y) at) => g.fillRect(GameCanvas.w - at.x, GameCanvas.h - at.y, 1, 2);

    void step()
    {
        last = mSystem.currentTimeMillis();
        t++;
        (trailEnd, trail) = (trail, position);
        // Computed afresh from the launch point, so rounding does not add up over the steps:
        // thrown straight up with v 10, at t 4 the height is y0 + 40 - 8.
        position = (x0 + v * Res.cos(angle) * t / 1024, y0 + (int)(v * Res.sin(angle) * t / 1024.0 - t * t / 2.0));
    }
}

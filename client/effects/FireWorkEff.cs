namespace Zel.Client.Effects;

/// <summary>The fireworks show in the sky: one burst after another, each at a new place.</summary>
public static class FireWorkEff
{
    const int PAINTS_PER_BURST = 33, SPARKS = 72, MARGIN = 50, SKY_HEIGHT = 100;

    static FireWorkMn? mg;
    static int t = -1;

    public static void paint(mGraphics g)
    {
        if (++t == PAINTS_PER_BURST)
        {
            t = 0;
            int x = Res.random(MARGIN, GameCanvas.w - MARGIN);
            mg = new FireWorkMn(x, Res.random(GameCanvas.h - SKY_HEIGHT, GameCanvas.h), 360 / SPARKS, SPARKS);
        }
        mg?.paint(g);
    }
}

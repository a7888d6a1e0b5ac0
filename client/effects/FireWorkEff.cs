namespace Zel.Client.Effects;

/// <summary>The fireworks show in the sky: one burst after another, each at a new place.</summary>
public static class FireWorkEff
{
    const int PaintsPerBurst = 33, Sparks = 72, Margin = 50, SkyHeight = 100;

    static FireWorkMn? mg;
    static int t = -1;

    public static void paint(mGraphics g)
    {
        if (++t == PaintsPerBurst)
        {
            t = 0;
            int x = Res.random(Margin, GameCanvas.w - Margin);
            mg = new FireWorkMn(x, Res.random(GameCanvas.h - SkyHeight, GameCanvas.h), 360 / Sparks, Sparks);
        }
        mg?.paint(g);
    }
}

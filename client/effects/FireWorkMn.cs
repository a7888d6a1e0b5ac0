namespace Zel.Client.Effects;

/// <summary>One burst of the fireworks show.</summary>
public sealed class FireWorkMn
{
    static readonly int[] color = [0xFF0000, 0xFFFF00, 0x00FF00, 0xFFFFFF, 0x0000FF, 0x00FFFF, 0xF0F0F0, 0xC0C0C0];

    readonly MyVector<Firework> fw = [];

    /// <summary>The point is measured from the bottom right corner of the screen; <paramref name="goc"/> is in degrees.</summary>
    public FireWorkMn(int x, int y, int goc, int n)
    {
        for (int i = 0; i < n; i++) fw.addElement(new Firework(x, y, Res.random(3, 11), i * goc, color[Res.random(color.Length)]));
    }

    public void paint(mGraphics g)
    {
        foreach (Firework spark in fw) spark.paint(g);
        fw.removeWhere(static spark => spark.hasFallen);
    }
}

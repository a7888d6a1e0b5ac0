namespace Zel.Client.Effects;

/// <summary>The frame effects that run at points of the map.</summary>
public static class EffecMn
{
    public static readonly CappedVector<Effect> vEff = [];

    public static void addEff(Effect effect) => vEff.addElement(effect);

    public static void removeEff(int id)
    {
        if (getEffById(id) is { } effect) vEff.removeElement(effect);
    }

    static Effect? getEffById(int id)
    {
        foreach (Effect effect in vEff)
        {
            if (effect.effId == id) return effect;
        }
        return null;
    }

    public static void update()
    {
        for (int i = 0; i < vEff.size();)
        {
            Effect effect = vEff[i];
            try
            {
                effect.update();
            }
            catch (Exception e)
            {
                // One broken effect must not stop the others, nor fail again every tick.
                Guard.report("update frame effect", e);
                vEff.removeElement(effect);
            }
            if (vEff.elementAt(i) == effect) i++;
        }
    }

    public static void paintLayer1(mGraphics g) => paintLayer(g, 1, 0, 0);

    public static void paintLayer2(mGraphics g) => paintLayer(g, 2, 0, 0);

    public static void paintLayer3(mGraphics g) => paintLayer(g, 3, 0, 0);

    /// <summary>The layer above the screen and the panel.</summary>
    public static void paintLayer4(mGraphics g) => paintLayer(g, 4, 0, 0);

    /// <summary>An effect with a negative layer scrolls with that layer of the background.</summary>
    public static void paintBackGroundUnderLayer(mGraphics g, int x, int y, int layer) => paintLayer(g, -layer, x, y);

    static void paintLayer(mGraphics g, int layer, int x, int y)
    {
        foreach (Effect effect in vEff)
        {
            if (effect.layer != layer) continue;
            try
            {
                effect.paintUnderBackground(g, x, y);
            }
            catch (Exception e)
            {
                Guard.report("paint frame effect", e);
            }
        }
    }
}

namespace Zel.Client.Effects;

/// <summary>One paint layer of skill-end effects, and the four layers that the world has.</summary>
public sealed class EffectManager : CappedVector<Effect_End>
{
    /// <summary>The paint levels: over the displays, twice in front of the actors, and behind them.</summary>
    public const int High = 0, Mid = 1, Mid2 = 2, Low = 3;

    public static readonly EffectManager hiEffects = [], midEffects = [], mid_2Effects = [], lowEffects = [];

    static readonly EffectManager[] layers = [hiEffects, mid_2Effects, midEffects, lowEffects];

    public static void addHiEffect(Effect_End effect) => hiEffects.addElement(effect);

    public static void addMidEffects(Effect_End effect) => midEffects.addElement(effect);

    public static void addMid_2Effects(Effect_End effect) => mid_2Effects.addElement(effect);

    public static void addLowEffect(Effect_End effect) => lowEffects.addElement(effect);

    public static void update()
    {
        foreach (EffectManager layer in layers) layer.updateAll();
    }

    public static void remove()
    {
        foreach (EffectManager layer in layers) layer.removeAll();
    }

    /// <summary>Ends the effects that stand in the map. The high layer holds the banners, which belong to the screen.</summary>
    public static void removeFromMap()
    {
        foreach (EffectManager layer in layers)
        {
            if (layer != hiEffects) layer.removeAll();
        }
    }

    void updateAll()
    {
        for (int i = size() - 1; i >= 0; i--)
        {
            this[i].update();
            if (this[i].isRemove) removeElementAt(i);
        }
    }

    public void paintAll(mGraphics g)
    {
        foreach (Effect_End effect in this) effect.paint(g);
    }

    void removeAll()
    {
        foreach (Effect_End effect in this) effect.removeEff();
        removeAllElements();
    }
}

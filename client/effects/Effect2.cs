namespace Zel.Client.Effects;

/// <summary>The base of everything that lives in the world's effect queues: small effects, speech boxes, monster darts.</summary>
public abstract class Effect2
{
    public static readonly CappedVector<Effect2> vEffect2 = [];

    /// <summary>Speech boxes shown outside the world layer.</summary>
    public static readonly CappedVector<Effect2> vEffect2Outside = [];

    /// <summary>The effects of the panel's combine scene.</summary>
    public static readonly CappedVector<Effect2> vEffect3 = [];

    public virtual void update() { }

    public virtual void paint(mGraphics g) { }

    /// <summary>
    /// Empties the world's two queues. The server has counted the damage of the darts in them, so those land first.
    /// </summary>
    public static void dropAll()
    {
        MonsterDart.landAll();
        vEffect2.removeAllElements();
        vEffect2Outside.removeAllElements();
    }

    /// <summary>Updates each effect of a queue once, although effects leave the queue as they end.</summary>
    public static void updateAll(MyVector<Effect2> queue)
    {
        for (int i = 0; i < queue.size();)
        {
            Effect2 effect = queue[i];
            effect.update();
            if (queue.elementAt(i) == effect) i++;
        }
    }
}

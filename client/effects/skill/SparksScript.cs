/*
 * Keeps a fixed set of sparks going, each waiting out a random delay, bursting once and then being
 * scattered anew by Update. The whole effect stops after Ticks, whatever its life time.
 */
namespace Zel.Client.Effects;

/// <summary>A few fireworks that keep bursting around a banner.</summary>
public sealed class SparksScript : SkillScript
{
    const int Strip = 7, Ticks = 90, TicksPerFrame = 3, SpreadX = 45, SpreadY = 34;

    readonly FrameImage strip = new(Strip);
    readonly Point[] sparks = new Point[Res.random(3, 5)];

    public SparksScript(Effect_End effect) : base(effect)
    {
        for (int i = 0; i < sparks.Length; i++) Scatter(sparks[i] = new Point(), i);
    }

    void Scatter(Point spark, int index)
    {
        spark.f = 0;
        spark.fRe = Res.random(10);
        // Even sparks go left and odd ones right, so both sides of the banner are used.
        spark.x = Effect.x + (index % 2 == 0 ? -1 : 1) * Res.random(SpreadX);
        spark.y = Effect.y - Res.random(SpreadY);
    }

    public override void Update()
    {
        for (int i = 0; i < sparks.Length; i++)
        {
            Point spark = sparks[i];
            spark.update();
            if (spark.f == spark.fRe) PlaySound(spark.x, spark.y, SoundMn.FIREWORK);
            // A strip of 5 frames lasts 15 ticks after the delay.
            if (spark.f - spark.fRe >= TicksPerFrame * strip.nFrame) Scatter(spark, i);
        }
        if (Effect.f >= Ticks) Effect.removeEff();
    }

    public override void Paint(mGraphics g)
    {
        foreach (Point spark in sparks)
        {
            // Hidden during the delay, when the step would be negative.
            if (spark.f >= spark.fRe)
            {
                PaintLooping(g, strip, (spark.f - spark.fRe) / TicksPerFrame, spark.x, spark.y, 0, StaticObj.VCENTER_HCENTER);
            }
        }
    }
}

/*
 * Throws up a few stones at random spots around the effect and lets them rise until a random
 * number of ticks has passed. The constructor settles place, picture and speed; after that Update
 * just moves them.
 */
namespace Zel.Client.Effects;

/// <summary>Stones lifted off the ground by gathering power.</summary>
public sealed class StonesScript : SkillScript
{
    const int Strip = 8, Rise = 40;

    readonly FrameImage strip = new(Strip);
    readonly int ticks = Res.random(23, 27);
    readonly Point[] stones = new Point[Res.random(1, 3)];

    public StonesScript(Effect_End effect) : base(effect)
    {
        // The strip holds two small stones, then two large ones.
        int firstFrame = effect.typeEffect == Effect_End.End_Rock ? 0 : 2;
        for (int i = 0; i < stones.Length; i++)
        {
            // The frame is 0 or 1 for small stones and 2 or 3 for large ones; a negative vy points
            // up.
            stones[i] = new Point(effect.x + Res.random_Am(0, 20), effect.y + Res.random_Am_0(7))
            {
                frame = firstFrame + Res.random(2),
                vy = -Res.random(1, 4),
            };
        }
    }

    public override void Update()
    {
        foreach (Point stone in stones) stone.update();
        if (Effect.f >= ticks) Effect.removeEff();
    }

    public override void Paint(mGraphics g)
    {
        foreach (Point stone in stones)
        {
            // A stone more than Rise above the ground is no longer drawn, though it still moves.
            if (stone.y >= Effect.y - Rise) strip.drawFrame(stone.frame, stone.x, stone.y, 0, StaticObj.VCENTER_HCENTER, g);
        }
    }
}

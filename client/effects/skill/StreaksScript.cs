/*
 * Builds a batch of four streak pairs, moves them towards the effect's centre for a few ticks,
 * then reuses the same Line objects for the next batch. Effect.f counts ticks within a batch and
 * is reset with each one, so the end of the effect is judged by hasOutlived instead.
 */
namespace Zel.Client.Effects;

/// <summary>Streaks of light that rush in on a point, batch after batch. They move in thousandths of a pixel.</summary>
public sealed class StreaksScript : SkillScript
{
    const int Unit = 1000, Speed = 5, Shortest = 10, Longest = 20;

    static readonly int[][] colorStar =
        [[0xF8E020, 0xF8B048, Colors.White], [0x6B8000, 0xC0EE78, Colors.White], [0x24BBFF, 0xB6E8FF, Colors.White]];
    static readonly int[] baseAngles = [40, 85, 130, 175];

    /// <summary>Two opposite streaks and one colour for each base angle.</summary>
    readonly Line[] streaks = [.. Enumerable.Range(0, 2 * baseAngles.Length).Select(_ => new Line())];

    readonly int[] colorpaint = new int[baseAngles.Length];
    int ticks;

    public StreaksScript(Effect_End effect) : base(effect) => create_Star_Line_In();

    /// <summary>
    /// Lets a caller check the sub kind first, as building a batch indexes colorStar directly and
    /// throws when it is out of range.
    /// </summary>
    public static bool HasColours(int subKind) => colorStar.at(subKind) != null;

    void create_Star_Line_In()
    {
        Effect.f = 0;
        ticks = Res.random(4, 6);
        int[] colours = colorStar[Effect.typeSub];
        for (int i = 0; i < baseAngles.Length; i++)
        {
            // White is also in each palette, so about two pairs in three come out white.
            colorpaint[i] = Res.random(2) == 0 ? Colors.White : colours[Res.random(colours.Length)];
            // The ranges 5 to 40, 50 to 85, 95 to 130 and 140 to 175 don't overlap, which keeps
            // the pairs apart.
            int angle = Res.random(baseAngles[i] - 35, baseAngles[i]);
            int length = Res.random(Shortest, Longest), gap = Res.random(13, 23), speed = Res.random(Speed, Speed + 3);
            bool isDouble = Res.random(4) == 0;
            Aim(streaks[2 * i], angle, length, gap, speed, isDouble);
            Aim(streaks[2 * i + 1], Res.fixangle(angle + 180 + Res.random_Am(2, 5)), length, gap, speed, isDouble);
        }
    }

    void Aim(Line streak, int angle, int length, int gap, int speed, bool isDouble)
    {
        int sin = Res.sin(angle), cos = Res.cos(angle), x = Effect.x * Unit, y = Effect.y * Unit;
        // Runs from the outer end to the inner one, with the speed pointing at the centre. With
        // gap 20, length 15 and speed 5, the ends start 35 and 20 pixels out and the inner one
        // needs 4 ticks to arrive.
        streak.setLine(
            x - sin * (gap + length), y - cos * (gap + length), x - sin * gap, y - cos * gap, sin * speed, cos * speed, isDouble);
    }

    public override void Update()
    {
        foreach (Line streak in streaks) streak.update();
        if (Effect.f < ticks) return;
        // Tested between batches, so the last batch is played out.
        if (Effect.hasOutlived) Effect.removeEff();
        else create_Star_Line_In();
    }

    public override void Paint(mGraphics g)
    {
        for (int i = 0; i < streaks.Length; i++)
        {
            Line streak = streaks[i];
            g.setColor(colorpaint[i / 2]);
            for (int shift = 0; shift <= (streak.is2Line ? 1 : 0); shift++)
            {
                g.drawLine(streak.x0 / Unit + shift, streak.y0 / Unit, streak.x1 / Unit + shift, streak.y1 / Unit);
            }
        }
    }
}

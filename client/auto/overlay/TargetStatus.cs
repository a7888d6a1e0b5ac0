/*
 * Draws the focused character's HP bar and, below it, one line for each active state.
 * PaintListInfo does nothing without a focus or when the player cannot attack it; otherwise both
 * parts are centred on the screen.
 */
namespace Zel.Client.Auto;

/// <summary>The HP bar and the states of the focused enemy, at the top of the overlay.</summary>
static class TargetStatus
{
    const int BarWidth = 150, FrameColor = 0x808080, EmptyColor = 0x2B2B2B, Row = 10;

    public static void PaintListInfo(mGraphics g)
    {
        var me = Char.myCharz();
        if (me.charFocus is not { } target || !me.isMeCanAttackOtherPlayer(target)) return;
        PaintBar(g, target);
        PaintStates(g, target);
    }

    static void PaintBar(mGraphics g, Char target)
    {
        int centre = GameCanvas.hw;
        // A full HP of zero gives an empty bar instead of a division by zero, and the clamp keeps
        // the fill inside its frame. At 100 of 200 the ratio is 0.5: the fill is 75 wide and
        // yellow, as green needs more than half.
        double ratio = target.cHPFull > 0 ? Math.Clamp((double)target.cHP / target.cHPFull, 0, 1) : 0;
        int color = ratio switch { > 0.5 => Colors.Green, > 0.25 => Colors.Yellow, _ => Colors.Red };
        new Box(centre - 78, 63, 156, 18).FillRounded(g, 12, FrameColor);
        new Box(centre - 76, 65, 152, 14).FillRounded(g, 10, EmptyColor);
        new Box(centre - 75, 66, (int)(BarWidth * ratio), 12).FillRounded(g, 8, color);
        mFont.bigNumber_While.drawString(g, $"{Amount.formatHPBOSS(target.cHP)}", centre, 66, mFont.CENTER);
    }

    static void PaintStates(mGraphics g, Char target)
    {
        // Starts one row early because y advances before each line is drawn: the first active
        // state lands at 83, and inactive ones leave no gap.
        int y = 83 - Row;
        if (target.protectEff) line("Đang khiên năng lượng");
        if (target.isMonkey == 1) line("Đang biến khỉ");
        if (target.sleepEff) line("Bị thôi miên");
        if (target.holdEffID != 0) line("Bị trói");
        if (target.isFreez) StatusLines.PaintCentred(g, $"Bị HLVX: {target.freezSeconds}", y += Row);
        if (target.blindEff) line("Bị choáng");

        void line(string state) => StatusLines.PaintCentred(g, $"{state}", y += Row);
    }
}

/*
 * Paints a player's header as four lines, with the stamina bar beside the second, and paints
 * nothing for a null player. The level line is left out when power is not positive.
 */
namespace Zel.Client.Panels;

// The header that most pages share: a player's name, stamina, level and power.
public partial class Panel
{
    /// <summary>Leaves room before a name for the mark of a verified player.</summary>
    const string VerifiedIndent = "     ";

    /// <summary>
    /// The function ignores its key and reads me, so this serves only the own player; the key just
    /// decides when to recompute, comparing Names by reference.
    /// </summary>
    readonly Memo<(int Level, long Percent, string[] Names), string> levelText = new(_ => me.getStrLevel());

    void paintMyInfo(mGraphics g) => paintCharInfo(g, me);

    void paintCharInfo(mGraphics g, Char? c)
    {
        if (c == null) return;
        paintHeaderTitle(g, 0, $"{indentOf(c)}{c.cName}");
        if (c.isTichXanh) ModFunc.PaintTicks(g, X + HeaderTextLeft, 5);
        paintHeaderLine(g, 1, mResources.vitality);
        paintStaminaBar(g, c, X + 95, 19);
        if (c.cPower > 0) paintHeaderLine(g, 2, c == me ? levelText.of((c.clevel, c.cLevelPercent, c.strLevel)) : c.currStrLevel);
        paintHeaderLine(g, 3, $"{mResources.power}: {new Grouped(c.cPower)}");
    }

    static string indentOf(Char c) => c.isTichXanh ? VerifiedIndent : "";

    static void paintStaminaBar(mGraphics g, Char c, int x, int y)
    {
        g.drawImage(GameScr.imgMPLost, x, y, StaticObj.TOP_LEFT);
        if (GameScr.imgMP is not { } bar || c.cMaxStamina <= 0) return;
        // Multiplying as long avoids overflow: 30 of 120 stamina on a bar 40 wide fills 10. The
        // check above rules out a zero divisor.
        int filled = (int)((long)bar.getWidth() * Math.Clamp(c.cStamina, 0, c.cMaxStamina) / c.cMaxStamina);
        g.drawRegion(bar, 0, 0, filled, bar.getHeight(), 0, x, y, StaticObj.TOP_LEFT);
    }
}

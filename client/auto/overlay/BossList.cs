/*
 * Lays out the notices that ShowBoss collects and takes taps on their "Tele" patches. Touch and
 * paint share the ShowsAppearances test, so a hidden list takes no taps. Both derive a row's
 * height from its index in the list.
 */
namespace Zel.Client.Auto;

/// <summary>The boss notices on the overlay: appearances at the top right, kills sliding in from the left.</summary>
static class BossList
{
    const string Title = "Thông báo Boss";
    const int TitleY = 40, FirstRowY = 50, FirstKillY = 65;

    static bool HasRoom => !ModFunc.isEditButton && !ModFunc.isFilterItem;

    /// <summary>
    /// Requiring an entry keeps the title from being painted over an empty list.
    /// </summary>
    static bool ShowsAppearances => ModFunc.notifBoss && HasRoom && ModFunc.activeBossNotif.size() > 0;

    public static void UpdateTouch()
    {
        if (!ShowsAppearances) return;
        for (int i = 0; i < ModFunc.activeBossNotif.size(); i++)
        {
            // Row 2, for instance, has its tap area at y = 50 + 3 + 20 = 73.
            var tele = new Box(GameCanvas.w - 28, FirstRowY + 3 + ShowBoss.VERTICAL_SPACING * i, 20, 10);
            // TakeTap clears the pointer events, so one tap does not reach a second row.
            if (tele.TakeTap()) ModFunc.GoToBoss(ModFunc.activeBossNotif[i].mapID);
        }
    }

    public static void Paint(mGraphics g)
    {
        if (ShowsAppearances) PaintAppearances(g);
        // Kills also give way to the showInfoMe overlay, which does not affect appearances.
        if (!ModFunc.notifKillBoss || !HasRoom || ModFunc.GI().showInfoMe) return;
        for (int i = 0; i < ModFunc.killedBossNotif.size(); i++)
        {
            ModFunc.killedBossNotif[i].PaintKilledBoss(g, FirstKillY + ShowBoss.VERTICAL_SPACING * i);
        }
    }

    static void PaintAppearances(mGraphics g)
    {
        var font = mFont.tahoma_7b_white;
        int right = GameCanvas.w - 10;
        font.drawOutlined(g, Title, right, TitleY, mFont.RIGHT);
        // The bullet's place follows the measured title, and its y centres a height of 6 on the
        // line: a font height of 12 gives 43.
        ModFunc.paintBullet(g, right - font.getWidthExactOf(Title) - 15, TitleY + (font.getHeight() - 6) / 2);
        for (int i = 0; i < ModFunc.activeBossNotif.size(); i++)
        {
            ModFunc.activeBossNotif[i].PaintActiveBoss(g, right, FirstRowY + ShowBoss.VERTICAL_SPACING * i, mFont.RIGHT);
        }
    }
}

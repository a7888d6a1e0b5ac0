namespace Zel.Client.Auto;

/// <summary>The boss notices on the overlay: appearances at the top right, kills sliding in from the left.</summary>
static class BossList
{
    const string TITLE = "Thông báo Boss";
    const int TITLE_Y = 40, FIRST_ROW_Y = 50, FIRST_KILL_Y = 65;

    static bool HasRoom => !ModFunc.isEditButton && !ModFunc.isFilterItem;

    static bool ShowsAppearances => ModFunc.notifBoss && HasRoom && ModFunc.activeBossNotif.size() > 0;

    public static void UpdateTouch()
    {
        if (!ShowsAppearances) return;
        for (int i = 0; i < ModFunc.activeBossNotif.size(); i++)
        {
            var tele = new Box(GameCanvas.w - 28, FIRST_ROW_Y + 3 + ShowBoss.VERTICAL_SPACING * i, 20, 10);
            if (tele.TakeTap()) ModFunc.GoToBoss(ModFunc.activeBossNotif[i].mapID);
        }
    }

    public static void Paint(mGraphics g)
    {
        if (ShowsAppearances) PaintAppearances(g);
        if (!ModFunc.notifKillBoss || !HasRoom || ModFunc.GI().showInfoMe) return;
        for (int i = 0; i < ModFunc.killedBossNotif.size(); i++)
        {
            ModFunc.killedBossNotif[i].PaintKilledBoss(g, FIRST_KILL_Y + ShowBoss.VERTICAL_SPACING * i);
        }
    }

    static void PaintAppearances(mGraphics g)
    {
        var font = mFont.tahoma_7b_white;
        int right = GameCanvas.w - 10;
        font.drawOutlined(g, TITLE, right, TITLE_Y - 1, mFont.RIGHT);
        ModFunc.paintBullet(g, right - font.getWidthExactOf(TITLE) - 15, TITLE_Y + (font.getHeight() - 6) / 2);
        for (int i = 0; i < ModFunc.activeBossNotif.size(); i++)
        {
            ModFunc.activeBossNotif[i].PaintActiveBoss(g, right, FIRST_ROW_Y + ShowBoss.VERTICAL_SPACING * i, mFont.RIGHT);
        }
    }
}

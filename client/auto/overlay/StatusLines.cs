namespace Zel.Client.Auto;

/// <summary>The overlay's lines about the player: its numbers, place and pet, and how its spending is going.</summary>
static class StatusLines
{
    const int Left = 84, Row = 10, CrystalsY = 72, CurrenciesY = 102;

    static Char me => Char.myCharz();

    static ModFunc Mod => ModFunc.GI();

    public static void PaintOwn(mGraphics g)
    {
        // The numbers give way only to a bar of another kind in their place; before the radar step of the first
        // lesson no bar is drawn there at all.
        if (GameScr.showsOwnBars || GameScr.isPaintRada != 1) PaintNumbers(g);
        if (ModFunc.isEditButton) return;

        int x = Math.Max(Left, GameScr.gI().timersRight), y = GameScr.gI().cmdMenu.y + GameScr.specialPowerHeight;
        if (Mod.showInfoMe) PaintInfoMe(g, x + 1, y - 20);
        else PaintPlaceAndTime(g, x, y);
    }

    public static void PaintProgress(mGraphics g)
    {
        if (ModFunc.isEditButton) return;
        if (Mod.isAutoPhaLe) PaintCrystallisation(g);
        if (Mod.isAutoPhaLe || Mod.isAutoVQMM) PaintCurrencies(g);
    }

    static void PaintNumbers(mGraphics g)
    {
        // At zoom 1 the big red numbers are digits only, and could not spell "12 triệu"; the blue ones spell anything.
        mFont red = mGraphics.zoomLevel == 1 ? mFont.tahoma_7b_red : mFont.bigNumber_red;
        red.drawOutlined(g, $"{Amount.formatDame(me.cHP)}", Left + mGraphics.getImageWidth(GameScr.imgHP) / 2, 3, mFont.CENTER);
        mFont.bigNumber_blue.drawOutlined(g, $"{Amount.formatDame(me.cMP)}", Left + mGraphics.getImageWidth(GameScr.imgMP) / 2, 17, mFont.CENTER);
    }

    static void PaintPlaceAndTime(mGraphics g, int x, int y)
    {
        var now = Hosting.Platform.Clock.GetLocalNow();
        mFont.tahoma_7_white.drawOutlined(g, $"X: {me.cx} - Y: {me.cy}", x, y - 19, mFont.LEFT);
        mFont.tahoma_7_yellow.drawOutlined(g, $"Time: {now:dd/MM/yyyy | HH:mm:ss}", x - 1, y - 8, mFont.LEFT);
    }

    static void PaintInfoMe(mGraphics g, int x, int y)
    {
        if (!me.havePet) return;
        var pet = Char.myPetz();

        mFont.tahoma_7b_yellow.drawOutlined(g, $"Đệ Tử: {pet.cName}", x, y + 6, mFont.LEFT);
        y += 6;
        paintPair("SM: ", pet.cPower, "   TN: ", pet.cTiemNang);
        paintPair("HP: ", pet.cHP, "   MP: ", pet.cMP);
        paintPair("SĐ: ", pet.cDamFull, "   Giáp: ", pet.cDefull);

        void paintPair(string first, long a, string second, long b) =>
            mFont.tahoma_7_white.drawOutlined(g, $"{first}{Amount.Money(a)}{second}{Amount.Money(b)}", x, y += Row, mFont.LEFT);
    }

    static void PaintCrystallisation(mGraphics g)
    {
        PaintCentred(g, $"{Mod.itemPhale?.template?.name ?? "Chưa Có"}", CrystalsY);
        PaintCentred(g, $"Số Sao : {(Mod.itemPhale == null ? -1 : Mod.currPhale)}", CrystalsY + Row);
        PaintCentred(g, $"Số Sao Cần Đập : {Mod.maxPhale} Sao", CrystalsY + 2 * Row);
    }

    static void PaintCurrencies(mGraphics g)
    {
        int goldBars = Bag.Find(ItemTemplateIds.GoldBar)?.quantity ?? 0;
        PaintCentred(g, $"Ngọc Xanh : {Amount.Money(me.luong)} Ngọc Hồng : {Amount.Money(me.luongKhoa)}", CurrenciesY);
        PaintCentred(g, $"Vàng : {Amount.Money(me.xu)} Thỏi Vàng : {Amount.Money(goldBars)}", CurrenciesY + Row);
    }

    public static void PaintCentred(mGraphics g, TransientText line, int y) =>
        mFont.tahoma_7b_red.drawString(g, line, GameCanvas.hw, y, mFont.CENTER);
}

namespace Zel.Client.Auto;

// The overlay drawn over the world, and its pointer input. Input is read in the tick: a hidden tab never paints.
public partial class ModFunc
{
    const int PET_INFO_PERIOD = 3000, LINE = 10;

    public static bool isShowMenuChat, isShowFilterList, isEditButton;

    static Pause petInfoPause;

    /// <summary>A window of the automation is open, and the world takes no taps.</summary>
    public static bool isWindowShown => isEditButton || isShowFilterList || isShowMenuChat;

    /// <summary>Something else lies over the world and owns the pointer.</summary>
    internal static bool isWorldCovered =>
        GameCanvas.currentDialog != null || ChatPopup.currChatPopup != null || ChatPopup.serverChatPopUp != null
        || GameCanvas.menu.showMenu || GameCanvas.panel.isShow || ChatTextField.gI().isShow;

    static mFont border => mFont.tahoma_7_grey;

    public static string formatDame(long value) => Amount.Dame(value).ToString();

    public static string formatHPBOSS(long value) => Amount.BossHP(value).ToString();

    static void toggleFilterWindow()
    {
        isShowFilterList = !isShowFilterList;
        Notice.Show("Đã mở danh sách lọc đồ");
    }

    public void AddNotifTichXanh(string text) => VerifiedTicker.Add(text);

    static void UpdateNotifTichXanh() => VerifiedTicker.Update();

    static void LoadButtonPositions() => ButtonPad.LoadButtonPositions();

    public static void PaintButton(mGraphics g, int xAnchor, int yAnchor) => ButtonPad.Paint(g, xAnchor, yAnchor);

    static void UpdateTouch()
    {
        if (isWorldCovered) return;
        if (isShowMenuChat) ChatHelp.UpdateTouch();
        else if (isShowFilterList) FilterWindow.UpdateTouch();
        if (GameScr.gI().isNotPaintTouchControl()) return;

        SlideStrip.UpdateTouch();
        if (isEditButton) ButtonPad.UpdateEditor();
        if (isWindowShown || !GameCanvas.isTap) return;
        BossList.UpdateTouch();
        PlayerList.UpdateTouch();
        ButtonPad.UpdateTouch();
    }

    public static void Paint(mGraphics g)
    {
        if (GameScr.showsOwnBars) paintOwnNumbers(g);
        if (!isEditButton) paintStatusLines(g);
        BossList.Paint(g);
        PlayerList.PaintCharInMap(g);
        TargetStatus.PaintListInfo(g);
        if (lineToBoss) paintBossLines(g);
        if (TileMap.mapID is not (51 or 52 or 112 or 113 or 129 or 165) && !GameScr.ispaintPhubangBar())
        {
            PaintLogoGif(g, GameCanvas.hw, GameCanvas.hh / 6, mGraphics.HCENTER | mGraphics.VCENTER);
        }
        SlideStrip.Paint(g);
        VerifiedTicker.PaintPlayerTichXanh(g);
        if (isEditButton) ButtonPad.PaintEditButton(g);
        if (isShowFilterList) FilterWindow.ShowFilterList(g);
        if (isShowMenuChat) ChatHelp.PaintMenuChat(g);
    }

    static void paintOwnNumbers(mGraphics g)
    {
        int hpX = 84 + (GameScr.imgHP?.getWidth() ?? 0) / 2, mpX = 84 + (GameScr.imgMP?.getWidth() ?? 0) / 2;
        mFont.bigNumber_red.drawStringBorder(g, $"{Amount.Dame(me.cHP)}", hpX, 3, mFont.CENTER, border);
        mFont.bigNumber_blue.drawStringBorder(g, $"{Amount.Dame(me.cMP)}", mpX, 17, mFont.CENTER, border);
    }

    static void paintStatusLines(mGraphics g)
    {
        int y = GameScr.gI().cmdMenu.y + GameScr.specialPowerHeight;
        if (Instance.showInfoMe) PaintInfoMe(g, 85, y - 20);
        else paintPlaceAndTime(g, y);
        if (Instance.isAutoPhaLe) Instance.paintCrystallisation(g);
        if (Instance.isAutoPhaLe || Instance.isAutoVQMM) paintCurrencies(g);
    }

    static void paintPlaceAndTime(mGraphics g, int y)
    {
        var now = Hosting.Platform.Clock.GetLocalNow();
        mFont.tahoma_7_white.drawStringBorder(g, $"X: {me.cx} - Y: {me.cy}", 84, y - 19, mFont.LEFT, border);
        mFont.tahoma_7_yellow.drawStringBorder(g, $"Time: {now:dd/MM/yyyy | HH:mm:ss}", 83, y - 8, mFont.LEFT, border);
    }

    void paintCrystallisation(mGraphics g)
    {
        var font = mFont.tahoma_7b_red;
        font.drawString(g, itemPhale?.template?.name ?? "Chưa Có", GameCanvas.hw, 72, mFont.CENTER);
        font.drawString(g, $"Số Sao : {(itemPhale == null ? -1 : currPhale)}", GameCanvas.hw, 82, mFont.CENTER);
        font.drawString(g, $"Số Sao Cần Đập : {maxPhale} Sao", GameCanvas.hw, 92, mFont.CENTER);
    }

    static void paintCurrencies(mGraphics g)
    {
        Amount gems = Amount.Money(me.luong), lockedGems = Amount.Money(me.luongKhoa);
        Amount gold = Amount.Money(me.xu), goldBars = Amount.Money(Bag.Find(Bag.GoldBar)?.quantity ?? 0);
        mFont.tahoma_7b_red.drawString(g, $"Ngọc Xanh : {gems} Ngọc Hồng : {lockedGems}", GameCanvas.hw, 102, mFont.CENTER);
        mFont.tahoma_7b_red.drawString(g, $"Vàng : {gold} Thỏi Vàng : {goldBars}", GameCanvas.hw, 112, mFont.CENTER);
    }

    // Pet beans read the pet's numbers too, so they are kept fresh from the tick.
    static void refreshPetInfo()
    {
        if ((Instance.showInfoMe || isPeanPet) && me.havePet && petInfoPause.TryStart(PET_INFO_PERIOD)) Service.gI().petInfo();
    }

    static void PaintInfoMe(mGraphics g, int x, int y)
    {
        if (!me.havePet) return;
        var pet = Char.myPetz();
        mFont.tahoma_7b_yellow.drawStringBorder(g, $"Đệ Tử: {pet.cName}", x, y += 6, mFont.LEFT, border);
        paintPair("SM: ", pet.cPower, "   TN: ", pet.cTiemNang);
        paintPair("HP: ", pet.cHP, "   MP: ", pet.cMP);
        paintPair("SĐ: ", pet.cDamFull, "   Giáp: ", pet.cDefull);

        void paintPair(string first, long a, string second, long b) => mFont.tahoma_7_white.drawStringBorder(
            g, $"{first}{Amount.Money(a)}{second}{Amount.Money(b)}", x, y += LINE, mFont.LEFT, border);
    }

    static void paintBossLines(mGraphics g)
    {
        g.setColor(Ink.Red);
        foreach (var c in GameScr.vCharInMap)
        {
            if (isBoss(c)) g.drawLine(me.cx - GameScr.cmx, me.cy - GameScr.cmy, c.cx - GameScr.cmx, c.cy - GameScr.cmy);
        }
    }

    /// <summary>The small arrow before a heading.</summary>
    internal static void paintBullet(mGraphics g, int x, int y) =>
        g.drawRegion(Mob.imgHP, 0, 18, 9, 6, mGraphics.TRANS_ROT270, x, y, 0);
}

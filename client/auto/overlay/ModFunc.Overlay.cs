namespace Zel.Client.Auto;

// The overlay drawn over the world, and its pointer input. Input is read in the tick: a hidden tab never paints.
public partial class ModFunc
{
    /// <summary>The arenas, where the top of the screen shows the match.</summary>
    static readonly int[] mapsWithoutLogo = [51, 52, 112, 113, 129, 165];

    public static bool isShowMenuChat, isShowFilterList, isEditButton;

    /// <summary>A window of the automation is open, and the world takes no taps.</summary>
    public static bool isWindowShown => isEditButton || isShowFilterList || isShowMenuChat;

    /// <summary>
    /// Something else lies over the world and owns the pointer. The radar and the lucky ball leave the overlay undrawn,
    /// a form stands over it, and the loading picture hides it while a map or a login loads.
    /// </summary>
    internal static bool isWorldCovered =>
        GameCanvas.currentScreen is not GameScr || GameCanvas.showsLoading || GameCanvas.currentDialog != null
        || ChatPopup.currChatPopup != null || ChatPopup.serverChatPopUp != null
        || GameCanvas.menu.showMenu || GameCanvas.panel.isShow || ChatTextField.gI().isShow;

    static void toggleFilterWindow()
    {
        isShowFilterList = !isShowFilterList;
        Notice.Show("Đã mở danh sách lọc đồ");
    }

    public void AddNotifTichXanh(string text) => VerifiedTicker.Add(text);

    static void UpdateNotifTichXanh() => VerifiedTicker.Update();

    static void LoadButtonPositions() => ButtonPad.LoadButtonPositions();

    public static void PaintButton(mGraphics g, int xAnchor, int yAnchor) => ButtonPad.Paint(g, xAnchor, yAnchor);

    /// <summary>Whether the frame of this tick count draws the close box of an open window over some of the area.</summary>
    internal static bool DrawsCloseBoxOver(Box area, int tick)
    {
        if (GameCanvas.currentScreen is not GameScr world || GameCanvas.showsLoading) return false;
        if (world.isWhitedOut || world.isBlankFlash(tick)) return false;
        return (isShowFilterList && FilterWindow.CloseBox.Overlaps(area)) || (isShowMenuChat && ChatHelp.CloseBox.Overlaps(area));
    }

    static void UpdateTouch()
    {
        // The flicker of a flash has frames of white alone.
        if (isWorldCovered || GameScr.gI().isBlankFlash(GameCanvas.paintedTick)) return;

        // A white flash leaves only the skill bar, and the pad with it, on the screen.
        bool isOverlayShown = !GameScr.gI().isWhitedOut;
        if (isOverlayShown)
        {
            if (isShowMenuChat) ChatHelp.UpdateTouch();
            else if (isShowFilterList) FilterWindow.UpdateTouch();
        }
        if (GameScr.gI().isNotPaintTouchControl()) return;

        if (isOverlayShown) SlideStrip.UpdateTouch();
        if (isOverlayShown && isEditButton) ButtonPad.UpdateEditor();

        // The filter window and the help take only the taps on their own buttons, which they have cleared by now.
        if (isEditButton || !GameCanvas.isTap) return;

        // The pad is drawn over the lists.
        ButtonPad.UpdateTouch();
        if (!isOverlayShown) return;
        BossList.UpdateTouch();
        PlayerList.UpdateTouch();
    }

    public static void Paint(mGraphics g)
    {
        // The panel takes the place of the head-up display and would leave only the ends of the own lines showing;
        // the strip, the clan rows and the boss notices take no taps while it is open, so they are not drawn either.
        bool hasHud = !GameCanvas.panel.isShow;
        if (hasHud) StatusLines.PaintOwn(g);
        StatusLines.PaintProgress(g);
        if (hasHud) BossList.Paint(g);
        PlayerList.PaintCharInMap(g, withClan: hasHud);
        TargetStatus.PaintListInfo(g);
        if (lineToBoss) paintBossLines(g);
        if (hasRoomForLogo(hasHud)) PaintLogoGif(g, GameCanvas.hw, GameCanvas.hh / 6, StaticObj.VCENTER_HCENTER);
        if (hasHud) SlideStrip.Paint(g);
        VerifiedTicker.PaintPlayerTichXanh(g);
        if (isEditButton) ButtonPad.PaintEditButton(g);
        if (isShowFilterList) FilterWindow.ShowFilterList(g);
        if (isShowMenuChat) ChatHelp.PaintMenuChat(g);
    }

    // The strip is drawn over the logo. Its close arrow may stand on the logo's clear left margin, but over the picture
    // itself, on a narrow screen, it would be lost among the sun's rays.
    static bool hasRoomForLogo(bool withStrip) =>
        !mapsWithoutLogo.Contains(TileMap.mapID)
        && !(withStrip && SlideStrip.Reaches(GameCanvas.hw - mGraphics.getImageWidth(imgLogoBig) / 4));

    static void paintBossLines(mGraphics g)
    {
        g.setColor(Colors.Red);
        foreach (var c in GameScr.vCharInMap)
        {
            if (isBoss(c)) g.drawLine(me.cx - GameScr.cmx, me.cy - GameScr.cmy, c.cx - GameScr.cmx, c.cy - GameScr.cmy);
        }
    }

    /// <summary>The small arrow before a heading.</summary>
    internal static void paintBullet(mGraphics g, int x, int y) =>
        g.drawRegion(Mob.imgHP, 0, 18, 9, 6, mGraphics.TRANS_ROT270, x, y, 0);
}

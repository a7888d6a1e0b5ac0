/*
 * Paints the whole display over the world in screen coordinates, where each later part covers the
 * earlier ones. paintHud is the entry: it calls the painters of bars, controls, timers and clock
 * in a fixed order and resets the translation between parts that may change it. The admin popup
 * comes last and so lies on top. The painters read game state and change none of it, except for
 * the cached text of the clock.
 */
namespace Zel.Client.World;

/// <summary>The head-up display: the order of its parts, and the small ones.</summary>
public partial class GameScr
{
    const int MouseOnMenu = 1;
    const int LanguageWithClock = 1;
    const int ArrowWidth = 13, ArrowHeight = 16;

    readonly LotteryBox lottery = new();
    long clockSecond;
    string clockText = "";

    public void showWinNumber(string num, string finish) => lottery.showWinNumber(num, finish);

    public void showYourNumber(string strNum) => lottery.showYourNumber(strNum);

    void paintHud(mGraphics g)
    {
        resetTranslate(g);
        paintArrowPointToNPC(g);
        if (isInfoBarShown) paintInfoBar(g);
        resetTranslate(g);
        paint_xp_bar(g);
        if (!isPaintOther)
        {
            ModFunc.Paint(g);
            resetTranslate(g);
            paintGrelmHealth(g);
        }
        paintFusionFlash(g);
        paintControls(g);
        paintSuperPower(g);
        paintTimers(g);
        lottery.paintXoSo(g);
        if (mResources.language == LanguageWithClock) paintServerClock(g);
        // The score bar is centred and at most 200 wide; on a screen 320 wide it gets 160.
        if (isInfoBarShown) paintPhuBanBar(g, GameCanvas.hw, 0, Math.Min(GameCanvas.hw, 200));
        EffectManager.hiEffects.paintAll(g);
        AdminPopup.gI().paint(g);
    }

    void paintControls(mGraphics g)
    {
        paintSelectedSkill(g);
        resetTranslate(g);
        if (GameCanvas.isTouchControl) paintTouchControl(g);
        paintChatVip(g);
        // This is not the reverse of isCovered: it also asks for the server's popup and for this
        // screen to be current, but lets an open menu or chat field pass.
        bool isUncovered = !GameCanvas.panel.isShow && GameCanvas.currentDialog == null && ChatPopup.currChatPopup == null
            && ChatPopup.serverChatPopUp == null && GameCanvas.currentScreen == this;
        if (isUncovered)
        {
            base.paint(g);
            if (keyMouse == MouseOnMenu) g.drawImage(ItemMap.imageFlare, cmdMenu.x + 7, cmdMenu.y + 15, StaticObj.VCENTER_HCENTER);
        }
        resetTranslate(g);
        ChatTextField.gI().paint(g);
        if (isNewClanMessage && !GameCanvas.panel.isShow && GameCanvas.gameTick % 4 == 0)
            g.drawImage(ItemMap.imageFlare, cmdMenu.x + 15, cmdMenu.y + 30, StaticObj.BOTTOM_HCENTER);
    }

    static void paint_xp_bar(mGraphics g)
    {
        int top = GameCanvas.h - 2;
        g.fillArea(0x808080, 0, top, GameCanvas.w, 2);
        // cLevelPercent counts hundredths of a percent, so 10000 fills the bar; 2550 on a screen
        // 320 wide gives 81 pixels.
        g.fillArea(Colors.White, 0, top, (int)(GameCanvas.w * me.cLevelPercent / 10000), 2);
        for (int tenth = 1; tenth < 10; tenth++) g.fillArea(Colors.Black, GameCanvas.w * tenth / 10, top, 1, 2);
    }

    /// <summary>Where the row of item timers ends.</summary>
    public int timersRight => timerX(Char.vItemTime.size()) - 8;

    int timerX(int index) => cmdMenu.x + 32 + 24 * index;

    void paintTimers(mGraphics g)
    {
        for (int i = 0; i < Char.vItemTime.size(); i++) Char.vItemTime[i].paint(g, timerX(i), 55);
        (int x, int y) = Char.vItemTime.size() == 0 ? (cmdMenu.x + 25, 45) : (cmdMenu.x + 5, 90);
        for (int i = 0; i < textTime.size(); i++) textTime[i].paintText(g, x, y + 12 * i);
    }

    void paintServerClock(mGraphics g)
    {
        long now = mSystem.currentTimeMillis() - deltaTime;
        // The text is formatted anew only when the second changes, not on every frame.
        if (now / 1000 != clockSecond) (clockSecond, clockText) = (now / 1000, TarnikUtil.getDate2(now));
        // Rows of slots stack upwards, so the last slot is in the top row and the clock clears
        // them all.
        int aboveSkillSlots = yS[^1] - 14;
        mFont.tahoma_7_white.drawStringBorder(g, clockText, 10, aboveSkillSlots, mFont.LEFT, mFont.tahoma_7b_dark);
    }

    static void paintArrowPointToNPC(mGraphics g)
    {
        int template = getTaskNpcId();
        if (ChatPopup.currChatPopup != null || template == NoTaskNpc) return;
        int playerX = me.cx;
        Npc? nearest = null;
        foreach (Npc npc in vNpc)
        {
            if (npc.template?.npcTemplateId != template) continue;
            // Distance counts along x alone, and of two equally near the earlier in the list
            // stays.
            if (nearest == null || Math.Abs(npc.cx - playerX) < Math.Abs(nearest.cx - playerX)) nearest = npc;
        }
        // If the nearest one is hidden there is no arrow, even when another with the same template
        // is visible.
        if (nearest != null && nearest.statusMe != Char.A_HIDE) paintEdgeArrow(g, nearest.cx, nearest.cy);
    }

    /// <summary>Blinks an arrow at the edge of the screen beyond which a point of the map lies. The picture points right.</summary>
    public static void paintEdgeArrow(mGraphics g, int mapX, int mapY)
    {
        bool isInView = mapX >= cmx && mapX <= cmx + gW && mapY >= cmy && mapY <= cmy + gH;
        // The arrow shows for the last 5 ticks of every 10.
        if (isInView || GameCanvas.gameTick % 10 < 5) return;
        // The camera decides whether an arrow is needed, but the offset from the player decides
        // its edge, by the larger distance. With dx -300 and dy 120 it stands at the left edge,
        // turned by 180 degrees; equal distances count as vertical.
        int dx = mapX - me.cx, dy = mapY - me.cy;
        int sideY = gH2 + 10;
        (int x, int y, int transform) = Math.Abs(dx) > Math.Abs(dy)
            ? dx > 0 ? (gW - 10, sideY, mGraphics.TRANS_NONE) : (10, sideY, mGraphics.TRANS_ROT180)
            : dy > 0 ? (gW2, gH - 10, mGraphics.TRANS_ROT90) : (gW2, 10, mGraphics.TRANS_ROT270);
        g.drawRegion(arrow, 0, 0, ArrowWidth, ArrowHeight, transform, x, y, StaticObj.VCENTER_HCENTER);
    }
}

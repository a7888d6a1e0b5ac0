/*
 * Paints what floats over a character's head: name, title, HP bar and flag. checkHideCharName
 * tests now and then whether the name would run into a neighbour's and keeps the answer in
 * isNameClear, which PaintCharName_HP_MP_Overhead reads when it paints. If the player has this
 * character in focus, the name moves up by HpBarHeight to make room for paintHp, and paintPKFlag
 * lifts the flag by the same amount.
 */
namespace Zel.Client.Actors;

// The name, the HP bar and the flag over a character's head.
public partial class Char
{
    const int NoFlag = -1;
    const int HpBarHeight = 9;

    /// <summary>The spectators on this arena's floor go without names.</summary>
    const int NamelessArena = 113, NamelessArenaFloor = 360;

    /// <summary>The name is not covered by somebody else's.</summary>
    bool isNameClear = true;

    readonly NamedFrames fraDanhHieu = new("banner_");

    bool isInMyClan => myCharz().clan is { } mine && clanID == mine.ID;

    void checkHideCharName()
    {
        if (charID < 0 || !everyNthTick(20)) return;
        isNameClear = true;
        foreach (Char other in GameScr.vCharInMap)
        {
            int dx = Math.Abs(other.cx - cx), above = cy - other.cy;
            // A positive value of above means that the other stands higher, so of two characters
            // at different heights the lower one gives up its name. At equal heights within 34
            // pixels the test holds for both, and both names go.
            if (other != this && (above == 0 ? dx <= 34 : above is > 0 and <= 31 && dx <= 23)) isNameClear = false;
        }
        foreach (Npc npc in GameScr.vNpc)
        {
            if (npc.cy == cy && Math.Abs(npc.cx - cx) <= 23) isNameClear = false;
        }
    }

    public void PaintCharName_HP_MP_Overhead(mGraphics g)
    {
        if ((isInvisiblez && !me) || (TileMap.mapID == NamelessArena && cy >= NamelessArenaFloor)) return;
        mFont font = nameFont();
        int headTop = cy + place(head, RowHead, cf).dy;
        int top = headTop - font.getHeight() - 3;
        if (myCharz().charFocus == this)
        {
            // The HP bar stands where the name's lower half would be.
            top -= HpBarHeight;
            paintHp(g, cx, headTop - 7);
            fraDanhHieu.paint(g, titleId, GameCanvas.gameTick / 5, cx, top, 0, StaticObj.BOTTOM_HCENTER);
        }

        if (isInMyClan)
        {
            // Clan mates skip the overlap test, but their names go while the player has any
            // character in focus, even one of them.
            if (myCharz().charFocus == null) paintName(g, font, cx - 10, top + 3);
        }
        else if (isNameClear || cTypePk is PK_THIDAU or PK_LUYENTAP or PK_TUDO)
        {
            paintName(g, font, cx, top);
            if (isTichXanh) ModFunc.PaintTicks(g, cx + font.getWidth(cName) / 2 + 2, top + 1);
        }
    }

    void paintName(mGraphics g, mFont font, int x, int y) =>
        font.drawStringBorder(g, cName, x, y, mFont.CENTER, mFont.tahoma_7_greySmall);

    mFont nameFont()
    {
        // The first match wins, so a pet keeps its colour in a duel, and a duel's colour hides
        // that of the clan.
        if (isPet) return mFont.tahoma_7_blue1Small;
        if (isMiniPet) return mFont.number_orange;
        if (cTypePk is PK_THIDAU or PK_TUDO) return mFont.tahoma_7b_red;
        if (cTypePk == PK_LUYENTAP) return mFont.tahoma_7b_yellow;
        return isInMyClan ? mFont.tahoma_7b_green : mFont.tahoma_7b_white;
    }

    void paintHp(mGraphics g, int x, int y)
    {
        int percent = GameScr.share(100, cHP, cHPFull);
        if (!me) Mob.paintMarker(g, x, y, percent);
        // A peaceful character that is not at flag war with the player gets no bar, only the
        // marker above.
        if (cTypePk == PK_NORMAL && !isAtFlagWarWith(myCharz())) return;

        Image? fill = percent < 30 ? GameScr.imgHP_tm_do : percent < 60 ? GameScr.imgHP_tm_vang : GameScr.imgHP_tm_xanh;
        if (fill == null) return;
        int len = fill.getWidth() * percent / 100;
        g.drawImage(GameScr.imgHP_tm_xam, x, y - 1, StaticObj.VCENTER_HCENTER);
        // A bar shorter than 5 pixels blinks, three ticks on and three off: 10 percent of a
        // 40-pixel fill is 4, so it blinks.
        if (len >= 5 || GameCanvas.gameTick % 6 < 3)
        {
            g.drawRegion(fill, 0, 0, len, fill.getHeight(), 0, x - fill.getWidth() / 2, y - 1, StaticObj.VCENTER_LEFT);
        }
    }

    void paintPKFlag(mGraphics g)
    {
        // Until the flag is listed in GameScr.vFlag its icon is not known, so nothing is drawn.
        if (cFlag is 0 or NoFlag || !isGetFlagImage(cFlag)) return;
        // The flag hangs one pixel lower for 8 of every 20 ticks.
        int flutter = GameCanvas.gameTick % 20 > 11 ? 1 : 0;

        // The name of a focused character moves up for its HP bar, and the flag with it, so as not to cover its letters.
        int lift = myCharz().charFocus == this ? 30 + HpBarHeight : 30;
        SmallImage.drawSmallImage(g, flagImage, cx, cy - ch - lift + flutter, mirrorFor(cdir), StaticObj.VCENTER_HCENTER);
    }
}

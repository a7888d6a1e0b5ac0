namespace Zel.Client.World;

/// <summary>The information bar: the player's HP and KI, the name of what is in focus, and both sides of a duel.</summary>
public partial class GameScr
{
    const int hpBarW = 66;

    /// <summary>The room that the tab and chat buttons take at the right of the top edge.</summary>
    public const int CornerButtonsWidth = 84;

    const int mpBarW = 59, spBarW = 61;
    const int imgScrW = 84;
    const int BarsX = 83, HpBarY = 5, HpBarHeight = 10, MpBarY = 20, MpBarHeight = 6;
    const int OtherFrameWidth = 95;

    const int DuelSeconds = 180;

    /// <summary>The panel was tapped, and flares for <see cref="flareTime"/> ticks.</summary>
    bool flareFindFocus;

    int flareTime;

    readonly NumberText focusValue = new();
    int secondVS;
    long lastVS;

    static bool isInfoBarShown => !isPaintOther && isPaintRada == 1 && !GameCanvas.panel.isShow;

    /// <summary>The usual bars at the top left are drawn, and are the player's own.</summary>
    public static bool showsOwnBars => isPaintRada == 1 && !isWatchingDuel() && !hasCompactBar;

    /// <summary>The room that the gauge of a special power takes under the bars.</summary>
    public static int specialPowerHeight => me.secondPower > 0 ? 14 : 0;

    static bool hasCompactBar => isSmallScr() && ispaintPhubangBar();

    public static string formatPOW(long a) => formatLarge(a, wordsFrom: 10 * Res.Billion);

    public static string formatCSHP(long a) => formatLarge(a, wordsFrom: 2 * Res.Billion);

    /// <summary>Groups the digits; from a threshold on gives only the billions and millions, in words.</summary>
    static string formatLarge(long a, long wordsFrom)
    {
        if (a < wordsFrom) return TarnikUtil.getMoneys(a);
        string billions = TarnikUtil.getMoneys(a / Res.Billion) + " tỉ";
        long millions = a % Res.Billion / Res.Million;
        return millions > 0 ? $"{billions} {millions} triệu" : billions;
    }

    public void starVS()
    {
        secondVS = DuelSeconds;
        lastVS = mSystem.currentTimeMillis();
    }

    void updateInfoBar()
    {
        if (flareFindFocus && --flareTime < 0) (flareFindFocus, flareTime) = (false, 0);
        if (secondVS <= 0 || !isVS() || !Util.CanDoWithTime(lastVS, 1000)) return;
        lastVS = mSystem.currentTimeMillis();
        secondVS--;
    }

    void paintInfoBar(mGraphics g)
    {
        resetTranslate(g);
        if (isWatchingDuel())
        {
            paintDuel(g, findCharVS1()!, findCharVS2()!);
        }
        else if (isVS() && me.charFocus is { } opponent)
        {
            paintDuel(g, me, opponent);
        }
        else if (hasCompactBar)
        {
            paintHPBar_NEW(g, 1, 1, me);
        }
        else
        {
            paintImageBar(g, me);
            paintNameLine(g);
        }
        if (secondVS > 0 && isVS())
            mFont.tahoma_7b_white.drawStringBorder(g, $"{secondVS}", GameCanvas.hw, 40, mFont.CENTER, mFont.tahoma_7b_dark);
        if (flareFindFocus) g.drawImage(ItemMap.imageFlare, 40, 35, StaticObj.BOTTOM_HCENTER);
    }

    /// <summary>Two panels that face each other, with the fighters' heads on their name plates.</summary>
    void paintDuel(mGraphics g, Char first, Char second)
    {
        const int headY = 32;
        int right = GameCanvas.w - CornerButtonsWidth;
        paintImageBar(g, first);
        paintImageBarRight(g, second, right);
        first.paintHeadWithXY(g, imgScrW / 2, headY, mGraphics.TRANS_NONE);
        second.paintHeadWithXY(g, right - imgScrW / 2, headY, mGraphics.TRANS_MIRROR);
    }

    void paintNameLine(mGraphics g)
    {
        int x = imgScrW / 2, y = mGraphics.addYWhenOpenKeyBoard;
        mFont font = mFont.tahoma_7b_green2;
        if (me.isInEnterOfflinePoint() != null || me.isInEnterOnlinePoint() != null)
        {
            font.drawString(g, mResources.enter, x, y + 8, mFont.CENTER);
            return;
        }
        (string? name, string value) = describeFocus();
        g.setClip(2, y, imgScrW - 4, 40);
        font.drawString(g, name ?? "", x, y + 9, mFont.CENTER);
        font.drawString(g, value, x, y + 22, mFont.CENTER);
        resetTranslate(g);
    }

    (string? Name, string Value) describeFocus()
    {
        if (me.mobFocus is { } mob)
            return (mob.getTemplate()?.name, mob.templateId == 0 ? "" : focusValue.Of(mob.hp, TarnikUtil.getMoneys));
        if (me.npcFocus is { } npc) return (npc.template?.name, npc == magicTree ? beanCount(magicTree) : "");
        if (me.charFocus is { } other) return (other.cName, focusValue.Of(other.cHP, formatCSHP));
        return (me.cName, focusValue.Of(me.cPower, formatPOW));
    }

    string beanCount(MagicTree tree) =>
        focusValue.Of((long)tree.currPeas << 32 | (uint)tree.maxPeas, static both => $"{both >> 32}/{(int)both}");

    void paintImageBar(mGraphics g, Char c)
    {
        if (me.secondPower > 0) paintSpecialPower(g);

        // Another character's frame shows only its right part, where the bars are.
        if (c != me) g.setClip((imgPanel?.getWidth() ?? 0) - OtherFrameWidth, 0, OtherFrameWidth, 100);
        g.drawImage(imgPanel, 0, 0);
        paintBars(g, c, BarsX, isLeft: true);
        if (c == me && me.cMP == 0 && GameCanvas.gameTick % 10 > 5)
            paintBar(g, imgMPLost, BarsX, MpBarY, 2, MpBarHeight, isLeft: true);
        resetTranslate(g);
    }

    void paintImageBarRight(mGraphics g, Char c, int right)
    {
        g.drawWhole(imgPanel, isMirrored: true, right, 0, StaticObj.TOP_RIGHT);
        paintBars(g, c, right - BarsX, isLeft: false);
        resetTranslate(g);
    }

    static void paintSpecialPower(mGraphics g)
    {
        g.drawImage(imgPanel2, 58, 29);
        paintBar(g, imgSP, BarsX, 31, share(spBarW, me.powerPoint, me.maxPowerPoint), 10, isLeft: true);
        resetTranslate(g);
        mFont.tahoma_7_whiteSmall.drawString(g, $"{me.strInfo}:{me.powerPoint}/{me.maxPowerPoint}", 115, 29, mFont.CENTER);
    }

    /// <summary>The bars grow from <paramref name="x"/>: to the right on the left side of the screen, else to the left.</summary>
    void paintBars(mGraphics g, Char c, int x, bool isLeft)
    {
        bool isMe = c == me;
        int mp = isMe ? share(mpBarW, c.cMP, c.cMPFull) : share(mpBarW, c.perCentMp, 100);
        int mpTrail = isMe ? share(mpBarW, dMP, c.cMPFull) : mp;
        paintBar(g, imgHPLost, x, HpBarY, share(hpBarW, isMe ? dHP : c.dHP, c.cHPFull), HpBarHeight, isLeft);
        paintBar(g, imgHP, x, HpBarY, share(hpBarW, c.cHP, c.cHPFull), HpBarHeight, isLeft);
        paintBar(g, imgMPLost, x, MpBarY, mpTrail, MpBarHeight, isLeft);
        paintBar(g, imgMP, x, MpBarY, mp, MpBarHeight, isLeft);
    }

    /// <summary>Even an empty bar keeps one pixel.</summary>
    static void paintBar(mGraphics g, Image? bar, int x, int y, int width, int height, bool isLeft)
    {
        width = Math.Max(width, 1);
        g.setClip(isLeft ? x : x - width, y, width, height);
        g.drawWhole(bar, isMirrored: !isLeft, x, y, isLeft ? StaticObj.TOP_LEFT : StaticObj.TOP_RIGHT);
    }

    /// <summary>The part of a width that a value fills; nothing when there is no maximum.</summary>
    public static int share(int width, long value, long maximum) =>
        maximum <= 0 ? 0 : (int)((Int128)width * Math.Clamp(value, 0, maximum) / maximum);

    static void paintHPBar_NEW(mGraphics g, int x, int y, Char c)
    {
        if (imgKhung == null || imgHP_NEW == null) return;
        g.drawImage(imgKhung, x, y);
        int width = imgHP_NEW.getWidth(), centre = x + imgKhung.getWidth() / 2;
        int barY = y + imgKhung.getHeight() - imgHP_NEW.getHeight() - 3;
        paintBar(g, imgHP_NEW, centre - width / 2, barY, share(width, c.cHP, c.cHPFull), imgHP_NEW.getHeight(), isLeft: true);
        resetTranslate(g);
        string name = c.mobFocus?.getTemplate()?.name ?? c.npcFocus?.template?.name ?? (c.charFocus ?? c).cName;
        mFont.tahoma_7b_green2Small.drawString(g, name, centre, y + 3, mFont.CENTER);
    }

    /// <summary>Paints a bar of three parts, the ends and a middle that repeats, as far as <paramref name="pixelPercent"/>.</summary>
    public static void paintOngMauPercent(Image? img0, Image? img1, Image? img2, int x, int y, int size, int pixelPercent,
        mGraphics g)
    {
        g.setClip(x, y, pixelPercent, img1?.getHeight() ?? 0);
        Command.paintOngMau(img0, img1, img2, x, y, size, g);
        g.setClip(0, 0, GameCanvas.w, GameCanvas.h);
    }
}

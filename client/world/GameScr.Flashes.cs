namespace Zel.Client.World;

/// <summary>
/// The events that take over the whole screen: the dragon's summoning, a freeze, a fusion, a super power and Grelm's
/// hatching. The tick advances them all, because play waits for their end and a hidden tab never paints.
/// </summary>
public partial class GameScr
{
    const int DragonEffect = 17, SecondDragonEffect = 25, SummoningEffect = 20;
    const int BlastEffect = 18;
    const int ActorLayer = 2;
    const int DragonLift = 77;
    const int FastFlickerFrom = 30, WhiteOutFrom = 51;
    const int FusionTicks = 100;
    const int GrelmBlastTick = 100, GrelmEndTick = 110;

    /// <summary>The HP left to Grelm, for the small bar in its own maps.</summary>
    public static int grelmPercent;

    public bool activeOrvane, isMeCallOrvane, isOrvaneXuatHien, isRongSuvar;

    /// <summary>A flash is due for the dragon's coming or going; the player is frozen.</summary>
    public bool isUseFreez, isFreez;

    /// <summary>Ticks of the running flash.</summary>
    public int dem;

    /// <summary>Where the dragon appears.</summary>
    public int xR, yR, mapRID, zoneRID;

    /// <summary>The colour of the sky under the dragon.</summary>
    public int mautroi;

    public bool grelmEff;
    public int tGrelmEff, percentGrelm;

    bool isSuperPower;
    int tPower, dxPower, xPower;

    bool isFlashing => isFreez || (isUseFreez && ChatPopup.currChatPopup == null);

    /// <summary>The flash has turned the screen white: only the player and the skill bar are drawn.</summary>
    public bool isWhitedOut => isFlashing && dem >= WhiteOutFrom;

    /// <summary>Whether the frame of this tick count is a white one of the flicker, on which nothing else is drawn.</summary>
    public bool isBlankFlash(int tick) =>
        isFlashing && dem is >= 0 and < WhiteOutFrom && tick % (dem < FastFlickerFrom ? 4 : 3) == 0;

    public void activeOrvaneEff(bool isMe)
    {
        activeOrvane = true;
        isMeCallOrvane = true;
        isUseFreez = true;
        if (isMe) EffecMn.addEff(new Effect(SummoningEffect, me.cx, me.cy - DragonLift, ActorLayer, 8, 1));
    }

    public void hideOrvaneEff()
    {
        activeOrvane = false;
        isMeCallOrvane = false;
        isUseFreez = true;
    }

    public void callOrvane(int x, int y)
    {
        doiMauTroi();
        EffecMn.addEff(new Effect(isRongSuvar ? SecondDragonEffect : DragonEffect, x, y - DragonLift, ActorLayer, -1, 1));
    }

    public void doiMauTroi()
    {
        isOrvaneXuatHien = true;
        mautroi = mGraphics.blendColor(0.4f, Colors.Black, GameCanvas.colorTop[^1]);
    }

    void hideOrvane()
    {
        isOrvaneXuatHien = false;
        EffecMn.removeEff(DragonEffect);
        if (!isRongSuvar) return;
        isRongSuvar = false;
        EffecMn.removeEff(SecondDragonEffect);
    }

    public bool isOrvaneMenu() => isMeCallOrvane;

    public void activeSuperPower(int x, int y)
    {
        if (isSuperPower) return;
        SoundMn.gI().bigeExlode();
        isSuperPower = true;
        tPower = 0;
        dxPower = 0;
        xPower = x - cmx;
    }

    void updateFlashes()
    {
        if (isFlashing) updateDragonFlash();
        if (isSuperPower) updateSuperPower();
        if (grelmEff && TileMap.mapID == MapIds.GrelmEgg) updateGrelmHatching();
        updateFusion(me);
        foreach (Char c in vCharInMap)
            if (isFusingInView(c)) updateFusion(c);
    }

    void updateDragonFlash()
    {
        if (++dem < WhiteOutFrom || !isUseFreez) return;
        isUseFreez = false;
        dem = 0;
        if (activeOrvane) callOrvane(xR, yR);
        else hideOrvane();
    }

    // The light grows until it has crossed the map; the screen then shakes on for 20 ticks, counted down from -1.
    void updateSuperPower()
    {
        if (tPower < 0)
        {
            isSuperPower = --tPower > -20;
            return;
        }
        dxPower += 5;
        tPower += dxPower;
        if (tPower >= TileMap.pxw && tPower >= xPower) tPower = -1;
    }

    void updateGrelmHatching()
    {
        int centre = TileMap.pxw / 2;
        if (GameCanvas.gameTick % 3 == 0) CharEffect.playBehind(CharEffect.Dust, centre + Res.random(-50, 50), 340);
        if (GameCanvas.gameTick % 15 == 0) CharEffect.playBehind(BlastEffect, centre + Res.random(-5, 5), Res.random(300, 320));
        if (++tGrelmEff == GrelmBlastTick) activeSuperPower(centre, 300);
        if (tGrelmEff < GrelmEndTick) return;
        tGrelmEff = 0;
        grelmEff = false;
    }

    static void updateFusion(Char c)
    {
        if (c.isFusion && ++c.tFusion >= FusionTicks) c.fusionComplete();
    }

    static bool isFusingInView(Char c) => c.isFusion && Char.isCharInScreen(c);

    /// <returns>Whether the flash took the place of this frame.</returns>
    bool paintScreenFlash(mGraphics g)
    {
        bool isBlank = isBlankFlash(GameCanvas.gameTick);
        if (!isBlank && !isWhitedOut) return false;
        g.fillCanvas(Colors.White);
        if (isBlank) return true;

        paintInfoBar(g);
        g.translate(-cmx, GameCanvas.transY - cmy);
        me.paint(g);
        mSystem.paintFlyText(g);
        resetTranslate(g);
        paintSelectedSkill(g);
        return true;
    }

    static void paintFusionFlash(mGraphics g)
    {
        if (GameCanvas.gameTick % 3 != 0) return;
        bool isAnyFusing = me.isFusion;
        foreach (Char c in vCharInMap) isAnyFusing |= isFusingInView(c);
        if (isAnyFusing) g.fillCanvas(Colors.White);
    }

    void paintSuperPower(mGraphics g)
    {
        if (isSuperPower && tPower > 0) g.fillCanvas(Colors.White);
    }

    void paintGrelmEggBar(mGraphics g)
    {
        if (TileMap.mapID != MapIds.GrelmEgg || percentGrelm == 100 || imgHPLost == null) return;
        const int y = 220;
        int width = imgHPLost.getWidth();
        int x = TileMap.pxw / 2 - width / 2;
        g.drawImage(imgHPLost, x, y);
        g.setClip(x, y, width * percentGrelm / 100, 10);
        g.drawImage(imgHP, x, y);
        g.clipToView();
    }

    static void paintGrelmHealth(mGraphics g)
    {
        if (TileMap.mapID is not (MapIds.GrelmLair or MapIds.GrelmBelly) || grelmPercent == 0) return;
        g.fillArea(Colors.Black, 3, 88, 54, 8);
        g.fillArea(0xFF0000, 5, 90, Math.Min(grelmPercent, 50), 4);
        mFont.tahoma_7b_white.drawStringBorder(g, "Grelm", 30, 98, mFont.CENTER, mFont.tahoma_7b_dark);
    }
}

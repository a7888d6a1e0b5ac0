namespace Zel.Client.World;

/// <summary>One tick of the world, in its fixed order.</summary>
public partial class GameScr
{
    const int MovesPerReport = 100;
    const int TrailHoldTicks = 20;

    /// <summary>Ticks until messages are read again.</summary>
    public static int lockTick;

    /// <summary>Counts the player's move requests.</summary>
    public static int tickMove;

    static long lastTick;

    /// <summary>What the bars still show of the HP and KI that were lost.</summary>
    public long dHP, dMP;

    /// <summary>A hit was just taken: the trail waits before it shrinks.</summary>
    public bool isInjureHp, isInjureMp;

    public int twHp, twMp;

    /// <summary>Ticks before a menu may open again.</summary>
    int tMenuDelay;

    public override void update()
    {
        try
        {
            updateAutomation();
            updateFocusKeys();
            updateTimers();
            updateCamera();
            ChatTextField.gI().update();
            updateActors();
            updateScenery();
            updateDisplays();
            if (mobCapcha != null) MobCapcha.update();
        }
        catch (Exception e)
        {
            Guard.report("world update", e);
        }
        if (GameCanvas.gameTick % 4000 == 1000) checkRemoveImage();
    }

    static void checkRemoveImage() => ImgByName.checkDelHash(ImgByName.hashImagePath, 10, false);

    static void updateAutomation()
    {
        if (ModFunc.activeBossNotif.size() > 0 || ModFunc.killedBossNotif.size() > 0) ShowBoss.UpdateNotifications();
        if (ModFunc.GI().canUpdate)
        {
            AutoZara.Update();
            ModFunc.Update();
        }
        if (!AutoZara.IsZaraRunning) PickMob.Update();
    }

    void updateFocusKeys()
    {
        // The world runs on behind the radar and the forms, which have their own uses for these keys.
        if (GameCanvas.currentScreen != this) return;
        if (GameCanvas.takeKey(KeyIndex.Tab)) me.findNextFocusByKey();
        if (!GameCanvas.panel.isShow && GameCanvas.takeKey(KeyIndex.RightSoft)) me.findNextFocusByKey();
        if (!GameCanvas.takeKey(KeyIndex.Q)) return;
        me.searchItem();
        if (me.itemFocus != null) pickItem();
    }

    void updateTimers()
    {
        if (shock_scr > 0) shock_scr--;
        if (GameCanvas.gameTick % 100 == 0 && TileMap.mapID == MapIds.Quaking) shock_scr = 30;
        if (isAutoPlay && GameCanvas.gameTick % 20 == 0) autoPlay();
        lottery.updateXoSo();
        SmallImage.update();
        LoginScr.isContinueToLogin = false;
        reportMovementTime();
    }

    static void reportMovementTime()
    {
        if (tickMove == 1) lastTick = mSystem.currentTimeMillis();
        if (tickMove < MovesPerReport) return;
        tickMove = 0;
        Service.gI().checkMMove((int)(mSystem.currentTimeMillis() - lastTick) / 1000);
    }

    void updateActors()
    {
        foreach (Char c in vCharInMap) c.update();
        foreach (Teleport teleport in Teleport.vTeleport) teleport.update();
        me.update();
        popUpYesNo?.update();
        EffecMn.update();
        foreach (Mob mob in vMob) mob.update();
        foreach (Npc npc in vNpc) npc.update();
    }

    void updateScenery()
    {
        updateSkillBar();
        updateFlyText();
        PopUp.updateAll();
        updateSplash();
        updateClickToArrow();
        foreach (ItemMap item in vItemMap) item.update();
        Effect2.updateAll(Effect2.vEffect2);
        Effect2.updateAll(Effect2.vEffect2Outside);
        Effect2.updateAll(Effect2.vEffect3);
        EffectManager.update();
        BackgroudEffect.updateEff();
    }

    void updateDisplays()
    {
        info1.update();
        info2.update();
        if (currentCharViewInfo != me) currentCharViewInfo?.update();
        updateTrail(ref dHP, me.cHP, ref isInjureHp, ref twHp);
        updateTrail(ref dMP, me.cMP, ref isInjureMp, ref twMp);
        if (tMenuDelay > 0) tMenuDelay--;
        if (isMeCallOrvane) cmy = Math.Min(cmy, yR - 100);
        foreach (ItemTime icon in Char.vItemTime) icon.update();
        foreach (ItemTime line in textTime) line.update();
        updateChatVip();
        updateInfoBar();
        updateFlashes();
    }

    /// <summary>Lets the trail of a bar wait after a hit and then halve its distance to the value each tick.</summary>
    public static void updateTrail(ref long trail, long value, ref bool isInjured, ref int ticksHeld)
    {
        if (!isInjured)
        {
            trail = trail > value ? trail - Math.Max((trail - value) / 2, 1) : value;
        }
        else if (++ticksHeld >= TrailHoldTicks)
        {
            ticksHeld = 0;
            isInjured = false;
        }
    }
}

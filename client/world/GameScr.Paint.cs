/*
 * Draws the world from back to front, so the order of calls decides what covers what. paint first
 * lets a full-screen flash replace the frame; otherwise it draws the sky in screen coordinates,
 * moves the origin to the camera and draws ground, actors and foreground in map coordinates, then
 * calls paintHud. Actors get a further shift by transY, which is undone before the foreground. The
 * lists and the camera come from the other parts of the class and are only read here.
 */
namespace Zel.Client.World;

/// <summary>One frame of the world, from the sky to the floating texts.</summary>
public partial class GameScr
{
    const int SkylessBackground = 3;
    const int SunlessTileSet = 28;

    /// <summary>The number of small effects drawn in this frame.</summary>
    public static int countEff;

    static Image? imgBgIOS;

    /// <summary>The shop page needs the room, and the frames, that other players would take.</summary>
    static bool areOthersShown => !(GameCanvas.panel.isShow && GameCanvas.panel.isTypeShop());

    public override void paint(mGraphics g)
    {
        countEff = 0;
        // True means the flash has already drawn all that this frame shows.
        if (paintScreenFlash(g)) return;
        paintSky(g);
        translateToCamera(g);
        paintGround(g);
        paintActors(g);
        paintForeground(g);
        paintHud(g);
    }

    static void resetTranslate(mGraphics g)
    {
        // Adds the opposite of the current shift, which brings the origin back to the screen's
        // corner. The clip starts 200 above it and still ends at the canvas's lower edge, hence
        // the added height.
        g.translate(-g.getTranslateX(), -g.getTranslateY());
        g.setClip(0, -200, GameCanvas.w, GameCanvas.h + 200);
    }

    void paintSky(mGraphics g)
    {
        GameCanvas.paintBGGameScr(g);
        if (mSystem.clientType == Main.IP_APPSTORE) paint_ios_bg(g);
        if ((isOrvaneXuatHien || isFireWorks) && TileMap.bgID != SkylessBackground) paintBlackSky(g);
    }

    static void paint_ios_bg(mGraphics g)
    {
        // Loaded on first use and then kept; a load that gives null is tried again in the next
        // frame.
        imgBgIOS ??= GameCanvas.loadImage(TileMap.bgID % 2 != 0 ? "/bg/bg_ios_1.png" : "/bg/bg_ios_2.png");
        if (imgBgIOS == null) return;
        g.fillCanvas(Colors.White);
        g.drawImage(imgBgIOS, GameCanvas.hw, GameCanvas.hh, StaticObj.VCENTER_HCENTER);
    }

    public static void paintBlackSky(mGraphics g)
    {
        if (!GameCanvas.lowGraphic) g.fillTrans(0, 0, GameCanvas.w, GameCanvas.h);
    }

    void translateToCamera(mGraphics g)
    {
        g.translate(-cmx, -cmy);
        // The shakes add to the camera's shift. The remainder walks through the four offsets as
        // shock_scr counts: 5 gives index 1, which is (-1, -1).
        if (shock_scr > 0) g.translate(shock_x[shock_scr % 4], shock_y[shock_scr % 4]);
        if (isSuperPower) g.translate(GameCanvas.gameTick % 3 == 0 ? 3 : -3, 0);
    }

    static void paintGround(mGraphics g)
    {
        BackgroudEffect.paintBehindTileAll(g);
        EffecMn.paintLayer1(g);
        TileMap.paintTilemap(g);
        TileMap.paintOutTilemap(g);
        // Heads are drawn after the tiles but before the background items, which can therefore
        // cover them.
        if (TileMap.mapID == MapIds.GrelmBelly)
        {
            foreach (Char c in vCharInMap) paintSwallowed(g, c);
            paintSwallowed(g, me);
        }
        paintBgItem(g, BgItem.GroundLayer);
        // Adding the camera position cancels the shift by -cmx and -cmy, so the button stays at
        // its place on the screen.
        if (me.cmdMenu is { } button)
            g.drawImage(keyTouch == TouchButton.PlayerMenu ? imgChat2 : imgChat, cmx + button.x, cmy + button.y,
                StaticObj.VCENTER_HCENTER);
        BackgroudEffect.paintBackAll(g);
        EffectManager.lowEffects.paintAll(g);
        foreach (Teleport teleport in Teleport.vTeleport) teleport.paintHole(g);
    }

    static void paintSwallowed(mGraphics g, Char c)
    {
        if (c.isGrelmHold) c.paintHeadWithXY(g, c.cx, c.cy, 0);
    }

    static void paintActors(mGraphics g)
    {
        foreach (Npc npc in vNpc)
            if (npc.cHP > 0) npc.paintShadow(g);
        foreach (Npc npc in vNpc) npc.paint(g);

        // NPCs are drawn before this shift, the rest of the actors within it; the opposite shift
        // at the end must match it.
        g.translate(0, GameCanvas.transY);
        if (areOthersShown) paintOthers(g, paintShadowOf);
        me.paintShadow(g);
        EffecMn.paintLayer2(g);
        foreach (Mob mob in vMob) mob.paint(g);
        foreach (Teleport teleport in Teleport.vTeleport) teleport.paint(g);
        if (areOthersShown) paintOthers(g, static (g, c) => c.paint(g));
        // Drawn after the others so that the player stays on top in a crowd.
        me.paint(g);
        paintSkillOf(g, me);
        if (areOthersShown) paintOthers(g, paintSkillOf);
        foreach (ItemMap item in vItemMap) item.paint(g);
        g.translate(0, -GameCanvas.transY);
    }

    /// <summary>One character that cannot be drawn must not hide the rest of the frame.</summary>
    static void paintOthers(mGraphics g, Action<mGraphics, Char> paintOne)
    {
        foreach (Char c in vCharInMap)
        {
            // The try is inside the loop, so a failure costs one character and the loop goes on
            // with the next.
            try
            {
                paintOne(g, c);
            }
            catch (Exception e)
            {
                Guard.report("paint character", e);
            }
        }
    }

    static void paintShadowOf(mGraphics g, Char c)
    {
        if (c.isShadown) c.paintShadow(g);
    }

    static void paintSkillOf(mGraphics g, Char c)
    {
        // Skips characters without a running skill and those whose index has passed the last
        // frame, which would otherwise read beyond the array.
        if (c.skillPaint == null || c.skillInfoPaint() is not { } frames || c.indexSkill >= frames.Length) return;
        c.paintCharWithSkill(g);
        c.paintMount2(g);
    }

    static void paintBubbleOf(mGraphics g, Char c) => c.chatInfo?.paint(g, c.cx, c.cy - c.ch, c.cdir);

    void paintForeground(mGraphics g)
    {
        paintSplash(g);
        paintEffect(g);
        // Items of this layer go behind names and bubbles; those of higher layers are drawn
        // further down, over the effects.
        paintBgItem(g, BgItem.NearLayer);
        foreach (Npc npc in vNpc) npc.paintName(g);
        EffecMn.paintLayer3(g);
        foreach (Npc npc in vNpc) npc.chatInfo?.paint(g, npc.cx, npc.cy - npc.ch - GameCanvas.transY, npc.cdir);
        paintOthers(g, paintBubbleOf);
        paintBubbleOf(g, me);
        EffectManager.mid_2Effects.paintAll(g);
        EffectManager.midEffects.paintAll(g);
        BackgroudEffect.paintFrontAll(g);
        foreach (BgItem item in TileMap.vCurrItem)
            if (item.layer > BgItem.NearLayer) item.paint(g);
        PopUp.paintAll(g);
        paintGrelmEggBar(g);
        BackgroudEffect.paintFog(g);
        paintLightBeams(g);
        mSystem.paintFlyText(g);
    }

    static void paintEffect(mGraphics g)
    {
        // The canvas draws the chat popups, above everything else.
        foreach (Effect2 effect in Effect2.vEffect2)
            if (effect is not ChatPopup) effect.paint(g);
        foreach (Effect2 effect in Effect2.vEffect2Outside) effect.paint(g);
    }

    public static void paintBgItem(mGraphics g, int layer)
    {
        foreach (BgItem item in TileMap.vCurrItem)
            if (item.layer == layer) item.paint(g);
        // Tied to the near layer so that the clouds are drawn once per frame, although this method
        // runs for several layers.
        if (TileMap.mapID == MapIds.AboveClouds && layer == BgItem.NearLayer) paintCloudBank(g);
    }

    static void paintCloudBank(mGraphics g)
    {
        // The width is the step of the loop below, so a width of zero would never let it end.
        if (GameCanvas.imgBG.at(0) is not { } clouds || clouds.getWidth() <= 0) return;
        // Tiles the image across the map: with a width of 300 and a map of 1000, at 0, 300, 600
        // and 900. Its lower edge lies 70 above the map's.
        for (int x = 0; x <= TileMap.pxw; x += clouds.getWidth()) g.drawImage(clouds, x, TileMap.pxh - clouds.getHeight() - 70);
    }

    void paintLightBeams(mGraphics g)
    {
        if (TileMap.imgLight is not { } beam || isOrvaneXuatHien || TileMap.tileID == SunlessTileSet) return;
        // The check below skips all beams once the view has scrolled below their lower end.
        const int top = -20, gap = 50;
        // Drizzle lets the light through; only rain puts it out.
        if (BackgroudEffect.isRunning(BackgroudEffect.Rainfall) || top + beam.getHeight() < cmy) return;
        int width = beam.getWidth();
        // A beam 150 wide on a map of 1000 gives 1000 / 200 = 5; a narrow map still gets one.
        int count = Math.Max(1, TileMap.pxw / (width + gap));
        for (int i = 0; i < count; i++)
        {
            // Half the camera's movement is taken off on top of the normal scroll, so beams slide
            // past faster than the map. With a width of 150 and cmx 200, beam 1 lies at 200 - 100
            // + 100 = 200, the left edge of the view.
            int x = (width + gap) * i - cmx / 2 + 100;
            if (x + width >= cmx && x <= cmx + GameCanvas.w) g.drawImage(beam, x, top);
        }
    }
}

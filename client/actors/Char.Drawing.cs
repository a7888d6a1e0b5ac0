/*
 * Decides whether a character is drawn and stacks its layers from back to front. paint sorts out
 * the special states and passes an ordinary visible character to paintLayers, which draws the
 * layers behind, the body, then the effects in front. While a skill plays, paintLayers leaves the
 * body out and paintCharWithSkill draws it with the skill's effects instead. Both reach
 * paintCharBody through paintCharWithoutSkill. The ground shadow has an entry of its own,
 * paintShadow.
 */
namespace Zel.Client.Actors;

// The order in which a character's layers are drawn.
public partial class Char
{
    const int HoldLineColor = 0xF6F900;
    const int InvisibleMark = 1195, InvisibleMarkBlink = 1196;
    const int ShadowlessHead = 377, ShadowlessLegs = 471;

    static readonly int[] mapsWithoutLedges = [114, 121, 127, 128];

    /// <summary>The after-image that a sudden move leaves behind.</summary>
    int shadowX, shadowY, shadowLife;

    public void createShadow(int x, int y, int life)
    {
        shadowX = x;
        shadowY = y;
        shadowLife = life;
    }

    bool isOutX() => cx < GameScr.cmx || cx > GameScr.cmx + GameScr.gW;

    /// <summary>
    /// The 30 extra pixels below the screen keep a character whose feet are just out of view, since
    /// the body is drawn upwards from them.
    /// </summary>
    public bool isPaint() => cy >= GameScr.cmy && cy <= GameScr.cmy + GameScr.gH + 30 && !isOutX() && !isSetPos && !isFusion;

    public virtual void paint(mGraphics g)
    {
        // The order of the cases matters: isTessar is drawn without the screen test, and
        // isGrelmHold is not drawn at all but may still move the camera.
        if (ModFunc.AnPlayer || isHide) return;
        if (isTessar)
        {
            paintCharWithoutSkill(g);
        }
        else if (isGrelmHold)
        {
            if (cmtoChar) aimCamera();
        }
        else if (isPaint())
        {
            paintLayers(g);
        }
    }

    void paintLayers(mGraphics g)
    {
        if (!ModFunc.isHidePet) petFollow?.paint(g);
        paintMount1(g);
        // Only the pet and the first mount layer are drawn in these states.
        if (hasFallenOffAirMap || isTeleport) return;

        paintHoldLine(g);
        paintSuperEffBehind(g);
        paintAuraBehind(g);
        paintEffBehind(g);
        paintEff_Lvup_behind(g);
        if (!ModFunc.isHideBag) paintEff_Pet(g);
        paintAfterImage(g);
        // A hidden or fast-moving character still shows the layers above, such as its after-image,
        // but no name and no body.
        if (statusMe == A_HIDE || moveFast != null) return;

        PaintCharName_HP_MP_Overhead(g);

        // The world draws a body that plays a skill in a later pass.
        if (!isPlayingSkill) paintCharWithoutSkill(g);
        arr?.paint(g);
        dart?.paint(g);
        paintEffect(g);
        paintMount2(g);
        paintEff_Lvup_front(g);
        paintSuperEffFront(g);
        paintAuraFront(g);
        paintEffFront(g);
        paint_map_line(g);
    }

    void paintHoldLine(mGraphics g)
    {
        // A held character is preferred to a held monster; the line flickers, as it is drawn only
        // on some ticks.
        if (!holder || !everyNthTick(2) || ((IMapObject?)charHold ?? mobHold) is not { } held) return;
        g.setColor(HoldLineColor);
        g.drawLine(cx, cy - ch / 2, held.getX(), held.getY() - held.getH() / 2);
    }

    void paintAfterImage(mGraphics g)
    {
        if (shadowLife < 1) return;
        // The blurred pose is drawn on alternate ticks. The ticks between show a second pose only
        // while shadowLife is 6 or more, so the image thins out towards its end.
        if (everyNthTick(2)) paintCharBody(g, shadowX, shadowY, cdir, Pose.Blur, true);
        else if (shadowLife >= 6) paintCharBody(g, shadowX, shadowY, cdir, Pose.Rise, true);
    }

    void paintCharWithoutSkill(mGraphics g)
    {
        if (isTessar)
        {
            paintCharBody(g, xTSR, yTSR, cdir, cf, false);
            return;
        }

        if (!isInvisiblez)
        {
            paintCharBody(g, cx, cy + fy, cdir, cf, true);
        }
        else if (me)
        {
            // The player sees a mark in place of the invisible body, with the other icon for one
            // tick in fifty; other invisible characters show nothing.
            int mark = GameCanvas.gameTick % 50 == 48 ? InvisibleMarkBlink : InvisibleMark;
            SmallImage.drawSmallImage(g, mark, cx, cy - 18, 0, StaticObj.VCENTER_HCENTER);
        }
    }

    /// <summary>Draws the skill's current step and moves on to the next.</summary>
    public void paintCharWithSkill(mGraphics g)
    {
        if (currentSkillStep is not { } step) return;
        // Set before the body is painted, so that it takes the pose of this step.
        cf = step.status;
        paintCharWithoutSkill(g);
        eff0.paint(g, this, step.e0dx, step.e0dy);
        eff1.paint(g, this, step.e1dx, step.e1dy);
        eff2.paint(g, this, step.e2dx, step.e2dy);
        // The painting itself drives the skill forward, so a second call in one frame would skip a
        // step.
        advanceSkillStep();
    }

    public void paintShadow(mGraphics g)
    {
        if (isGrelmHold || head == ShadowlessHead || leg == ShadowlessLegs || isTeleport || isFlyUp) return;
        int side = mapsWithoutLedges.Contains(TileMap.mapID) ? 0 : ledgeSide();
        // Cuts the shadow off where the ground ends. With snap(xSd) at 240, a left ledge shows
        // only what lies from 240 on, and a right ledge only what lies before 240 + Tile.
        if (side != 0) g.setClip(side < 0 ? snap(xSd) : snap(xSd) + Tile - 100, ySd - 50, 100, 100);
        g.drawImage(TileMap.bong, xSd, ySd, StaticObj.VCENTER_HCENTER);
        // Without this the narrow clip would also cut whatever is drawn next.
        if (side != 0) g.clipToView();
    }

    /// <summary>The side on which the ground ends beside the shadow: -1, 1, or 0 when it goes on.</summary>
    int ledgeSide()
    {
        // The left side is tested first and wins when the ground ends on both.
        if (TileMap.tileTypeAt(xSd, ySd, TileMap.T_LEFT) && !isGround(xSd - Tile, ySd)) return -1;
        return TileMap.tileTypeAt(xSd, ySd, TileMap.T_RIGHT) && !isGround(xSd + Tile, ySd) ? 1 : 0;
    }

    /// <summary>The blinking arrow that points to the task's place.</summary>
    void paint_map_line(mGraphics g)
    {
        if ((x_hint == 0 && y_hint == 0) || isPaintNewSkill || statusMe == A_DEAD) return;
        int dx = x_hint - cx, dy = y_hint - cy;
        // Shown for five ticks in ten, and only while the place is more than 100 pixels away
        // across, however far it is up or down.
        if (GameCanvas.gameTick % 10 >= 5 || Math.Abs(dx) <= 100) return;

        (int x, int y, int transform) = dy switch
        {
            < -150 => (cx, cy - 75, mGraphics.TRANS_ROT270),
            > 150 => (cx, cy + 45, mGraphics.TRANS_ROT90),
            _ => (cx + Math.Sign(dx) * 30, cy - chh, mirrorFor(Math.Sign(dx))),
        };
        // The height difference picks the spot: a dy of -200 puts the arrow above the character,
        // 200 puts it below, and 50 puts it 30 pixels to the side of the target.
        g.drawRegion(GameScr.arrow, 0, 0, 13, 16, transform, x, y, StaticObj.VCENTER_HCENTER);
    }
}

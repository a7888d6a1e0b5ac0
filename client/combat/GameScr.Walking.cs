namespace Zel.Client.World;

// Sending the player to a tapped point or object, and the markers that show it.
public partial class GameScr
{
    const int SideExitMargin = 48;
    const int WalkMarker = 134, AttackMarker = 135, TalkMarker = 136;
    const int MarkerPauseTicks = 10;

    /// <summary>A walk has just been ordered and its marker is still to be shown.</summary>
    public bool clickMoving;
    int clickToX, clickToY;

    int tDoubleDelay;

    void checkClickMoveTo(int xClick, int yClick)
    {
        if (ModFunc.isWindowShown || gamePad.disableClickMove() || ChatTextField.gI().isShow) return;
        me.cancelAttack();

        bool isAtLeft = xClick is > 0 and < SideExitMargin;
        if (isAtLeft || (xClick > TileMap.pxw - SideExitMargin && xClick < TileMap.pxw))
        {
            me.currentMovePoint = new MovePoint(isAtLeft ? 0 : TileMap.pxw, yClick);
            return;
        }

        me.delayFall = 0;
        if (yClick > me.cy && Math.Abs(xClick - me.cx) <= 12) return;

        // One who cannot fly goes to the nearest floor, however far it is.
        int depth = hasFlightPower() ? 0 : 1000;
        int? floor = floorFrom(xClick, yClick, TileMap.size, Math.Min(depth + 60, TileMap.pxh - TileMap.size - yClick));
        clickToX = xClick;
        clickToY = floorFrom(xClick, floor ?? yClick, -TileMap.size, depth + 40) ?? yClick;
        clickMoving = true;

        auto = 0;
        if (floor == null && clickToY < me.cy - 50) me.delayFall = HoverTicksAfterSkill;
        if (me.holder) me.removeHoleEff();
        me.currentMovePoint = new MovePoint(clickToX, clickToY);
    }

    /// <summary>The top of the first ground met in steps from the point, within the range.</summary>
    static int? floorFrom(int x, int y, int step, int range)
    {
        for (int d = 0; Math.Abs(d) < range; d += step)
        {
            if (TileMap.tileTypeAt(x, y + d, TileMap.T_TOP)) return TileMap.tileYofPixel(y + d);
        }
        return null;
    }

    /// <summary>Attacks, talks to or picks up the object, which is in focus, approaching it when needed.</summary>
    void doDoubleClickToObj(IMapObject obj)
    {
        if (ModFunc.isWindowShown) return;
        if (obj == me.mobFocus && obj is Mob mob && isOffKillList(mob))
        {
            info1.addInfo("Quái đang đánh không có trong danh sách tàn sát", 0);
        }
        actOn(obj);
    }

    static bool isOffKillList(Mob mob) =>
        PickMob.tanSat && PickMob.TypeMobsTanSat.Count > 0 && !PickMob.TypeMobsTanSat.Contains(mob.templateId);

    /// <summary>The double tap itself, whatever windows are open.</summary>
    public void actOn(IMapObject obj)
    {
        if (isHiddenByCaptcha(obj) || checkClickToBotton(obj)) return;

        checkEffToObj(obj);
        me.dropWalk();
        me.cvx = me.cvy = 0;
        obj.stopMoving();
        auto = RepeatAttackStart;
        doFire(skipWaypoint: true);

        clickToX = obj.getX();
        clickToY = obj.getY();
        clickMoving = true;
    }

    /// <summary>While the captcha asks, only the NPC that is talking can be dealt with.</summary>
    bool isHiddenByCaptcha(IMapObject obj) => mobCapcha != null && obj != me.npcFocus;

    void checkEffToObj(IMapObject obj)
    {
        if (tDoubleDelay > 0) return;
        tDoubleDelay = MarkerPauseTicks;

        if (obj == me.mobFocus || (obj == me.charFocus && me.isMeCanAttackOtherPlayer(me.charFocus)))
        {
            ServerEffect.addServerEffect(AttackMarker, obj.getX(), obj.getY(), 1);
        }
        else if (obj == me.npcFocus || obj == me.itemFocus)
        {
            ServerEffect.addServerEffect(TalkMarker, obj.getX(), obj.getY(), 1);
        }
    }

    void updateClickToArrow()
    {
        if (tDoubleDelay > 0) tDoubleDelay--;
        if (!clickMoving) return;

        clickMoving = false;
        IMapObject? obj = findClickToItem(clickToX, clickToY);
        if (obj == null || (TileMap.mapID == MapIds.TournamentHall && obj == me.npcFocus))
        {
            ServerEffect.addServerEffect(WalkMarker, clickToX, clickToY + GameCanvas.transY / 2, 3);
        }
    }
}

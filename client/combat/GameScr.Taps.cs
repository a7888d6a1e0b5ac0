namespace Zel.Client.World;

// Taps and double taps on the scene. A release is looked at twice: at once for what it hits, a tick later as a walk.
public partial class GameScr
{
    const int DoubleTapMs = 300;
    const int TapSlack = 30;
    const int LabelPressTicks = 10;

    /// <summary>When the last tap was released; 0 once it has been handled.</summary>
    public long lastSingleClick;

    bool disableSingleClick;
    bool isWaitingDoubleClick;
    long timeStartDblClick;

    // The camera at the last release.
    int lastClickCMX, lastClickCMY;

    int tapX => lastClickCMX + GameCanvas.px;

    int tapY => lastClickCMY + GameCanvas.py;

    void checkClick()
    {
        if (isCharging()) return;
        if (popUpYesNo?.cmdYes is { } accept && accept.isPointerPressInside())
        {
            accept.performAction();
            return;
        }
        if (ModFunc.isWindowShown || checkClickToCapcha()) return;

        long now = mSystem.currentTimeMillis();
        if (lastSingleClick != 0) finishSingleClick(now);
        if (isWaitingDoubleClick && GameCanvas.isPointerJustRelease && now - timeStartDblClick < DoubleTapMs)
        {
            isWaitingDoubleClick = false;
            checkDoubleClick();
        }
        if (!GameCanvas.isPointerJustRelease) return;

        lastClickCMX = cmx;
        lastClickCMY = cmy;
        disableSingleClick = checkSingleClickEarly();
        lastSingleClick = now;
        GameCanvas.isPointerJustRelease = false;
    }

    void finishSingleClick(long now)
    {
        lastSingleClick = 0;
        GameCanvas.isPointerJustDown = false;
        if (disableSingleClick) return;

        checkSingleClick();
        GameCanvas.isPointerJustRelease = false;
        isWaitingDoubleClick = true;
        timeStartDblClick = now;
    }

    /// <returns>True when the tap has acted on the object that was in focus already.</returns>
    bool checkSingleClickEarly()
    {
        me.cancelAttack();
        if (findClickToItem(tapX, tapY) is not { } obj) return false;

        if (isOnlyScenery(obj))
        {
            checkClickMoveTo(tapX, tapY);
        }
        else if (obj == me.mobFocus || obj == me.itemFocus)
        {
            doDoubleClickToObj(obj);
            return true;
        }
        else if (me.skillPaint == null && me.arr == null && me.dart == null)
        {
            me.FocusManualTo(obj);
            obj.stopMoving();
        }
        return false;
    }

    void checkSingleClick()
    {
        if (!checkClickToLabels()) checkClickMoveTo(tapX, tapY);
    }

    public void checkDoubleClick()
    {
        IMapObject? obj = findClickToItem(tapX, tapY);
        if (obj == null) checkClickToLabels();
        else if (obj is Mob mob && !isMeCanAttackMob(mob)) checkClickMoveTo(tapX, tapY);
        // Scenery behind a ceiling, or while the captcha asks, is no more to be walked to than to be fought.
        else if (checkClickToBotton(obj) || isHiddenByCaptcha(obj)) return;
        else if (isOnlyScenery(obj)) checkClickMoveTo(tapX, tapY);
        else doDoubleClickToObj(obj);
    }

    /// <summary>A tap walks past onlookers of the player's duel, and past the tournament's referee.</summary>
    static bool isOnlyScenery(IMapObject obj)
    {
        if (TileMap.mapID == MapIds.TournamentHall && obj == me.npcFocus) return true;
        return me.isAttacPlayerStatus() && me.charFocus != null && obj != me.charFocus
            && obj is Char { cTypePk: not Char.PK_TUDO } other && !other.isAttacPlayerStatus();
    }

    bool checkClickToLabels() => checkClickToPopup(tapX, tapY) || checkClipTopChatPopUp();

    bool checkClickToPopup(int x, int y)
    {
        foreach (PopUp label in PopUp.vPopups)
        {
            if (!Res.inRect(label.cx, label.cy, label.cw, label.ch, x, y)) continue;

            // A fighter cannot flee through the sky's exit.
            if (label.cy <= TileMap.size && TileMap.isInAirMap() && me.cTypePk != Char.PK_NORMAL) return false;
            if (!label.isPaint) continue;
            label.doClick(LabelPressTicks);
            return true;
        }
        return false;
    }

    bool checkClipTopChatPopUp()
    {
        if (popUpYesNo != null || !hasPinnedMessage()) return false;
        Info bubble = info2.info;
        if (!Res.inRect(info2.cmx + bubble.X - 40, info2.cmy + bubble.Y, 200, bubble.H, GameCanvas.px, GameCanvas.py)) return false;
        info2.timeDelay = LabelPressTicks;
        return true;
    }

    /// <summary>The object nearest to a map point among those whose widened box holds it; an NPC that is hit first wins.</summary>
    IMapObject? findClickToItem(int px, int py)
    {
        IMapObject? nearest = null;
        int nearestDistance = int.MaxValue;
        foreach (IMapObject obj in vMob.Concat<IMapObject>(vNpc).Concat(vItemMap).Concat(vCharInMap))
        {
            if (obj.isInvisible() || obj == me.mobMe) continue;
            int left = obj.getX() - obj.getW() / 2 - TapSlack;
            int top = obj.getY() - obj.getH() - TapSlack;
            if (!Res.inRect(left, top, obj.getW() + 2 * TapSlack, obj.getH() + 2 * TapSlack, px, py)) continue;
            if (nearest == null && obj is Npc) return obj;

            int distance = Math.Abs(px - obj.getX()) + Math.Abs(py - obj.getY());
            if (distance < nearestDistance) (nearest, nearestDistance) = (obj, distance);
        }
        return nearest;
    }
}

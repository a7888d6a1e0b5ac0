namespace Zel.Client.World;

// Getting within reach of the focus, and what happens there for each kind of focus.
public partial class GameScr
{
    const int MeleeDistance = 20, RangedDistance = 60;
    const int GiantExtraDistance = 30;

    // A skill that reaches further than this keeps its distance.
    const int MeleeReachOnMobs = 100, MeleeReachOnPlayers = 60;
    const int TalkReachX = 59, TalkReachY = 39, PickReachX = 40;
    const int NpcMenuDelayTicks = 50;

    /// <summary>The ground item that is picked up only after a question.</summary>
    const int GuardedItem = 673;

    /// <summary>True when the selected skill is to start now. Otherwise it may have begun a walk, a talk or a pick-up.</summary>
    bool isAttack()
    {
        if (ChatTextField.gI().isShow || InfoDlg.isLock || Char.isLockKey) return false;
        if (checkClickToBotton(me.charFocus) || checkClickToBotton(me.mobFocus) || checkClickToBotton(me.npcFocus)) return false;

        bool isBlindSkill = me.myskill?.template.id == SkillKind.Blind;
        if (isBlindSkill && me.itemFocus != null)
        {
            pickItem();
            return false;
        }
        if (!isBlindSkill && me.isSelectingSkillBuffToPlayer() && me.npcFocus == null) return checkSkillValid();
        if (me.skillPaint != null) return false;

        if (me.mobFocus != null) return engageMob(me.mobFocus);
        if (me.npcFocus != null) talkTo(me.npcFocus);
        else if (me.charFocus != null) return engagePlayer(me.charFocus);
        else pickItem();
        return false;
    }

    /// <summary>Whether a ceiling lies between the player and the object above; if so, the player gives up on it.</summary>
    bool checkClickToBotton(IMapObject? obj)
    {
        if (obj == null) return false;
        for (int y = me.cy - 5; y > obj.getY(); y -= 5)
        {
            if (!TileMap.tileTypeAt(me.cx, y, TileMap.T_CEILING)) continue;
            auto = 0;
            me.dropWalk();
            return true;
        }
        return false;
    }

    bool engageMob(Mob mob)
    {
        if (mob is BigBoss { status: Mob.MA_STANDFLY })
        {
            me.mobFocus = null;
            me.dropWalk();
            return false;
        }

        isAutoPlay = true;
        if (!isMeCanAttackMob(mob) || mobCapcha != null || me.myskill is not { } skill || skill.template.isUseAlone()) return false;
        if (skill.template.isSkillSpec())
        {
            me.face(mob.x);
            doSelectSkill(skill);
            return false;
        }

        bool isOutOfSight = Math.Abs(mob.x - me.cx) > me.cx - cmx && (mob.x < cmx || mob.x > cmx + gW);
        if (!mob.isAlive() || isOutOfSight || !checkSkillValid()) return false;

        int extra = mob is BigBoss or BigBoss2 ? GiantExtraDistance : 0;
        if (!isWithinReach(skill, mob, extra)) return false;
        if (skill.template.id == SkillKind.TeleportStrike) return true;
        if (fliesLevelWith(mob)) return false;

        takeStance(mob.x, skill.dx > MeleeReachOnMobs, extra);
        return true;
    }

    bool engagePlayer(Char other)
    {
        if (mobCapcha != null) return false;
        me.face(other.cx);
        if (!me.isMeCanAttackOtherPlayer(other) && !me.isSelectingSkillBuffToPlayer())
        {
            greet(other);
            return false;
        }

        if (me.myskill is not { } skill || !checkSkillValid() || !isWithinReach(skill, other, 0)) return false;
        if (skill.template.id != SkillKind.TeleportStrike) takeStance(other.cx, skill.dx > MeleeReachOnPlayers, 0);
        return true;
    }

    /// <summary>Faces the target and stops; walks closer when the skill does not reach it.</summary>
    static bool isWithinReach(Skill skill, IMapObject target, int extra)
    {
        me.face(target.getX());
        me.cvx = 0;
        bool isTooFar = Math.Abs(target.getX() - me.cx) > skill.dx;
        if (!isTooFar && Math.Abs(target.getY() - me.cy) <= skill.dy) return true;

        int offset = isTooFar ? skill.dx - MeleeDistance - extra : 0;
        approach(target.getX() - me.cdir * offset, target.getY());
        return false;
    }

    static bool fliesLevelWith(Mob mob)
    {
        int dy = Math.Abs(mob.y - me.cy);
        if (mob.getTemplate()?.type != MobTemplate.TypeHighFlyer || dy <= 30 || dy <= Math.Abs(mob.x - me.cx)) return false;
        approach(me.cx + me.cdir, mob.y);
        return true;
    }

    /// <summary>Steps back to the skill's usual distance, when there is ground to stand on.</summary>
    static void takeStance(int targetX, bool isRanged, int extra)
    {
        int distance = isRanged ? RangedDistance : MeleeDistance;
        int gap = Math.Abs(targetX - me.cx);
        if (isRanged && gap < MeleeDistance) me.createShadow(me.cx, me.cy, 10);

        int spot = targetX - me.cdir * (distance + extra);
        if (gap <= distance && TileMap.tileTypeAt(spot, me.cy, TileMap.T_TOP))
        {
            me.cx = spot;
            Service.gI().charMove();
        }
        clearKeys();
    }

    void talkTo(Npc npc)
    {
        if (npc.isHide) return;
        me.face(npc.cx);
        npc.face(me.cx);
        if (Math.Abs(npc.cy - me.cy) > 40) me.cy = npc.cy - 40;
        if (Math.Abs(npc.cx - me.cx) > TalkReachX)
        {
            walkUpTo(npc);
            return;
        }

        clearKeys();
        if (tMenuDelay > 0 || isClosedByTutorial(npc)) return;
        tMenuDelay = NpcMenuDelayTicks;
        InfoDlg.showWait();
        Service.gI().charMove();
        Service.gI().openMenu(npc.template.npcTemplateId);
    }

    static bool isClosedByTutorial(Npc npc) => me.taskMaint is { taskId: 0 } task && npc.template.npcTemplateId switch
    {
        NpcTemplateIds.MagicTree => task.index <= 3,
        NpcTemplateIds.HomeChest => task.index <= 2,
        _ => false,
    };

    /// <summary>Once the menu is filled, its button appears over the other player.</summary>
    void greet(Char other)
    {
        if (Math.Abs(other.cx - me.cx) > TalkReachX || Math.Abs(other.cy - me.cy) > TalkReachY) walkUpTo(other);
        else playerMenu(other);
    }

    /// <summary>Picks up the focused ground item, walking there first when it is too far.</summary>
    void pickItem()
    {
        if (me.itemFocus is not { } item) return;

        me.face(item.x);
        if (Math.Abs(item.x - me.cx) > PickReachX || Math.Abs(item.y - me.cy) > TalkReachY)
        {
            approach(item.x, item.y);
            return;
        }

        clearKeys();
        if (item.template?.id == GuardedItem) askToPick();
        else Service.gI().pickItem(item.itemMapID);
    }

    static void walkUpTo(Char other)
    {
        // An NPC's feet lie a little below the top of its ground.
        int y = TileMap.tileTypeAt(other.cx, other.cy, TileMap.T_TOP) ? TileMap.tileYofPixel(other.cy) : other.cy;
        approach(other.cx - me.cdir * Res.random(20, 40), y);
    }

    /// <summary>Walks to the point and acts on the focus again on arrival.</summary>
    static void approach(int x, int y)
    {
        me.currentMovePoint = new MovePoint(x, y);
        me.endMovePointCommand = new Command("", WorldAction.EndApproach);
        clearKeys();
    }

    static void clearKeys()
    {
        GameCanvas.clearKeyHold();
        GameCanvas.clearKeyPressed();
    }
}

/*
 * Each press rebuilds the list of targets on screen, finds the one now in focus and moves the
 * focus to the one after it. cycleTargets supplies the candidates in a fixed order, players first,
 * and isWellOnScreen drops those near the edges. When none is left, the focus and isManualFocus
 * are cleared.
 */
namespace Zel.Client.Actors;

// The key that steps through the targets on screen.
public partial class Char
{
    const int UntargetableId = -114;
    const int StandsFloor = 265;

    /// <summary>The targets that were on screen when the key was last pressed.</summary>
    public readonly MyVector<IMapObject> focus = [];

    public void findNextFocusByKey()
    {
        if (isBusyAttacking && focus.size() == 0) return;
        focus.removeAllElements();
        int next = 0;
        foreach (IMapObject target in cycleTargets().Where(isWellOnScreen))
        {
            focus.addElement(target);
            // size() is already one past this target's index: with three targets and the last in
            // focus, next is 3, and 3 % 3 wraps to the first.
            if (target == charFocus || target == itemFocus || target == mobFocus || target == npcFocus) next = focus.size();
        }

        if (focus.size() > 0)
        {
            FocusManualTo(focus[next % focus.size()]);
            return;
        }
        focusOnly(null);
        isManualFocus = false;
    }

    IEnumerable<IMapObject> cycleTargets()
    {
        bool seesPlayers = TileMap.mapID != MapIds.Stands || cy >= StandsFloor;
        IEnumerable<IMapObject> players = GameScr.vCharInMap.Where(c => seesPlayers && c.canBeSeen && c.charID != UntargetableId);
        IEnumerable<Mob> mobs = GameScr.vMob.Where(mob => mob.isAlive());
        if (isAttacPlayerStatus()) return players.Concat(mobs.Where(GameScr.gI().isMeCanAttackMob));
        return players.Concat(GameScr.vItemMap).Concat(mobs).Concat(GameScr.vNpc.Where(npc => npc.statusMe != A_HIDE));
    }

    static bool isWellOnScreen(IMapObject target) =>
        liesIn(target, GameScr.cmx + 10, GameScr.cmx + GameCanvas.w - 10, GameScr.cmy + 10, GameScr.cmy + GameScr.gH);
}

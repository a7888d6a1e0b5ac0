/*
 * Chooses what the player is aiming at: a monster, an NPC, a character or an item. searchFocus
 * first respects a locked target, a running attack and a manual choice. It then finds the best
 * candidate of each kind and keeps only the kind that is nearest. FocusManualTo bypasses the
 * search, and its choice holds while the target stays near the screen. An NPC target is let go
 * through deFocusNPC, because its chat popup may have to close with it.
 */
namespace Zel.Client.Actors;

// The player's target, and the search that chooses it each tick.
public partial class Char
{
    /// <summary>
    /// These values are also positions in the distance list of keepNearestKind, so both must keep
    /// the same order.
    /// </summary>
    const int FocusMob = 0, FocusNpc = 1, FocusChar = 2, FocusItem = 3;
    const int SearchPauseAfterAttack = 200;
    const int NarrowNpcType = 6, ItemReach = 48;

    /// <summary>The target was chosen by hand.</summary>
    public static bool isManualFocus;

    public Mob? mobFocus;
    public Npc? npcFocus;
    public Char? charFocus;
    public ItemMap? itemFocus;

    /// <summary>Ticks until the search goes on.</summary>
    int timeFocusToMob;

    bool isBusyAttacking => skillPaint != null || arr != null || dart != null;

    bool canBeSeen => statusMe != A_HIDE && !isInvisiblez;

    public bool focusToAttack() => mobFocus != null || isMeCanAttackOtherPlayer(charFocus);

    public bool hasFocus => mobFocus != null || npcFocus != null || charFocus != null || itemFocus != null;

    public static bool isCharInScreen(Char c) =>
        c.canBeSeen && c.cx >= GameScr.cmx && c.cx <= GameScr.cmx + GameCanvas.w
        && c.cy >= GameScr.cmy + 10 && c.cy <= GameScr.cmy + GameScr.gH;

    public void FocusManualTo(IMapObject target)
    {
        focusOnly(target);
        isManualFocus = true;
    }

    /// <summary>Makes this the one target; null drops them all.</summary>
    public void focusOnly(IMapObject? target)
    {
        // Must run while npcFocus still holds the old NPC, or its popup would stay open.
        if (target != npcFocus) deFocusNPC();
        mobFocus = target as Mob;
        npcFocus = target as Npc;
        // An NPC is kept out of charFocus, so that one target never fills two fields.
        charFocus = target is Npc ? null : target as Char;
        itemFocus = target as ItemMap;
    }

    /// <summary>Keeps only the target of one kind.</summary>
    void ClearFocus(int index)
    {
        // Settling on one kind also lifts the lock.
        ModFunc.isLockFocus = false;
        if (index != FocusMob) mobFocus = null;
        if (index != FocusNpc) deFocusNPC();
        if (index != FocusChar) charFocus = null;
        if (index != FocusItem) itemFocus = null;
    }

    void deFocusNPC()
    {
        if (!me || npcFocus == null) return;
        // An open menu keeps the popup.
        if (!GameCanvas.menu.showMenu) chatPopup = null;
        npcFocus = null;
    }

    public void searchFocus()
    {
        if (ModFunc.isLockFocus && charFocus != null) return;
        if (isBusyAttacking || timeFocusToMob > 0)
        {
            // An attack refills the pause on every call, so the 200 counted calls begin only when
            // it is over.
            timeFocusToMob = isBusyAttacking ? SearchPauseAfterAttack : timeFocusToMob - 1;
            return;
        }
        if (isManualFocus && charFocus is { canBeSeen: false }) charFocus = null;
        // An attackable player is kept and not weighed against nearer targets; the tick test skips
        // some searches.
        if (everyNthTick(2) || isMeCanAttackOtherPlayer(charFocus)) return;
        if (isManualFocus && hasFocusOnScreen()) return;

        isManualFocus = false;
        chooseOneOfEachKind();
        keepNearestKind();
        // Comes last, so it can leave the player with no target when an NPC or an item was
        // nearest.
        if (isAttacPlayerStatus()) focusOnFightersOnly();
    }

    /// <summary>In a duel only players and their summoned monsters count.</summary>
    public void focusOnFightersOnly()
    {
        if (mobFocus is { isMobMe: false }) mobFocus = null;
        npcFocus = null;
        itemFocus = null;
    }

    /// <summary>
    /// Fills only an empty itemFocus and leaves the other targets alone.
    /// </summary>
    public void searchItem() => itemFocus ??= nearest(GameScr.vItemMap, null, static (me, item) => me.reaches(item));

    bool hasFocusOnScreen() =>
        (mobFocus?.isAlive() == true && isNearScreen(mobFocus))
        || isNearScreen(npcFocus) || isNearScreen(charFocus) || isNearScreen(itemFocus);

    static bool isNearScreen(IMapObject? target) =>
        target != null && liesIn(target, GameScr.cmx - 10, GameScr.cmx + GameCanvas.w + 10,
            GameScr.cmy, GameScr.cmy + GameCanvas.h - GameScr.cmdBarH + 10);

    void chooseOneOfEachKind()
    {
        Npc? npc = nearest(GameScr.vNpc, npcFocus, static (me, npc) => me.reaches(npc));
        // The popup is closed before npcFocus is overwritten, while the old NPC is still known.
        if (npc != npcFocus) deFocusNPC();
        npcFocus = npc;
        itemFocus = nearest(GameScr.vItemMap, itemFocus, static (me, item) => me.reaches(item));
        mobFocus = nearest(GameScr.vMob, mobFocus, static (me, mob) => mob.isAlive() && me.isInSkillBox(mob));
        // The current character stays eligible, but a new one is accepted only while wdx and wdy
        // are both 0.
        charFocus = nearest(GameScr.vCharInMap, charFocus, static (me, other) =>
            other.canBeSeen && me.isInSkillBox(other) && (other == me.charFocus || (me.wdx == 0 && me.wdy == 0)));
    }

    void keepNearestKind()
    {
        ReadOnlySpan<int> distances = [distanceTo(mobFocus), distanceTo(npcFocus), distanceTo(charFocus), distanceTo(itemFocus)];
        int winner = 0;
        for (int kind = 1; kind < distances.Length; kind++)
        {
            // The strict comparison gives a tie to the earlier kind, so a monster beats an NPC at
            // the same distance.
            if (distances[kind] < distances[winner]) winner = kind;
        }
        // int.MaxValue stands for no target, so when nothing was found there is nothing to clear
        // and the lock stays as it is.
        if (distances[winner] != int.MaxValue) ClearFocus(winner);
    }

    /// <summary>The current target while it qualifies, else the first of the nearest that do.</summary>
    T? nearest<T>(MyVector<T> candidates, T? current, Func<Char, T, bool> qualifies) where T : class, IMapObject
    {
        // Keeping the current target stops the focus from jumping between close candidates. It
        // must still be in the list, so one that has left the map is let go.
        if (current != null && qualifies(this, current) && candidates.contains(current)) return current;
        T? best = null;
        foreach (T candidate in candidates)
        {
            // A null best counts as infinitely far, so the first candidate that qualifies is
            // taken, and later ones must be strictly nearer.
            if (distanceTo(candidate) < distanceTo(best) && qualifies(this, candidate)) best = candidate;
        }
        return best;
    }

    /// <summary>
    /// The larger of the two axis distances, not the diagonal: 30 across and 40 down give 40.
    /// </summary>
    int distanceTo(IMapObject? target) =>
        target == null ? int.MaxValue : Math.Max(Math.Abs(target.getX() - cx), Math.Abs(target.getY() - cy));

    bool reaches(Npc npc)
    {
        (int dx, int dy) = npc.template?.type == NarrowNpcType ? (20, 10) : (80, 30);
        return npc.statusMe != A_HIDE && liesIn(npc, cx - dx, cx + dx, cy - dy, cy + dy);
    }

    /// <summary>
    /// Gold within reach always counts. Other items are refused only when auto is on and the bag is
    /// full.
    /// </summary>
    bool reaches(ItemMap item) =>
        distanceTo(item) <= ItemReach
        && (item.template?.type == Item.TYPE_GOLD || GameScr.gI().auto == 0 || !GameScr.gI().isBagFull());

    bool isInSkillBox(IMapObject target)
    {
        int dx = getdxSkill() + 10, dy = getdySkill();
        int above = nClass?.classId is 0 or 1 or 3 or 5 ? 60 : 20;
        // The box reaches further up than down: for classId 0 with a dy of 30 it spans 90 above
        // the feet and 30 below, where the lower side is capped; a dy of 5 gives 65 and 25.
        return liesIn(target, cx - dx, cx + dx, cy - above - dy, cy + Math.Min(dy + 20, 30));
    }

    static bool liesIn(IMapObject target, int left, int right, int top, int bottom) =>
        target.getX() >= left && target.getX() <= right && target.getY() >= top && target.getY() <= bottom;
}

/*
 * Keeps the characters, monsters, NPCs, items and flags of the current map in static lists that
 * the rest of the screen reads, and resetAllvector empties most of them together. The lookups scan
 * a list from the start and return the first match, or null. On top of them stand the questions
 * about duels and about the NPC and map of the current task. The last methods build end effects
 * and file them by paint level.
 */
namespace Zel.Client.World;

/// <summary>What is in the current map, and the questions that others ask about it.</summary>
public partial class GameScr
{
    /// <summary>
    /// Returned by getTaskNpcId when the player has no task; getNpcTask turns it into -1.
    /// </summary>
    public const int NoTaskNpc = 255;

    /// <summary>Every other player and pet in the map.</summary>
    public static readonly CappedVector<Char> vCharInMap = [];

    public static readonly CappedVector<Mob> vMob = [];
    public static readonly MyVector<Npc> vNpc = [];
    public static readonly CappedVector<ItemMap> vItemMap = [];
    public static readonly CappedVector<PKFlag> vFlag = [];
    public static readonly MyVector<ItemTime> textTime = [];

    /// <summary>For each step of the current task, the template of its NPC and the id of its map.</summary>
    public static int[] tasks = [], mapTasks = [];

    /// <summary>
    /// Also drops teleports, effects and the player's queued movement points, which refer to the
    /// old map. It does not touch vFlag or textTime itself.
    /// </summary>
    public static void resetAllvector()
    {
        EffectManager.removeFromMap();
        vCharInMap.removeAllElements();
        vMob.removeAllElements();
        vNpc.removeAllElements();
        vItemMap.removeAllElements();
        Teleport.vTeleport.removeAllElements();
        Effect2.vEffect2.removeAllElements();
        Effect2.vEffect2Outside.removeAllElements();
        Effect2.vEffect3.removeAllElements();
        me.vMovePoints.removeAllElements();
    }

    /// <summary>
    /// The player is not in the list, so callers that may mean the player must compare with me
    /// first, as getFlagImage does.
    /// </summary>
    public static Char? findCharInMap(int charId)
    {
        foreach (Char c in vCharInMap)
            if (c.charID == charId) return c;
        return null;
    }

    /// <summary>The monster with that id; one at a position of the list is <c>vMob.elementAt(index)</c>.</summary>
    public static Mob? findMobInMap(int mobId)
    {
        foreach (Mob mob in vMob)
            if (mob.mobId == mobId) return mob;
        return null;
    }

    public static Npc? findNPCInMap(int id)
    {
        // An NPC without a template compares as null and is passed over.
        foreach (Npc npc in vNpc)
            if (npc.template?.npcTemplateId == id) return npc;
        return null;
    }

    static Char? findCharVS1() => findFighter(except: null);

    /// <summary>
    /// Finds the second fighter in list order by leaving out the first; with fewer than two the
    /// result is null.
    /// </summary>
    static Char? findCharVS2() => findFighter(except: findCharVS1());

    static Char? findFighter(Char? except)
    {
        foreach (Char c in vCharInMap)
            if (c.cTypePk != Char.PK_NORMAL && c != except) return c;
        return null;
    }

    /// <summary>The player fights a duel, or watches one.</summary>
    public bool isVS() => TileMap.isVoDaiMap() && (me.cTypePk != Char.PK_NORMAL || isWatchingDuel());

    /// <summary>
    /// Needs two fighters in the list, so one waiting alone does not count as a duel.
    /// </summary>
    static bool isWatchingDuel() => TileMap.mapID == MapIds.SpectatorArena && findCharVS2() != null;

    public static int getTaskNpcId() => me.taskMaint is { } task ? tasks.at(task.index) : NoTaskNpc;

    /// <summary>
    /// The cast to uint checks both ends at once: an index of -1 becomes 4294967295 and fails the
    /// comparison, which gives -1 for no map.
    /// </summary>
    public static int getTaskMapId() =>
        me.taskMaint is { } task && (uint)task.index < mapTasks.Length ? mapTasks[task.index] : -1;

    /// <summary>
    /// The cast keeps 0 to 127 and turns 255 into -1, so template ids are compared as signed bytes.
    /// </summary>
    public static Npc? getNpcTask() => findNPCInMap((sbyte)getTaskNpcId());

    public static bool isMapDravik() => TileMap.mapID > 62;

    /// <summary>Gives a character the icon of its fighting flag, asking the server for it when it is not known.</summary>
    public void getFlagImage(int charID, int cflag)
    {
        Char? c = charID == me.charID ? me : findCharInMap(charID);
        if (c == null) return;
        // When the icon has to be requested, nothing is set in this call; the method must run
        // again once the flag is in vFlag.
        if (vFlag.size() == 0 || !c.isGetFlagImage(cflag))
        {
            const int requestIcon = 2;
            Service.gI().getFlag(requestIcon, cflag);
            return;
        }
        foreach (PKFlag flag in vFlag)
            if (flag.cflag == cflag) c.flagImage = flag.IDimageFlag;
    }

    static void addEffect2Vector(Effect_End eff)
    {
        // A level that matches none of the cases ends up in the low layer.
        switch (eff.levelPaint)
        {
            case EffectManager.High: EffectManager.addHiEffect(eff); break;
            case EffectManager.Mid: EffectManager.addMidEffects(eff); break;
            case EffectManager.Mid2: EffectManager.addMid_2Effects(eff); break;
            default: EffectManager.addLowEffect(eff); break;
        }
    }

    /// <summary>
    /// timeRemove is narrowed to a short, so it must not exceed 32767.
    /// </summary>
    public static void addEffectEnd(int type, int subtype, int typePaint, int x, int y, int levelPaint, int dir, int timeRemove,
        Point[]? listObj, int level = 0) =>
        addEffect2Vector(new Effect_End(type, subtype, typePaint, x, y, levelPaint, dir, (short)timeRemove, listObj, level));

    public static void addEffectEnd_Target(int type, int subtype, int typePaint, Char? charUse, Point? target, int levelPaint,
        int timeRemove, int range, int level)
    {
        if (charUse == null) return;
        // The effect gets the result of clone() instead of the character that is in play.
        addEffect2Vector(new Effect_End(type, subtype, typePaint, charUse.clone(), target, levelPaint, timeRemove, range, level));
    }
}

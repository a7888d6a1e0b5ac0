/*
 * Reads the block that describes a map and fills the shared lists of GameScr, TileMap and the
 * effect managers from it. loadInfoMap sets the order: the player's place, exits, monsters, NPCs,
 * ground items, scenery with effects, then the background and the map itself. The block carries no
 * field markers, so each reader must consume its record completely, even one it then drops, or
 * everything after it is misread. Later steps also lean on earlier ones, as the summoned monster
 * needs the player's new place.
 */
using System.Globalization;

namespace Zel.Client.Dispatch;

/// <summary>Reads what a map holds: the player's place, exits, monsters, NPCs, items, scenery and effects.</summary>
public sealed partial class Controller
{
    /// <summary>A ground item of this owner is an aura, and has a radius.</summary>
    const int AuraItemOwner = -2;

    /// <summary>Within this distance of a side of the map the player enters facing inward.</summary>
    const int MapEdge = 100;

    void loadInfoMap(myReader reader)
    {
        // A read that throws abandons the rest of the block: records already added stay in their
        // lists, and the steps further down, such as ending isLoadingMap, are not reached.
        try
        {
            readOwnPlace(reader);
            readEach(reader.readByte(), _ => readWaypoint(reader));
            readEach(reader.readByte(), index => GameScr.vMob.addElement(readMapMonster(reader, index)));
            // Must follow the map's monsters, among which it looks for the summoned one, and the
            // player's place, from which it takes the position.
            bringSummonedMonster();
            // The value is not used, but the byte has to be consumed to reach the NPC count.
            reader.readByte();
            readEach(reader.readByte(), index => readMapNpc(reader, index));
            readEach(reader.readByte(), _ => readGroundItem(reader));
            readScenery(reader);
            TileMap.bgType = reader.readByte();
            loadCurrMap(reader.readByte());
            Char.isLoadingMap = false;
            ModFunc.GI().canUpdate = true;

            // Whether the scenery mirrors follows the block, and may be missing.
            if (reader.available() > 0) TileMap.isMapDouble = reader.readByte() != 0;
        }
        catch (Exception e)
        {
            Guard.report("map contents", e);
            AutoZara.FixBlackScreen();
        }
    }

    static void readEach(int count, Action<int> readRecord)
    {
        // A count of zero or below reads nothing.
        for (int index = 0; index < count; index++) readRecord(index);
    }

    static void readOwnPlace(myReader reader)
    {
        Char me = Char.myCharz();
        me.cx = me.cxSend = me.xSd = reader.readShort();
        me.cy = me.cySend = me.ySd = reader.readShort();
        // On a map 1000 wide, entering at 40 faces right and at 950 faces left; at 500, or at a
        // negative x, the direction stays as it was.
        if (me.cx is >= 0 and <= MapEdge) me.cdir = 1;
        else if (me.cx >= TileMap.tmw * TileMap.size - MapEdge) me.cdir = -1;
        if (!GameScr.info1.isDone) (GameScr.info1.cmx, GameScr.info1.cmy) = (me.cx - GameScr.cmx, me.cy - GameScr.cmy);
    }

    /// <summary>
    /// C# evaluates named arguments in the order they are written, so this order is that of the
    /// block, whatever the constructor's own order. The new object is discarded here; only its
    /// constructor's effects count.
    /// </summary>
    static void readWaypoint(myReader reader) =>
        _ = new Waypoint(minX: reader.readShort(), minY: reader.readShort(), maxX: reader.readShort(), maxY: reader.readShort(),
            isEnter: reader.readBoolean(), isOffline: reader.readBoolean(), name: reader.readUTF());

    static Mob readMapMonster(myReader reader, int index)
    {
        var mob = new Mob(index, isDisable: reader.readBoolean(), isDontMove: reader.readBoolean(), isFire: reader.readBoolean(),
            isIce: reader.readBoolean(), isWind: reader.readBoolean(), templateId: reader.readByte(), sys: reader.readByte(),
            hp: reader.readLong(), level: reader.readByte(), maxp: reader.readLong(), pointx: reader.readShort(),
            pointy: reader.readShort(), status: reader.readByte(), levelBoss: reader.readByte());
        (mob.xSd, mob.ySd) = (mob.x, mob.y);
        // Comes after the monster's other fields in the block, so a plain Mob is built first and
        // replaced below if need be.
        bool isBoss = reader.readBoolean();
        if (mob.getTemplate() is { type: not 0 })
        {
            // Spreads a flock, so that its members do not move as one.
            mob.dir = index % 3 == 0 ? -1 : 1;
            // Index 0 moves by +10, index 19 by -9, and index 20 starts again at +10. xSd and ySd
            // were set before this and keep the position as read.
            mob.x += 10 - index % 20;
        }
        // The boss flag is tested first and so wins over the template id. The special kinds take
        // over the position after the spread, and the hit points.
        return mob.templateId switch
        {
            _ when isBoss => new NewBoss(index, mob.x, mob.y, mob.templateId, mob.hp, mob.maxHp, mob.sys),
            BigBoss.TemplateId => new BigBoss(index, mob.x, mob.y, mob.templateId, mob.hp, mob.maxHp, mob.sys),
            BachTuoc.TemplateId => new BachTuoc(index, mob.x, mob.y, mob.templateId, mob.hp, mob.maxHp, mob.sys),
            BigBoss2.TemplateId => new BigBoss2(index, mob.x, mob.y, mob.templateId, mob.hp, mob.maxHp, mob.sys),
            _ => mob,
        };
    }

    static void bringSummonedMonster()
    {
        Char me = Char.myCharz();
        // Does nothing without a summoned monster, or when the map's own list already holds its
        // id, which avoids a duplicate.
        if (me.mobMe is not { } summoned || GameScr.findMobInMap(summoned.mobId) != null) return;
        summoned.getData();
        (summoned.x, summoned.y) = (me.cx, me.cy - 40);
        GameScr.vMob.addElement(summoned);
    }

    static void readMapNpc(myReader reader, int index)
    {
        (int status, int x, int y) = (reader.readByte(), reader.readShort(), reader.readShort());
        (int templateId, int avatar) = (reader.readByte(), reader.readShort());
        // Tested only after all five fields are read. Without a task only template 6 is hidden;
        // templates 7 to 9 are still hidden at task 7, index 1, and appear at index 2.
        if (isNpcHidden(templateId, Char.myCharz().taskMaint)) return;
        if (templateId != NpcTemplateIds.MagicTree)
        {
            GameScr.vNpc.addElement(new Npc(index, status, x, y + 3, templateId, avatar));
            return;
        }
        const int requestState = 2;
        GameScr.vNpc.addElement(GameScr.gI().magicTree = new MagicTree(index, status, x, y, templateId, avatar));
        Service.gI().magicTree(requestState);
    }

    /// <summary>Some NPCs appear only once the story has reached them.</summary>
    static bool isNpcHidden(int templateId, Task? task) => templateId switch
    {
        6 => true,
        7 or 8 or 9 => task is { taskId: < 7 } or { taskId: 7, index: <= 1 },
        16 => task is { taskId: < 6 },
        _ => false,
    };

    static void readGroundItem(myReader reader)
    {
        (int id, int templateId, int x, int y) = (reader.readShort(), reader.readShort(), reader.readShort(), reader.readShort());
        int owner = reader.readInt();
        // The radius is in the block only for aura items; reading it for another owner would eat
        // into the next record.
        int auraRadius = owner == AuraItemOwner ? reader.readShort() : 0;
        // An item already listed under this id is kept and the new record dropped, after it has
        // been read in full.
        if (GameScr.vItemMap.Any(item => item.itemMapID == id)) return;
        GameScr.vItemMap.addElement(new ItemMap(owner, id, templateId, x, y, auraRadius));
    }

    static void readScenery(myReader reader)
    {
        // Both lists are read before anything can return, because the background type follows them
        // in the block.
        var items = reader.readArray(reader.readShort(), r => (Id: r.readShort(), X: r.readShort(), Y: r.readShort()));
        var effects = reader.readArray(reader.readShort(), r => (Key: r.readUTF(), Value: r.readUTF()));
        // Emptied before the low graphics check, so the last map's scenery goes even when none is
        // placed for this one.
        TileMap.vCurrItem.removeAllElements();
        BgItem.vKeysNew.Clear();

        // These maps cannot be understood without their scenery.
        if (GameCanvas.lowGraphic && !TileMap.isVoDaiMap() && TileMap.mapID is < MapIds.SkyTemple or > MapIds.AboveClouds) return;
        for (int index = 0; index < items.Length; index++)
        {
            if (BgItem.place(items[index].Id, items[index].X, items[index].Y) is not { } item) continue;
            // The index counts the block's records, including those that could not be placed, so a
            // skipped item does not shift which ones are mirrored.
            if (index % 2 == 1 && TileMap.mapID != MapIds.SkyTemple && TileMap.isExistMoreOne(item.id))
                item.trans = mGraphics.TRANS_MIRROR;
            TileMap.vCurrItem.addElement(item);
        }
        BgItem.dropUnusedPictures();

        // The old effects have to go before the pairs are applied, since those add the new map's
        // own.
        BackgroudEffect.isFog = false;
        BackgroudEffect.vBgEffect.removeAllElements();
        EffecMn.vEff.removeAllElements();
        foreach ((string key, string value) in effects) keyValueAction(key, value);
    }

    static void keyValueAction(string key, string value)
    {
        // The setting is -1 until the player has changed it, which means full graphics as 0 does.
        if (key == "eff" && Panel.graphics <= 0) addMapEffect(numbersOf(value));
        // Weather survives one graphics step further than map effects: at 1 it is still added
        // while "eff" is not. The value must be exactly one number; other keys are ignored.
        if (key == "beff" && Panel.graphics <= 1 && numbersOf(value) is [var weather]) BackgroudEffect.addEffect(weather);
    }

    /// <returns>The numbers between the points; none when any of them is no number.</returns>
    static int[] numbersOf(string text)
    {
        // "3.120.-5.1" gives 3, 120, -5 and 1, while "3.x.1" gives an empty array, not the numbers
        // that could be read.
        string[] parts = text.Split('.');
        int[] numbers = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], CultureInfo.InvariantCulture, out numbers[i])) return [];
        return numbers;
    }

    /// <summary>Id, x, y, layer; optionally loop and loop count; then the kind; then the first and last frame.</summary>
    static void addMapEffect(int[] p)
    {
        // Optional fields count only as complete groups: five numbers act like four, with loop -1
        // and count 1, and eight act like seven. Fewer than four, as with the empty array for
        // unreadable text, add no effect.
        if (p.Length < 4) return;
        (int loop, int loopCount) = p.Length >= 6 ? (p[4], p[5]) : (-1, 1);
        var effect = new Effect(p[0], p[1], p[2], p[3], loop, loopCount);
        if (p.Length >= 7) effect.typeEff = p[6];
        if (p.Length >= 9) (effect.indexFrom, effect.indexTo) = (p[7], p[8]);
        EffecMn.addEff(effect);
    }
}

/*
 * Turns the bytes of a table into the template arrays and lists that the game looks up by id.
 * createMap, createSkill and loadItemNew are the entry points, and each starts with the version
 * byte. They hand the repeated parts to small entry readers, mostly through readNumbered, which
 * gives out the ids. Fields are read in the order in which they are written here, so the order of
 * the initializers and arguments is the format itself and must not be rearranged.
 */
using System.IO;

namespace Zel.Client.Dispatch;

// The readers of the map, skill and item tables. Each serves a fresh reply and a cached record alike, and sets the
// version held only once the whole table is read.
public sealed partial class Controller
{
    /// <summary>
    /// The second byte of an item record holds one of these, and the same number ends the record's
    /// cache key.
    /// </summary>
    const int ItemOptions = 0, ItemsFromZero = 1, ItemRange = 2, TwoFrameHeads = 100;

    static void createMap(myReader d)
    {
        int version = d.readByte();
        TileMap.mapNames = d.readUTFs(d.readUnsignedByte());
        Npc.arrNpcTemplate = readNumbered(d, d.readByte(), readNpcTemplate);
        Mob.arrMobTemplate = readNumbered(d, d.readByte(), readMobTemplate);
        GameScr.vcMap = version;
    }

    /// <summary>Reads entries whose id is their position.</summary>
    static T[] readNumbered<T>(myReader d, int count, Func<myReader, int, T> readEntry)
    {
        // Counts up as readArray calls back for each entry, so the third entry gets id 2. The ids
        // are not in the data.
        int id = 0;
        return d.readArray(count, r => readEntry(r, id++));
    }

    static NpcTemplate readNpcTemplate(myReader d, int id) => new()
    {
        npcTemplateId = id,
        name = d.readUTF(),
        headId = d.readShort(),
        bodyId = d.readShort(),
        legId = d.readShort(),
        menu = d.readArray(d.readByte(), row => row.readUTFs(row.readByte())),
    };

    static MobTemplate readMobTemplate(myReader d, int id) => new()
    {
        mobTemplateId = id,
        type = d.readByte(),
        name = d.readUTF(),
        hp = d.readInt(),
        rangeMove = d.readByte(),
        speed = d.readByte(),
        dartType = d.readByte(),
    };

    static void createSkill(myReader d)
    {
        int version = d.readByte();
        GameScr.sOptionTemplates = readNumbered(d, d.readByte(), (r, id) => new SkillOptionTemplate { id = id, name = r.readUTF() });
        GameScr.nClasss = readNumbered(d, d.readByte(), readClass);
        GameScr.vcSkill = version;
    }

    static NClass readClass(myReader d, int id) =>
        new() { classId = id, name = d.readUTF(), skillTemplates = d.readArray(d.readByte(), readSkillTemplate) };

    static SkillTemplate readSkillTemplate(myReader d)
    {
        // Descriptions are split into lines here, once, for the canvas size at reading time: a
        // height of 208 gives a width of 100, while 209 gives 130 unless the canvas is 128 wide.
        int descriptionWidth = GameCanvas.w == 128 || GameCanvas.h <= 208 ? 100 : 130;
        var template = new SkillTemplate
        {
            id = d.readByte(),
            name = d.readUTF(),
            maxPoint = d.readByte(),
            manaUseType = d.readByte(),
            type = d.readByte(),
            iconId = d.readShort(),
            damInfo = d.readUTF(),
            description = mFont.tahoma_7_green2.splitFontArray(d.readUTF(), descriptionWidth),
        };
        // Read after the initializer because each level keeps a reference to the finished
        // template.
        template.skills = d.readArray(d.readByte(), r => readSkillLevel(r, template));
        // Levels enter the shared Skills template by template, while nClasss is replaced only
        // after the last class is read.
        foreach (Skill skill in template.skills) Skills.add(skill);
        return template;
    }

    static Skill readSkillLevel(myReader d, SkillTemplate template) => new()
    {
        template = template,
        skillId = d.readShort(),
        point = d.readByte(),
        powRequire = d.readLong(),
        manaUse = d.readShort(),
        coolDown = d.readInt(),
        dx = d.readShort(),
        dy = d.readShort(),
        maxFight = d.readByte(),
        damage = d.readShort(),
        price = d.readShort(),
        moreInfo = d.readUTF(),
    };

    /// <summary>Reads one of the item tables and returns its type.</summary>
    static int loadItemNew(myReader d)
    {
        int version = d.readByte();
        int type = d.readUnsignedByte();
        // A type without a case reads nothing more, but its number is still returned, and
        // createItemNew then finds no record to cache it under.
        switch (type)
        {
            case ItemOptions:
                GameScr.iOptionTemplates = readNumbered(d, d.readUnsignedByte(), readOptionTemplate);
                break;
            case ItemsFromZero:
                // Starts the list afresh; ItemRange only adds to it.
                ItemTemplates.itemTemplates.clear();
                readItemTemplates(d, from: 0, to: d.readShort());
                break;
            case ItemRange:
                readItemTemplates(d, from: d.readShort(), to: d.readShort());
                break;
            case TwoFrameHeads:
                Char.Arr_Head_2Fr = readArrHead(d);
                break;
        }
        // Each item record sets this, so the version already matches after the first of them. That
        // the whole table has arrived is told by LoginScr.isUpdateItem instead.
        GameScr.vcItem = version;
        return type;
    }

    static ItemOptionTemplate readOptionTemplate(myReader d, int id) => new() { id = id, name = d.readUTF(), type = d.readByte() };

    static void readItemTemplates(myReader d, int from, int to)
    {
        // The end is exclusive: from 800 to 803 adds 800, 801 and 802, and an end at or below the
        // start adds nothing.
        for (int id = from; id < to; id++)
        {
            ItemTemplates.add(new ItemTemplate(id,
                type: d.readByte(), gender: d.readByte(), name: d.readUTF(), description: d.readUTF(),
                level: d.readByte(), strRequire: d.readInt(), iconID: d.readShort(), part: d.readShort(), isUpToUp: d.readBool()));
        }
    }

    /// <summary>The heads that could be read; the usual pair when not even the count is there.</summary>
    static int[][] readArrHead(myReader d)
    {
        if (d.available() < sizeof(short)) return [[542, 543]];
        List<int[]> heads = [];
        try
        {
            // Each head is a count byte followed by that many shorts. If the data ends early, the
            // heads completed so far are kept; a count of zero gives an empty list, not the usual
            // pair.
            for (int left = d.readShort(); left > 0; left--) heads.Add(d.readShorts(d.readByte()));
        }
        catch (EndOfStreamException e)
        {
            Guard.report("two-frame heads", e);
        }
        return [.. heads];
    }
}

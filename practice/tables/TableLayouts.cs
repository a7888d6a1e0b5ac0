/*
 * Turns the catalogue into the byte blocks of the four tables. Tables calls Maps, Skills, Items
 * and Data, hashes their bytes into a version and sends each block behind it. Dictionaries mostly
 * pass through Dense first, because many lists carry no ids and an entry's place must then tell
 * its id. The order and width of the writes are the format itself, so a change here has to match
 * what the client reads.
 */
namespace Zel.Practice;

/// <summary>The bytes of each table, without the version that leads it.</summary>
static class TableLayouts
{
    static readonly int[] SpritesByPartType = [3, 17, 14, 2];
    /// <summary>
    /// Has three sprites because its type is 0; any other number would fail the check in WritePart.
    /// </summary>
    static readonly BodyPart BlankPart = new(0, new Sprite[3]);

    /// <summary>
    /// The inner lambdas ignore their own packet and write to the outer p; both are the same
    /// object, as Each passes itself on.
    /// </summary>
    public static Packet Maps(Catalog catalog) => new Packet()
        .List(Dense(catalog.MapNames, ""), (p, name) => p.Text(name))
        .List(Dense(catalog.Npcs, new NpcKind("", -1, -1, -1)), (p, npc) => p
            .Text(npc.Name).Short(npc.Head).Short(npc.Body).Short(npc.Leg)
            .List(npc.Menu, (_, row) => p.List(row, (_, caption) => p.Text(caption))))
        .List(Dense(catalog.Mobs, new MobKind("")), (p, mob) => p
            .Byte(mob.Type).Text(mob.Name).Int(mob.Hp).Byte(mob.Range).Byte(mob.Speed).Byte(mob.Dart));

    /// <summary>The first list, of skill options, is empty.</summary>
    public static Packet Skills(Catalog catalog) =>
        new Packet().Byte(0).List(catalog.Classes, (p, each) => p.Text(each.Name).List(each.Skills, WriteSkill));

    /// <summary>Four tables, each led by its type. The client takes type 2 as the end.</summary>
    public static Packet[] Items(Catalog catalog)
    {
        ItemKind[] items = Dense(catalog.Items, new ItemKind("", 0, 0));
        // Rounds down: of 7 items the first block holds 0 to 2, and the second 3 to 6. The second
        // is led by its bounds, 3 and 7, instead of a count, hence Each and not LongList.
        int half = items.Length / 2;
        return
        [
            new Packet().Byte(0)
                .List(Dense(catalog.ItemOptions, new OptionKind("")), (p, option) => p.Text(option.Name).Byte(option.Type)),
            new Packet().Byte(100).LongList(catalog.TwoFrameHeads, (p, heads) => p.List(heads, WriteShort)),
            new Packet().Byte(1).LongList(items[..half], WriteItem),
            new Packet().Byte(2).Short(half).Short(items.Length).Each(items[half..], WriteItem),
        ];
    }

    /// <summary>No icon lies on an atlas, so the fourth blob is an empty list: the client asks for each icon by itself.</summary>
    public static Packet Data(Catalog catalog) => new Packet()
        .Blob(Numbered(Dense(catalog.Darts, new DartKind([[0, 0, 0]], [0], 1)), firstId: 0, WriteDart))
        .Blob(Numbered(Dense(catalog.Arrows, [0, 0, 0], firstId: 1), firstId: 1, (p, icons) => p.Each(icons, WriteShort)))
        .Blob(Numbered(Dense(catalog.SmallEffects, [], firstId: 1), firstId: 1, (p, steps) => p.List(steps, WriteSprite)))
        .Blob(new Packet().Short(0).ToArray())
        .Blob(new Packet().LongList(Dense(catalog.Parts, BlankPart), WritePart).ToArray())
        .Blob(new Packet().LongList(catalog.SkillPaints, (p, paint) => WriteAnimation(p.Short(paint.Key), paint.Value)).ToArray());

    /// <summary>
    /// Gives one entry for each id from firstId to the highest key, with the blank in the gaps:
    /// keys 1 and 4 with firstId 1 give four entries, 2 and 3 blank. The appended firstId - 1 lets
    /// Max work on an empty dictionary and makes the length 0.
    /// </summary>
    static T[] Dense<T>(Dictionary<int, T> entries, T blank, int firstId = 0) =>
        [.. Enumerable.Range(firstId, entries.Keys.Append(firstId - 1).Max() + 1 - firstId)
            .Select(id => entries.GetValueOrDefault(id, blank))];

    /// <summary>
    /// The lambda counts the captured parameter up, so entries must be consecutive from firstId, as
    /// Dense delivers them.
    /// </summary>
    static byte[] Numbered<T>(T[] entries, int firstId, Action<Packet, T> write) =>
        new Packet().LongList(entries, (p, entry) => write(p.Short(firstId++), entry)).ToArray();

    static void WriteShort(Packet p, int value) => p.Short(value);

    static void WriteSprite(Packet p, Sprite sprite) => p.Short(sprite.Icon).Byte(sprite.Dx).Byte(sprite.Dy);

    /// <summary>
    /// The number of levels goes out twice: here after the name, and again as the count that List
    /// puts before the levels.
    /// </summary>
    static void WriteSkill(Packet p, SkillKind skill) => p
        .Byte(skill.Id).Text(skill.Name).Byte(skill.Levels.Length).Byte(skill.ManaUseType).Byte(skill.Type).Short(skill.Icon)
        .Text(skill.DamageInfo).Text(skill.Description)
        .List(skill.Levels, (_, level) => p
            .Short(level.Id).Byte(level.Point).Long(level.PowerRequired).Short(level.Mana).Int(level.CoolDownMillis)
            .Short(level.RangeX).Short(level.RangeY).Byte(level.MaxTargets).Short(level.Damage)
            .Short(level.Price).Text(level.MoreInfo));

    static void WriteItem(Packet p, ItemKind item) => p
        .Byte(item.Type).Byte(item.Race).Text(item.Name).Text(item.Description).Byte(item.Level).Int(item.PowerRequired)
        .Short(item.Icon).Short(item.Part).Bool(item.Stacks);

    static void WritePart(Packet p, BodyPart part)
    {
        // No sprite count is written, so a part of the wrong length would shift everything after
        // it. It throws before any byte of the part is written.
        ArgumentOutOfRangeException.ThrowIfNotEqual(part.Sprites.Length, SpritesByPartType[part.Type]);
        p.Byte(part.Type).Each(part.Sprites, WriteSprite);
    }

    /// <summary>
    /// Sparkles fills both the third and the fourth list.
    /// </summary>
    static void WriteDart(Packet p, DartKind dart) => p
        .Short(dart.StepsPerTick).Short(dart.Speed).Short(dart.SparklePercent)
        .Each([dart.Tail, dart.TailBorder, dart.Sparkles, dart.Sparkles], (_, icons) => p.LongList(icons, WriteShort))
        .Each([dart.Head, dart.HeadBorder], (_, frames) => p.LongList(frames, (_, icons) => p.LongList(icons, WriteShort)));

    static void WriteAnimation(Packet p, SkillAnimation animation) =>
        p.Short(animation.HitEffect).Byte(1).List(animation.Standing, WriteStep).List(animation.Flying, WriteStep);

    /// <summary>
    /// The projectile comes last, unlike in the record. All four slots are written even when
    /// unused, as zeros, so a step takes 1 + 4 * 6 = 25 bytes.
    /// </summary>
    static void WriteStep(Packet p, SkillStep step) => p.Byte(step.Pose)
        .Each([step.Effect, step.Effect2, step.Effect3, step.Projectile],
            (_, slot) => p.Short(slot.Icon).Short(slot.Dx).Short(slot.Dy));
}

namespace Zel.Practice;

/// <summary>The ids of the kinds of skill. Each race has its own punch and blast, at twice its number and the one after.</summary>
public static class SkillIds
{
    public const int Punch = 0, Blast = 1, Flash = 6, Revive = 7, Regenerate = 8, Combo = 9, Orb = 10, Drill = 11, Summon = 12;
    public const int Burst = 14, Arrow = 17, Beam = 24, Volley = 25, Seal = 26;

    public const int LevelsPerKind = 7;

    /// <summary>In the order of their level ids, which the client needs without gaps.</summary>
    static readonly int[] Kinds =
        [0, 1, 2, 3, 4, 5, Flash, Revive, Regenerate, Combo, Orb, Drill, Summon, Burst, Arrow, Beam, Volley, Seal];

    public static int FirstLevelOf(int kind) => Array.IndexOf(Kinds, kind) * LevelsPerKind;
}

public sealed partial class Character
{
    /// <summary>The kind of the skill that it has selected.</summary>
    public int SelectedSkill { get; set; }

    /// <summary>A kind for each of the ten slots, or -1.</summary>
    public int[] SkillSlots { get; set; } = [];
}

/// <summary>The skills of the three classes, which of them a player has selected, and the layout of its slots.</summary>
public sealed class SkillBook : Feature
{
    const int Attack = 1, Buff = 2, Alone = 3, Special = 4;
    const int FirstIcon = 24000;
    const int SlotCount = 10;

    protected internal override void Register()
    {
        for (int race = 0; race < Catalog.Classes.Length; race++) Catalog.Classes[race].Skills.AddRange(SkillsOf(race));

        OnNewCharacter(LearnEverything);
        OnEnterWorld(Step.Belongings,
            player => player.Send(new Packet(Cmd.SkillShortcuts).Each(player.SkillSlots, (p, kind) => p.Byte(kind))));
        On(Cmd.SelectSkill, (player, request) => player.SelectedSkill = request.Short());
        On(Cmd.SkillShortcuts, (player, request) => player.SkillSlots = [.. request.Raw(SlotCount).Select(kind => (int)(sbyte)kind)]);
        NpcMenu(NpcIds.Elder, "Tự động\nluyện tập", OfferAutoPlay);
    }

    /// <summary>The level that the player has of a kind.</summary>
    public SkillLevel? LevelOf(Character player, int kind) =>
        Catalog.Classes[player.Race].Skills.Find(skill => skill.Id == kind)
            ?.Levels.FirstOrDefault(level => player.Skills.Contains(level.Id));

    /// <summary>Takes the cost of the selected skill, and returns its level; none for the dead.</summary>
    public SkillLevel? Use(Character player)
    {
        SkillLevel? level = player.IsDead ? null : LevelOf(player, player.SelectedSkill);
        player.Mp = Math.Max(0, player.Mp - (level?.Mana ?? 0));
        return level;
    }

    void LearnEverything(Character player)
    {
        List<SkillKind> kinds = Catalog.Classes[player.Race].Skills;
        player.Skills.AddRange(kinds.Select(kind => kind.Levels[0].Id));
        player.SkillSlots = [.. kinds.Take(SlotCount).Select(kind => kind.Id)];
        player.SelectedSkill = player.SkillSlots[0];
    }

    void OfferAutoPlay(Character player) => Ask(player, NpcIds.Elder,
        "Khi bật, con chỉ cần đánh một con quái là sẽ tự luyện tập tiếp.",
        new Choice("Bật", who => who.Send(new Packet(Cmd.AutoPlay).Bool(true))),
        new Choice("Tắt", who => who.Send(new Packet(Cmd.AutoPlay).Bool(false))));

    /// <summary>The first ten fill the slots of a new character.</summary>
    static SkillKind[] SkillsOf(int race) =>
    [
        Kind(SkillIds.Punch + 2 * race, "Liên quyền", Attack, "Đấm đá liên tiếp ở cự ly gần",
            mana: 2, wait: 400, reach: 32, damage: 100),
        Kind(SkillIds.Blast + 2 * race, "Khí đạn", Attack, "Bắn quả cầu khí đuổi theo mục tiêu", 30, 1500, 160, 180),
        race switch
        {
            0 => Kind(SkillIds.Orb, "Thiên cầu", Attack, "Bay lên, tụ khí rồi ném xuống", 120, 8000, 220, 600),
            1 => Kind(SkillIds.Drill, "Xoáy quang", Attack, "Đứng tụ khí rồi bắn xuyên mục tiêu", 120, 8000, 220, 600),
            _ => Kind(SkillIds.Burst, "Bộc phá", Alone, "Dồn khí rồi bùng nổ quanh mình", 120, 8000, 220, 600),
        },
        Kind(SkillIds.Beam, "Quang trụ", Special, "Phóng một luồng sáng thẳng về phía trước", 150, 6000, 200, 500),
        Kind(SkillIds.Volley, "Mưa sao", Special, "Bắn mười lăm viên đạn liên tiếp", 150, 6000, 200, 500),
        Kind(SkillIds.Seal, "Hũ phong ấn", Special, "Hút kẻ địch phía trước vào trong hũ", 150, 12_000, 200, 100),
        Kind(SkillIds.Arrow, "Phi tiễn", Attack, "Phóng một mũi tên thật nhanh", 10, 800, 120, 120),
        Kind(SkillIds.Flash, "Chớp sáng", Alone, "Làm quái xung quanh choáng váng", 50, 10_000, 200, 0),
        Kind(SkillIds.Regenerate, "Điều tức", Alone, "Đứng yên để hồi HP và KI", 0, 20_000, 0, 25),
        Kind(SkillIds.Summon, "Gọi chim lửa", Alone, "Gọi một chú chim lửa cùng chiến đấu", 80, 30_000, 0, 50),
        Kind(SkillIds.Combo, "Cuồng quyền", Attack, "Một chuỗi đòn mạnh, cần trên 10% HP", 20, 1000, 32, 220),
        Kind(SkillIds.Revive, "Trị thương", Buff, "Hồi đầy HP cho một người chơi khác", 60, 5000, 100, 100),
    ];

    static SkillKind Kind(int id, string name, int type, string description, int mana, int wait, int reach, int damage)
    {
        SkillLevel Level(int i) =>
            new(SkillIds.FirstLevelOf(id) + i, i + 1, mana + mana * i / 5, wait, reach,
                Math.Max(18, reach * 2 / 3), damage + damage * i / 10)
            {
                PowerRequired = 1000L * (i + 1),
                Price = 10 * (i + 1),
            };
        return new SkillKind(id, name, type, FirstIcon + id, description,
            [.. Enumerable.Range(0, SkillIds.LevelsPerKind).Select(Level)]);
    }
}

namespace Zel.Client.Combat;

/// <summary>A kind of skill with its levels.</summary>
public class SkillTemplate
{
    public const int MANA_ABSOLUTE = 0, MANA_PERCENT = 1, MANA_ALL = 2;
    public const int TYPE_ATTACK = 1, TYPE_BUFF = 2, TYPE_USE_ALONE = 3, TYPE_SPECIAL = 4;

    /// <summary>See <see cref="SkillKind"/> for the ids with rules of their own.</summary>
    public int id;
    public string name = "";

    /// <summary>The highest level; a kind with 0 needs no learning.</summary>
    public int maxPoint;
    public int manaUseType;
    public int type;
    public int iconId;
    public string[] description = [];
    public Skill[] skills = [];
    public string damInfo = "";

    public bool isAttackSkill() => type == TYPE_ATTACK;

    public bool isBuffToPlayer() => type == TYPE_BUFF;

    public bool isUseAlone() => type == TYPE_USE_ALONE;

    public bool isSkillSpec() => type == TYPE_SPECIAL;
}

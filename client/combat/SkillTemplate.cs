namespace Zel.Client.Combat;

/// <summary>A kind of skill with its levels.</summary>
public class SkillTemplate
{
    public const int ManaAbsolute = 0, ManaPercent = 1, ManaAll = 2;
    public const int TypeAttack = 1, TypeBuff = 2, TypeUseAlone = 3, TypeSpecial = 4;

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

    public bool isAttackSkill() => type == TypeAttack;

    public bool isBuffToPlayer() => type == TypeBuff;

    public bool isUseAlone() => type == TypeUseAlone;

    public bool isSkillSpec() => type == TypeSpecial;
}

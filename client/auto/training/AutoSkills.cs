namespace Zel.Client.Auto;

/// <summary>Which skill the automation attacks with.</summary>
public static class AutoSkills
{
    const int CoolDownMargin = 25;

    /// <summary>Skills that are charged up before they fly, which a plain attack request cannot do.</summary>
    public static bool IsCharged(Skill skill) => skill.template.id is SkillKind.FlyingCharge or SkillKind.StandingCharge;

    static bool isForTraining(Skill skill) =>
        !IsCharged(skill) && skill.template.id is not (SkillKind.SelfDestruct or SkillKind.Hold)
        && !skill.template.isBuffToPlayer() && !skill.template.isSkillSpec();

    /// <summary>The best skill of the shortcut row that the player sees.</summary>
    public static Skill? GetSkillAttack2()
    {
        Skill? best = null;
        foreach (var skill in GameScr.keySkill)
        {
            if (skill != null && isForTraining(skill) && IsSkillBetter(skill, best)) best = skill;
        }
        return best;
    }

    static bool IsSkillBetter(Skill a, Skill? b)
    {
        if (b == null) return true;
        if (!CanUseSkill(a)) return false;
        bool isUpgradeOfB = (a.template.id, b.template.id) is (9, 0) or (17, 2);
        return !CanUseSkill(b) || isUpgradeOfB || b.coolDown < a.coolDown;
    }

    public static bool CanUseSkill(Skill skill)
    {
        var me = Char.myCharz();
        bool hasCooledDown = Util.CanDoWithTime(skill.lastTimeUseThisSkill, skill.coolDown + CoolDownMargin);
        return hasCooledDown && skill.manaCost(me.cMPFull) <= me.cMP;
    }
}

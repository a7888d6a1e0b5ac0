namespace Zel.Client.Auto;

// Auto attack: hits the focused target with the selected skill, without an animation.
public partial class ModFunc
{
    const int AttackPeriod = 501;

    static Pause attackPause;

    static void AutoAttack()
    {
        if (Char.isLoadingMap || me.stone || me.meDead || me.statusMe is Char.A_DEADFLY or Char.A_DEAD) return;
        if (me.myskill is not { } skill || !skill.template.isAttackSkill() || AutoSkills.IsCharged(skill)) return;
        if (!AutoSkills.CanUseSkill(skill) || !attackPause.TryStart(AttackPeriod)) return;

        int reach = 2 * skill.dx;
        if (me.mobFocus is { } mob && GameScr.gI().isMeCanAttackMob(mob) && Res.abs(mob.xFirst - me.cx) < reach)
        {
            AttackMob(mob);
            SetUsedSkill(skill);
        }
        else if (me.charFocus is { } other && me.isMeCanAttackOtherPlayer(other) && Res.abs(other.cx - me.cx) < reach)
        {
            Service.gI().sendPlayerAttack([], [other], AttackRequest.OnPlayer);
            SetUsedSkill(skill);
        }
    }

    public static void AttackMob(Mob mob) => Service.gI().sendPlayerAttack([mob], [], AttackRequest.OnMob);

    public static void SetUsedSkill(Skill skill)
    {
        skill.paintCanNotUseSkill = true;
        skill.lastTimeUseThisSkill = mSystem.currentTimeMillis();
    }

    /// <summary>Acts on an object as a double tap does, also while one of the automation's windows is open.</summary>
    public static void DoDoubleClickToObj(IMapObject obj) => GameScr.gI().actOn(obj);
}

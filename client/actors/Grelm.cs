namespace Zel.Client.Actors;

/// <summary>The boss that looks and moves like a character, leaps at its victims and swallows them.</summary>
public class Grelm : Char
{
    const int EatEffect = 105;
    const int LeapTicks = 10;
    const int SkillTicks = 18;

    /// <summary>The body frame in which it strikes, by skill.</summary>
    static readonly int[] strikeFrames = [13, 20, 11, 18];

    Char?[] charAttack = [];
    long[] damageAttack = [];
    int skillID;
    int xTo, yTo;
    int skillTicksLeft;

    /// <summary>Leaps to the point and then hurts each target that is present, once.</summary>
    public void setSkill(int id, int x, int y, Char?[] charHit, long[] damageHit)
    {
        hurtTargets();
        skillID = id;
        xTo = x;
        yTo = y;
        charAttack = charHit;
        damageAttack = damageHit;
        skillTicksLeft = SkillTicks;
        if (x != cx) cdir = Math.Sign(x - cx);
    }

    public void eat(int id)
    {
        CharEffect.playBehind(EatEffect, cx, cy + 20);
        charFocus = Controller.meOrFind(id);
    }

    public override void update()
    {
        if (skillTicksLeft == 0)
        {
            base.update();
            return;
        }

        int leapTicksLeft = skillTicksLeft-- - (SkillTicks - LeapTicks);
        if (leapTicksLeft > 0)
        {
            cx += (xTo - cx) / leapTicksLeft;
            cy += (yTo - cy) / leapTicksLeft;
            cf = Pose.Rise;
        }
        else
        {
            cf = strikeFrames[skillID & (strikeFrames.Length - 1)];
            hurtTargets();
        }
        updateShadown();
    }

    void hurtTargets()
    {
        for (int i = 0; i < charAttack.Length; i++) charAttack[i]?.doInjure(damageAttack.at(i), 0, false, false);
        charAttack = [];
    }
}

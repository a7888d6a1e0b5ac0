namespace Zel.Client.Actors;

// Attacking, being hurt, dying and coming back.
public partial class Mob
{
    protected const int AttackTicks = 12;
    protected const int StrikeTick = 6;
    const int LungeReach = 48;
    const int LungeStep = 3;
    const int InjureTicks = 4;
    const int PushBack = 10;
    const int FarFromHome = 30;
    const int DyingTicks = 30;

    /// <summary>An attack is under way whose damage has not left the monster yet.</summary>
    public bool isBusyAttackSomeOne;

    /// <summary>The damage that the next attack carries.</summary>
    long dame, dameMp;
    Char? cFocus;
    public Mob? mobToAttack;

    /// <summary>Set from its death until it is revived.</summary>
    bool injureThenDie;

    /// <summary>When it last died.</summary>
    public long lastDie;

    /// <summary>Deaths since it was last an elite; the server brings it back as one after the tenth.</summary>
    public int countDie;

    bool isLunging;
    int deathDir;

    /// <summary>Shows a blow that the server has dealt: by an attack, or at once when one is under way already.</summary>
    public void hit(Char target, long damage, long damageMp)
    {
        if (isBusyAttackSomeOne)
        {
            target.doInjure(damage, damageMp, false, true);
            return;
        }
        dame = damage;
        dameMp = damageMp;
        setAttack(target);
    }

    /// <summary>The damage that monsters and their darts carry towards a character.</summary>
    public static long damageOnItsWayTo(Char target)
    {
        long damage = MonsterDart.damageOnItsWayTo(target);
        foreach (Mob mob in GameScr.vMob)
        {
            if (mob.cFocus == target) damage += mob.dame;
        }
        return damage;
    }

    /// <summary>Lands all the damage that monsters and their darts still carry, for a player who leaves them behind.</summary>
    public static void landAllAttacks()
    {
        foreach (Mob mob in GameScr.vMob) mob.interruptAttack();
        MonsterDart.landAll();
    }

    /// <summary>Attacks with <see cref="dame"/> and <see cref="dameMp"/>, which land exactly once.</summary>
    void setAttack(Char cFocus)
    {
        this.cFocus = cFocus;
        mobToAttack = null;
        isBusyAttackSomeOne = true;
        if (canStartAttack()) startAttack(cFocus.cx, cFocus.cy);
        else interruptAttack();
    }

    public void attackOtherMob(Mob? mobToAttack)
    {
        if (mobToAttack == null || !isAlive()) return;
        interruptAttack();
        this.mobToAttack = mobToAttack;
        isBusyAttackSomeOne = true;
        x = mobToAttack.x + (x < mobToAttack.x ? -mobToAttack.w : mobToAttack.w);
        if (isFlyer()) y = mobToAttack.y;
        startAttack(mobToAttack.x, mobToAttack.y);
    }

    protected virtual bool canStartAttack() => isAlive();

    void startAttack(int targetX, int targetY)
    {
        status = MA_ATTACK;
        timeStatus = 0;
        dir = targetX >= x ? 1 : -1;
        isLunging = mobToAttack != null || (Math.Abs(targetX - x) <= LungeReach && Math.Abs(targetY - y) <= LungeReach);
    }

    void updateAttack()
    {
        timeStatus++;
        if (timeStatus == StrikeTick) strike();
        if (timeStatus >= AttackTicks) startWaiting();
    }

    /// <summary>The lunge is only drawn, so it can never carry the monster off a ledge.</summary>
    int lungeOffset()
    {
        if (status != MA_ATTACK || !isLunging) return 0;
        return dir * LungeStep * Math.Max(0, StrikeTick - 1 - Math.Abs(timeStatus - StrikeTick));
    }

    void strike()
    {
        if (mobToAttack != null)
        {
            mobToAttack.setInjure();
            ServerEffect.addServerEffect(CharSpark.Hit, mobToAttack, 1);
        }
        else if (cFocus != null && !isLunging)
        {
            MonsterDart.addMonsterDart(x + dir * w / 2, y - h / 2, isBoss, dame, dameMp, cFocus, getTemplate()?.dartType ?? -1);
            cFocus = null;
        }
        else if (GameCanvas.isPaint(x, y))
        {
            SoundMn.gI().charPunch(false, 0.1f);
        }
        interruptAttack();
    }

    /// <summary>Ends the attack now. The server has counted its damage already, so what has not left the monster lands.</summary>
    protected virtual void interruptAttack()
    {
        if (!isBusyAttackSomeOne) return;
        isBusyAttackSomeOne = false;
        cFocus?.doInjure(dame, dameMp, false, true);
        cFocus = null;
        mobToAttack = null;
        dame = dameMp = 0;
    }

    public virtual void setInjure()
    {
        if (!isAlive()) return;
        interruptAttack();
        status = MA_INJURE;
        timeStatus = InjureTicks;

        // The recoil would put a monster inside a wall or in the air over a ledge.
        int pushedTo = x - dir * PushBack;
        if (Math.Abs(x - xFirst) < FarFromHome && isOpenAt(pushedTo)) x = pushedTo;
    }

    void updateInjure()
    {
        if (--timeStatus <= 0) startWaiting();
    }

    public void setHp(long hp)
    {
        this.hp = hp;
        updateHp_bar();
    }

    /// <summary>A miss: the monster is found at its home instead.</summary>
    public void returnHome()
    {
        x = xFirst;
        y = yFirst;
    }

    public void startDie()
    {
        recordDeath();
        status = MA_DEADFLY;
        timeStatus = 0;
        deathDir = -dir;
    }

    /// <summary>Leaves the map at once, without the death fall.</summary>
    public void vanish()
    {
        recordDeath();
        status = MA_INHELL;
    }

    void recordDeath()
    {
        interruptAttack();
        setHp(0);
        if (!injureThenDie) countDie = levelBoss == 0 ? countDie + 1 : 0;
        injureThenDie = true;
        lastDie = mSystem.currentTimeMillis();
    }

    void updateDying()
    {
        timeStatus++;
        x += deathDir * 3;
        y += Math.Min(timeStatus - 9, 8);
        if (timeStatus >= DyingTicks) status = MA_INHELL;
    }

    public void revive(long hp)
    {
        this.hp = maxHp = hp;
        injureThenDie = false;
        returnHome();
        startWalking();
        updateHp_bar();
    }
}

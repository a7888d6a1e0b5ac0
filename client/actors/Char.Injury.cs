namespace Zel.Client.Actors;

// Hits, death and revival.
public partial class Char
{
    const int FlinchTicks = 6;

    /// <summary>The hit that a projectile delivers when it arrives.</summary>
    public long? damHP;

    /// <summary>The HP that the server says is left once a monster's blow has landed.</summary>
    public long cHPNew;

    public bool isCrit, isMob, isDie;
    public bool meDead;

    /// <summary>Ticks for which the character still flinches.</summary>
    int isInjure;

    /// <summary>The HP that the bar shows, trailing the real value.</summary>
    public long dHP;

    /// <summary>Where the server wants the character to die; (0, 0) when it does not.</summary>
    public int wdx, wdy;

    bool isInjureHp;
    int twHp;

    /// <summary>A hit that the server reports.</summary>
    public void doInjure(long HPShow, long MPShow, bool isCrit, bool isMob)
    {
        this.isCrit = isCrit;
        this.isMob = isMob;
        cHP = Math.Max(cHP - HPShow, 0);
        cMP = Math.Max(cMP - MPShow, 0);
        startBarTrails();

        if (isMob || cTypePk != PK_LUYENTAP) showDamage(Math.Max(HPShow, 0), isCrit ? mFont.FATAL : mFont.RED);
        if (HPShow > 0) isInjure = FlinchTicks;
        ServerEffect.addServerEffect(CharSpark.Hit, this, 1);
        if (!isDie) return;

        isDie = false;
        if (me) isLockKey = false;
        startDie(xSd, ySd);
    }

    /// <summary>Takes the hit that another player has dealt, unless it has been taken already.</summary>
    public void takePendingDamage()
    {
        if (damHP is not { } damage) return;
        damHP = null;
        doInjure(damage, 0, isCrit, isMob);
    }

    /// <summary>A hit by a skill's animation.</summary>
    public void doInjure()
    {
        startBarTrails();
        isInjure = FlinchTicks;
        ServerEffect.addServerEffect(CharSpark.SkillHit, this, 1);
        isInjureHp = true;
        twHp = 0;
    }

    /// <summary>Lets the damage fly up from the head; 0 is a miss.</summary>
    public void showDamage(long damage, int color)
    {
        if (damage == 0) GameScr.startFlyText(mResources.miss, cx, cy - ch, 0, -3, me ? mFont.MISS_ME : mFont.MISS);
        else GameScr.startFlyText("-" + Controller.formatDame(damage), cx, cy - ch, 0, -3, color);
    }

    static void startBarTrails()
    {
        GameScr screen = GameScr.gI();
        screen.isInjureHp = screen.isInjureMp = true;
        screen.twHp = screen.twMp = 0;
    }

    void updateInjury()
    {
        if (isInjure <= 0) return;
        cf = Pose.Hurt;
        isInjure--;
    }

    public void waitToDie(int x, int y)
    {
        wdx = x;
        wdy = y;
    }

    void dieAsOrdered()
    {
        startDie(wdx, wdy);
        wdx = wdy = 0;
    }

    public void startDie(int toX, int toY)
    {
        isMonkey = 0;
        isWaitMonkey = false;
        if (me && !isDie) giveUpFights();
        startEasing(A_DEADFLY, toX, toY);
        cHP = 0;
        testCharId = killCharId = Nobody;
        if (me && myskill?.template?.id != SkillKind.SelfDestruct) stopUseChargeSkill();
        cTypePk = PK_NORMAL;
    }

    void giveUpFights()
    {
        isLockMove = true;
        foreach (Char other in GameScr.vCharInMap) other.killCharId = Nobody;
        GameCanvas.panel.cp = null;
        GameCanvas.panel2?.cp = null;
    }

    void updateCharDeadFly()
    {
        stopRegenerating();
        if (!easeInArc()) return;
        statusMe = A_DEAD;
        if (me) GameScr.gI().resetButton();
        reportPosition();
    }

    public void liveFromDead()
    {
        // The server counted these blows before the death.
        if (me) Mob.landAllAttacks();
        cHP = cHPFull;
        cMP = cMPFull;
        cp1 = cp2 = cp3 = 0;
        statusMe = A_STAND;
        ServerEffect.addServerEffect(CharSpark.Revive, this, 2);
        if (!me) return;

        isLockMove = meDead = false;
        GameScr screen = GameScr.gI();
        screen.center = null;
        if (screen.left == screen.cmdDead) screen.left = screen.cmdMenu;
        GameScr.isHaveSelectSkill = true;
    }
}

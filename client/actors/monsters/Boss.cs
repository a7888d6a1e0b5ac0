namespace Zel.Client.Actors;

/// <summary>A monster that only the server moves, and whose attacks hit several characters at once.</summary>
public abstract class Boss : Mob
{
    const int MinSpeed = 2;
    const int FlySpeed = 10;
    const int OffMap = -1000;

    /// <summary>Where it is walking or flying to.</summary>
    public int xTo, yTo;

    /// <summary>The kind of the current attack.</summary>
    public int type;

    Char?[] charAttack = [];
    long[] dameHP = [];

    protected Boss(int id, int px, int py, int templateID, long hp, long maxHp, int s)
        : base(id, false, false, false, false, false, templateID, s, hp, 0, maxHp, px, py, MA_STANDWAIT, 0)
    {
        isBoss = true;
        xTo = px;
        yTo = py;
    }

    /// <summary>Ticks into the current attack.</summary>
    protected int tick { get; private set; }

    protected virtual int attackTicks => 2 * AttackTicks;

    /// <summary>Whether the current attack throws darts instead of striking.</summary>
    protected virtual bool isRangedAttack => false;

    /// <param name="cAttack">The targets; one that is not in the map is absent.</param>
    /// <param name="dame">The damage to each target, which lands exactly once.</param>
    /// <param name="type">The kind of attack.</param>
    public void setAttack(Char?[]? cAttack, long[]? dame, int type)
    {
        interruptAttack();
        charAttack = cAttack ?? [];
        dameHP = dame ?? [];
        this.type = type;
        if (!isAlive())
        {
            interruptAttack();
            return;
        }

        tick = 0;
        status = MA_ATTACK;
        if (charAttack.at(0) is { } first) dir = first.cx >= x ? 1 : -1;
    }

    // Its own attacks are scripted, so the damage of a plain monster's attack lands without an animation.
    protected override bool canStartAttack() => false;

    protected override void interruptAttack()
    {
        base.interruptAttack();
        hurtTargets(false);
    }

    void hurtTargets(bool byDart)
    {
        for (int i = 0; i < charAttack.Length; i++)
        {
            if (charAttack[i] is not { } target) continue;
            if (byDart) MonsterDart.addMonsterDart(x, y - h / 2, true, dameHP.at(i), 0, target, getTemplate()?.dartType ?? -1);
            else target.doInjure(dameHP.at(i), 0, false, true);
        }
        charAttack = [];
    }

    /// <summary>A boss does not flinch.</summary>
    public override void setInjure() { }

    public void move(int xMoveTo) => walkTo(xMoveTo, yTo);

    protected void walkTo(int toX, int toY)
    {
        xTo = toX;
        yTo = toY;
        if (isAlive()) status = MA_WALK;
    }

    public void flyTo(int toX, int toY)
    {
        xTo = toX;
        yTo = toY;
        setFly();
    }

    void setFly()
    {
        if (isAlive()) status = MA_STANDFLY;
    }

    /// <summary>Stands at the point from now on.</summary>
    public void settle(int atX, int atY)
    {
        x = xFirst = xTo = atX;
        y = yFirst = yTo = atY;
        stand();
    }

    protected void stand()
    {
        if (isAlive()) status = MA_STANDWAIT;
    }

    public void leaveMap() => settle(OffMap, OffMap);

    protected override void updateLiving()
    {
        if (status != MA_ATTACK) interruptAttack();

        if (status == MA_ATTACK) updateBossAttack();
        else if (status == MA_STANDFLY) travel(FlySpeed);
        else if (status == MA_WALK) travel(Math.Max(MinSpeed, getTemplate()?.speed ?? 0));
    }

    void updateBossAttack()
    {
        tick++;
        if (tick == (attackTicks + 1) / 2)
        {
            if (!isRangedAttack && GameCanvas.isPaint(x, y)) GameScr.shock_scr = 8;
            hurtTargets(isRangedAttack);
        }
        if (tick >= attackTicks) status = x == xTo && y == yTo ? MA_STANDWAIT : MA_WALK;
    }

    void travel(int speed)
    {
        if (xTo != x) dir = Math.Sign(xTo - x);
        x += Math.Clamp(xTo - x, -speed, speed);
        y += Math.Clamp(yTo - y, -speed, speed);

        // A miss and the automation both look for a monster at its home.
        xFirst = x;
        yFirst = y;
        if (x == xTo && y == yTo) stand();
    }

    protected override int currentFrame()
    {
        if (status != MA_ATTACK) return base.currentFrame();
        return tick < attackTicks / 2 ? WindUpFrame : StrikeFrame;
    }
}

namespace Zel.Client.Actors;

/// <summary>A monster. It stays in the map's list when it dies, because the server addresses it by its position there.</summary>
public partial class Mob : IMapObject
{
    public const int MA_INHELL = 0;
    public const int MA_DEADFLY = 1;
    public const int MA_STANDWAIT = 2;
    public const int MA_ATTACK = 3;
    public const int MA_STANDFLY = 4;
    public const int MA_WALK = 5;
    public const int MA_FALL = 6;
    public const int MA_INJURE = 7;

    /// <summary>The width and height of a monster whose frames have not arrived.</summary>
    const int DefaultSize = 30;

    public static MobTemplate[] arrMobTemplate = [];

    /// <summary>The index in the map's list; for a summoned monster, its owner's character id.</summary>
    public int mobId;
    public int templateId;
    public int sys;
    public int level;

    /// <summary>Above 0 for an elite monster, which glows.</summary>
    public int levelBoss;
    int typeSuperEff;
    public bool isBoss;

    /// <summary>Summoned by a character, who also moves it.</summary>
    public bool isMobMe;
    public long hp, maxHp;
    public int status;

    public int x, y;
    public int w = DefaultSize, h = DefaultSize;
    public int dir = 1;

    /// <summary>Its home.</summary>
    public int xFirst, yFirst;

    /// <summary>The tutorial's hand points at it.</summary>
    public bool isHintFocus;

    // Ticks spent in the current status, or left of it.
    int timeStatus;

    public Mob() { }

    public Mob(int mobId, bool isDisable, bool isDontMove, bool isFire, bool isIce, bool isWind, int templateId, int sys,
        long hp, int level, long maxp, int pointx, int pointy, int status, int levelBoss)
    {
        this.mobId = mobId;
        this.isDisable = isDisable;
        this.isDontMove = isDontMove;
        this.isFire = isFire;
        this.isIce = isIce;
        this.isWind = isWind;
        this.templateId = templateId;
        this.sys = sys;
        this.hp = hp;
        this.level = level;
        this.status = status;
        maxHp = maxp;
        x = xFirst = xSd = pointx;
        y = yFirst = ySd = pointy;
        setLevelBoss(levelBoss);
        updateHp_bar();
        getData();
    }

    /// <summary>Absent for a template id that the server's table does not hold.</summary>
    public MobTemplate? getTemplate() => arrMobTemplate.at(templateId);

    /// <summary>False while it is dying or gone.</summary>
    public bool isAlive() => status > MA_DEADFLY;

    protected bool isFlyer() => isMobMe || getTemplate() is { type: not MobTemplate.TypeGround };

    protected virtual EffectData? frameData() => getTemplate()?.data;

    public void getData()
    {
        getTemplate()?.loadData();
        measure();
    }

    // The frames may arrive from the server long after the monster.
    void measure()
    {
        if (frameData() is not { width: > 0, height: > 0 } data) return;
        w = data.width;
        h = data.height;
    }

    public void setLevelBoss(int levelBoss)
    {
        this.levelBoss = levelBoss;
        if (levelBoss != 0) typeSuperEff = Res.random(0, 3);
    }

    public int getX() => x;

    public int getY() => y;

    public int getW() => w;

    public int getH() => h;

    public bool isInvisible() => !isAlive();

    public void stopMoving()
    {
        if (status == MA_WALK && !isBoss) startWaiting();
    }

    public void update()
    {
        measure();
        updateAilments();
        if (isHide || isTessar)
        {
            interruptAttack();
            return;
        }

        if (status == MA_DEADFLY) updateDying();
        else if (status != MA_INHELL) updateLiving();
        updateShadow();
    }

    protected virtual void updateLiving()
    {
        // The server can change the status in the middle of an attack.
        if (status != MA_ATTACK || isImmobile()) interruptAttack();

        switch (status)
        {
            case MA_ATTACK: updateAttack(); break;
            case MA_INJURE: updateInjure(); break;
            case MA_WALK: updateWalk(); break;
            default: updateWait(); break;
        }
    }

    public static BigBoss? getBigBoss() => firstOfKind<BigBoss>();

    public static BigBoss2? getBigBoss2() => firstOfKind<BigBoss2>();

    public static BachTuoc? getBachTuoc() => firstOfKind<BachTuoc>();

    public static NewBoss? getNewBoss(int idBoss) => GameScr.vMob.elementAt(idBoss) as NewBoss;

    static T? firstOfKind<T>() where T : Mob => GameScr.vMob.OfType<T>().FirstOrDefault();
}

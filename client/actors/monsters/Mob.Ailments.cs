namespace Zel.Client.Actors;

// What skills and the server do to a monster besides hurting it.
public partial class Mob
{
    /// <summary>The small effect that an elite monster wears, by <see cref="typeSuperEff"/>.</summary>
    static readonly (int Effect, int Period)[] eliteGlows =
        [(CharSpark.PowerMotes, 25), (CharSpark.PowerWisps, 4), (CharSpark.PowerBolts, 7)];

    public bool isDisable, isDontMove, isFire, isIce, isWind;
    public int holdEffID;
    public bool blindEff, sleepEff;

    public bool isFreez;

    /// <summary>Seconds left of the freeze.</summary>
    int seconds;

    /// <summary>When the freeze last lost a second.</summary>
    long last;

    public bool isHide;

    /// <summary>Caught by the sealing skill, which draws it at (<see cref="xTSR"/>, <see cref="yTSR"/>).</summary>
    public bool isTessar;
    public int xTSR, yTSR;

    /// <summary>Turned into the icon <see cref="smallBody"/>.</summary>
    bool changBody;
    int smallBody;

    public void setBody(int id)
    {
        changBody = true;
        smallBody = id;
    }

    public void clearBody() => changBody = false;

    public void removeHoldEff() => holdEffID = 0;

    public void freeze(int seconds)
    {
        isFreez = true;
        this.seconds = seconds;
        last = mSystem.currentTimeMillis();
    }

    protected bool isImmobile() => holdEffID != 0 || sleepEff || blindEff || isFreez || isIce || isDisable;

    void updateAilments()
    {
        if (isFreez && mSystem.currentTimeMillis() - last >= 1000)
        {
            last = mSystem.currentTimeMillis();
            isFreez = --seconds >= 0;
        }
        if (isAlive() && !isHide && !isTessar) showAilments(GameCanvas.gameTick);
    }

    void showAilments(int tick)
    {
        if ((blindEff || isFreez) && tick % 4 == 0) ServerEffect.addServerEffect(CharSpark.Dizzy, this, 1);
        if (sleepEff && tick % 10 == 0) CharEffect.playInFront(CharEffect.Sleep, x, y, 1);
        if (holdEffID != 0 && tick % 5 == 0) CharEffect.playInFront(CharEffect.Hold, x, y + 24, 5);

        (int glow, int period) = eliteGlows[typeSuperEff];
        if (levelBoss != 0 && tick % period == 0) ServerEffect.addServerEffect(glow, this, 1);
    }
}

/*
 * Keeps the flags and timers of conditions laid on a character, and shows their effects. Setters
 * such as setFusion and setHoldChar only change state; the tick in Char.Update does the rest.
 * updateStatusEffects and updateFusion run early, updateFreeze ends the tick for a frozen
 * character, and updateRestraints decides whether it may move. updateRecovery comes after that, so
 * a restrained character neither gains nor loses hit points there.
 */
namespace Zel.Client.Actors;

// Status effects, fusion and recovery over time.
public partial class Char
{
    /// <summary>Effects that cover the whole body are anchored this far below the top of the head.</summary>
    const int BodyEffectDrop = 73;

    const int FusionEnd = 1, FuseOrder = 4, FuseForGoodOrder = 5, FusionByRing = 6;

    /// <summary>Set on the one who is held.</summary>
    public int holdEffID;

    /// <summary>Set on the one who holds a character or a monster.</summary>
    public bool holder;

    Char? charHold;
    Mob? mobHold;
    public bool protectEff, huytSao, blindEff, sleepEff, stone, isFreez;
    public int freezSeconds;
    public long lastFreez;
    public bool isHide, isInvisiblez, isGrelmHold;

    /// <summary>Sealed in the jar, and drawn at (xTSR, yTSR).</summary>
    public bool isTessar;

    public int xTSR, yTSR;

    /// <summary>Is fusing; is fused.</summary>
    public bool isFusion, isNhapThe;

    public int tFusion;
    public readonly MyVector<EffectChar> vEff = [];

    int countTessar;
    Effect? eProtect, eDanhHieu;
    int titleId = -1;
    long titleEnd;
    /// <summary>
    /// Starting as true keeps a pulse already under way at creation from counting as a new one.
    /// </summary>
    bool sawQuickPulse = true, sawSlowPulse = true;

    public void hide()
    {
        isHide = true;
        CharEffect.playInFront(CharEffect.Vanish, cx, cy + 25, 15);
    }

    public void show()
    {
        isHide = false;
        CharEffect.playInFront(CharEffect.Vanish, cx, cy + 25, 10);
    }

    public void setFusion(int kind)
    {
        if (kind is FuseOrder or FuseForGoodOrder)
        {
            // Only the player's own character sends the request; for others the order just plays
            // the effect.
            if (me) Service.gI().funsion(kind);
            CharEffect.playBehind(CharEffect.Fusion, cx, cy + 12);
        }
        if (kind == FusionByRing) CharEffect.playBehind(CharEffect.RingFusion, cx, cy + 12);
        if (me)
        {
            GameCanvas.panel.hideNow();
            isLockKey = true;
        }
        isFusion = true;
        tFusion = 0;
        // Every kind starts the fusing phase, FusionEnd included; the kind decides only whether
        // the character counts as fused. isFusion stays set, and the player's keys locked, until
        // fusionComplete.
        isNhapThe = kind != FusionEnd;
    }

    public void fusionComplete()
    {
        isFusion = false;
        tFusion = 0;
        if (me) isLockKey = false;
    }

    void updateFusion()
    {
        if (isFusion) tFusion++;
        if (isNhapThe && everyNthTick(50)) CharEffect.playBehind(CharEffect.Fusion, cx, cy + 12);
    }

    public void setHoldChar(Char r)
    {
        startHolding(r.cx);
        charHold = r;
    }

    public void setHoldMob(Mob r)
    {
        startHolding(r.x);
        mobHold = r;
    }

    void startHolding(int x)
    {
        cdir = x > cx ? 1 : -1;
        holder = true;
    }

    public void removeHoleEff()
    {
        // One call ends one role: a holder lets go, and anyone else is released. A character in
        // both roles stays held after the first call.
        if (holder) holder = false;
        else holdEffID = 0;
        charHold = null;
        mobHold = null;
    }

    public void removeProtectEff()
    {
        protectEff = false;
        eProtect = null;
    }

    void removeBlindEff() => blindEff = false;

    void removeSleepEff() => sleepEff = false;

    void removeHuytSao() => huytSao = false;

    public void removeEffect()
    {
        // Cleared first because removeHoleEff leaves holdEffID alone when the character is itself
        // a holder.
        holdEffID = 0;
        removeHoleEff();
        removeProtectEff();
        removeBlindEff();
        removeSleepEff();
    }

    void updateStatusEffects()
    {
        if (sleepEff && everyNthTick(10)) CharEffect.playInFront(CharEffect.Sleep, cx, cy, 1);
        if (huytSao) CharEffect.playInFront(CharEffect.Acupoint, cx, cy, 3);
        // The flag works once: it is cleared in the same tick that plays its effect.
        removeHuytSao();
        if (blindEff && everyNthTick(5)) ServerEffect.addServerEffect(CharSpark.Dizzy, this, 1);
        // The effect is renewed on every fifth tick while the protection lasts, and carry keeps it
        // on the character in between.
        if (protectEff && everyNthTick(5)) eProtect = new Effect(CharEffect.Protection, cx, cH_new + BodyEffectDrop, 3, 3, 1);
        carry(eProtect, cH_new + BodyEffectDrop);
        updateTitle();
    }

    void carry(Effect? effect, int y)
    {
        if (effect == null) return;
        effect.update();
        effect.x = cx;
        effect.y = y;
    }

    void updateTitle()
    {
        if (eDanhHieu == null && GameCanvas.danhHieu.get(charID) is { } entry) startTitle(entry);
        if (eDanhHieu == null) return;
        carry(eDanhHieu, cH_new);
        if (mSystem.currentTimeMillis() < titleEnd) return;
        eDanhHieu = null;
        titleId = -1;
        // Without this removal, the next tick would find the entry again and restart the title.
        GameCanvas.danhHieu.remove(charID);
    }

    /// <param name="entry">The effect's id, a comma and its duration in seconds.</param>
    void startTitle(string entry)
    {
        // Needs two whole numbers, as int.Parse throws on anything else; "7,60" shows effect 7 for
        // 60000 milliseconds.
        string[] numbers = entry.Split(',');
        titleId = int.Parse(numbers[0]);
        titleEnd = mSystem.currentTimeMillis() + int.Parse(numbers[1]) * 1000L;
        eDanhHieu = new Effect(titleId, cx, cH_new + BodyEffectDrop, 3, -1, 1);
    }

    void updateFreeze()
    {
        if (everyNthTick(5)) ServerEffect.addServerEffect(CharSpark.Dizzy, cx, cy, 1);
        cf = Pose.Hurt;
        // The count drops once per elapsed second and must go below 0: a value of 3 passes through
        // 2, 1 and 0, and the fourth drop thaws the character.
        if (secondHasPassed(ref lastFreez) && --freezSeconds < 0) thaw();
        if (TileMap.tileTypeAtPixel(cx, cy) == 0) bob();
    }

    void thaw()
    {
        isFreez = false;
        seconds = 0;
        if (!me) return;
        isLockMove = false;
        GameScr.gI().dem = 0;
        GameScr.gI().isFreez = false;
    }

    /// <summary>Shows what keeps the character in its place; false when nothing does.</summary>
    bool updateRestraints()
    {
        if (holdEffID != 0 && everyNthTick(5)) CharEffect.playInFront(CharEffect.Hold, cx, cy + 24, 5);
        if (holdEffID != 0 || blindEff || sleepEff) return true;
        if (!holder) return false;

        bool walksAway = me && currentMovePoint != null;
        // The hold ends when the player's character has a point to move to, or when the held
        // character or monster is dying. This tick still returns true, so movement resumes on the
        // next one.
        if (walksAway || charHold?.isDeadOrDying == true || mobHold?.status == Mob.MA_DEADFLY) removeHoleEff();
        if (walksAway) reportPosition();
        cf = standsOnGround() ? Pose.Hold : Pose.HoldInAir;
        return true;
    }

    void updateRecovery()
    {
        // A pulse of the canvas stays set for its whole period, so only its start counts.
        bool quickPulse = GameCanvas.isEff1 && !sawQuickPulse, slowPulse = GameCanvas.isEff2 && !sawSlowPulse;
        // Stored before the check for death, so that a pulse which began while the character was
        // dead is not taken for a new one after revival.
        sawQuickPulse = GameCanvas.isEff1;
        sawSlowPulse = GameCanvas.isEff2;
        if (cHP <= 0) return;

        if (quickPulse)
        {
            foreach (EffectChar effect in vEff) applyOverTime(effect);
        }
        if (slowPulse)
        {
            cHP += eff5BuffHp;
            cMP += eff5BuffMp;
        }
        // The cap applies on each call, pulse or not, so values above the maximum are trimmed here
        // too.
        cHP = Math.Min(cHP, cHPFull);
        cMP = Math.Min(cMP, cMPFull);
    }

    void applyOverTime(EffectChar effect)
    {
        const int Food = 0, Healing = 4, Rest = 12, Poison = 13, Mending = 17;
        int kind = effect.template.type;
        if (kind is Food or Rest or Healing or Mending) cHP += effect.param;
        if (kind is Food or Rest) cMP += effect.param;
        // Poison takes 3 percent of full hit points but stops at 1: with 1000 full, 500 becomes
        // 470 and 20 becomes 1.
        if (kind == Poison) cHP = Math.Max(cHP - percentOf(cHPFull, 3), 1);
    }
}

namespace Zel.Client.Actors;

// The skills that a character knows, the one that it is playing, and the regeneration charge.
public partial class Char
{
    public NClass? nClass;
    public readonly CappedVector<Skill> vSkill = [], vSkillFight = [];
    public Skill? myskill;
    public int skillTemplateId;
    public Skill?[] arrPetSkill = [];
    public string[][] infoSpeacialSkill = [];
    public int[][] imgSpeacialSkill = [];

    /// <summary>The animation asked for, and the variant of it that is played.</summary>
    public SkillPaint? skillPaint, skillPaintRandomPaint;

    /// <summary>0 for the standing variant, 1 for the airborne one.</summary>
    public int sType;

    public int indexSkill;

    /// <summary>The three effect slots of a skill step.</summary>
    readonly SkillEffectSlot eff0 = new(), eff1 = new(), eff2 = new();

    /// <summary>The hits of the last attack, one for each target.</summary>
    EffectPaint?[]? effPaints;

    /// <summary>The targets of another player's attack, as the server names them.</summary>
    public Mob?[]? attMobs;

    public Char?[]? attChars;
    public Arrow? arr;
    public PlayerDart? dart;
    public bool hasSendAttack, telePortSkill, isPaintNewSkill;
    public bool isCharge, isStandAndCharge, isFlyAndCharge, isUseSkillAfterCharge, isCreateDark, isWaitMonkey;

    /// <summary>The length of a charge, in milliseconds.</summary>
    public int seconds;

    /// <summary>When the charge began, or last paid out.</summary>
    public long last;

    /// <summary>The step of the skill animation that is due, if one is playing.</summary>
    SkillInfoPaint? currentSkillStep => skillPaint == null ? null : skillInfoPaint().at(indexSkill);

    public bool isPlayingSkill => currentSkillStep != null;

    void advanceSkillStep()
    {
        if (currentSkillStep is not { } step) return;
        ty = 0;
        cf = step.status;
        eff0.advance();
        eff1.advance();
        eff2.advance();
        indexSkill++;
    }

    void updateRegeneration()
    {
        if (!isCharge) return;
        cf = Pose.Charge;
        if (everyNthTick(4)) ServerEffect.addServerEffect(CharSpark.Puff, this, 1);
        if (!me || myskill == null || !secondHasPassed(ref last)) return;

        long hp = percentOf(cHPFull, myskill.damage), mp = percentOf(cMPFull, myskill.damage);
        cHP += hp;
        cMP += mp;
        GameScr.startFlyText($"+{hp} {mResources.HP}", cx, cy - ch - 20, 0, -1, mFont.HP);
        GameScr.startFlyText($"+{mp} {mResources.KI}", cx, cy - ch - 23, 0, -2, mFont.MP);
        Service.gI().skill_not_focus(SkillSignal.RegenerateTick);
    }

    void stopRegenerating()
    {
        if (!isCharge) return;
        isCharge = false;

        // The request ends the player's own charge, whoever it is sent for.
        if (me) Service.gI().skill_not_focus(SkillSignal.RegenerateEnd);
    }
}

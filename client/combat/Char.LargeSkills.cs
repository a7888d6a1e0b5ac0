namespace Zel.Client.Actors;

// The beam, the volley and the sealing. The server starts each of their two phases.
public partial class Char
{
    public const int TYPE_SKILL_VORNX10 = 1, TYPE_SKILL_FINAL = 2, TYPE_SKILL_TESSAR = 3, TYPE_SKILL_VELIK = 4;
    public const int PhaseGather = 0, PhaseStrike = 1, PhaseEnd = 2;

    // The paints of the three skills, which are also the kinds of their strike effects.
    const int BeamPaint = Effect_End.End_Skill_Vornx10, SealPaint = Effect_End.End_Skill_Tessar;

    // The first kinds of the effects at the feet and at the hands; each skill has its own, in the order of the paints.
    const int FirstPowerEffect = Effect_End.End_Pow_Vornx10, FirstGatherEffect = Effect_End.End_Gong_Vornx10;
    const int LargeSkillLimitMs = 10_000;

    sealed record LargeSkillFrames(int[] fr_start, int[] fr_atk);

    /// <summary>The body frames by <c>typeFrame</c> and by whether the caster is airborne.</summary>
    static readonly Dictionary<(int TypeFrame, bool IsFly), LargeSkillFrames> largeSkillFrames = new()
    {
        [(TYPE_SKILL_VORNX10, true)] = new([31, 31, 31, 31, 31, 31, 30], [31]),
        [(TYPE_SKILL_VORNX10, false)] = new([20, 20, 20, 20, 20, 20, 19], [20]),
        [(TYPE_SKILL_FINAL, true)] = new([31], [26, 26, 26, 27, 27, 27]),
        [(TYPE_SKILL_FINAL, false)] = new([20], [13, 13, 13, 14, 14, 14]),
        [(TYPE_SKILL_TESSAR, true)] = new([23, 23, 23, 7, 7, 7, 12, 12, 12, 12], [31]),
        [(TYPE_SKILL_TESSAR, false)] = new([24, 24, 24, 17, 17, 17, 18, 18, 18], [20]),
        [(TYPE_SKILL_VELIK, true)] = new([7, 7, 7, 12, 12, 12, 12], [12]),
        [(TYPE_SKILL_VELIK, false)] = new([17, 17, 17, 18, 18, 18], [18]),
    };

    bool isFly;
    int typeFrame;
    int stt;

    /// <summary>Ticks into the phase.</summary>
    int count_NEW;

    /// <summary>When the skill is given up if the server has not gone on with it, and when its strike ends.</summary>
    long timeReset_newSkill, timeDame;

    public void SetSkillPaint_NEW(int idskillPaint, bool isFly, int typeFrame, int typePaint, int dir, int timeGong,
        int typeItem, int level)
    {
        isPaintNewSkill = true;
        this.isFly = isFly;
        this.typeFrame = typeFrame;
        cdir = dir < 0 ? -1 : 1;
        timeReset_newSkill = GameCanvas.timeNow + LargeSkillLimitMs;
        stt = PhaseGather;
        count_NEW = 0;
        if (me && myskill != null) payFor(myskill);
        if (idskillPaint is < BeamPaint or > SealPaint) return;

        int nth = idskillPaint - BeamPaint;
        GameScr.addEffectEnd_Target(FirstPowerEffect + nth, 0, typePaint, this, null, EffectManager.Low, timeGong, 0, level);
        GameScr.addEffectEnd_Target(FirstGatherEffect + nth, 0, typePaint, this, null, EffectManager.Mid, timeGong, 0, level);
    }

    public void SetSkillPaint_STT(int stt, int idskillPaint, Point targetDame, int timeDame, int rangeDame, int typePaint,
        Point[]? listObj, int typeItem, int level)
    {
        this.stt = stt;
        this.timeDame = mSystem.currentTimeMillis() + timeDame;
        count_NEW = 0;
        if (stt != PhaseStrike || idskillPaint is < BeamPaint or > SealPaint) return;

        int power = FirstPowerEffect + idskillPaint - BeamPaint;
        int firing = idskillPaint == BeamPaint ? 1 : 0;
        GameScr.addEffectEnd_Target(power, firing, typePaint, this, null, EffectManager.Low, timeDame, 0, level);
        if (idskillPaint == SealPaint)
        {
            int vessel = Math.Max(0, typeItem);
            GameScr.addEffectEnd(SealPaint, vessel, typePaint, targetDame.x, targetDame.y, EffectManager.Mid, 0,
                timeDame, listObj, level);
        }
        else
        {
            GameScr.addEffectEnd_Target(idskillPaint, 0, typePaint, this, targetDame, EffectManager.Mid,
                timeDame, rangeDame, level);
        }
    }

    /// <returns>True when a large skill has taken this tick.</returns>
    bool updateNewSkill()
    {
        if (GameCanvas.timeNow > timeReset_newSkill || isDeadOrDying) isPaintNewSkill = false;
        if (!isPaintNewSkill) return false;
        UpdSkillPaint_NEW();
        return true;
    }

    void UpdSkillPaint_NEW()
    {
        LargeSkillFrames? frames = largeSkillFrames.GetValueOrDefault((typeFrame, isFly));
        if (stt == PhaseGather) gather(frames?.fr_start);
        else if (stt == PhaseStrike) strike(frames?.fr_atk);
        else endLargeSkill();
        count_NEW++;
    }

    void gather(int[]? frames)
    {
        if (frames != null) cf = frames[Math.Min(count_NEW, frames.Length - 1)];
        if (isFly && count_NEW < RiseTicks) cy -= RiseSpeed;
    }

    void strike(int[]? frames)
    {
        if (frames != null) cf = frames[count_NEW % frames.Length];
        if (count_NEW % 5 == 0) GameScr.shock_scr = 5;

        bool hasWallBehind = TileMap.tileTypeAt(cx - cdir * (chw + 1), cy - chh, cdir == 1 ? TileMap.T_RIGHT : TileMap.T_LEFT);
        if (typeFrame == TYPE_SKILL_VORNX10 && count_NEW < 10 && !hasWallBehind) cx -= cdir;
        if (mSystem.currentTimeMillis() > timeDame) stt = PhaseEnd;
    }

    void endLargeSkill()
    {
        isPaintNewSkill = false;
        cf = isFly ? Pose.Fall : Pose.Stand;
        if (standsOnGround()) return;
        cvx = cvy = 0;
        statusMe = A_FALL;
    }
}

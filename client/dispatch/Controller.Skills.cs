/*
 * Plays skills that carry no chosen target, such as area freezes, charges, transformations and
 * large skills in two phases. onSkillWithoutTarget reads the kind, the user and the skill id
 * common to all, then passes the same reader on for the fields of that kind. Many branches treat
 * the player differently, because his own client has already started the pose or must act earlier.
 * Optional fields at the end of large skill messages fall back to fixed values when the payload is
 * short.
 */
namespace Zel.Client.Dispatch;

// Skills that need no target, used by any character of the zone.
public sealed partial class Controller
{
    /// <summary>
    /// Both ends belong to the range; onAreaSkill reads lists of frozen targets for these ids
    /// alone.
    /// </summary>
    const int FirstFreezingSkill = 42, LastFreezingSkill = 48;

    /// <summary>The player's charge ends this much before the server's, to leave time for the shot.</summary>
    const int ChargeLeadMs = 1000;

    /// <summary>
    /// The values are the numbers in the message, with gaps; one without a case does nothing.
    /// </summary>
    enum SkillNews
    {
        AreaSkill = 0,
        RegenerateStart = 1,
        RegenerateEnd = 3,
        ChargeStart = 4,
        ChargeStop = 5,
        Transform = 6,
        SelfDestruct = 7,
        Release = 8,
        LargeSkillStart = 20,
        LargeSkillStrike = 21,
    }

    void routeSkills() => commands.on(Cmd.SkillNotFocus, onSkillWithoutTarget);

    static void onSkillWithoutTarget(myReader r)
    {
        var kind = (SkillNews)r.readByte();
        Char? user = meOrFind(r.readInt());
        int skillId = r.readShort();
        // Checked after the three common fields; a user who is not here ends the handling.
        if (user == null) return;

        switch (kind)
        {
            case SkillNews.AreaSkill: onAreaSkill(user, skillId, r); break;
            // For the player himself the guard fails and no other case matches, so his own state
            // is left alone.
            case SkillNews.RegenerateStart when !user.me: user.isCharge = true; break;
            case SkillNews.RegenerateEnd: user.isCharge = false; break;
            case SkillNews.ChargeStart: onChargeStart(user, skillId, r.readShort()); break;
            case SkillNews.ChargeStop: user.stopUseChargeSkill(); break;
            case SkillNews.Transform: onTransform(user, skillId); break;
            case SkillNews.SelfDestruct: onSelfDestruct(user, r.readShort()); break;
            case SkillNews.Release when !user.me: user.setAutoSkillPaint(GameScr.sks.at(skillId), Skill.ATT_STAND); break;
            case SkillNews.LargeSkillStart: onLargeSkillStart(user, skillId, r); break;
            case SkillNews.LargeSkillStrike: onLargeSkillStrike(user, skillId, r); break;
        }
    }

    static void onAreaSkill(Char user, int skillId, myReader r)
    {
        if (!user.me)
        {
            user.playSkill(skillId);

            // A skill without a picture plays nothing, so the ground decides, not the variant played.
            if (!user.standsOnGround()) user.delayFall = 20;
        }
        // Skill 41 stops here, while 42 goes on to the two lists, monsters first.
        if (skillId is < FirstFreezingSkill or > LastFreezingSkill) return;

        for (int mobs = r.readByte(); mobs > 0; mobs--)
        {
            if (GameScr.vMob.elementAt(r.readByte()) is not { } mob) return;
            mob.freeze(r.readByte());
        }
        // Both arguments are read before the call, so an absent character does not shift the
        // entries after it.
        for (int characters = r.readByte(); characters > 0; characters--) freezeCharacter(meOrFind(r.readInt()), r.readByte());
    }

    /// <summary>
    /// A character who is charging, in the air or standing, is not frozen. The start time is kept
    /// beside the length in seconds. For the player, the world's freeze flag and the movement lock
    /// are set as well.
    /// </summary>
    static void freezeCharacter(Char? target, int seconds)
    {
        if (target == null || target.isFlyAndCharge || target.isStandAndCharge) return;
        target.isFreez = true;
        target.freezSeconds = seconds;
        target.lastFreez = mSystem.currentTimeMillis();
        if (target.me) GameScr.gI().isFreez = target.isLockMove = true;
        else target.seconds = seconds;
    }

    /// <summary>
    /// With 3000 milliseconds the player charges for 2000 and another character for the full 3000.
    /// The rest of the method prepares another character: gender 1 charges on the ground and 0 does
    /// not, and any other gender gets no charging pose but is timed all the same.
    /// </summary>
    static void onChargeStart(Char user, int skillId, int milliseconds)
    {
        if (user.me)
        {
            user.timeCharge(milliseconds - ChargeLeadMs);
            return;
        }
        if (user.cgender is 0 or 1) user.useChargeSkill(isGround: user.cgender == 1);
        user.skillTemplateId = skillId;
        user.isUseSkillAfterCharge = true;
        user.timeCharge(milliseconds);
    }

    static void onTransform(Char user, int skillId)
    {
        user.setAutoSkillPaint(GameScr.sks.at(skillId), Skill.ATT_STAND);
        if (!user.me) SoundMn.gI().gong();
    }

    static void onSelfDestruct(Char user, int milliseconds)
    {
        if (!user.me)
        {
            user.useChargeSkill(isGround: true);
            SoundMn.gI().gong();
        }
        // The full time applies to the player too; no lead is taken off as in onChargeStart.
        user.timeCharge(milliseconds);
    }

    /// <summary>
    /// Used twice in a row for two optional last bytes: if a single 5 is left, the calls give 5 and
    /// then -1.
    /// </summary>
    static int readByteOrMinusOne(myReader r) => r.available() > 0 ? r.readByte() : -1;

    static void onLargeSkillStart(Char user, int skillId, myReader r)
    {
        // Read into locals because SetSkillPaint_NEW takes these values in another order than the
        // message has them.
        int typeFrame = r.readByte();
        int dir = r.readByte();
        int timeGong = r.readShort();
        bool isFly = r.readByte() != 0;
        int typePaint = r.readByte();
        user.SetSkillPaint_NEW(skillId, isFly, typeFrame, typePaint, dir, timeGong, readByteOrMinusOne(r), readByteOrMinusOne(r));
    }

    static void onLargeSkillStrike(Char user, int skillId, myReader r)
    {
        var target = new Point { x = r.readShort(), y = r.readShort() };
        int timeDame = r.readShort();
        int rangeDame = r.readShort();
        // A payload that ends here gives type 0, no victims (null rather than an empty array) and
        // -1 for both last bytes.
        int typePaint = r.available() > 0 ? r.readByte() : 0;
        Point[]? victims = r.available() > 0 ? readLargeSkillVictims(r) : null;
        user.SetSkillPaint_STT(Char.PhaseStrike, skillId, target, timeDame, rangeDame, typePaint, victims,
            readByteOrMinusOne(r), readByteOrMinusOne(r));
    }

    /// <summary>Monsters (type 0) by index and characters by id, as far as the payload goes.</summary>
    static Point[] readLargeSkillVictims(myReader r)
    {
        List<Point> victims = [];
        for (int count = r.readByte(); count > 0 && r.available() > 0; count--)
        {
            var victim = new Point { type = r.readByte() };
            // A monster index takes one byte and a character id four. If fewer are left, the
            // remainder is consumed, so that the caller's optional bytes become -1 instead of
            // pieces of a broken id. With type 1 and two bytes left, both are dropped and the
            // victims read so far are returned.
            if (r.available() < (victim.type == 0 ? 1 : sizeof(int)))
            {
                r.readBytes(r.available());
                break;
            }
            victim.id = victim.type == 0 ? r.readByte() : r.readInt();
            victims.Add(victim);
        }
        return [.. victims];
    }
}

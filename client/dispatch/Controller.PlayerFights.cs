/*
 * Shows attacks between characters and keeps track of who hunts whom. An attack handler starts the
 * skill, then aimAtMobs or aimAtPlayers stores the targets and turns the attacker; each clears the
 * other's focus, so the later call decides where he looks. Damage is put on the victim and either
 * taken at once or left pending for a projectile. A hunt is an id in the hunter's killCharId. A
 * flag has two parts that arrive separately, a number on the character and a picture for that
 * number, and onFlagIcon joins them.
 */
namespace Zel.Client.Dispatch;

// Attacks by other players, kill targets and fighting flags.
public sealed partial class Controller
{
    /// <summary>
    /// Limits the player ids of a mixed attack and the monster indexes of AttackMobs; the monster
    /// list of a mixed attack has its own count byte instead.
    /// </summary>
    const int MostTargets = 10;

    void routePlayerFights()
    {
        commands.on(Cmd.AttackMobsAndPlayers, forOther(onAttackOnMobsAndPlayers));
        commands.on(Cmd.AttackMobs, forOther(onAttackOnMobs));
        commands.on(Cmd.AttackPlayers, forAnyone(onAttackOnPlayers));
        commands.on(Cmd.MarkedForKill, forOther(static (c, _) => onMarkedForKill(c)));
        commands.on(Cmd.KillTarget, onKillTarget);
        commands.on(Cmd.KillTargetCleared, onKillTargetCleared);
        commands.on(Cmd.Flag, onFlag);
    }

    static void onAttackOnMobsAndPlayers(Char attacker, myReader r)
    {
        attacker.playSkill(r.readUnsignedByte());
        aimAtMobs(attacker, r.readSignedBytes(r.readByte()));
        List<int> players = [];
        // The ids have no count, so they are read until the payload ends or ten are held. The list
        // lives outside the lambda, so ids added before a failed read are still aimed at below.
        string? end = r.readOptional(r =>
        {
            while (players.Count < MostTargets && r.available() > 0) players.Add(r.readInt());
        });
        if (end != null) Cout.println("Loi PLAYER_ATTACK_N_P " + end);
        // Runs after aimAtMobs, so with both kinds of target the attacker ends up facing the first
        // player, while attMobs keeps the monsters.
        if (players.Count > 0) aimAtPlayers(attacker, [.. players]);
    }

    static void onAttackOnMobs(Char attacker, myReader r)
    {
        attacker.playSkill(r.readUnsignedByte());
        // The rest of the payload is the list, one byte for each monster: with 14 bytes left, 10
        // are read and 4 are ignored.
        if (r.available() > 0) aimAtMobs(attacker, r.readSignedBytes(Math.Min(r.available(), MostTargets)));
    }

    /// <summary>
    /// The first target becomes the focus. When there is none, the focus is cleared and the
    /// attacker keeps the direction he had.
    /// </summary>
    static void aimAtMobs(Char attacker, int[] indexes)
    {
        attacker.attMobs = Array.ConvertAll(indexes, GameScr.vMob.elementAt);
        attacker.mobFocus = attacker.attMobs.at(0);
        attacker.charFocus = null;
        if (attacker.mobFocus != null) attacker.face(attacker.mobFocus.x);
    }

    static void aimAtPlayers(Char attacker, int[] ids)
    {
        attacker.attChars = Array.ConvertAll(ids, meOrFind);
        attacker.charFocus = attacker.attChars.at(0);
        attacker.mobFocus = null;
        if (attacker.charFocus != null) attacker.face(attacker.charFocus.cx);
    }

    /// <summary>
    /// The player's own attack is not played again here; for him the message serves to bring the
    /// damage. It then holds a single target id whatever the count says, so the count byte is read
    /// but not used.
    /// </summary>
    static void onAttackOnPlayers(Char attacker, myReader r)
    {
        int skill = r.readUnsignedByte(), count = r.readByte();
        int[] targets = r.readArray(attacker.me ? 1 : count, static r => r.readInt());
        if (!attacker.me) showAttackOnPlayers(attacker, skill, targets);
        // The byte is tested first so that it is consumed even when there are no targets.
        if (r.readByte() != 1 || targets.Length == 0) return;

        bool landsWithProjectile = r.readByte() != 0;
        // The damage belongs to the last target: with ids 5, 8 and 12, character 12 takes it.
        if (meOrFind(targets[^1]) is not { } victim) return;
        victim.damHP = r.readLong();
        victim.isDie = r.readBool();
        victim.isCrit = r.readBool();
        victim.isMob = false;
        if (victim.me && victim.isDie) Char.isLockKey = true;
        // Comes after the damage fields are filled, since it works on them. With a projectile they
        // stay on the victim for later.
        if (!landsWithProjectile) victim.takePendingDamage();
    }

    static void showAttackOnPlayers(Char attacker, int skill, int[] targets)
    {
        if (attacker.currentMovePoint is { } move)
        {
            // The shadow is left at the old place before the attacker jumps to the end of his
            // current move; the jump in turn precedes aiming, so that he turns from where he
            // really stands.
            attacker.createShadow(attacker.cx, attacker.cy, 10);
            attacker.cx = move.xEnd;
        }
        attacker.playSkill(skill);
        attacker.attMobs = null;
        aimAtPlayers(attacker, targets);
        if (targets.Contains(player.charID)) fleeZoneIfAutoPlaying();
    }

    static void fleeZoneIfAutoPlaying()
    {
        if (GameScr.isChangeZone || !GameScr.isAutoPlay || !GameScr.canAutoPlay) return;
        Service.gI().requestChangeZone(-1, -1);
        // Set after the request so that further hits do not send another one while the change is
        // under way.
        GameScr.isChangeZone = true;
    }

    static void onMarkedForKill(Char hunter)
    {
        hunter.killCharId = player.charID;
        player.FocusManualTo(hunter);
        GameScr.info1.addInfo(hunter.cName + mResources.CUU_SAT, 0);
    }

    static void onKillTarget(myReader r)
    {
        player.killCharId = r.readInt();
        player.focusOnly(GameScr.findCharInMap(player.killCharId));
        Char.isManualFocus = true;
    }

    /// <summary>A hunt that ends for a character who is not here, or whose id is missing, is only traced.</summary>
    static void onKillTargetCleared(myReader r)
    {
        int hunterId = 0;
        // The lambda's assignment fills hunterId only if the id could be read; otherwise the first
        // branch is taken and the 0 is not looked up.
        if (r.readOptional(r => hunterId = r.readInt()) is { } end) Cout.println("Loi CLEAR_CUU_SAT " + end);
        else if (GameScr.findCharInMap(hunterId) is { } hunter) hunter.killCharId = Char.Nobody;
        else Cout.println($"Loi CLEAR_CUU_SAT no character {hunterId} in the zone");
    }

    static void onFlag(myReader r)
    {
        const int Choice = 0, Raised = 1, Icon = 2;
        switch (r.readByte())
        {
            case Choice: openFlagChoice(r); break;
            case Raised: onFlagRaised(r.readInt(), r.readByte()); break;
            case Icon: onFlagIcon(new PKFlag(r.readByte(), r.readShort())); break;
        }
    }

    static void openFlagChoice(myReader r)
    {
        Panel panel = GameCanvas.panel;
        panel.vFlag.removeAllElements();
        for (int left = r.readByte(); left > 0; left--)
        {
            // A template id of -1 has no options behind it, but still gives an Item without a
            // template, so the list keeps as many rows as the server counted.
            var flag = new Item();
            if (r.readShort() is not -1 and var templateId)
            {
                flag.template = ItemTemplates.get(templateId);
                flag.itemOption = readItemOptions(r, r.readByte());
            }
            panel.vFlag.addElement(flag);
        }
        panel.setTypeFlag();
        panel.show();
    }

    /// <summary>
    /// The picture is looked up by flag number even when the character is not found.
    /// </summary>
    static void onFlagRaised(int charId, int flag)
    {
        meOrFind(charId)?.cFlag = flag;
        GameScr.gI().getFlagImage(charId, flag);
    }

    static void onFlagIcon(PKFlag flag)
    {
        GameScr.vFlag.addElement(flag);
        // The player is appended to the zone's characters so that his own flag gets the picture
        // too. Characters who already wear this flag number are updated here, which covers a
        // picture that arrives after the flag was raised.
        foreach (Char c in GameScr.vCharInMap.Append(player))
        {
            if (c.cFlag == flag.cflag) c.flagImage = flag.IDimageFlag;
        }
    }
}

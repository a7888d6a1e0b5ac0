/*
 * Turns boss messages into calls on boss objects found in the zone. routeBosses ties five commands
 * to handlers; a handler reads an action number, finds the boss it concerns and passes on the
 * remaining fields. Attacks share readBossTargets, which yields two arrays matched by index. When
 * the boss is missing, the handler leaves the rest of the message unread and changes nothing.
 */
namespace Zel.Client.Dispatch;

// The scripted bosses.
public sealed partial class Controller
{
    /// <summary>
    /// The values are the numbers sent, counted from 0, so the order of the names matters.
    /// </summary>
    enum GrelmNews { Released, Holds, Eats, Progress }

    /// <summary>
    /// Numbers 0 to 2 have no name here; onBigBoss treats them as plain attacks.
    /// </summary>
    enum BigBossAction { Fly = 3, Volley = 4, LoseHalf = 5, SecondForm = 6, Roar = 7, Settle = 8, Leave = 9 }

    /// <summary>One range of numbers serves three kinds of boss.</summary>
    enum BossAction
    {
        GiantFirstAttack = 0,
        GiantLastAttack = 2,
        OctopusFirstAttack = 3,
        OctopusLastAttack = 4,
        OctopusMoves = 5,
        GiantLeaves = 6,
        OctopusLeaves = 7,
        Moves = 10,
        LastAttack = 20,
        Flies = 21,
        Dies = 23,
    }

    void routeBosses()
    {
        commands.on(Cmd.GrelmPercent, onGrelmPercent);
        commands.on(Cmd.GrelmSkill, onGrelmSkill);
        commands.on(Cmd.GrelmHold, onGrelmHold);
        commands.on(Cmd.BigBoss, onBigBoss);
        commands.on(Cmd.BossAction, onBossAction);
    }

    /// <summary>A count, then a character id and a damage for each. A target that is not in the zone is absent.</summary>
    static (Char?[] Targets, long[] Damages) readBossTargets(myReader r)
    {
        (Char? Target, long Damage)[] hits = r.readArray(r.readByte(), static r => (meOrFind(r.readInt()), (long)r.readInt()));
        // Both arrays have one slot per hit. An absent target leaves null in its slot while its
        // damage is still read, so later pairs stay aligned.
        return ([.. hits.Select(hit => hit.Target)], [.. hits.Select(hit => hit.Damage)]);
    }

    /// <summary>
    /// The type is the action number as sent, and the boss receives it unchanged.
    /// </summary>
    static void readBossAttack(Boss? boss, myReader r, int type)
    {
        if (boss == null) return;
        (Char?[] targets, long[] damages) = readBossTargets(r);
        boss.setAttack(targets, damages, type);
    }

    static void onGrelmPercent(myReader r)
    {
        GameScr world = GameScr.gI();
        world.tGrelmEff = 0;
        world.percentGrelm = r.readByte();
        // Both 100 and 101 are stored as the percentage too, but they raise different flags: 100
        // the one on GameScr, 101 the one on Npc. Neither flag is lowered here.
        if (world.percentGrelm == 100) world.grelmEff = true;
        if (world.percentGrelm == 101) Npc.grelmEff = true;
    }

    static void onGrelmSkill(myReader r)
    {
        // The id must belong to a Grelm, which onPlayerAdded creates for the clan id ClanBoss;
        // another kind of character is ignored like an absent one.
        if (GameScr.findCharInMap(r.readInt()) is not Grelm boss) return;
        int skill = r.readByte();
        int x = r.readShort();
        int y = r.readShort();
        (Char?[] targets, long[] damages) = readBossTargets(r);
        boss.setSkill(skill, x, y, targets, damages);
    }

    static void onGrelmHold(myReader r)
    {
        // The id names the victim for Released and Holds, but the boss for Eats, where the eaten
        // one's id follows. Progress has no id, just a percentage.
        switch ((GrelmNews)r.readByte())
        {
            case GrelmNews.Released: meOrFind(r.readInt())?.isGrelmHold = false; break;
            case GrelmNews.Holds: onGrelmHolds(r); break;
            case GrelmNews.Eats: (GameScr.findCharInMap(r.readInt()) as Grelm)?.eat(r.readInt()); break;
            case GrelmNews.Progress: GameScr.grelmPercent = r.readByte(); break;
        }
    }

    static void onGrelmHolds(myReader r)
    {
        // The victim may be the player. It is put at the position sent as well as marked as held.
        if (meOrFind(r.readInt()) is not { } victim) return;
        victim.isGrelmHold = true;
        victim.cx = r.readShort();
        victim.cy = r.readShort();
    }

    static void onBigBoss(myReader r)
    {
        if (Mob.getBigBoss() is not { } boss) return;
        var action = (BigBossAction)r.readByte();
        switch (action)
        {
            // Matches 0, 1, 2 and 4; 3 lies between them but is a flight, with a position instead
            // of targets.
            case (>= 0 and < BigBossAction.Fly) or BigBossAction.Volley: readBossAttack(boss, r, (int)action); break;
            case BigBossAction.Fly: boss.flyTo(r.readShort(), r.readShort()); break;
            case BigBossAction.LoseHalf: boss.loseHalf(); break;
            case BigBossAction.SecondForm: boss.takeSecondForm(r.readShort(), r.readShort()); break;
            // A roar is an attack without targets, so nothing more is read and both arrays are
            // null.
            case BigBossAction.Roar: boss.setAttack(null, null, (int)action); break;
            case BigBossAction.Settle: boss.settle(r.readShort(), r.readShort()); break;
            case BigBossAction.Leave: boss.leaveMap(); break;
        }
    }

    static void onBossAction(myReader r)
    {
        var action = (BossAction)r.readByte();
        // The number picks the boss as well as the deed: 0 to 2 and 6 go to getBigBoss2, 3 to 5
        // and 7 to getBachTuoc, and 10 to 23 to a boss named by a further byte. Others, such as 8,
        // are ignored.
        switch (action)
        {
            case >= BossAction.GiantFirstAttack and <= BossAction.GiantLastAttack:
                readBossAttack(Mob.getBigBoss2(), r, (int)action);
                break;
            case BossAction.OctopusFirstAttack or BossAction.OctopusLastAttack:
                readBossAttack(Mob.getBachTuoc(), r, (int)action);
                break;
            case BossAction.OctopusMoves: Mob.getBachTuoc()?.move(r.readShort()); break;
            case BossAction.GiantLeaves: Mob.getBigBoss2()?.leaveMap(); break;
            case BossAction.OctopusLeaves: Mob.getBachTuoc()?.leaveMap(); break;
            case >= BossAction.Moves and <= BossAction.Dies: readActionBoss(r, action); break;
        }
    }

    /// <summary>
    /// Expects an action from 10 to 23, as its caller ensures. In that range 22 matches no case and
    /// does nothing.
    /// </summary>
    static void readActionBoss(myReader r, BossAction action)
    {
        if (Mob.getNewBoss(r.readByte()) is not { } boss) return;
        switch (action)
        {
            case BossAction.Moves: boss.move(r.readShort(), r.readShort()); break;
            case BossAction.Flies: boss.flyTo(r.readShort(), r.readShort()); break;
            case BossAction.Dies: boss.setDie(); break;
            // Moves is taken above, so this covers 11 to 20.
            case <= BossAction.LastAttack:
                (Char?[] targets, long[] damages) = readBossTargets(r);
                // The attack type counts from Moves: 11 gives 1 and 20 gives 10. The last byte
                // follows the target list, so it must be read after it.
                boss.setAttack(targets, damages, action - BossAction.Moves, r.readByte());
                break;
        }
    }
}

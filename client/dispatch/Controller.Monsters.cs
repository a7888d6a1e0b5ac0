/*
 * Handles what the server reports about the map's monsters. routeMonsters ties command numbers to
 * handlers, mostly through onMob, which reads the monster's index, finds the monster in
 * GameScr.vMob and passes it on with the reader at the next field. A handler then reads its
 * remaining fields in payload order, changes the monster, and shows fly text, an effect or a
 * dropped item. While messWait is set, messages routed through onMob wait in awaitingGrid and look
 * up their monster only once they are run.
 */
namespace Zel.Client.Dispatch;

// Hits, deaths, revivals and flags of the map's monsters.
public sealed partial class Controller
{
    const int IceBreakEffect = 77;

    void routeMonsters()
    {
        onMob(Cmd.MobHit, onMobHit);
        onMob(Cmd.MobAttacksPlayer, onMobAttacksPlayer);
        onMob(Cmd.MobAttacksMe, onMobAttacksMe);
        onMob(Cmd.MobDied, onMobDied);
        onMob(Cmd.MobRevived, onMobRevived);
        onMob(Cmd.MobMissed, onMobMissed);
        onMob(Cmd.MobVanished, onMobVanished);
        onMob(Cmd.MobMaxHp, onMobMaxHp);
        onMob(Cmd.MobIce, onMobIce);
        onMob(Cmd.MobBossLevel, (mob, r) => mob.setLevelBoss(r.readByte()));
        onMob(Cmd.MobDisabled, (mob, r) => mob.isDisable = r.readBool());
        onMob(Cmd.MobDontMove, (mob, r) => mob.isDontMove = r.readBool());
        onMob(Cmd.MobFire, (mob, r) => mob.isFire = r.readBool());
        onMob(Cmd.MobWind, (mob, r) => mob.isWind = r.readBool());
        commands.on(Cmd.MobBody, onMobBody);

        routeSummons();
        routeNpcs();
        routeBosses();
    }

    /// <summary>Routes a message that starts with a monster's index; it is dropped when there is no such monster.</summary>
    void onMob(int command, Action<Mob, myReader> handler) => commands.on(command, r =>
    {
        // With messWait set, the whole step is queued, index reading included, so the monster is
        // looked up in the list as it stands when the queue runs. Once the queue holds
        // MostAwaitingGrid entries, further messages are dropped.
        if (messWait == null) handle();
        else if (awaitingGrid.Count < MostAwaitingGrid) awaitingGrid.Enqueue(handle);

        void handle()
        {
            if (GameScr.vMob.elementAt(r.readUnsignedByte()) is { } mob) handler(mob, r);
        }
    });

    /// <summary>
    /// Hit points are set first, so they are right whatever damage follows. A damage of 1 changes
    /// nothing else; above 1 the monster flinches and the number is shown; 0 shows a miss; a
    /// negative value plays the optional effect but shows no text.
    /// </summary>
    static void onMobHit(Mob mob, myReader r)
    {
        mob.setHp(r.readLong());
        long damage = r.readLong();
        if (damage == 1) return;
        if (damage > 1) mob.setInjure();

        // The critical flag and the effect are optional trailing fields. When absent they count as
        // false and -1, and -1 plays no effect.
        bool isCrit = r.available() > 0 && r.readBool();
        int effectId = r.available() > 0 ? r.readByte() : -1;
        if (effectId != -1) EffecMn.addEff(new Effect(effectId, mob.x, mob.y, 3, 1, -1));

        if (damage < 0) return;
        if (isCrit) showOverMob(mob, "-" + formatDame(damage), mFont.FATAL);
        else showMobDamage(mob, damage);
    }

    /// <summary>
    /// Zero damage counts as a miss: the monster is sent home and the miss text replaces the
    /// number.
    /// </summary>
    static void showMobDamage(Mob mob, long damage)
    {
        if (damage == 0) mob.returnHome();
        showOverMob(mob, damage == 0 ? mResources.miss : "-" + formatDame(damage), damage == 0 ? mFont.MISS : mFont.ORANGE);
    }

    static void showOverMob(Mob mob, string text, int style) => GameScr.startFlyText(text, mob.x, mob.y - mob.h, 0, -2, style);

    /// <summary>
    /// The message carries the player's new total rather than the damage, so the damage has to be
    /// worked out. With cHP 1000, blows worth 200 on their way and a new total of 700, this blow is
    /// 1000 - 200 - 700 = 100.
    /// </summary>
    static void onMobAttacksPlayer(Mob mob, myReader r)
    {
        if (GameScr.findCharInMap(r.readInt()) is not { } target) return;
        target.cHPNew = r.readLong();
        if (r.available() >= sizeof(int)) target.cMP = r.readInt3Byte();

        // The new total already counts the blows that are still being shown.
        mob.hit(target, target.cHP - Mob.damageOnItsWayTo(target) - target.cHPNew, 0);
    }

    /// <summary>
    /// Being attacked implies that the player is alive, so the death flag and the key lock are
    /// cleared before the blow. The damage comes straight from the message here, and the optional
    /// last number counts as 0 when fewer than four bytes remain.
    /// </summary>
    static void onMobAttacksMe(Mob mob, myReader r)
    {
        Char.myCharz().isDie = false;
        Char.isLockKey = false;
        long damage = r.readLong();
        mob.hit(Char.myCharz(), damage, r.available() >= sizeof(int) ? r.readInt3Byte() : 0);
    }

    /// <summary>
    /// A monster already in MA_INHELL is left alone, and the rest of its message, drops included,
    /// goes unread. Otherwise a count of drops follows the damage and the critical flag; zero or
    /// less gives none.
    /// </summary>
    static void onMobDied(Mob mob, myReader r)
    {
        if (mob.status == Mob.MA_INHELL) return;
        mob.startDie();
        long damage = r.readLong();
        showOverMob(mob, $"-{damage}", r.readBool() ? mFont.FATAL : mFont.ORANGE);

        // C# evaluates the left side first, so readMobDrop consumes the four shorts of the item
        // before readInt takes its owner. Moving the owner's read ahead would shift the fields
        // that follow.
        for (int drops = r.readByte(); drops > 0; drops--) readMobDrop(mob, r).playerId = r.readInt();
    }

    /// <summary>
    /// Unlike a death, this shows no damage and brings exactly one drop, with no owner id after it.
    /// </summary>
    static void onMobVanished(Mob mob, myReader r)
    {
        if (mob.status == Mob.MA_INHELL) return;
        mob.vanish();
        ServerEffect.addServerEffect(CharSpark.Vanish, mob.x, mob.y, 1);
        readMobDrop(mob, r);
    }

    /// <summary>
    /// Shared by deaths and vanishings: reads the item's map id, template and landing point, puts
    /// it on the map and returns it so that the caller can set an owner.
    /// </summary>
    static ItemMap readMobDrop(Mob mob, myReader r)
    {
        int itemMapId = r.readShort();
        int templateId = r.readShort();
        int xEnd = r.readShort();
        int yEnd = r.readShort();
        var item = ItemMap.dropped(itemMapId, templateId, mob.y, xEnd, yEnd);
        GameScr.vItemMap.addElement(item);

        Char player = Char.myCharz();
        // An item landing less than one tile from the player on both axes takes away the focus on
        // another character.
        if (Math.Abs(xEnd - player.cx) < TileMap.size && Math.Abs(yEnd - player.cy) < TileMap.size) player.charFocus = null;
        return item;
    }

    /// <summary>
    /// A monster that is still alive ignores the message. For the others, element, boss level and
    /// hit points are read in that order.
    /// </summary>
    static void onMobRevived(Mob mob, myReader r)
    {
        if (mob.isAlive()) return;
        mob.sys = r.readByte();
        mob.setLevelBoss(r.readByte());
        mob.revive(r.readLong());
        ServerEffect.addServerEffect(CharSpark.Vanish, mob.x, mob.y, 1);
    }

    /// <summary>
    /// The hit points are an int here but a long in onMobHit; the widths belong to the message
    /// format, and exchanging them would misread the payload.
    /// </summary>
    static void onMobMissed(Mob mob, myReader r)
    {
        mob.setHp(r.readInt());
        showOverMob(mob, mResources.miss, mFont.MISS);
    }

    static void onMobMaxHp(Mob mob, myReader r)
    {
        mob.maxHp = r.readInt();
        mob.updateHp_bar();
    }

    /// <summary>
    /// The breaking effect plays only when the ice goes; freezing just sets the flag.
    /// </summary>
    static void onMobIce(Mob mob, myReader r)
    {
        mob.isIce = r.readBool();
        if (!mob.isIce) ServerEffect.addServerEffect(IceBreakEffect, mob.x, mob.y - 9, 1);
    }

    /// <summary>
    /// Registered without onMob because the kind comes before the monster's index, so it also runs
    /// at once, even while messWait is set. Kind 1 is followed by the new body's id, kind 0
    /// restores the normal one, and other kinds are ignored.
    /// </summary>
    static void onMobBody(myReader r)
    {
        int kind = r.readByte();
        if (kind is not (0 or 1) || GameScr.vMob.elementAt(r.readByte()) is not { } mob) return;
        if (kind == 1) mob.setBody(r.readShort());
        else mob.clearBody();
    }
}

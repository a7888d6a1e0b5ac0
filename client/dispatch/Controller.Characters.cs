/*
 * Keeps the other characters of the zone in step with the server. routeCharacters registers the
 * handlers; forOther and forAnyone wrap those whose message starts with a character id, so that
 * the handler gets the character itself. Arrivals and refreshes share readCharInfo and
 * readAdornments, whose reads must keep the order of the message. Characters live in
 * GameScr.vCharInMap, which arrivals extend and removals shrink.
 */
namespace Zel.Client.Dispatch;

// Other players: their coming and going, their moves and their looks.
public sealed partial class Controller
{
    /// <summary>A character that is sent this near the top edge comes down by craft.</summary>
    const int SkyArrivalHeight = 10;

    /// <summary>
    /// Also calls the route methods for health, fights, effects and ground items, so one call
    /// registers the whole group.
    /// </summary>
    void routeCharacters()
    {
        routePlayerHealth();
        routePlayerFights();
        routeCharacterEffects();
        routeGroundItems();
        commands.on(Cmd.PlayerAdded, onPlayerAdded);
        commands.on(Cmd.PlayerRemoved, forOther(static (c, _) => onPlayerRemoved(c)));
        commands.on(Cmd.PlayerMove, forOther(onPlayerMove));
        commands.on(Cmd.PlayerPositions, onPlayerPositions);
        commands.on(Cmd.MoveFast, onMoveFast);
        commands.on(Cmd.SetPosition, forAnyone(onSetPosition));
        commands.on(Cmd.Chat, forAnyone(static (c, r) => c.addInfo(r.readUTF())));
        commands.on(Cmd.Disguise, onDisguise);
        commands.on(Cmd.PlayerBag, forAnyone(onBagChanged));
        commands.on(Cmd.PlayerClan, forAnyone(onClanChanged));
        subCommands.on(SubCmd.PlayerLoadAll, forOther(onPlayerRefreshed));
        subCommands.on(SubCmd.PlayerSpeed, forOther(static (c, r) => c.cspeed = r.readByte()));
    }

    /// <summary>For a message that begins with the id of another character; ignored when that one is not here.</summary>
    static Action<myReader> forOther(Action<Char, myReader> handle) => r =>
    {
        // The id is consumed here, so the handler starts at the field after it.
        if (GameScr.findCharInMap(r.readInt()) is { } c) handle(c, r);
    };

    /// <summary>The same for an id that may also be the player's.</summary>
    static Action<myReader> forAnyone(Action<Char, myReader> handle) => r =>
    {
        if (meOrFind(r.readInt()) is { } c) handle(c, r);
    };

    static void onPlayerAdded(myReader r)
    {
        int charId = r.readInt(), clanId = r.readInt();
        // The clan id decides the class, so it has to be read before the object exists. Only a
        // Grelm can later answer the boss commands for its skill and its eating.
        Char c = clanId == Char.ClanBoss ? new Grelm() : new Char();
        c.charID = charId;
        c.setClanId(clanId);
        readCharInfo(c, r);
        // Needs the position that readCharInfo has just set, since the height decides whether a
        // craft is used.
        showArrival(c, r.readByte());
        adoptSummon(c);
        // An id already in the list keeps its present character, so no second entry appears.
        if (GameScr.findCharInMap(charId) == null) GameScr.vCharInMap.addElement(c);

        c.isMonkey = r.readByte();
        c.setMountKind(r.readShort());
        c.cFlag = r.readByte();
        c.isNhapThe = r.readByte() == 1;
        // Missing adornments are logged and loading goes on.
        if (readAdornments(c, r) is { } end) Res.outz("cmd: -5 err: " + end);
        c.refreshBagEffect();
        // The last byte is optional; without it the mark is off.
        c.isTichXanh = r.available() > 0 && r.readByte() == 1;
        GameScr.gI().getFlagImage(charId, c.cFlag);
    }

    /// <summary>
    /// Vanishing wins at any height. Another kind of travel brings a craft only at cy 10 or less;
    /// at 11 the character just stands there.
    /// </summary>
    static void showArrival(Char c, int kind)
    {
        if (kind == TravelByVanishing)
        {
            c.show();
        }
        else if (kind != TravelNone && c.cy <= SkyArrivalHeight)
        {
            c.isTeleport = true;
            sendCraftFor(c, Teleport.Arrival, kind);
        }
    }

    /// <summary>
    /// A summon carries its owner's character id as its mob id. It is placed 40 above the owner, so
    /// cy 200 gives y 160; with no match mobMe becomes null.
    /// </summary>
    static void adoptSummon(Char c)
    {
        c.mobMe = GameScr.vMob.FirstOrDefault(mob => mob.isMobMe && mob.mobId == c.charID);
        c.mobMe?.x = c.cx;
        c.mobMe?.y = c.cy - 40;
    }

    /// <summary>
    /// Updates the existing object with the block used for arrivals, led by the clan id, but shows
    /// no arrival and reads no mount or flag.
    /// </summary>
    static void onPlayerRefreshed(Char c, myReader r)
    {
        c.setClanId(r.readInt());
        readCharInfo(c, r);
        readAdornments(c, r);
        c.refreshBagEffect();
    }

    static void readCharInfo(Char c, myReader r)
    {
        c.clevel = r.readByte();
        // readTimedEffects may still turn this on, so it must run after this line.
        c.isInvisiblez = r.readBool();
        c.cTypePk = r.readByte();
        c.nClass = GameScr.nClasss.at(r.readByte());
        c.cgender = r.readByte();
        c.head = r.readShort();
        c.setMarkedName(r.readUTF());
        // Both health values start equal, from a single number in the message.
        c.dHP = c.cHP = r.readLong();
        if (c.cHP == 0) c.statusMe = Char.A_DEAD;
        c.cHPFull = r.readLong();
        if (c.cy >= TileMap.pxh - 100) c.isFlyUp = true;

        readBody(c, r);
        readLeg(c, r);
        c.bag = r.readUnsignedByte();
        r.readByte(); // Not used.
        c.xSd = c.cx = r.readShort();
        c.ySd = c.cy = r.readShort();
        readRegeneration(c, r);
        readTimedEffects(c, r);
    }

    /// <summary>
    /// A body of -1 means none was sent, and the default is put in its place; readLeg does the same
    /// for legs.
    /// </summary>
    static void readBody(Char c, myReader r)
    {
        c.body = r.readShort();
        if (c.body == -1) c.setDefaultBody();
    }

    static void readLeg(Char c, myReader r)
    {
        c.leg = r.readShort();
        if (c.leg == -1) c.setDefaultLeg();
    }

    static void readTimedEffects(Char c, myReader r)
    {
        // The list sent replaces the old one, so a count of 0 leaves no effects.
        c.vEff.removeAllElements();
        for (int left = r.readByte(); left > 0; left--)
        {
            // The four fields are read before the template is checked, so an unknown effect is
            // skipped without upsetting the next one.
            int templateId = r.readByte(), start = r.readInt(), length = r.readInt(), param = r.readShort();
            if (EffectChar.effTemplates.at(templateId) is not { } template) continue;
            c.vEff.addElement(new EffectChar(templateId, start, length, param));
            if (template.makesInvisible) c.isInvisiblez = true;
        }
    }

    /// <summary>The aura, the glow of an item set and the hat, which an older server does not send. Returns why they were
    /// cut short, or null when all came.</summary>
    static string? readAdornments(Char c, myReader r) => r.readOptional(r =>
    {
        // If the data ends midway, adornments already read stay set and the others keep their old
        // values.
        c.idAuraEff = r.readShort();
        c.idEff_Set_Item = r.readByte();
        c.idHat = r.readShort();
    });

    static void onPlayerRemoved(Char c)
    {
        // The craft removes its passenger when it has left.
        if (c.isUsePlane) return;
        // An invisible character leaves without the spark, which would give its place away.
        if (!c.isInvisiblez) ServerEffect.addServerEffect(CharSpark.Vanish, c.cx, c.cy, 1);
        GameScr.vCharInMap.removeElement(c);
    }

    static void onPlayerMove(Char c, myReader r) => c.moveTo(r.readShort(), r.readShort(), 0);

    static void onPlayerPositions(myReader r)
    {
        for (int left = r.readByte(); left > 0; left--)
        {
            // An entry is read whole before the lookup, so an absent character does not shift
            // those after it.
            int charId = r.readInt(), x = r.readShort(), y = r.readShort(), hp = r.readInt3Byte();
            // Position and health are set directly here, unlike onPlayerMove, which goes through
            // moveTo.
            if (GameScr.findCharInMap(charId) is not { } c) continue;
            (c.cx, c.cy, c.cHP) = (x, y, hp);
        }
    }

    static void onMoveFast(myReader r)
    {
        int charId = r.readInt(), x = r.readShort(), y = r.readShort();
        meOrFind(charId)?.moveFast = [0, x, y];
        int draggedId = 0;
        // The second id is optional. When it is present and found, that character, perhaps the
        // player, is put at the same destination at once; when it is missing, the end is logged.
        if (r.readOptional(r => draggedId = r.readInt()) is { } end) Cout.println("Loi MOVE_FAST " + end);
        else if (meOrFind(draggedId) is { } dragged) (dragged.cx, dragged.cy) = (x, y);
    }

    static void onSetPosition(Char c, myReader r)
    {
        int x = r.readShort(), y = r.readShort(), kind = r.readByte();
        // Kind 0 gives the vanishing spark and any other the teleport one; setPos receives the
        // same kind.
        ServerEffect.addServerEffect(kind == 0 ? CharSpark.Vanish : CharSpark.Teleport, c, 1);
        c.setPos(x, y, kind);
    }

    static void onDisguise(myReader r)
    {
        // A first byte of -1 takes the disguise off, and then nothing is read beyond the id: the
        // mask is cleared and isMonkey becomes 0. Otherwise three parts and the monkey byte
        // follow.
        bool isOn = r.readByte() != -1;
        if (meOrFind(r.readInt()) is not { } c) return;
        if (isOn) c.setPartTemp(r.readShort(), r.readShort(), r.readShort(), -1);
        c.isMask = isOn;
        c.isMonkey = isOn ? r.readByte() : 0;
        // A nonzero form ends the wait for the change and frees movement.
        if (c.isMonkey != 0) c.isWaitMonkey = c.isLockMove = false;
    }

    static void onBagChanged(Char c, myReader r)
    {
        c.bag = r.readUnsignedByte();
        // Must follow the assignment, so that the effect is refreshed with the new bag in place.
        c.refreshBagEffect();
    }

    static void onClanChanged(Char c, myReader r)
    {
        // For the player only the id of an existing clan changes; without a clan the assignment is
        // skipped, and its read with it.
        if (c.me) c.clan?.ID = r.readInt();
        else c.setClanId(r.readInt());
    }
}

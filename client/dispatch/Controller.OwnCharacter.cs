/*
 * Follows the player's own character through fights, death, revival and travel between maps.
 * routeOwnCharacter is the entry point and also calls the route methods for stats, skills and
 * pets. Handlers for messages that may concern anyone resolve the character id with meOrFind and
 * do nothing, or little, when it is unknown. Travel is spread over several messages: a teleport
 * halts the message queue for the departure, a map clear locks the keys and drops the targets, and
 * a reset point unlocks the keys again.
 */
namespace Zel.Client.Dispatch;

// The player's own character: its routes, its death and revival, and the ways it leaves a map.
public sealed partial class Controller
{
    /// <summary>
    /// These are the values sent in the teleport message. The capsule's 3 is also handed to
    /// Teleport in place of a planet.
    /// </summary>
    const int TravelNone = 0, TravelByAirship = 1, TravelByVanishing = 2, TravelByCapsule = 3;

    /// <summary>
    /// Asks Char.myCharz() on every use, so nothing here holds on to an older character object.
    /// </summary>
    static Char player => Char.myCharz();

    void routeOwnCharacter()
    {
        routeOwnStats();
        routeOwnSkills();
        routePets();
        subCommands.on(SubCmd.MeLoadAll, onMeLoadAll);
        subCommands.on(SubCmd.BoxSort, () => player.boxSort());
        subCommands.on(SubCmd.FightMode, onFightMode);
        subCommands.on(SubCmd.PlayerMenu, onPlayerMenuEntries);
        commands.on(Cmd.MeDied, onMeDied);
        commands.on(Cmd.MeRevived, onMeRevived);
        commands.on(Cmd.Revived, onRevived);
        commands.on(Cmd.Teleport, onTeleport);
        commands.on(Cmd.MapClear, onMapClear);
        commands.on(Cmd.ResetPoint, onResetPoint);
        commands.on(Cmd.ResetButtons, () => GameScr.gI().resetButton());
        commands.on(Cmd.Fusion, onFusion);
        commands.on(Cmd.AutoPlay, r => GameScr.canAutoPlay = r.readByte() == 1);
    }

    /// <summary>
    /// After the new mode is stored, the player's targets are brought into line with it. A change
    /// of one's own drops the NPC and item targets, and the monster too if it may no longer be
    /// attacked; a change that makes someone else hostile puts the focus on them.
    /// </summary>
    static void onFightMode(myReader r)
    {
        GameScr screen = GameScr.gI();
        Char? c = meOrFind(r.readInt());
        if (TileMap.mapID == MapIds.SpectatorArena) screen.starVS();
        // With an unknown character the assignment is skipped whole, so the mode byte is not read
        // either.
        c?.cTypePk = r.readByte();

        if (c == player)
        {
            if (screen.isVS() && player.cTypePk != Char.PK_NORMAL) screen.starVS();
            player.npcFocus = null;
            player.itemFocus = null;
            if (!screen.isMeCanAttackMob(player.mobFocus)) player.mobFocus = null;
        }
        else if (c?.isAttacPlayerStatus() == true)
        {
            player.charFocus = c;
        }

        // An opponent is someone on the map in the same mode as the player, as long as that mode
        // is not PK_NORMAL; a player in normal mode therefore has none.
        bool hasOpponent = GameScr.vCharInMap.Any(other => other.cTypePk != Char.PK_NORMAL && other.cTypePk == player.cTypePk);
        if (hasOpponent) player.focusOnFightersOnly();
    }

    /// <summary>
    /// An empty message leaves the earlier ids alone. Otherwise they are cleared first, and without
    /// a focused character the entries stay unread and no menu opens.
    /// </summary>
    static void onPlayerMenuEntries(myReader r)
    {
        int count = r.readByte();
        if (count < 1) return;
        Panel panel = GameCanvas.panel;
        panel.vPlayerMenu_id.removeAllElements();
        if (player.charFocus is not { } target) return;

        for (int i = 0; i < count; i++)
        {
            string caption = r.readUTF(), caption2 = r.readUTF();
            target.menuSelect = r.readShort();
            panel.vPlayerMenu_id.addElement(target.menuSelect);
            panel.vPlayerMenu.addElement(new Command(caption, WorldAction.ServerPlayerAction, target) { caption2 = caption2 });
        }
        InfoDlg.hide();
        panel.setTabPlayerMenu();
    }

    /// <summary>
    /// The power is an optional last field. When readOptional reports a failure, the method stops
    /// before storing it, so a short message keeps the old cPower instead of setting it to 0.
    /// </summary>
    static void onMeDied(myReader r)
    {
        player.meDead = true;
        player.cPk = r.readByte();
        player.startDie(r.readShort(), r.readShort());
        player.countKill = 0;
        long power = 0;
        if (r.readOptional(r => power = r.readLong()) != null)
        {
            Cout.println("Loi tai ME_DIE " + Cmd.MeDied);
            return;
        }
        player.cPower = power;
        player.applyCharLevelPercent();
    }

    static void onMeRevived()
    {
        // A pending position is taken if either coordinate is non-zero, so (0, 336) moves the
        // character while (0, 0) leaves it where it died. The pair is then cleared so that it
        // cannot act on the next revival.
        if (player.wdx != 0 || player.wdy != 0) (player.cx, player.cy) = (player.wdx, player.wdy);
        player.wdx = player.wdy = 0;
        player.liveFromDead();
    }

    static void onRevived(myReader r)
    {
        if (meOrFind(r.readInt()) is not { } c) return;
        c.cx = r.readShort();
        c.cy = r.readShort();
        c.liveFromDead();
    }

    /// <summary>
    /// Both fields are read and the waiting dialog is closed before anything is decided, so the
    /// dialog goes away even for an unknown character or TravelNone.
    /// </summary>
    static void onTeleport(myReader r)
    {
        Char? c = meOrFind(r.readInt());
        int kind = r.readByte();
        InfoDlg.hide();
        if (c == null || kind == TravelNone) return;

        if (c.me)
        {
            // The next map waits in the queue until the departure has been seen.
            isStopReadMessage = true;
            // Vanishing is over sooner than a flight, so its lock is a tenth as long.
            GameScr.lockTick = kind == TravelByVanishing ? 50 : 500;
            GameScr.gI().center = null;
        }
        if (kind == TravelByVanishing) c.hide();
        // Only the airship and the capsule have a craft to show; vanishing ends here.
        if (kind is not (TravelByAirship or TravelByCapsule)) return;
        if (!c.me) c.isUsePlane = true;
        sendCraftFor(c, Teleport.Departure, kind);
    }

    static void sendCraftFor(Char c, int direction, int kind)
    {
        // An airship takes its look from the character's gender value, whereas a capsule passes
        // its own kind: gender 1 gives 1 by airship and 3 by capsule.
        int planet = kind == TravelByAirship ? c.cgender : kind;
        Teleport.addTeleport(new Teleport(c.cx, c.cy, c.head, c.cdir, direction, c.me, planet) { id = c.charID });
    }

    /// <summary>
    /// Targets belong to the map being left, so the focus, the focus list and both opponent ids are
    /// reset. The keys stay locked until another message, such as the reset point, releases them.
    /// </summary>
    static void onMapClear()
    {
        Char.ischangingMap = Char.isLockKey = true;
        player.focusOnly(null);
        player.focus.removeAllElements();
        player.testCharId = player.killCharId = Char.Nobody;

        GameScr screen = GameScr.gI();
        screen.resetButton();
        screen.center = null;
    }

    static void onResetPoint(myReader r)
    {
        Char.isLockKey = false;
        player.setResetPoint(r.readShort(), r.readShort());
    }

    static void onFusion(myReader r)
    {
        // Read into a variable first because the kind precedes the character id in the message.
        int kind = r.readByte();
        meOrFind(r.readInt())?.setFusion(kind);
    }
}

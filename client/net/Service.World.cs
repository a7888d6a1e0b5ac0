/*
 * Reports the player's movement and sends the requests for maps, zones, menus, NPCs and dealings
 * with other players. Most methods only put their arguments into one message, but charMove
 * compares the position with the last one reported, charges mana for flight and changes shared
 * state in Char and GameScr before it sends.
 */
namespace Zel.Client.Net;

// Moving about, and dealing with other players and NPCs.
public sealed partial class Service
{
    /// <summary>Reports the player's position, if it has changed since the last report.</summary>
    public void charMove()
    {
        Char me = Char.myCharz();
        // Worked out before cySend is overwritten below; compared after that, the two would be
        // equal and a change of height would never be sent.
        bool movedVertically = me.cy != me.cySend;
        if (me.cx == me.cxSend && !movedVertically) return;
        // Returning before cxSend and cySend are updated keeps the move pending: a later call
        // still sees the difference and reports it.
        if (Char.ischangingMap || Controller.isStopReadMessage || me.isTeleport || me.telePortSkill || me.cy <= 0) return;

        me.cxSend = me.cx;
        me.cySend = me.cy;
        // Dividing by TileMap.size turns the position into a tile's column and row; a tile of type
        // 0 counts as air.
        bool inAir = TileMap.tileTypeAt(me.cx / TileMap.size, me.cy / TileMap.size) == 0;
        // Flight is charged for each reported move, not by time: hovering on one spot returns
        // above and costs nothing here.
        if (inAir && me.canFly) payForFlight(me);

        Message message = request(Cmd.PlayerMove).withBool(inAir).withShort(me.cx);
        // The height is left out when it has not changed: a move from (100, 200) to (110, 200)
        // sends only the air flag and 110.
        send(movedVertically ? message.withShort(me.cy) : message);
        GameScr.tickMove++;
    }

    static void payForFlight(Char me)
    {
        // Costs a hundredth of cMPGoc, doubled when isMonkey is 1, and stops at 0. With a cMPGoc
        // of 1000 that is 10 or 20, so 15 left becomes 5 or 0. A mount spares the mana, but the
        // two lines below still run.
        if (!me.isHaveMount) me.cMP = Math.Max(0, me.cMP - me.cMPGoc / 100 * (me.isMonkey == 1 ? 2 : 1));
        GameScr.gI().isInjureMp = true;
        GameScr.gI().twMp = 0;
    }

    public void checkMMove(int second) => send(request(Cmd.CheckMove).withInt(second));

    public void requestChangeMap() => send(request(Cmd.ChangeMap));

    public void getMapOffline() => send(request(Cmd.MapOffline));

    public void finishLoadMap() => send(request(Cmd.FinishLoadMap));

    /// <param name="zoneId">-1 leaves the choice to the server.</param>
    /// <param name="indexUI">Not sent.</param>
    public void requestChangeZone(int zoneId, int indexUI = -1) => send(request(Cmd.ChangeZone).withByte(zoneId));

    public void openUIZone() => send(request(Cmd.ZoneList));

    public void requestMapSelect(int selected) => send(request(Cmd.MapTransport).withByte(selected));

    public void transportNow() => send(request(Cmd.Transport));

    public void returnTownFromDead() => send(request(Cmd.ReturnTown));

    public void wakeUpFromDead() => send(request(Cmd.MeRevived));

    public void gotoPlayer(int id) => send(request(Cmd.GotoPlayer).withInt(id));

    public void getPlayerMenu(int playerID) => send(request(Cmd.PlayerMenu).withInt(playerID));

    /// <summary>
    /// Goes out as a sub-command, with its own byte before the id, whereas getPlayerMenu has a
    /// whole command to itself.
    /// </summary>
    public void messagePlayerMenu(int charId) => send(messageSubCommand(SubCmd.PlayerMenu).withInt(charId));

    public void playerMenuAction(int charId, int select) =>
        send(messageSubCommand(SubCmd.PlayerMenuAction).withInt(charId).withShort(select));

    public void player_vs_player(int action, int type, int playerId) =>
        send(request(Cmd.Duel).withByte(action).withByte(type).withInt(playerId));

    public void sendThachDau(int id) => send(request(Cmd.Challenge).withInt(id));

    public void getFlag(int action, int flagType) => send(request(Cmd.Flag).withByte(action).withByte(flagType));

    public void openMenu(int npcId) => send(request(Cmd.OpenMenu).withShort(npcId));

    public void confirmMenu(int npcID, int select) => send(request(Cmd.ConfirmMenu).withShort(npcID).withByte(select));

    /// <summary>
    /// The NPC id is written as a byte here but as a short in openMenu and confirmMenu.
    /// </summary>
    public void menu(int npcId, int menuId, int optionId) =>
        send(request(Cmd.Menu).withByte(npcId).withByte(menuId).withByte(optionId));

    public void menuId(int menuId) => send(request(Cmd.MenuId).withShort(menuId));

    public void textBoxId(int menuId, string str) => send(request(Cmd.TextBox).withShort(menuId).withUTF(str));

    public void magicTree(int type) => send(request(Cmd.MagicTree).withByte(type));

    public void getMagicTree(int action) => magicTree(action);
}

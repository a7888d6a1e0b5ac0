/*
 * Opens the main panel, the choices after death, NPC menus and the zone list. createMenu ties the
 * NPC to each caption, and answerNpc later turns the selected index into a request to the server.
 * askToPick uses the same path with a guide NPC made on the spot, whose idItem turns the answer
 * into a pick-up. The zone arrays are parallel, with one index for one zone, and readZones
 * replaces them together.
 */
namespace Zel.Client.World;

// The main panel, the death menu, NPC menus and the zone list.
public partial class GameScr
{
    const int GuardedItemIcon = 5820;

    // The map's zones in the server's order: number, crowding, players, capacity and the two best-ranked players.
    public int[] zones = [], pts = [], numPlayer = [], maxPlayer = [], rank1 = [], rank2 = [];
    public string?[] rankName1 = [], rankName2 = [];

    void actMenu()
    {
        GameCanvas.panel.setTypeMain();
        GameCanvas.panel.show();
    }

    public void actDead() => GameCanvas.menu.startAt(
    [
        new Command(mResources.DIES[1], WorldAction.StayDead),
        new Command(mResources.DIES[2], WorldAction.ReturnToTown),
        new Command(mResources.DIES[3], WorldAction.ReviveHere),
    ]);

    public void createMenu(string[] menu, Npc npc) =>
        GameCanvas.menu.startAt([.. menu.Select(caption => new Command(caption, WorldAction.AnswerNpc, npc))]);

    static void answerNpc(Npc? npc)
    {
        // The NPC's bubble goes with the small effects.
        Effect2.dropAll();
        if (npc == null) return;

        int choice = GameCanvas.menu.menuSelectedItem;
        // An idItem of 0 means an ordinary conversation, and the index is sent as it is. Otherwise
        // only choice 0, the YES of askToPick, sends a request; NO sends nothing.
        if (npc.idItem == 0) Service.gI().confirmMenu(npc.template.npcTemplateId, choice);
        else if (choice == 0) Service.gI().pickItem(npc.idItem);
    }

    void askToPick()
    {
        int avatar = info1.charId.at(me.cgender).at(2);
        var guide = new Npc(NpcTemplateIds.Guide, 0, -100, 100, NpcTemplateIds.Guide, avatar) { idItem = GuardedItem };
        createMenu([mResources.YES, mResources.NO], guide);
        ChatPopup.addChatPopupWithIcon(mResources.nhatvatpham, 100_000, guide, GuardedItemIcon);
    }

    public void openUIZone(Message message)
    {
        InfoDlg.hide();
        // A failure is reported and the panel can still open. Rows after the failing one then hold
        // zeros and null names.
        try
        {
            readZones(message.reader());
        }
        catch (Exception e)
        {
            Guard.report("zone list", e);
        }

        // The automation also asks for the list, to keep it fresh.
        if (!ModFunc.userOpenZones) return;
        // Cleared at once, so one request by the player opens the panel once.
        ModFunc.userOpenZones = false;
        GameCanvas.panel.setTypeZone();
        GameCanvas.panel.show();
    }

    void readZones(myReader r)
    {
        int count = r.checkCount(r.readByte(), 0);
        (zones, pts, numPlayer, maxPlayer) = (new int[count], new int[count], new int[count], new int[count]);
        (rank1, rank2, rankName1, rankName2) = (new int[count], new int[count], new string[count], new string[count]);
        for (int i = 0; i < count; i++)
        {
            zones[i] = r.readByte();
            pts[i] = r.readByte();
            numPlayer[i] = r.readByte();
            maxPlayer[i] = r.readByte();
            // A row without this 1 carries no ranking fields. Reading them anyway would shift all
            // the rows after it.
            if (r.readByte() != 1) continue;

            rankName1[i] = r.readUTF();
            rank1[i] = r.readInt();
            rankName2[i] = r.readUTF();
            rank2[i] = r.readInt();
        }
    }
}

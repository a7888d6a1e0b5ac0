/*
 * Applies server news about NPCs, the bean tree and the dragon that darkens the sky. routeNpcs
 * registers the handlers; the tree and the dragon each share one command, whose first byte selects
 * the case. Tree news updates the MagicTree held by GameScr or opens a menu. Dragon news stores
 * the dragon's map and zone in GameScr, and the later farewell is compared with that stored place
 * to decide what has to be undone.
 */
namespace Zel.Client.Dispatch;

// NPCs, the bean tree and the wish dragon's sky.
public sealed partial class Controller
{
    /// <summary>
    /// The members' positions are the values sent in the first byte (State 0, Menu 1, Harvest 2),
    /// so reordering them would misroute messages. The same holds for DragonNews.
    /// </summary>
    enum TreeNews { State, Menu, Harvest }

    enum DragonNews { Called, Gone }

    void routeNpcs()
    {
        commands.on(Cmd.NpcVisibility, onNpcVisibility);
        commands.on(Cmd.NpcStatus, onNpcStatus);
        commands.on(Cmd.NpcChat, r => GameScr.findNPCInMap(r.readShort())?.addInfo(r.readUTF()));
        commands.on(Cmd.MagicTree, onMagicTree);
        commands.on(Cmd.DragonSky, onDragonSky);
    }

    /// <summary>
    /// A byte of 0 hides the NPC and any other value shows it. When the NPC is not on the map, that
    /// byte is left unread.
    /// </summary>
    static void onNpcVisibility(myReader r)
    {
        if (GameScr.findNPCInMap(r.readByte()) is { } npc) npc.isHide = r.readByte() == 0;
    }

    static void onNpcStatus(myReader r)
    {
        if (GameScr.findNPCInMap(r.readShort()) is not { } npc) return;
        // The list comes with its own length in front and must be read before the status fields
        // that follow it.
        npc.duahau = r.readShorts(r.readByte());
        npc.setStatus(r.readByte(), r.readInt());
    }

    /// <summary>
    /// State and Harvest need an existing tree and are skipped without one, whereas Menu works
    /// regardless. Unknown values fall through with no effect.
    /// </summary>
    static void onMagicTree(myReader r)
    {
        MagicTree? tree = GameScr.gI().magicTree;
        switch ((TreeNews)r.readByte())
        {
            case TreeNews.State when tree != null: readTreeState(tree, r); break;
            case TreeNews.Menu: readTreeMenu(r); break;
            case TreeNews.Harvest when tree != null: readTreeHarvest(tree, r); break;
        }
    }

    static void readTreeState(MagicTree tree, myReader r)
    {
        tree.id = r.readShort();
        tree.name = r.readUTF();
        tree.x = r.readShort();
        tree.y = r.readShort();
        tree.level = r.readByte();
        // A full state sets both pea counts to the same number; only a harvest lets them differ.
        tree.currPeas = tree.remainPeas = r.readShort();
        tree.maxPeas = r.readShort();
        tree.strInfo = r.readUTF();
        tree.startCountdown(r.readInt());

        (int X, int Y)[] places = r.readArray(r.readByte(), static r => (r.readByte(), r.readByte()));
        // The (x, y) pairs are split into two parallel arrays, where one index means one pea: (3,
        // 4), (5, 6) become X = [3, 5] and Y = [4, 6].
        tree.peaPostionX = [.. places.Select(place => place.X)];
        tree.peaPostionY = [.. places.Select(place => place.Y)];
        tree.isUpdate = r.readBool();
    }

    /// <summary>
    /// The captions carry no count, so they are read until the payload ends. The entries share one
    /// action and a null argument, so only their captions differ.
    /// </summary>
    static void readTreeMenu(myReader r)
    {
        MyVector<Command> entries = [];
        r.readUntilEnd(r => entries.addElement(new Command(r.readUTF(), GameCanvas.instance, CanvasAction.TreeMenuChoice, null)),
            "Loi MAGIC_TREE ");
        GameCanvas.menu.startAt(entries);
    }

    /// <summary>
    /// Lowers remainPeas but leaves currPeas at its old figure, restarts the countdown and switches
    /// the pea effect on.
    /// </summary>
    static void readTreeHarvest(MagicTree tree, myReader r)
    {
        tree.remainPeas = r.readShort();
        tree.startCountdown(r.readInt());
        tree.isPeasEffect = true;
    }

    static void onDragonSky(myReader r)
    {
        switch ((DragonNews)r.readByte())
        {
            case DragonNews.Called: onDragonCalled(GameScr.gI(), r); break;
            case DragonNews.Gone: onDragonGone(GameScr.gI()); break;
        }
    }

    /// <summary>
    /// The place is stored even for players elsewhere, because isInDragonZone and the later
    /// farewell depend on it. The caller gets the effect with true and their panel closed, others
    /// in the same zone get it with false, and the rest only a change of sky, at zoom level 2 or
    /// more.
    /// </summary>
    static void onDragonCalled(GameScr world, myReader r)
    {
        world.mapRID = r.readShort();
        r.readShort(); // the background
        world.zoneRID = r.readUnsignedByte();
        int callerId = r.readInt();
        // Text that is not used here but must still be read, since the coordinates come after it.
        r.readUTF();
        world.xR = r.readShort();
        world.yR = r.readShort();
        world.isRongSuvar = r.readByte() == 1;

        if (callerId == Char.myCharz().charID)
        {
            GameCanvas.panel.hideNow();
            world.activeOrvaneEff(true);
        }
        else if (isInDragonZone(world))
        {
            world.activeOrvaneEff(false);
        }
        else if (mGraphics.zoomLevel >= 2)
        {
            world.doiMauTroi();
        }
    }

    /// <summary>
    /// Where the dragon was in view the effect is hidden; anywhere else there is nothing to hide
    /// and only the flags are cleared.
    /// </summary>
    static void onDragonGone(GameScr world)
    {
        if (isInDragonZone(world)) world.hideOrvaneEff();
        else world.isOrvaneXuatHien = world.isRongSuvar = false;
    }

    /// <summary>
    /// Both map and zone must match: with the dragon in map 7, zone 2, a player in map 7, zone 3 is
    /// outside.
    /// </summary>
    static bool isInDragonZone(GameScr world) => TileMap.mapID == world.mapRID && TileMap.zoneID == world.zoneRID;
}

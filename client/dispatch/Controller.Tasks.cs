/*
 * Tracks the player's main task, side tasks and one kind of team event. onTaskGet replaces the
 * main task, then onTaskNext and onTaskUpdate change it in place and do little without one. Side
 * tasks are added by onTaskOrder and counted by onTaskOrderCount. A team event exists from
 * startTeamEvent to endTeamEvent as GameScr.phuban_Info, and news outside that span is dropped.
 */
namespace Zel.Client.Dispatch;

// The main task, the side tasks and the scoreboard of team events.
public sealed partial class Controller
{
    const int PHUBAN_TYPE_CHIENTRUONGSUVAR = 0;
    const int PHUBAN_START = 0, PHUBAN_UPDATE_POINT = 1, PHUBAN_END = 2, PHUBAN_LIFE = 4, PHUBAN_INFO = 5;

    /// <summary>The count of a task step that counts nothing.</summary>
    const int Uncounted = -1;

    static void onTaskGet(myReader reader)
    {
        GameCanvas.taskTick = 150;
        (int taskId, int index, string name, string detail) =
            (reader.readShort(), reader.readByte(), reader.readUTF(), reader.readUTF());
        (string name, int npc, int map, string content)[] steps =
            reader.readArray(reader.readByte(), r => (r.readUTF(), r.readByte(), r.readShort(), r.readUTF()));
        // The counts start at -1 and the optional tail overwrites them one by one, so those it
        // does not reach stay uncounted.
        int count = Uncounted;
        int[] counts = [.. steps.Select(_ => Uncounted)];
        string? end = reader.readOptional(r =>
        {
            count = r.readShort();
            for (int i = 0; i < counts.Length; i++) counts[i] = r.readShort();
        });
        if (end != null) Cout.println("Loi TASK_GET " + end);

        GameScr.tasks = [.. steps.Select(step => step.npc)];
        GameScr.mapTasks = [.. steps.Select(step => step.map)];
        // A step without a name gets null texts but keeps its place, since names, contents,
        // counts, npcs and maps are all indexed by step.
        string?[] subNames = [.. steps.Select(step => step.name == "" ? null : step.name)];
        string?[] contentInfo = [.. steps.Select(step => step.name == "" ? null : step.content)];
        player.taskMaint = new Task(taskId, index, name, detail, subNames, counts, count, contentInfo);
        if (player.npcFocus != null) Npc.clearEffTask();
        Char.taskAction(false);
    }

    /// <summary>
    /// Carries no data: the next step is the current index plus one, and its count starts at 0.
    /// </summary>
    static void onTaskNext()
    {
        GameCanvas.taskTick = 100;
        if (player.taskMaint is not { } task) return;
        task.index++;
        task.count = 0;
        Npc.clearEffTask();
        Char.taskAction(true);
    }

    static void onTaskUpdate(myReader reader)
    {
        GameCanvas.taskTick = 50;
        if (player.taskMaint is not { } task) return;
        task.count = reader.readShort();
        if (player.npcFocus != null) Npc.clearEffTask();
        // The hint is two shorts, so four bytes must be left; otherwise the former hint stays.
        if (reader.available() >= 4) (player.x_hint, player.y_hint) = (reader.readShort(), reader.readShort());
    }

    static void onTaskOrder(myReader r) => player.taskOrders.addElement(
        new TaskOrder(r.readByte(), r.readShort(), r.readShort(), r.readUTF(), r.readUTF(), r.readByte(), r.readByte()));

    static void onTaskOrderCount(myReader reader)
    {
        int taskId = reader.readByte();
        // When no order has this id, the assignment is skipped and the count is not read.
        player.taskOrders.FirstOrDefault(order => order.taskId == taskId)?.count = reader.readShort();
    }

    static void phuban_Info(myReader reader)
    {
        if (reader.readByte() == PHUBAN_TYPE_CHIENTRUONGSUVAR) readPhuBan_CHIENTRUONGSUVAR(reader, PHUBAN_TYPE_CHIENTRUONGSUVAR);
    }

    static void readPhuBan_CHIENTRUONGSUVAR(myReader reader, int type_PB)
    {
        switch (reader.readByte())
        {
            case PHUBAN_START: startTeamEvent(reader, type_PB); break;
            // Points, life and time need the object made at the start; without it their values are
            // not even read.
            case PHUBAN_UPDATE_POINT: GameScr.phuban_Info?.updatePoint(type_PB, reader.readInt(), reader.readInt()); break;
            case PHUBAN_END: endTeamEvent(reader.readByte()); break;
            case PHUBAN_LIFE: GameScr.phuban_Info?.updateLife(type_PB, reader.readByte(), reader.readByte()); break;
            case PHUBAN_INFO: GameScr.phuban_Info?.updateTime(type_PB, reader.readShort()); break;
        }
    }

    /// <summary>
    /// Constructor arguments are read before the initializer, so maxLife is the last field of the
    /// message.
    /// </summary>
    static void startTeamEvent(myReader r, int type_PB)
    {
        GameScr.phuban_Info = new InfoPhuBan(type_PB, r.readShort(), r.readUTF(), r.readUTF(), r.readInt(), r.readShort())
        {
            maxLife = r.readByte(),
        };
        GameScr.phuban_Info.updateLife(type_PB, 0, 0);
    }

    static void endTeamEvent(int result)
    {
        GameScr.phuban_Info = null;
        // Only 1 and 2 have a banner of their own; any other result, such as 3 or -1, shows banner
        // 0.
        int banner = result is 1 or 2 ? result : 0;
        GameScr.addEffectEnd(banner, -1, 0, GameCanvas.hw, GameCanvas.hh, 0, 0, -1, null);
    }
}

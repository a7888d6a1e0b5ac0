namespace Zel.Practice;

public sealed partial class Character
{
    /// <summary>Task 0 is the tutorial. Skills open with 2, flight with 3, the clan tab with 12 and duels with 14.</summary>
    public int TaskId { get; set; } = 14;

    public int TaskStep { get; set; }
}

/// <summary>The main task: a round of the village's NPCs, far enough on that the whole interface is open.</summary>
public sealed class MainTask : Feature
{
    static readonly (int Npc, string Caption, string Hint)[] Steps =
    [
        (NpcIds.Elder, "Chào trưởng làng", "Hãy đến chào trưởng làng"),
        (NpcIds.Shopkeeper, "Ghé cửa hàng", "Cửa hàng có bán đồ đi đường"),
        (-1, "Khám phá các vùng đất", "Thế giới đang chờ con"),
    ];

    protected internal override void Register()
    {
        OnEnterWorld(Step.Belongings, Send);
        On(Cmd.OpenMenu, (player, request) =>
        {
            if (request.Short() != Steps[player.TaskStep].Npc) return;
            player.TaskStep++;
            player.Send(new Packet(Cmd.TaskNext));
        });
    }

    public static void Send(Character player) => player.Send(new Packet(Cmd.TaskGet)
        .Short(player.TaskId).Byte(player.TaskStep).Text("Làm quen với làng").Text("Đi một vòng quanh làng trước khi lên đường.")
        .List(Steps, (packet, step) => packet
            .Text(step.Caption).Byte(step.Npc).Short(step.Npc < 0 ? Atlas.VillageOf(player.Race) + 1 : -1).Text(step.Hint)));
}

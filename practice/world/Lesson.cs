namespace Zel.Practice;

/// <summary>The elder's first lesson: the tutorial's opening steps, in which a hand shows the way out of the start map.</summary>
public sealed class Lesson : Feature
{
    const int TutorialTask = 0, NoNpc = -1;

    /// <summary>The hand first points 100 pixels before the exit; this near to the map's end, the pupil has got there.</summary>
    const int NearExit = 160;

    static readonly string[] Steps = ["Đi theo mũi tên tới chỗ bàn tay chỉ", "Bấm vào tấm biển để về nhà"];

    /// <summary>Who is in a lesson, and at which step.</summary>
    readonly Dictionary<Character, int> pupils = [];

    protected internal override void Register()
    {
        NpcMenu(NpcIds.Elder, "Tập sự", Begin);
        On(Cmd.PlayerMove, OnMove);
        OnLeaveZone(player =>
        {
            if (pupils.Remove(player)) MainTask.Send(player);
        });
    }

    void Begin(Character player)
    {
        int map = Atlas.StartMapOf(player.Race);
        Get<Journeys>().Go(player, map, x: 100);
        pupils[player] = 0;
        player.Send(new Packet(Cmd.TaskGet).Short(TutorialTask).Byte(0).Text("Tập sự").Text("Học cách đi lại.")
            .List(Steps, (packet, step) => packet.Text(step).Byte(NoNpc).Short(map).Text(step)));
        player.Tell(Steps[0]);
    }

    void OnMove(Character player, PacketReader request)
    {
        if (pupils.GetValueOrDefault(player, -1) != 0) return;
        request.Bool(); // In the air.
        if (request.Short() < Get<Atlas>().LayoutOf(player.Zone.MapId).Width - NearExit) return;
        pupils[player] = 1;
        player.Send(new Packet(Cmd.TaskNext));
    }
}

namespace Zel.Practice;

/// <summary>The elder's way to the arena, where a duel has its own bars, and a team battle's score that plays itself there.</summary>
public sealed class ArenaGames : Feature
{
    const int Battle = 0, Contest = 3;
    const int Start = 0, Points = 1, End = 2, Lives = 4;
    const int Won = 1, Seconds = 10, PointsPerSecond = 10, MaxLives = 3;

    protected internal override void Register() =>
        NpcMenu(NpcIds.Elder, "Võ đài", player => Ask(player, NpcIds.Elder, "Con lên võ đài làm gì?",
            new Choice("Thách đấu", SeekDuel), new Choice("Xem\nđấu đội", ShowBattle), new Choice("Đóng")));

    static Packet News(int kind) => new Packet(Cmd.TeamEvent, Battle).Byte(kind);

    void GoToArena(Character player) => Get<Journeys>().Go(player, Atlas.Arena);

    // The arena offers no menu on other players, so the server pairs them.
    void SeekDuel(Character player)
    {
        GoToArena(player);
        Character? rival = player.Zone.Players.Find(other => other != player && other.Opponent == null);
        if (rival != null) Duels.Begin(player, rival, Contest);
        else player.Tell("Trận đấu bắt đầu khi có người thứ hai lên đài");
    }

    void ShowBattle(Character player)
    {
        GoToArena(player);
        player.Send(News(Start).Short(Atlas.Arena).Text("Rồng").Text("Hổ")
            .Int(Seconds * PointsPerSecond).Short(Seconds).Byte(MaxLives));
        Play(player, second: 0);
    }

    void Play(Character player, int second)
    {
        if (second == Seconds)
        {
            player.Send(News(End).Byte(Won));
            return;
        }
        player.Send(News(Points).Int(second * PointsPerSecond).Int(second * PointsPerSecond / 2));
        player.Send(News(Lives).Byte(MaxLives).Byte(MaxLives - second * MaxLives / Seconds));
        After(TimeSpan.FromSeconds(1), () => Play(player, second + 1));
    }
}

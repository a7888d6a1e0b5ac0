/*
 * Leads a duel from challenge to result. Invite remembers who challenged whom, Start uses up that
 * entry when the other accepts, and Begin links the two through Opponent, which Attacks checks
 * before it does harm. The duel ends when Attacks brings a fighter to one point, or when a fighter
 * leaves the zone and so loses.
 */
namespace Zel.Practice;

public sealed partial class Character
{
    public Character? Opponent { get; set; }
}

/// <summary>Duels and training fights between two players.</summary>
public sealed class Duels : Feature
{
    const int Challenge = 0, Accept = 1;
    const int FightingType = 35;

    /// <summary>
    /// The order of the pair matters: only the challenged player can accept. A repeated challenge
    /// adds no second entry.
    /// </summary>
    readonly HashSet<(Character From, Character To)> challenges = [];

    protected internal override void Register()
    {
        On(Cmd.Duel, Challenge, (player, request) => Invite(player, type: request.Byte(), Realm.Player(request.Int())));
        On(Cmd.Duel, Accept, (player, request) => Start(player, type: request.Byte(), Realm.Player(request.Int())));
        OnLeaveZone(End);
    }

    void Invite(Character player, int type, Character? other)
    {
        PlayerMenus.SendDetails(player, other);
        if (other == null) return;
        challenges.Add((player, other));
        other.Send(new Packet(Cmd.Duel).Byte(type).Int(player.Id).Int(0).Text($"{player.Name} muốn thách đấu với bạn"));
    }

    void Start(Character player, int type, Character? challenger)
    {
        // Remove runs before the zone test, so accepting from another zone still spends the
        // challenge.
        if (challenger == null || !challenges.Remove((challenger, player)) || challenger.Zone != player.Zone) return;
        Begin(player, challenger, type);
    }

    public static void Begin(Character player, Character challenger, int type)
    {
        (player.Opponent, challenger.Opponent) = (challenger, player);
        Announce(player, type);
        Announce(challenger, type);
    }

    public void End(Character loser)
    {
        // Players who leave a zone without a duel stop here, and so does a second call once the
        // links are cleared.
        if (loser.Opponent is not { } winner) return;
        foreach (Character fighter in (Character[])[loser, winner])
        {
            fighter.Opponent = null;
            Announce(fighter, 0);
            fighter.Tell($"{winner.Name} đã thắng");
        }
    }

    static void Announce(Character fighter, int type)
    {
        fighter.FightMode = type;
        fighter.Zone.Broadcast(new Packet(Cmd.SubCommand, FightingType).Int(fighter.Id).Byte(type));
    }
}

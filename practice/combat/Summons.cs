namespace Zel.Practice;

/// <summary>The firebird that a player summons: it joins each attack on a monster for a while, then goes.</summary>
public sealed class Summons : Feature
{
    const int Born = 0, HitsMonster = 3, Removed = 7;
    const int Hp = 200;

    readonly HashSet<Character> owners = [];

    protected internal override void Register() => OnLeaveZone(Dismiss);

    public void Call(Character owner)
    {
        owners.Add(owner);
        owner.Zone.Broadcast(new Packet(Cmd.Summon, Born).Int(owner.Id).Short(MonsterIds.EmberChick).Long(Hp));
        After(TimeSpan.FromSeconds(25), () => Dismiss(owner));
    }

    /// <summary>It leaves the last blow to its owner.</summary>
    public void Assist(Character owner, Monster monster)
    {
        long damage = Math.Min(owner.Damage / 2, monster.Hp - 1);
        if (!owners.Contains(owner) || damage <= 0) return;
        monster.Hp -= damage;
        owner.Zone.Broadcast(new Packet(Cmd.Summon, HitsMonster).Int(owner.Id).Int(monster.Index).Long(monster.Hp).Long(damage));
    }

    void Dismiss(Character owner)
    {
        if (owners.Remove(owner)) owner.Zone.Broadcast(new Packet(Cmd.Summon, Removed).Int(owner.Id));
    }
}

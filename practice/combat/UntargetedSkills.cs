/*
 * Answers the SkillNotFocus requests, in which the client names no target, so the server finds the
 * monsters itself from the player's position. Charges and the start and end of regeneration are
 * only passed on to the zone. The flash and the release of a charge act at once, while a large
 * skill runs in timed stages: Gather, then Strike, then Blast. SkillBook.Use takes the mana and,
 * by returning null, stops a skill that cannot be used.
 */
namespace Zel.Practice;

/// <summary>Skills that the client only announces: charges, the flash, regeneration and the three large skills.</summary>
public sealed class UntargetedSkills : Feature
{
    const int Flash = 0, RegenerateStart = 1, RegeneratePulse = 2, RegenerateEnd = 3, Charge = 4, BurstCharge = 7, Release = 8;
    const int LargeSkill = 20, LargeStrike = 21;
    const int ChargeMillis = 2500, GatherMillis = 1200, StrikeMillis = 1500, SealMillis = 7000;
    const int FlashSeconds = 4;
    const int AimDistance = 130, Spread = 30;

    protected internal override void Register()
    {
        On(Cmd.SkillNotFocus, Flash, (player, _) => Dazzle(player));
        On(Cmd.SkillNotFocus, RegenerateStart, (player, _) => player.Zone.Broadcast(News(RegenerateStart, player)));
        On(Cmd.SkillNotFocus, RegeneratePulse, (player, _) => Regenerate(player));
        On(Cmd.SkillNotFocus, RegenerateEnd, (player, _) => player.Zone.Broadcast(News(RegenerateEnd, player)));
        // Charging costs nothing yet; the mana goes when Release arrives and SetOff calls Use.
        On(Cmd.SkillNotFocus, Charge, (player, _) => player.Zone.Broadcast(News(Charge, player).Short(ChargeMillis)));
        On(Cmd.SkillNotFocus, BurstCharge, (player, _) => player.Zone.Broadcast(News(BurstCharge, player).Short(ChargeMillis)));
        On(Cmd.SkillNotFocus, Release, (player, _) => SetOff(player));
        On(Cmd.SkillNotFocus, LargeSkill, Gather);
    }

    /// <summary>
    /// Names the skill by the id of the selected level, or 0 when there is none; the large skills
    /// pass their kind instead.
    /// </summary>
    Packet News(int kind, Character player, int? skill = null) =>
        new Packet(Cmd.SkillNotFocus, kind).Int(player.Id)
            .Short(skill ?? Get<SkillBook>().LevelOf(player, player.SelectedSkill)?.Id ?? 0);

    /// <summary>
    /// Searches a square, edges included, and returns a new array that later moves or deaths don't
    /// change.
    /// </summary>
    static Monster[] MonstersNear(Zone zone, int x, int y, int reach) =>
        [.. zone.Monsters.Where(monster => monster.IsAlive && Math.Abs(monster.X - x) <= reach && Math.Abs(monster.Y - y) <= reach)];

    void Dazzle(Character player)
    {
        if (Get<SkillBook>().Use(player) is not { } level) return;
        Monster[] dazzled = MonstersNear(player.Zone, player.X, player.Y, level.RangeX);
        foreach (Monster monster in dazzled) monster.Foe = null;
        player.Zone.Broadcast(News(Flash, player).List(dazzled, (p, monster) => p.Byte(monster.Index).Byte(FlashSeconds)).Byte(0));
    }

    void Regenerate(Character player)
    {
        if (player.IsDead) return;
        // Looks up the regeneration skill itself, whatever is selected. Its Damage serves as a
        // percentage: 25 with a MaxHp of 1000 restores 250 a pulse, and an unlearnt skill restores
        // nothing.
        int percent = Get<SkillBook>().LevelOf(player, SkillIds.Regenerate)?.Damage ?? 0;
        player.Hp = Math.Min(player.MaxHp, player.Hp + player.MaxHp * percent / 100);
        player.Mp = Math.Min(player.MaxMp, player.Mp + player.MaxMp * percent / 100);
        if (player.Hp == player.MaxHp && player.Mp == player.MaxMp) player.Zone.Broadcast(News(RegenerateEnd, player));
    }

    void SetOff(Character player)
    {
        if (Get<SkillBook>().Use(player) is not { } level) return;
        if (player.SelectedSkill == SkillIds.Summon) Get<Summons>().Call(player);
        else Blast(player, level, MonstersNear(player.Zone, player.X, player.Y, level.RangeX));
    }

    /// <summary>
    /// The level's damage is a percentage of the player's, read when the blow lands: 40 at 600
    /// gives 240.
    /// </summary>
    void Blast(Character player, SkillLevel level, Monster[] victims)
    {
        foreach (Monster monster in victims) Get<Monsters>().Wound(monster, player, player.Damage * level.Damage / 100);
    }

    void Gather(Character player, PacketReader request)
    {
        // Selected before Use is called, because Use charges for the selected skill.
        int kind = player.SelectedSkill = request.Byte();
        (player.X, player.Y) = (request.Short(), request.Short());
        int direction = request.Byte();
        if (Get<SkillBook>().Use(player) is not { } level) return;

        Zone zone = player.Zone;
        // Gives 1 for Beam, 2 for Volley and 3 for Seal.
        int poses = kind - SkillIds.Beam + 1;
        zone.Broadcast(News(LargeSkill, player, kind).Byte(poses).Byte(direction).Short(GatherMillis).Bool(false).Byte(0));
        After(TimeSpan.FromMilliseconds(GatherMillis), () =>
        {
            // Strike reads the player's current zone, so a player who has left during the
            // gathering must not strike in another. The mana stays spent.
            if (zone.Players.Contains(player)) Strike(player, kind, level, direction);
        });
    }

    void Strike(Character player, int kind, SkillLevel level, int direction)
    {
        Zone zone = player.Zone;
        int x = player.X + direction * AimDistance;
        // The square is centred half the range ahead: with a range of 200 and direction 1, it
        // covers 0 to 200 in front and 100 up and down.
        Monster[] victims = MonstersNear(zone, player.X + direction * level.RangeX / 2, player.Y, level.RangeX / 2);
        int millis = kind == SkillIds.Seal ? SealMillis : StrikeMillis;
        if (kind == SkillIds.Seal) Array.ForEach(victims, monster => monster.Foe = null);

        zone.Broadcast(News(LargeStrike, player, kind).Short(x).Short(player.Y).Short(millis).Short(Spread).Byte(0)
            .List(victims, (p, monster) => p.Byte(0).Byte(monster.Index)));
        // The victims were fixed when the strike began, so a monster that walks in later is not
        // hit.
        After(TimeSpan.FromMilliseconds(millis), () => Blast(player, level, victims));
    }
}

namespace Zel.Practice;

/// <summary>The ways from one map to another; the numbers are those of the protocol.</summary>
public enum Conveyance { Foot, Airship, Vanishing, Capsule }

/// <summary>Brings players into the world, through exits, and from map to map by craft.</summary>
public sealed class Journeys : Feature
{
    /// <summary>Where in a map one lands when no exit leads there.</summary>
    public const int LandingX = 480;

    const int SkyY = 5, PastExit = 60;

    Atlas Atlas => Get<Atlas>();

    protected internal override void Register()
    {
        OnEnterWorld(Step.Map, EnterWorld);
        On(Cmd.ChangeMap, (player, _) => TakeExit(player));
        On(Cmd.MapOffline, (player, _) => TakeExit(player));
    }

    /// <summary>Takes a player to a map; everyone around sees it leave and arrive.</summary>
    public void Go(Character player, int map, Conveyance by = Conveyance.Foot, int x = LandingX)
    {
        if (by != Conveyance.Foot) player.Zone.Broadcast(new Packet(Cmd.Teleport).Int(player.Id).Byte((int)by));
        player.ArrivesBy = (int)by;
        int ground = Atlas.GroundAt(map, x);
        Realm.Move(player, ZoneFor(player, map), x, by is Conveyance.Airship or Conveyance.Capsule ? SkyY : ground);
        player.Y = ground;
    }

    // A home is its owner's alone, so each has a zone of its own.
    Zone ZoneFor(Character player, int map) => Realm.Zone(map, map == Atlas.HomeOf(player.Race) ? player.Id % 100 : 0);

    void EnterWorld(Character player)
    {
        if (player.Zone.MapId < 0) Go(player, Atlas.VillageOf(player.Race));
        else Realm.Move(player, player.Zone, player.X, player.Y);
    }

    void TakeExit(Character player)
    {
        int from = player.Zone.MapId;
        MapLayout layout = Atlas.LayoutOf(from);
        int to = Atlas[from].Exits.MinBy(exit => Math.Abs(MiddleOf(exit, layout) - player.X))!.To;
        Exit? back = Atlas[to].Exits.Find(exit => exit.To == from);
        int x = back?.Kind switch
        {
            null => LandingX,
            ExitKind.Left => PastExit,
            ExitKind.Right => Atlas.LayoutOf(to).Width - PastExit,
            _ => MiddleOf(back, Atlas.LayoutOf(to)),
        };
        Go(player, to, x: x);
    }

    static int MiddleOf(Exit exit, MapLayout layout)
    {
        (int left, int right, _) = layout.BoxOf(exit);
        return (left + right) / 2;
    }
}

namespace Zel.Practice;

/// <summary>Players who are never online, so that lists of players are not empty on a first run.</summary>
static class Townsfolk
{
    public static Character[] Create() =>
    [
        new(901, "Mây Trắng", 0, 30) { Power = 4_820_000 },
        new(902, "Gió Bấc", 1, 29) { Power = 1_250_000 },
        new(903, "Than Hồng", 2, 27) { Power = 96_000 },
        new(904, "Sao Mai", 0, 31) { Power = 1_400 },
    ];

    public static string PowerText(this Character player) =>
        player.Power.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture).Replace(',', '.');

    /// <summary>The id, head, head icon (none) and body with which every description of a player begins.</summary>
    public static Packet Look(this Packet packet, Character player) =>
        packet.Int(player.Id).Short(player.Head).Short(-1).Short(player.Body);
}

namespace Zel.Client.World;

/// <summary>The maps that the world treats in a way of their own.</summary>
public static class MapIds
{
    public const int TreeColumn = 1;

    /// <summary>One of each for every race, in the order of the races.</summary>
    public const int FirstHome = 21, LastHome = 23, FirstStart = 39, LastStart = 41;

    public const int SkyTemple = 45, SkyTower = 46, TowerFoot = 47, AboveClouds = 48;
    public const int TournamentHall = 51, HighArena = 103, FirstRing = 112, SecondRing = 113;
    public const int GrelmEgg = 120, DryBasins = 122, GrelmLair = 127, GrelmBelly = 128;
    public const int Stands = 129, SpectatorArena = 130;
    public const int Quaking = 137, GreyCave = 138;
}

namespace Zel.Client.Actors;

/// <summary>The body frames (<see cref="Char.cf"/>) that the client chooses itself; skills name the others.</summary>
public static class Pose
{
    public const int Stand = 0;
    public const int Breathe = 1;
    public const int FirstRun = 2;
    public const int RunCount = 5;
    public const int Rise = 7;
    public const int Fly = 8;
    public const int FirstKick = 9;
    public const int LastKick = 11;
    public const int Fall = 12;
    public const int Hold = 16;
    public const int Charge = 17;
    public const int Hurt = 23;
    public const int Blur = 25;
    public const int HoldInAir = 31;
}

namespace Zel.Client.World;

/// <summary>Where a character is walking to, and in which state and direction it gets there.</summary>
public class MovePoint(int xEnd, int yEnd, int act = 0, int dir = 0)
{
    public int xEnd = xEnd, yEnd = yEnd;
    public int status = act, dir = dir;
}

namespace Zel.Client.World;

/// <summary>The score of a battle between two teams. Updates that concern another kind of event are ignored.</summary>
public class InfoPhuBan(int type_PB, int idmapPaint, string nameTeam1, string nameTeam2, int maxPoint, int timeSecond)
{
    /// <summary>The teams' text colours.</summary>
    public const int color_1 = 4, color_2 = 6;

    public readonly int type_PB = type_PB;

    /// <summary>The map in which the score is shown.</summary>
    public readonly int idmapPaint = idmapPaint;

    public readonly string nameTeam1 = nameTeam1, nameTeam2 = nameTeam2;
    public readonly int maxPoint = Math.Max(maxPoint, 1);

    public int pointTeam1, pointTeam2;
    public int maxLife = 1, lifeTeam1, lifeTeam2;
    public int timeSecond = timeSecond;
    public long timeStart = GameCanvas.timeNow;

    public void updateTime(int type_PB, int timeSecond)
    {
        if (type_PB == this.type_PB) (this.timeSecond, timeStart) = (timeSecond, GameCanvas.timeNow);
    }

    public void updatePoint(int type_PB, int pointTeam1, int pointTeam2)
    {
        if (type_PB == this.type_PB) (this.pointTeam1, this.pointTeam2) = (pointTeam1, pointTeam2);
    }

    public void updateLife(int type_PB, int lifeTeam1, int lifeTeam2)
    {
        if (type_PB == this.type_PB) (this.lifeTeam1, this.lifeTeam2) = (lifeTeam1, lifeTeam2);
    }
}

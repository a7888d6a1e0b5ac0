/*
 * Moves a segment by shifting both ends by one velocity per update, so its length and slope stay
 * as setLine gave them.
 */
namespace Zel.Client.Device;

/// <summary>A moving segment of a skill-end effect.</summary>
public sealed class Line
{
    public int x0, y0, x1, y1, vx, vy;

    /// <summary>Steps taken.</summary>
    public int f;

    public int type;
    public bool is2Line;

    /// <summary>
    /// Leaves f and type alone, so a reused segment keeps its step count.
    /// </summary>
    public void setLine(int x0, int y0, int x1, int y1, int vx, int vy, bool is2Line)
    {
        (this.x0, this.y0, this.x1, this.y1) = (x0, y0, x1, y1);
        (this.vx, this.vy, this.is2Line) = (vx, vy, is2Line);
    }

    public void update()
    {
        x0 += vx;
        x1 += vx;
        y0 += vy;
        y1 += vy;
        f++;
    }
}

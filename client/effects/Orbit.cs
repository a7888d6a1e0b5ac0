namespace Zel.Client.Effects;

/// <summary>Places things evenly on a circle: the targets of a sealing, the icons of a combination.</summary>
public static class Orbit
{
    /// <summary>The offset from the centre of one of so many things, the first being at the angle.</summary>
    public static (int dx, int dy) Offset(int angle, int radius, int index, int count)
    {
        int own = ((angle - index * (360 / count)) % 360 + 360) % 360;
        return (Res.cos(own) * radius / 1024, -Res.sin(own) * radius / 1024);
    }
}

namespace Zel.Client.Data;

/// <summary>The look and speed of a homing projectile.</summary>
public sealed class DartInfo
{
    public int id;

    /// <summary>Movement steps per tick.</summary>
    public int nUpdate;

    /// <summary>Start speed, times 256.</summary>
    public int va;

    /// <summary>The chance of a sparkle for each piece of the trail.</summary>
    public int xdPercent;

    /// <summary>Trail and sparkle icons, by the age of the piece.</summary>
    public int[] tail = [], tailBorder = [], xd1 = [], xd2 = [];

    /// <summary>Icons by animation frame, then by shape.</summary>
    public int[][] head = [], headBorder = [];

    public static DartInfo read(myReader d) => new()
    {
        id = d.readShort(),
        nUpdate = d.readShort(),
        va = d.readShort() * 256,
        xdPercent = d.readShort(),
        tail = readIcons(d),
        tailBorder = readIcons(d),
        xd1 = readIcons(d),
        xd2 = readIcons(d),
        head = d.readArray(d.readShort(), readIcons),
        headBorder = d.readArray(d.readShort(), readIcons),
    };

    static int[] readIcons(myReader d) => d.readShorts(d.readShort());
}

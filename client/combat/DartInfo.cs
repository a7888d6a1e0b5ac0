namespace Zel.Client.Combat;

/// <summary>The look and speed of one kind of homing dart.</summary>
public class DartInfo
{
    public int id;

    /// <summary>Animation frames, each an icon for every direction shape.</summary>
    public int[][] head = [], headBorder = [];

    /// <summary>Icons by the age of a trail piece.</summary>
    public int[] tail = [], tailBorder = [];

    /// <summary>Sparkle icons by the age of a trail piece, for even and odd ticks.</summary>
    public int[] xd1 = [], xd2 = [];

    /// <summary>The chance of a sparkle on each trail piece.</summary>
    public int xdPercent;

    /// <summary>Movement steps in a tick.</summary>
    public int nUpdate;

    /// <summary>Starting speed in 1/1024 pixel a step.</summary>
    public int va;
}

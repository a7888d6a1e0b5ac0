namespace Zel.Client.Data;

/// <summary>The look of an arrow.</summary>
public sealed class Arrowpaint
{
    public int id;

    /// <summary>The icons of its three shapes; the other headings are turned and mirrored from them.</summary>
    public int[] imgId = new int[3];

    public static Arrowpaint read(myReader d) => new() { id = d.readShort(), imgId = d.readShorts(3) };
}

namespace Zel.Client.Effects;

/// <summary>One rectangle of an effect's atlas.</summary>
public sealed class ImageInfo
{
    public int ID;
    public int x0, y0, w, h;
}

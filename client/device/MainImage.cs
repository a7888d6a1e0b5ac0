namespace Zel.Client.Device;

/// <summary>An entry of the named picture cache: a vertical strip of equal frames, once it has arrived.</summary>
public sealed class MainImage(Image? img = null, int nFrame = 1)
{
    public readonly Image? img = img;
    public readonly int nFrame = nFrame;

    /// <summary>When it was last looked up, in seconds.</summary>
    public long count;

    /// <summary>Lookups until the server is asked for the missing picture again.</summary>
    public int timeImageNull;
}

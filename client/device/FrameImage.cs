namespace Zel.Client.Device;

/// <summary>A strip of equal frames, stacked with the first on top.</summary>
public sealed class FrameImage
{
    /// <summary>The strip of a skill-end effect; empty when its sheet is missing.</summary>
    public FrameImage(int ID)
    {
        if (Effect_End.arrInfoEff.at(ID) is not [int width, int totalHeight, > 0 and int frames]) return;
        imgFrame = Effect_End.getImage(ID);
        if (imgFrame != null) (frameWidth, frameHeight, nFrame) = (width, totalHeight / frames, frames);
    }

    public FrameImage(Image? img, int width, int height)
    {
        if (img == null) return;
        (imgFrame, frameWidth, frameHeight) = (img, width, height);
        nFrame = Math.Max(1, img.getHeight() / Math.Max(height, 1));
    }

    public Image? imgFrame { get; }

    public int frameWidth { get; }

    public int frameHeight { get; }

    public int nFrame { get; }

    /// <summary>An index outside the strip draws the last frame.</summary>
    public void drawFrame(int idx, int x, int y, int trans, int anchor, mGraphics g)
    {
        int frame = (uint)idx < (uint)nFrame ? idx : nFrame - 1;
        g.drawRegion(imgFrame, 0, frame * frameHeight, frameWidth, frameHeight, trans, x, y, anchor);
    }
}

/*
 * Draws a 32 by 32 command as one of two pictures, chosen by focus, with the caption centred over
 * it.
 */
namespace Zel.Client.App;

/// <summary>The square, silent button that shows the tab's number.</summary>
public class TabCommand : Command
{
    const int Size = 32;

    /// <summary>
    /// Loaded at the first paint that needs it; a null result is not kept, so the next such paint
    /// tries again.
    /// </summary>
    static Image? menu => field ??= GameCanvas.loadImage("/mainImage/myTexture2dnut.png");
    static Image? menu1 => field ??= GameCanvas.loadImage("/mainImage/myTexture2dnutf.png");

    public TabCommand(string caption, Action action) : base(caption, action)
    {
        w = h = Size;
        isPlaySoundButton = false;
    }

    public override void paint(mGraphics g)
    {
        var font = mFont.tahoma_7b_dark;
        g.drawImage(isFocus ? menu1 : menu, x, y, 0);
        font.drawString(g, caption, x + w / 2, y + h / 2 - font.getHeight() / 2, mFont.CENTER);
    }
}

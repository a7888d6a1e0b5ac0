using System.Runtime.CompilerServices;

namespace Zel.Client.Device;

public static partial class mSystem
{
    // Painters ask for a strip in every frame; it is cut once, and lives as long as its picture.
    static readonly ConditionalWeakTable<Image, FrameImage> strips = [];

    public static Image? loadImage(string path) => GameCanvas.loadImage(path);

    /// <summary>The animation strip of a named server image; null until it has arrived.</summary>
    public static FrameImage? getFraImage(string nameImg)
    {
        var entry = ImgByName.getImagePath(nameImg, ImgByName.hashImagePath);
        if (entry.img is not { } img) return null;
        int frameHeight = entry.nFrame > 0 ? Math.Max(img.getHeight() / entry.nFrame, 1) : 1;
        if (!strips.TryGetValue(img, out var strip) || strip.frameHeight != frameHeight)
        {
            strip = new FrameImage(img, img.getWidth(), frameHeight);
            strips.AddOrUpdate(img, strip);
        }
        return strip;
    }

    /// <summary>The translucent backing of a speech bubble.</summary>
    public static void paintPopUp2(mGraphics g, int x, int y, int w, int h) => g.fillRect(x, y, w + 10, h, 0, 90);

    public static void paintFlyText(mGraphics g)
    {
        for (int i = 0; i < GameScr.flyTextState.Length; i++)
        {
            int x = GameScr.flyTextX[i], y = GameScr.flyTextY[i];
            if (GameScr.flyTextState[i] == -1 || !GameCanvas.isPaint(x, y)) continue;
            int color = GameScr.flyTextColor[i];
            flyTextFont(color)?.drawStringBorder(g, GameScr.flyTextString[i], x, y, mFont.CENTER, flyTextBorder(color));
        }
    }

    /// <summary>None for the kinds drawn with the font's own border.</summary>
    static mFont? flyTextBorder(int color) => color switch
    {
        mFont.MISS => mFont.tahoma_7_grey,
        mFont.FATAL or mFont.FATAL_ME or mFont.ADDMONEY or mFont.MISS_ME or mFont.HP or mFont.MP => mFont.bigNumber_black,
        _ => null,
    };

    static mFont? flyTextFont(int color) => color switch
    {
        mFont.RED or mFont.HP => mFont.bigNumber_red,
        mFont.YELLOW or mFont.FATAL or mFont.ADDMONEY => mFont.bigNumber_yellow,
        mFont.GREEN or mFont.FATAL_ME => mFont.bigNumber_green,
        mFont.MISS or mFont.MISS_ME => mFont.bigNumber_While,
        mFont.ORANGE => mFont.bigNumber_orange,
        mFont.MP => mFont.bigNumber_blue,
        _ => null,
    };
}

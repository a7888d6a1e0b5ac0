namespace Zel.Client.Panels;

// The colours of upgrade levels, and what is drawn around an item's icon: stars, marks, running dots and glows.
public partial class Panel
{
    public const int COLOR_WHITE = 0, COLOR_GREEN = 1, COLOR_PURPLE = 2, COLOR_ORANGE = 3;
    public const int COLOR_BLUE = 4, COLOR_YELLOW = 5, COLOR_RED = 6, COLOR_BLACK = 7;

    const int GlowFrames = 8, ManyChains = 5;

    static readonly int[] color_item = [0xF3F3F5, 0x2A8600, 0x6C0099, 0xBF4E02, 0x135D9A, 0xCAA200, 0xB10000, 0x1F1E1E];

    /// <summary>The size of a running dot and of the two that trail it.</summary>
    static readonly int[] sizeUpgradeEff = [2, 1, 1];

    /// <summary>For each item colour, the colours of those three dots.</summary>
    static readonly int[][] colorUpgradeEffect =
    [
        [0xFFFFFF, 0xE4E4E5, 0xCDCECF], [0x00F200, 0x00E500, 0x00CC00], [0xCE00FF, 0xB800E5, 0xA300CC],
        [0xFF7F00, 0xE57300, 0xCC6600], [0x0090FF, 0x0082E5, 0x006DCC], [0xFFFC00, 0xE5D800, 0xC0CC00],
        [0xFF0000, 0xE50000, 0xCC0000],
    ];

    /// <summary>For upgrade levels 1 to 8, the numbers of the glow's pictures.</summary>
    static readonly (int[] background, int[] border)[] glowNumbers =
    [
        ([3, 14, 25, 35, 36, 37, 38, 119], [1, 42, 53, 64, 75, 86, 97, 108]),
        ([27, 28, 29, 30, 31, 32, 33, 34], [8, 19, 20, 21, 22, 23, 24, 26]),
        ([48, 49, 50, 51, 52, 54, 55, 56], [39, 40, 41, 43, 44, 45, 46, 47]),
        ([66, 67, 68, 69, 70, 71, 72, 73], [57, 58, 59, 60, 61, 62, 63, 65]),
        ([83, 84, 85, 87, 88, 89, 90, 91], [74, 76, 77, 78, 79, 80, 81, 82]),
        ([101, 102, 103, 104, 105, 106, 107, 109], [92, 93, 94, 95, 96, 98, 99, 100]),
        ([118, 120, 121, 122, 123, 124, 125, 126], [110, 111, 112, 113, 114, 115, 116, 117]),
        ([9, 10, 11, 12, 13, 15, 16, 17], [4, 5, 6, 7, 8, 127, 128, 129]),
    ];

    /// <summary>For upgrade levels 1 to 8, the folder of the frame's pictures. Any other level looks like level 2.</summary>
    static readonly string[] frameFolders = ["cam", "do", "hong", "tim", "xanhdam", "xanhla", "xanhduong", "xanhnhat"];

    static (Image?[] background, Image?[] border)[] glows = [];
    static Image?[][] frameStrips = [];
    static Image?[] optionMarks = [];

    static void loadEff()
    {
        glows = [.. glowNumbers.Select(set => (loadGlow(set.background), loadGlow(set.border)))];
        frameStrips = [.. frameFolders.Select(loadStrip)];
        optionMarks = [.. Enumerable.Range(1, 3).Select(mark => GameCanvas.loadImage($"/mainImage/o_{mark}.png"))];

        static Image?[] loadGlow(int[] numbers) => [.. numbers.Select(number => GameCanvas.loadImage($"/u/{number}"))];
        static Image?[] loadStrip(string folder) =>
            [.. Enumerable.Range(0, GlowFrames).Select(frame => GameCanvas.loadEffect($"/{folder}/{frame}"))];
    }

    static int GetColor_Item_Upgrade(int lv) => lv switch
    {
        0 or 1 => COLOR_BLUE,
        2 or 3 => COLOR_GREEN,
        4 or 5 => COLOR_PURPLE,
        6 or 7 => COLOR_ORANGE,
        8 => COLOR_YELLOW,
        9 => COLOR_RED,
        _ => COLOR_WHITE,
    };

    static int colorOfLevel(int level) => color_item[GetColor_Item_Upgrade(level)];

    /// <summary>The font of a colour on the score bar of team events; type 0 asks for large digits.</summary>
    public static mFont setTextColor(int id, int type) => (type == 0, id) switch
    {
        (true, 1) => mFont.bigNumber_green,
        (true, 3) => mFont.bigNumber_orange,
        (true, 4) => mFont.bigNumber_blue,
        (true, 5) => mFont.bigNumber_yellow,
        (true, 6) => mFont.bigNumber_red,
        (true, _) => mFont.bigNumber_While,
        (_, 1) => mFont.tahoma_7b_green,
        (_, 3) => mFont.tahoma_7b_yellowSmall2,
        (_, 4) => mFont.tahoma_7b_blue,
        (_, 5) => mFont.tahoma_7b_yellow,
        (_, 6) => mFont.tahoma_7b_red,
        (_, 7) => mFont.tahoma_7b_dark,
        _ => mFont.tahoma_7b_white,
    };

    static void paintItemStar(mGraphics g, int stars, int x, int y)
    {
        g.drawImage(imgStar, x, y, StaticObj.TOP_LEFT);
        mFont.tahoma_7b_yellow.drawStringBorder(g, $"{stars}", x, y, mFont.RIGHT, mFont.tahoma_7_green2);
    }

    /// <summary>The star, moon or sun of options 34 to 36.</summary>
    static void paintOptItem(mGraphics g, int idOpt, int x, int y, int h) =>
        g.drawImage(optionMarks.at(idOpt - Item.OPT_STAR), x, y + h, StaticObj.BOTTOM_LEFT);

    /// <summary>One chain of dots for each filled star beyond the ordinary slots.</summary>
    static void paintOptSlotItem(mGraphics g, int idOpt, int param, int x, int y, int w, int h)
    {
        if (idOpt == Item.OPT_STARSLOT) paintUpgradeEffect(x, y, w, h, param - ChatPopup.numSlot, GetColor_Item_Upgrade(param), g);
    }

    static void paintUpgradeEffect(int x, int y, int wItem, int hItem, int nline, int cl, mGraphics g)
    {
        int perimeter = 2 * (wItem + hItem), dots = nline >= ManyChains ? 2 : sizeUpgradeEff.Length;
        nline = Math.Min(nline, perimeter);
        for (int chain = 0; chain < nline; chain++)
        {
            for (int dot = 0; dot < dots; dot++)
            {
                int along = (GameCanvas.gameTick - 4 * dot + chain * (perimeter / nline) + perimeter) % perimeter;
                int size = sizeUpgradeEff[dot];
                (int dx, int dy) = pointOnBorder(along, wItem, hItem, inset: size == 1 ? 1 : size / 2 + 1);
                g.setColor(colorUpgradeEffect[cl][dot]);
                g.fillRect(x + dx, y + dy, size, size);
            }
        }
    }

    /// <summary>So far clockwise from the top left corner of a box.</summary>
    static (int x, int y) pointOnBorder(int along, int w, int h, int inset)
    {
        if (along < w) return (along, 0);
        if (along < w + h) return (w - inset, along - w);
        if (along < 2 * w + h) return (w - inset - (along - w - h), h - inset);
        return (0, h - inset - (along - 2 * w - h));
    }

    static void PaintEff(mGraphics g, Item item, int x, int y, int h)
    {
        if (item.findOption(Item.OPT_LVITEM) is not { param: > 0 } level) return;
        (Image?[] backgrounds, Image?[] borders) = glows.at(Math.Min(level.param, glows.Length) - 1);
        int frame = GameCanvas.gameTick / 4 % GlowFrames;
        Image? background = backgrounds.at(frame);
        if (ModFunc.isEffectInven) paintOverBox(g, background, x - 1, y - 1, h);
        if (!ModFunc.isBorderItem || borders.at(frame) is not { } border) return;
        // Centred on the background; the two are the same size, so without a background the border's own size serves.
        Image box = background ?? border;
        int left = x + box.getWidth() / 2 - border.getWidth() / 2, top = y + box.getHeight() / 2 - 1 - border.getHeight() / 2;
        paintOverBox(g, border, left, top, h);
    }

    /// <summary>One strip for each upgrade level the item carries, a later one over an earlier.</summary>
    static void paintEffectItem(mGraphics g, Item item, int x, int y, int h)
    {
        foreach (ItemOption level in item.itemOption)
        {
            if (level.id != Item.OPT_LVITEM) continue;
            Image?[]? strip = frameStrips.at(level.param - 1) ?? frameStrips.at(1);
            paintOverBox(g, strip.at(GameCanvas.gameTick / 5 % GlowFrames), x - 1, y - 2, h);
        }
    }

    /// <summary>
    /// Draws a picture whole with its top left corner at (left, top). The pictures are squares for a cell; over the
    /// lower box of a row a whole one would cover the row below, so there its middle is left out.
    /// </summary>
    static void paintOverBox(mGraphics g, Image? picture, int left, int top, int h)
    {
        if (picture == null) return;
        int width = picture.getWidth(), height = picture.getHeight(), room = h + 2;
        if (height <= room)
        {
            g.drawImage(picture, left, top, StaticObj.TOP_LEFT);
            return;
        }
        int upper = room / 2, lower = room - upper;
        g.drawRegion(picture, 0, 0, width, upper, 0, left, top, StaticObj.TOP_LEFT);
        g.drawRegion(picture, 0, height - lower, width, lower, 0, left, top + upper, StaticObj.TOP_LEFT);
    }
}

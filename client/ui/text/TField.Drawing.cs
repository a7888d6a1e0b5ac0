namespace Zel.Client.Ui;

public partial class TField
{
    const int TEXT_GAP_X = 4, CARET_WIDTH = 1, CaretColor = 0x7A1125, CaretInset = 12;
    const int CARET_SHOWING_TIME = 5, MAX_SHOW_CARET_COUNER = 10;
    const int TileW = 29, TileH = 27;

    /// <summary>Left end, middle and right end, from the top; then the same three for a focused field.</summary>
    static Image? imgTf => field ??= GameCanvas.loadImage("/mainImage/myTexture2dtf.png");

    /// <summary>The caret and the clear icon are drawn at all.</summary>
    public bool isPaintMouse = true;

    /// <summary>Set by every update; clearing it hides the caret until the next one.</summary>
    public bool isPaintCarret;

    /// <summary>The text, or its mask.</summary>
    public string paintedText { get; private set; } = "";

    /// <summary>How far the text is scrolled; 0 or negative.</summary>
    public int offsetX { get; private set; }

    /// <summary>Width of the painted text before the caret.</summary>
    int caretX;

    int counter;

    /// <summary>Updates for which the caret stays lit.</summary>
    int showCaretCounter = MAX_SHOW_CARET_COUNER;

    static mFont font => mFont.tahoma_8b;

    void refreshPaintedText()
    {
        paintedText = inputType == INPUT_TYPE_PASSWORD ? mask() : text;
        measureCaret();
    }

    /// <summary>A letter still being chosen on the keypad shows through the mask.</summary>
    string mask()
    {
        string stars = new('*', text.Length);
        return keyInActiveState > 0 && caretPos > 0 ? stars[..(caretPos - 1)] + text[caretPos - 1] + stars[caretPos..] : stars;
    }

    // The letter after the text keeps trailing blanks in the measure.
    void measureCaret() => caretX = caretPos == 0 ? 0 : font.getWidth(paintedText[..caretPos] + "a") - font.getWidth("a");

    /// <summary>After an edit: the caret sits just inside the right edge while the text overflows.</summary>
    void scrollToCaret()
    {
        measureCaret();
        offsetX = Math.Min(0, width - widthBeforeCaret - CaretInset);
    }

    /// <summary>After the text was replaced: scrolls only as far as it takes to show the caret.</summary>
    void setOffset()
    {
        int fullWidth = font.getWidth(paintedText), caretWidth = widthBeforeCaret;
        if (offsetX < 0 && offsetX + fullWidth < width - TEXT_GAP_X - 13) offsetX = width - fullWidth - 10;
        if (caretWidth + offsetX <= 0) offsetX = 40 - caretWidth;
        else if (caretWidth + offsetX >= width - CaretInset) offsetX = width - caretWidth - 2 * TEXT_GAP_X - 10;
        offsetX = Math.Min(0, offsetX);
    }

    /// <summary>Scrolling measures the text itself; the caret is placed by the text with a letter after it.</summary>
    int widthBeforeCaret => font.getWidth(paintedText.AsSpan(0, caretPos));

    void updateCaret()
    {
        isPaintCarret = true;
        counter++;
        if (showCaretCounter > 0) showCaretCounter--;
    }

    public void paint(mGraphics g)
    {
        g.setClip(0, 0, GameCanvas.w, GameCanvas.h);
        bool isEditing = isFocus && isPaintMouse && isPaintCarret;
        int xText = x + TEXT_GAP_X + offsetX + 1;
        // The clear icon must not cover the characters just typed.
        if (isEditing) xText = Math.Min(xText, x + width - ClearZone - 2 - caretX);
        paintInputTf(g, isFocus, x, y - 1, width, height + 5, xText, y + (height - font.getHeight()) / 2 + 2, paintedText, name);
        if (isEditing)
        {
            paintCaret(g, xText + caretX - CARET_WIDTH);
            GameCanvas.resetTrans(g);
            var icon = text == "" ? null : GameCanvas.imgClear;
            g.drawImage(icon, x + width - 13, y + height / 2 + 3, StaticObj.VCENTER_HCENTER);
        }
        g.setClip(0, 0, GameCanvas.w, GameCanvas.h);
    }

    void paintCaret(mGraphics g, int at)
    {
        if (keyInActiveState > 0 || (showCaretCounter == 0 && counter / CARET_SHOWING_TIME % 4 != 0)) return;
        int caretHeight = mScreen.ITEM_HEIGHT + 1;
        g.setClip(x + 3, y + 1, width - 4, height - 2);
        g.setColor(CaretColor);
        g.fillRect(at, y + (height - caretHeight) / 2 + 5, CARET_WIDTH, caretHeight);
    }

    /// <summary>Draws a field's frame and its text, or the placeholder when there is none; leaves the clip on the text.</summary>
    static void paintInputTf(mGraphics g, bool iss, int x, int y, int w, int h, int xText, int yText, string text, string info)
    {
        int sheetTop = iss ? 3 * TileH : 0, right = x + w - TileW;
        g.drawRegion(imgTf, 0, sheetTop, TileW, TileH, 0, x, y, 0);
        for (int at = x + TileW; at < right; at += TileW)
            g.drawRegion(imgTf, 0, sheetTop + TileH, Math.Min(TileW, right - at), TileH, 0, at, y, 0);
        g.drawRegion(imgTf, 0, sheetTop + 2 * TileH, TileW, TileH, 0, right, y, 0);
        g.setClip(x + 3, y + 1, w - 4, h);
        if (text != "") font.drawString(g, text, xText, yText, mFont.LEFT);
        else (iss ? mFont.tahoma_7b_focus : mFont.tahoma_7b_unfocus).drawString(g, info, xText, yText, mFont.LEFT);
    }
}

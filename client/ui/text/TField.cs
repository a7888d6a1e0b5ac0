namespace Zel.Client.Ui;

/// <summary>A one-line text input with a caret, sideways scrolling and password masking.</summary>
public partial class TField : IActionListener
{
    public const int INPUT_TYPE_ANY = 0, INPUT_TYPE_NUMERIC = 1, INPUT_TYPE_PASSWORD = 2, INPUT_ALPHA_NUMBER_ONLY = 3;
    public const int KEY_LEFT = 14, KEY_RIGHT = 15, KEY_CLEAR = 19;

    const int HandsetDeleteKey = 204, DefaultMaxLength = 500, ActionDelete = 1000;

    /// <summary>The device has a full keyboard; without one the digit keys spell letters.</summary>
    public static bool isQwerty = true;

    public int x, y, width, height;
    public bool isFocus;

    /// <summary>The placeholder, drawn while the field is empty.</summary>
    public string name = "";

    /// <summary>Deletes the character before the caret.</summary>
    public readonly Command cmdClear;

    public string text { get; private set; } = "";

    public int caretPos { get; private set; }

    int inputType = INPUT_TYPE_ANY;
    public int maxTextLenght = DefaultMaxLength;

    /// <summary>The delete key acts once per update, however fast it repeats.</summary>
    bool deletedSinceUpdate;

    public TField() => cmdClear = new Command(mResources.DELETE, this, ActionDelete, null);

    bool takesOnlyAscii => inputType is INPUT_TYPE_PASSWORD or INPUT_ALPHA_NUMBER_ONLY;

    public string getText() => text;

    public void setText(string? text)
    {
        if (text == null) return;
        commitActiveCharacter();
        this.text = text;
        caretPos = text.Length;
        refreshPaintedText();
        setOffset();
    }

    public void setMaxTextLenght(int maxTextLenght) => this.maxTextLenght = maxTextLenght;

    /// <summary>Also resets the length limit, so set a limit after the type.</summary>
    public void setIputType(int iputType)
    {
        inputType = iputType;
        maxTextLenght = DefaultMaxLength;
        refreshPaintedText();
    }

    /// <returns>False when the key was typed or moved the caret.</returns>
    public bool keyPressed(int keyCode)
    {
        switch (keyCode)
        {
            case KeyCode.Clear:
                if (!deletedSinceUpdate) clear();
                deletedSinceUpdate = true;
                return true;
            case KeyCode.Backspace or HandsetDeleteKey:
                clear();
                return true;
            case >= ' ' when isQwerty:
                keyPressedAscii(keyCode);
                return false;
            case changeDau when inputType == INPUT_TYPE_ANY:
                setDau();
                return false;
            case (>= '0' and <= ';') or '*' or '#':
                keypadPressed(keyCode);
                return true;
            default:
                return controlKeyPressed(keyCode);
        }
    }

    bool controlKeyPressed(int keyCode)
    {
        lastKey = NoKey;
        if (keyCode == KEY_CLEAR)
        {
            clear();
            return false;
        }
        int to = caretPos + keyCode switch { KEY_LEFT => -1, KEY_RIGHT => 1, _ => 0 };
        if (to == caretPos || to < 0 || to > text.Length) return true;
        caretPos = to;
        scrollToCaret();
        showCaretCounter = MAX_SHOW_CARET_COUNER;
        return false;
    }

    void keyPressedAscii(int keyCode)
    {
        char c = (char)keyCode;
        // Punctuation passes whatever the type and the limit.
        bool isPunctuation = c is > ' ' and <= '~' && !char.IsAsciiLetterOrDigit(c);
        if (!isPunctuation && (text.Length >= maxTextLenght || (takesOnlyAscii && !char.IsAsciiLetterOrDigit(c)))) return;
        replaceBeforeCaret(0, c.ToString());
        if (!isPunctuation && ModFunc.isVietnamese && inputType == INPUT_TYPE_ANY) processTelex(c);
    }

    /// <summary>Deletes the character before the caret.</summary>
    public void clear()
    {
        if (caretPos > 0) replaceBeforeCaret(1, "");
    }

    /// <summary>Deletes the last character, then starts the on-screen keyboard afresh.</summary>
    public void clearAll()
    {
        if (caretPos == 0) return;
        setText(text[..^1]);
        setFocusWithKb(true);
        clearKb();
    }

    public void clearAllText()
    {
        setText("");
        clearKb();
    }

    public void perform(int idAction, object? p)
    {
        if (idAction == ActionDelete) clear();
    }

    public void update()
    {
        // A synchronised tab that is hidden gets the same keys and clicks, and must end with the same text.
        deletedSinceUpdate = false;
        if (ModFunc.isOpenAccMAnager) return;
        readKeyboard();
        updateCaret();
        updateKeypad();
        if (GameCanvas.isPointerJustRelease) setTextBox();
    }

    /// <summary>
    /// The one edit: replaces the characters before the caret and leaves the caret behind the new ones. A typed key
    /// scrolls to the caret; a rewrite of what was typed scrolls only as far as it takes to keep the caret in view.
    /// </summary>
    void replaceBeforeCaret(int count, string replacement, bool isRewrite = false)
    {
        int start = caretPos - count;
        text = text[..start] + replacement + text[caretPos..];
        caretPos = start + replacement.Length;
        refreshPaintedText();
        if (isRewrite) setOffset();
        else scrollToCaret();
        writeKeyboard();
    }
}

using Zel.Platform;

namespace Zel.Client.Ui;

public partial class TField
{
    const int ClearZone = 20, MaxKeyboardText = 39, AbandonedTicks = 3;

    /// <summary>The on-screen keyboard while this client has it open.</summary>
    public static KeyboardSession? kb;

    /// <summary>The field that gained the focus last, and so owns the on-screen keyboard.</summary>
    static TField? currentTField;

    /// <summary>Ticks since that field last read the keyboard.</summary>
    static int ticksUnread;

    /// <summary>Performed when the player finishes on the on-screen keyboard.</summary>
    public Command? cmdDoneAction;

    static void clearKb() => kb?.Text = "";

    /// <summary>Once a tick: a field that is no longer updated has left the screen, and takes the keyboard with it.</summary>
    public static void closeAbandonedKeyboard()
    {
        if (kb != null && ++ticksUnread > AbandonedTicks) GameCanvas.closeKeyBoard();
    }

    public bool isFocused() => isFocus;

    public void setFocus(bool isFocus)
    {
        lastKey = NoKey;
        this.isFocus = isFocus;
        if (!isFocus) return;
        currentTField = this;
        writeKeyboard();
    }

    /// <summary>As <see cref="setFocus"/>, and on a mobile device opens the on-screen keyboard.</summary>
    public void setFocusWithKb(bool isFocus)
    {
        setFocus(isFocus);
        if (isFocus && Main.isIPhone && Main.isPainting) openKeyboard();
    }

    /// <summary>Reacts to a release of the pointer, on the field or elsewhere.</summary>
    void setTextBox()
    {
        if (GameCanvas.isPointerHoldIn(x + width - ClearZone, y, 2 * ClearZone, height))
        {
            clearAllText();
            isFocus = true;
        }
        else setFocusWithKb(GameCanvas.isPointerHoldIn(x, y, width - ClearZone, height));
    }

    void openKeyboard()
    {
        var layout = inputType == INPUT_TYPE_NUMERIC ? KeyboardLayout.NumberPad : KeyboardLayout.Text;
        ticksUnread = 0;
        kb = Hosting.Platform.Keyboard.Open(text, layout, inputType == INPUT_TYPE_PASSWORD, name);
    }

    void readKeyboard()
    {
        if (kb == null || currentTField != this || !Main.isPainting) return;
        ticksUnread = 0;
        if (isFocus && kb.Text != text && kb.Text.Length <= MaxKeyboardText) setText(kb.Text);
        if (!kb.IsDone) return;
        kb = null;
        cmdDoneAction?.performAction();
    }

    void writeKeyboard()
    {
        if (currentTField == this) kb?.Text = text;
    }
}

/*
 * Turns key codes into game-key state that the canvas shares with its screens. A press stamps the
 * idle clock, records a typed character, then goes to the open dialog alone, or to the current
 * screen and on into keyPressed and keyHold. Readers consume a press through takeKey or clear the
 * array in bulk, while keyHold lasts until the release.
 */
namespace Zel.Client.App;

public partial class GameCanvas
{
    const int NoKey = -1;

    /// <summary>By <see cref="KeyIndex"/>: pressed and not yet consumed. Whoever acts on a key clears its entry.</summary>
    public static readonly bool[] keyPressed = new bool[KeyIndex.Count];

    /// <summary>By <see cref="KeyIndex"/>: down now.</summary>
    public static readonly bool[] keyHold = new bool[KeyIndex.Count];

    /// <summary>The character key pressed last; 0 after any release.</summary>
    public static int keyAsciiPress;

    /// <summary>When a key or the pointer was last pressed.</summary>
    static long lastTimePress;

    /// <summary>
    /// Ticks the keyboard has been visible, counted by followKeyboard, which shifts the view once
    /// this exceeds 10, on the eleventh tick.
    /// </summary>
    static int timeOpenKeyBoard;

    /// <summary>Whether the key was pressed; consumes the press.</summary>
    public static bool takeKey(int index)
    {
        bool pressed = keyPressed[index];
        keyPressed[index] = false;
        return pressed;
    }

    /// <summary>Marks a key as pressed and held, as a key stroke does.</summary>
    public static void pressKey(int index) => keyPressed[index] = keyHold[index] = true;

    public static void clearKeyHold() => Array.Clear(keyHold);

    public static void clearKeyPressed()
    {
        Array.Clear(keyPressed);
        // Drops a pending pointer release as well, so isTap turns false.
        isPointerJustRelease = false;
    }

    public static void closeKeyBoard()
    {
        mGraphics.addYWhenOpenKeyBoard = 0;
        timeOpenKeyBoard = 0;
        Main.closeKeyBoard();
    }

    public void keyPressedz(int keyCode)
    {
        lastTimePress = mSystem.currentTimeMillis();
        // Set before dispatch, so that a screen's keyPress can already read it.
        if (isTypedCharacter(keyCode)) keyAsciiPress = keyCode;
        mapKeyPress(keyCode);
    }

    public void keyReleasedz(int keyCode)
    {
        keyAsciiPress = 0;
        mapKeyRelease(keyCode);
    }

    static bool isTypedCharacter(int keyCode) => keyCode is (>= '0' and <= '9') or (>= 'A' and <= 'z') or ' '
        or KeyCode.Backspace or KeyCode.LineFeed or KeyCode.Return or KeyCode.UnitSeparator;

    static void mapKeyPress(int keyCode)
    {
        if (currentDialog != null)
        {
            currentDialog.keyPress(keyCode);
            // Dropped along with the return, so the stroke reaches neither the screen nor the key
            // arrays beneath the dialog.
            keyAsciiPress = 0;
            return;
        }
        currentScreen?.keyPress(keyCode);
        int index = keyIndexOf(keyCode);
        // The screen has already received the raw code; only the game-key marking is skipped, as
        // when digits are typed into the chat field.
        if (index == NoKey || (isNumberPadKey(index) && !numberPadIsActive())) return;
        pressKey(index);
        if (index == KeyIndex.Fire) pressKey(KeyIndex.Enter);
    }

    static void mapKeyRelease(int keyCode)
    {
        // Open dialogs are not checked here, so a key held when one appears is still let go.
        int index = keyIndexOf(keyCode);
        if (index == NoKey) return;
        keyHold[index] = false;
        if (index == KeyIndex.Fire) pressKey(KeyIndex.Enter);
    }

    /// <summary>
    /// Digits map to their own value: '7' (55) minus '0' (48) gives 7. Test for NoKey before
    /// indexing, since -1 lies outside the arrays.
    /// </summary>
    internal static int keyIndexOf(int keyCode) => keyCode switch
    {
        >= '0' and <= '9' => keyCode - '0',
        '*' => KeyIndex.Star,
        '#' => KeyIndex.Hash,
        'q' => KeyIndex.Q,
        KeyCode.LeftSoft or KeyCode.F1 => KeyIndex.LeftSoft,
        KeyCode.RightSoft or KeyCode.F2 => KeyIndex.RightSoft,
        KeyCode.Clear => KeyIndex.Clear,
        KeyCode.Tab => KeyIndex.Tab,
        KeyCode.Up or KeyCode.SideUp => KeyIndex.Up,
        KeyCode.Down or KeyCode.SideDown => KeyIndex.Down,
        KeyCode.Left => KeyIndex.Left,
        KeyCode.Right => KeyIndex.Right,
        KeyCode.Fire or KeyCode.LineFeed => KeyIndex.Fire,
        _ => NoKey,
    };

    static bool isNumberPadKey(int index) => index is (>= KeyIndex.Num1 and <= KeyIndex.Num6) or KeyIndex.Num8;

    static bool numberPadIsActive() =>
        currentScreen is CrackBallScr || (currentScreen is GameScr && !ChatTextField.gI().isShow);
}

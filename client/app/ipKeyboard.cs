/*
 * Holds one pending keyboard session and its command; Main.Tick polls it through update until the
 * session is done. Opening again replaces both.
 */
using Zel.Platform;

namespace Zel.Client.App;

/// <summary>Takes a whole text from the on-screen keyboard and hands it to a command.</summary>
public static class ipKeyboard
{
    public const int TEXT = 0, NUMBERIC = 1, PASS = 2;

    static KeyboardSession? tk;
    static Command? act;

    public static void openKeyBoard(string caption, int type, string text, Command? action)
    {
        act = action;
        KeyboardLayout layout = type is TEXT or PASS ? KeyboardLayout.Text : KeyboardLayout.NumberPad;
        tk = Hosting.Platform.Keyboard.Open(text, layout, masked: type == PASS, caption);
    }

    public static void update()
    {
        if (tk is not { IsDone: true } finished) return;
        // Cleared before the command runs, so that the command can open a new session and a
        // failing one is not repeated each tick.
        tk = null;
        try
        {
            act?.perform(finished.Text);
        }
        catch (Exception e)
        {
            Guard.report("keyboard", e);
        }
    }
}

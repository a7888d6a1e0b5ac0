/*
 * Covers the lower two fifths of a phone's screen with an input line and keys, and turns presses
 * on them or on a real keyboard into edits of the open session's text. Open starts a session,
 * InputQueue offers each event to Takes before the application gets it, and GameLoop calls Paint
 * over what the application has painted. Find, Takes and Paint share the boxes that AllKeys works
 * out from the current screen size.
 */
namespace Zel.Platform;

/// <summary>The phone profile's keyboard: an input line and rows of keys over the lower part of the screen.</summary>
public sealed class OnScreenKeyboard(IScreen screen, FontLibrary fonts)
{
    /// <summary>
    /// Press tells keys apart by these labels, and being longer than one letter keeps Typed from
    /// changing them.
    /// </summary>
    const string Shift = "aA", Erase = "Xóa", Space = "Cách", Done = "Xong";
    const int Gap = 2;

    static readonly string[][] TextRows =
    [
        Keys("1234567890"), Keys("qwertyuiop"), Keys("asdfghjkl@"),
        [Shift, .. Keys("zxcvbnm"), Erase], [.. Keys("-_"), Space, ".", Done],
    ];

    static readonly string[][] NumberRows = [Keys("123"), Keys("456"), Keys("789"), [Erase, "0", Done]];
    static readonly Rgba Backdrop = Rgba.Opaque(0x3B2F2A), KeyFace = Rgba.Opaque(0xFFF4E0), Ink = Rgba.Opaque(0x3B2F2A);

    KeyboardSession? session;
    bool capitals;
    /// <summary>
    /// Set by a press on the keyboard so that its release is taken too, even when that press was
    /// Done and hid the keyboard.
    /// </summary>
    bool holdsPointer;

    /// <summary>Whether something drawn above the game covers the keyboard: it then neither shows nor takes input.</summary>
    public Func<bool> IsCovered { get; set; } = () => false;

    public bool IsVisible => session is { IsActive: true } && !IsCovered();

    string[][] Rows => session?.Layout == KeyboardLayout.NumberPad ? NumberRows : TextRows;

    /// <summary>
    /// A height of 800 leaves 320 for the input line and five text rows, 53 each; the number pad's
    /// four rows get 64.
    /// </summary>
    int RowHeight => screen.Height * 2 / 5 / (Rows.Length + 1);

    /// <summary>
    /// Counted up from the bottom in whole rows, so that rounding leaves no gap below the last: 800
    /// - 53 * 6 = 482.
    /// </summary>
    int Top => screen.Height - RowHeight * (Rows.Length + 1);

    /// <summary>Shows the keyboard; null on a desktop, which has none.</summary>
    public KeyboardSession? Open(string text, KeyboardLayout layout, bool masked, string placeholder)
    {
        if (!screen.IsMobile) return null;
        session?.Close();
        capitals = false;
        return session = new KeyboardSession(text, layout, masked, placeholder);
    }

    /// <summary>Where the key with this label is; null when it is not shown.</summary>
    public Rect? Find(string label) =>
        IsVisible ? AllKeys().Where(key => key.Label == label).Select(key => (Rect?)key.Box).FirstOrDefault() : null;

    /// <summary>Acts on input meant for the keyboard, which the application then does not get.</summary>
    internal bool Takes(InputEvent input)
    {
        switch (input.Kind)
        {
            // A press on the input line finds no key and types nothing, but is still kept from the
            // application.
            case InputKind.PointerDown when IsVisible && input.Y >= Top:
                Press(AllKeys().FirstOrDefault(key => key.Box.Contains(input.X, input.Y)).Label);
                return holdsPointer = true;
            case InputKind.PointerUp when holdsPointer:
                holdsPointer = false;
                return true;
            // Keys without a label, such as F1, are swallowed too.
            case InputKind.KeyDown when IsVisible:
                Press(LabelOf(input));
                return true;
            default:
                return false;
        }
    }

    internal void Paint(IRenderer renderer)
    {
        if (session == null || !IsVisible || fonts.Load("FontSys/x2/chelthm", RowHeight * 0.55f) is not { } font) return;

        renderer.SetClip(null);
        renderer.Fill(new Rect(0, Top, screen.Width, screen.Height - Top), Backdrop);
        int textDrop = (RowHeight - font.LineHeight) / 2;
        string line = session.Masked ? new string('*', session.Text.Length) : session.Text;
        renderer.DrawText(font, line == "" ? session.Placeholder : line, RowHeight / 2, Top + textDrop, KeyFace);
        foreach ((string label, Rect box) in AllKeys())
        {
            string shown = Typed(label);
            renderer.FillRounded(new Rect(box.X + Gap, box.Y + Gap, box.W - 2 * Gap, box.H - 2 * Gap), RowHeight / 6, 0, KeyFace);
            renderer.DrawText(font, shown, box.X + (box.W - font.Measure(shown)) / 2, box.Y + textDrop, Ink);
        }
    }

    void Press(string? label)
    {
        if (label == null || session == null) return;
        if (label == Done) session.Finish();
        else if (label == Shift) capitals = !capitals;
        else if (label == Erase) session.Text = session.Text[..Math.Max(session.Text.Length - 1, 0)];
        else session.Text += label == Space ? " " : Typed(label);
    }

    string Typed(string label) => capitals && label.Length == 1 ? label.ToUpperInvariant() : label;

    /// <summary>
    /// Capitals come from the keyboard's own state, not from input.Shift. The space bar gives " "
    /// itself, not the Space label.
    /// </summary>
    static string? LabelOf(InputEvent input) => input.Key switch
    {
        KeyboardKey.Return or KeyboardKey.KeypadEnter => Done,
        KeyboardKey.Backspace => Erase,
        >= KeyboardKey.Space and <= KeyboardKey.Z => ((char)input.Key).ToString(),
        _ => null,
    };

    /// <summary>
    /// Multiplying before dividing keeps rounding from adding up: of nine keys on 320 pixels, each
    /// 35 wide, the last starts at 284, not 280.
    /// </summary>
    IEnumerable<(string Label, Rect Box)> AllKeys() =>
        Rows.SelectMany((keys, row) => keys.Select((label, column) =>
            (label, new Rect(screen.Width * column / keys.Length, Top + RowHeight * (row + 1),
                screen.Width / keys.Length, RowHeight))));

    static string[] Keys(string characters) => [.. characters.Select(c => c.ToString())];
}

namespace Zel.Platform;

public enum KeyboardLayout
{
    Text,
    NumberPad,
}

/// <summary>One opening of the on-screen keyboard, and the text typed into it.</summary>
public sealed class KeyboardSession(string text, KeyboardLayout layout, bool masked, string placeholder)
{
    public string Text { get; set; } = text;

    public KeyboardLayout Layout => layout;

    public bool Masked => masked;

    public string Placeholder => placeholder;

    /// <summary>The keyboard is on the screen for this session.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The user confirmed the text.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Hides the keyboard without confirming.</summary>
    public void Close() => IsActive = false;

    internal void Finish() => (IsActive, IsDone) = (false, true);
}

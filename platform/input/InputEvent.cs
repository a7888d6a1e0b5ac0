namespace Zel.Platform;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
}

/// <summary>One thing that the user did. Positions are pixels from the top left; the wheel counts notches, up positive.</summary>
public readonly record struct InputEvent(
    InputKind Kind, int X = 0, int Y = 0, KeyboardKey Key = KeyboardKey.None, bool Shift = false, int Notches = 0);

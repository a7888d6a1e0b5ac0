using Zel.Platform;

namespace Zel.Client.App;

/// <summary>Turns a key of the keyboard into a raw key code. Letters are always the small ones.</summary>
public static class MyKeyMap
{
    /// <returns>0 for a key that the client does not use.</returns>
    public static int map(KeyboardKey k) => k switch
    {
        (>= KeyboardKey.A and <= KeyboardKey.Z) or (>= KeyboardKey.Alpha0 and <= KeyboardKey.Alpha9) => (int)k,
        KeyboardKey.Space or KeyboardKey.Minus or KeyboardKey.Period or KeyboardKey.Comma or KeyboardKey.At => (int)k,
        KeyboardKey.F1 => KeyCode.F1,
        KeyboardKey.F2 => KeyCode.F2,
        KeyboardKey.F3 => KeyCode.F3,
        KeyboardKey.Equals => KeyCode.EqualsSign,
        KeyboardKey.UpArrow => KeyCode.Up,
        KeyboardKey.DownArrow => KeyCode.Down,
        KeyboardKey.LeftArrow => KeyCode.Left,
        KeyboardKey.RightArrow => KeyCode.Right,
        KeyboardKey.Backspace => KeyCode.Clear,
        KeyboardKey.Return or KeyboardKey.KeypadEnter => KeyCode.Fire,
        KeyboardKey.Tab => KeyCode.Tab,
        _ => 0,
    };
}

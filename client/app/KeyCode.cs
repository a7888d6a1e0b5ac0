namespace Zel.Client.App;

/// <summary>Raw codes of the keys that are no character, numbered like a phone's keypad. A character key is its character.</summary>
public static class KeyCode
{
    public const int Up = -1, Down = -2, Left = -3, Right = -4, Fire = -5;
    public const int LeftSoft = -6, RightSoft = -7, Clear = -8;
    public const int F1 = -21, F2 = -22, F3 = -23, EqualsSign = -25, Tab = -26;
    public const int SideUp = -38, SideDown = -39;
    public const int Backspace = 8, LineFeed = 10, Return = 13, UnitSeparator = 31;
}

/*
 * Names the slots of the canvas's key arrays, so that GamePad, which presses keys, and mScreen,
 * which takes them, agree on one number.
 */
namespace Zel.Client.App;

/// <summary>Positions in <see cref="GameCanvas.keyPressed"/> and <see cref="GameCanvas.keyHold"/>.</summary>
public static class KeyIndex
{
    public const int Num0 = 0, Num1 = 1, Num2 = 2, Num3 = 3, Num4 = 4, Num5 = 5, Num6 = 6, Num7 = 7, Num8 = 8, Num9 = 9;
    public const int Star = 10, Hash = 11;
    public const int LeftSoft = 12, RightSoft = 13;
    public const int Clear = 14, Enter = 15, Tab = 16, Q = 17;
    public const int Up = 21, Down = 22, Left = 23, Right = 24, Fire = 25;
    /// <summary>
    /// Exceeds the highest slot named here, 25.
    /// </summary>
    public const int Count = 30;
}

namespace Zel.Platform;

/// <summary>A key of the keyboard. One that prints a character has that character's code, letters the small one.</summary>
public enum KeyboardKey
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Return = 13,
    Escape = 27,
    Space = ' ',
    Comma = ',',
    Minus = '-',
    Period = '.',
    Alpha0 = '0', Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Equals = '=',
    At = '@',
    A = 'a', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    UpArrow = 256,
    DownArrow,
    LeftArrow,
    RightArrow,
    KeypadEnter,
    F1,
    F2,
    F3,
}

/*
 * Gives keyboard keys and mouse buttons one shared set of numbers, so InputFeed can queue both
 * kinds in one list and Input can track them in the same sets.
 */
namespace Kiln.Platform;

/// <summary>Keys, by their place on a US keyboard, and mouse buttons.</summary>
public enum Key
{
    None = 0, Backspace = 8, Tab = 9, Enter = 13, Pause = 19, Escape = 27, Space = 32,
    Quote = 39, Comma = 44, Minus = 45, Period = 46, Slash = 47,
    Digit0 = 48, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Semicolon = 59, Equal = 61, LeftBracket = 91, Backslash = 92, RightBracket = 93, Grave = 96,
    A = 97, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    Keypad0 = 256, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadEnter = 271,
    /// <summary>
    /// Unnumbered members count up from the one before, so PageDown is 281, just below F1; one more
    /// name in this run would make PageDown equal F1.
    /// </summary>
    Up = 273, Down, Right, Left, Insert, Home, End, PageUp, PageDown,
    F1 = 282, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    RightShift = 303, LeftShift, RightControl, LeftControl, RightAlt, LeftAlt,
    MouseLeft = 323, MouseRight, MouseMiddle,
}

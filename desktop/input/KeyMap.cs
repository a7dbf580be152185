/*
 * Pairs Raylib's key and button codes with the game's own in two tables built once, which
 * InputDevices scans to turn native input into presses and releases.
 */
using Raylib_cs;

namespace Kiln.Desktop;

/// <summary>Raylib's keys and buttons beside ours.</summary>
static class KeyMap
{
    public static readonly (MouseButton Native, Key Key)[] Buttons =
        [(MouseButton.Left, Key.MouseLeft), (MouseButton.Right, Key.MouseRight), (MouseButton.Middle, Key.MouseMiddle)];

    /// <summary>
    /// Only values strictly between None and MouseLeft are taken, so the order of the Key enum
    /// decides what counts as a keyboard key.
    /// </summary>
    public static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        .. Enum.GetValues<Key>().Where(key => key is > Key.None and < Key.MouseLeft).Select(key => (Native(key), key)),
    ];

    /// <summary>
    /// Digits go by offset, so Digit3 gives Zero + 3; a key without a case here must share its name
    /// with a KeyboardKey, or Enum.Parse throws while the table is built.
    /// </summary>
    static KeyboardKey Native(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        >= Key.Keypad0 and <= Key.Keypad9 => KeyboardKey.Kp0 + (key - Key.Keypad0),
        Key.KeypadEnter => KeyboardKey.KpEnter,
        Key.Quote => KeyboardKey.Apostrophe,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };
}

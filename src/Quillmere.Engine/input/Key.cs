namespace Quillmere.Engine;

/// <summary>Keys by their physical position on a US layout, so A and D walk whatever the keyboard's letters.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Escape, Tab, Backspace, Delete, Insert, Home, End, PageUp, PageDown,
    Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Minus, Equals, LeftBracket, RightBracket, Backslash, Semicolon, Apostrophe, Grave, Comma, Period, Slash,
}

/// <summary>Short labels for key hints on buttons.</summary>
public static class KeyNames
{
    public static string Hint(Key key) => key switch
    {
        Key.None => "",
        >= Key.A and <= Key.Z => ((char)('A' + (key - Key.A))).ToString(),
        >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
        Key.Space => "Space",
        Key.Enter => "Enter",
        Key.Escape => "Esc",
        Key.Backspace => "Back",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        >= Key.F1 and <= Key.F12 => "F" + (key - Key.F1 + 1),
        _ => key.ToString(),
    };
}

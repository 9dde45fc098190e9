namespace Quorble.Engine;

/// <summary>The keys that a host reports. Characters arrive apart from them, as typed text.</summary>
public enum Key
{
    None,
    Escape, Enter, Space, Tab, Backspace, Delete, Backquote, Tilde, Backslash,
    Left, Right, Up, Down, Home, End, PageUp, PageDown,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}

namespace Salto.Platform.Input;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    None,
    Space, Escape, Enter, Tab, Backspace, Delete, Home, End,
    Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}

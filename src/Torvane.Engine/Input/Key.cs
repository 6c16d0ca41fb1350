namespace Torvane.Engine.Input;

/// <summary>The keys that the game can hear. The left mouse button is <see cref="PointerButton"/>.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine,
    Space, Escape, Enter, Backspace, Delete, Left, Right, Up, Down,
    F1,
    PointerButton,
}

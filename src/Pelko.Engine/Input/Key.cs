namespace Pelko.Engine;

/// <summary>The keys that the game reads, and the second mouse button.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Escape, Space, Return, Tab, BackQuote, LeftShift, LeftControl, Up, Down, Left, Right,
    SecondButton,
}

namespace Tallowgate.Engine;

/// <summary>The keys that the game knows. Escape is the back key; the rest reach it only in developer mode.</summary>
public enum Key
{
    Escape,
    LeftArrow,
    RightArrow,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

namespace Inkmarch.Platform.Inputs;

/// <summary>The keyboard keys that a component can ask about.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down, Space, Return, Escape,
}

/*
 * Names the keys that input events carry and key queries take.
 */
namespace Skeinwork.Engine;

public enum Key
{
    None,
    Escape, Enter, Tab, Space, Backspace, Delete, Home, End, Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

using System.Numerics;
using System.Runtime.CompilerServices;

namespace Skeinwork.Engine;

/// <summary>
/// A fingerprint of what is painted, built up from the values that the painting reads. Two equal fingerprints mean, short of a
/// one-in-billions accident, that the same pixels would be painted; any difference, however slight, shows.
/// </summary>
public struct LookHash
{
    ulong value = 0x243F6A8885A308D3;

    public LookHash() { }

    public readonly ulong Value => value;

    public void Add(ulong bits) => value = BitOperations.RotateLeft((value ^ bits) * 0x9E3779B97F4A7C15, 31) * 0xBF58476D1CE4E5B9;

    public void Add(int number) => Add((ulong)(uint)number);
    public void Add(bool yes) => Add(yes ? 1UL : 2UL);
    public void Add(float number) => Add(BitConverter.SingleToUInt32Bits(number));

    public void Add(Vector2 vector)
    {
        Add(vector.X);
        Add(vector.Y);
    }

    public void Add(Color color)
    {
        Add(color.r);
        Add(color.g);
        Add(color.b);
        Add(color.a);
    }

    public void Add(string? text) => Add(text is null ? 0 : ((ulong)(uint)text.Length << 32) | (uint)text.GetHashCode());

    /// <summary>Which object it is, not what it holds: for things that never change, such as pictures.</summary>
    public void AddIdentity(object? thing) => Add(thing is null ? 0 : (ulong)(uint)RuntimeHelpers.GetHashCode(thing) | 1UL << 40);
}

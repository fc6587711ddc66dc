namespace Skeinwork.Engine;

/// <summary>Which layers touch each other; at first all do. Casts go by their own mask and ignore this.</summary>
public sealed class LayerMatrix
{
    const int LayerCount = 32;
    readonly int[] partners = [.. Enumerable.Repeat(~0, LayerCount)];

    public void Set(int first, int second, bool meet)
    {
        partners[first] = meet ? partners[first] | 1 << second : partners[first] & ~(1 << second);
        partners[second] = meet ? partners[second] | 1 << first : partners[second] & ~(1 << first);
    }

    /// <summary>Lets a layer touch nothing. Shapes that are only there to be picked then cost nothing in the physics step.</summary>
    public void Isolate(int layer)
    {
        for (var other = 0; other < LayerCount; other++) Set(layer, other, meet: false);
    }

    internal int PartnerBits(int layer) => partners[layer];
}

namespace Skeinwork.Ropes;

/// <summary>
/// The points of every strand, in flat arrays. Each strand has a block of <see cref="Stride"/> nodes, and link i joins nodes i and
/// i + 1. Vectors carry an unused fourth number, because that loads and stores in one instruction.
/// </summary>
sealed class Nodes
{
    public const int Stride = Rope.ParticleCount;

    public Vector4[] Position = [];

    /// <summary>Where the node is trying to get to in this substep.</summary>
    public Vector4[] Wanted = [];

    /// <summary>How far the node went in the last substep, which stands for its velocity.</summary>
    public Vector4[] Travel = [];

    /// <summary>Where the node was when its strand's neighbours were last listed.</summary>
    public Vector4[] ListedAt = [];

    /// <summary>1 for a node that can be pushed; 0 for one that is led or lies still.</summary>
    public float[] Weight = [];

    /// <summary>For each link, at least the distance that any point of it has covered since it was listed.</summary>
    public float[] Mileage = [];

    /// <summary>The node whose motion this one copies: a post's foot for its head and the rope ends on it, otherwise itself.</summary>
    public int[] Leader = [];

    public uint[] Filter = [];

    public static int StrandOf(int node) => (int)((uint)node / Stride);

    /// <summary>Whether the first or the last node of the strand's block is higher than this: for a rope, one of its ends.</summary>
    public bool EndAbove(int strand, float height) =>
        float.MaxNative(Position[strand * Stride].Y, Position[strand * Stride + Stride - 1].Y) > height;

    public void MakeRoom(int strands)
    {
        if (strands * Stride > Position.Length) Reallocate((strands + 7) * Stride);
    }

    public Nodes Clone()
    {
        var copy = (Nodes)MemberwiseClone();
        copy.Reallocate(Position.Length);
        return copy;
    }

    void Reallocate(int length)
    {
        (Position, Wanted, Travel, ListedAt) = (Copy(Position), Copy(Wanted), Copy(Travel), Copy(ListedAt));
        (Weight, Mileage, Leader, Filter) = (Copy(Weight), Copy(Mileage), Copy(Leader), Copy(Filter));

        T[] Copy<T>(T[] old)
        {
            var fresh = new T[length];
            old.CopyTo(fresh, 0);
            return fresh;
        }
    }
}

using System.Runtime.CompilerServices;

namespace Skeinwork.Ropes;

/// <summary>How far a node may go in a substep, and the going itself.</summary>
static class Motion
{
    /// <summary>35 units a second. Links further apart than twice this cannot meet within a substep, so nobody need watch them.</summary>
    public const float MaxTravel = 0.07f;

    /// <summary>The next stop on an even-paced way to a target; the last one is the target exactly.</summary>
    public static Vector4 Chase(Vector4 from, Vector4 target, int substepsLeft) =>
        substepsLeft == 1 ? Limit(from, target) : Limit(from, from + (target - from) / substepsLeft);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Limit(Vector4 from, Vector4 to)
    {
        float squared = (to - from).LengthSquared();
        return squared <= MaxTravel * MaxTravel ? to : from + (to - from) * (MaxTravel / MathF.Sqrt(squared));
    }

    /// <summary>Keeps a rope's wishes above the floor and within the speed limit, less friction.</summary>
    public static void Restrain(Nodes nodes, Rope rope, float friction)
    {
        var from = nodes.Position.AsSpan(rope.First, Rope.ParticleCount);
        var wanted = nodes.Wanted.AsSpan(rope.First, Rope.ParticleCount);
        var floor = new Vector4(float.MinValue, rope.Radius, float.MinValue, 0);
        for (int i = 1; i < Rope.ElementCount; i++)
        {
            var step = Vector4.MaxNative(wanted[i], floor) - from[i];
            float length = float.MaxNative(step.Length(), friction);
            wanted[i] = from[i] + step * (float.MinNative(length - friction, MaxTravel) / length);
        }
    }

    /// <summary>Moves a strand to where it wants to be, and notices when it has strayed from the neighbours listed for it.</summary>
    public static void Commit(Nodes nodes, Strand strand)
    {
        int count = strand.NodeCount;
        var position = nodes.Position.AsSpan(strand.First, count);
        var wanted = nodes.Wanted.AsSpan(strand.First, count);
        var travel = nodes.Travel.AsSpan(strand.First, count);
        var listedAt = nodes.ListedAt.AsSpan(strand.First, count);
        var mileage = nodes.Mileage.AsSpan(strand.First, count);
        float previous = 0, strayed = 0;
        for (int i = 0; i < count; i++)
        {
            var (to, step) = (wanted[i], wanted[i] - position[i]);
            (position[i], travel[i]) = (to, step);
            strayed = float.MaxNative(strayed, (to - listedAt[i]).LengthSquared());
            float covered = step.Length();
            if (i > 0) mileage[i - 1] += float.MaxNative(previous, covered);
            previous = covered;
        }

        // Mileage is started afresh now and then, or a rope that sways for hours would lose the precision of it.
        strand.Stale |= strayed > NeighbourList.Leeway * NeighbourList.Leeway || mileage[count / 2 - 1] > 8;
    }
}

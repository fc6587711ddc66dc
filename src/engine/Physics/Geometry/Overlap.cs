namespace Skeinwork.Engine;

/// <summary>Exact overlap tests. The touch says which way, and how far, the first solid must move to come free.</summary>
static class Overlap
{
    const int SpineSearchSteps = 24;

    public static bool Between(in RoundedBox first, in RoundedBox second, out Touch touch)
    {
        if (first.Radius > 0 || second.Radius == 0) return Between<RoundedBox>(first, second, out touch);

        var overlaps = OfRound(second, first, out touch);
        touch = touch.Reversed;
        return overlaps;
    }

    /// <summary>The second solid may only be rounded when the first is.</summary>
    public static bool Between<T>(in RoundedBox first, in T second, out Touch touch) where T : struct, IConvex =>
        first.Radius > 0 ? OfRound(first, second, out touch) : OfSharp(first, second, out touch);

    static bool OfRound<T>(in RoundedBox round, in T other, out Touch touch) where T : struct, IConvex
    {
        var own = NearestOnSpine(round, other);
        var nearest = other.Nearest(own);
        var distance = Vector3.Distance(own, nearest);
        var depth = round.Radius + other.Radius - distance;
        if (distance < 1e-5f)
        {
            // The cores meet, so there is no nearest direction. Leave the way two sharp solids would.
            OfSharp(round, other, out touch);
            touch = touch with { Distance = touch.Distance + depth };
            return true;
        }

        var normal = (own - nearest) / distance;
        touch = new(nearest + normal * other.Radius, normal, depth);
        return depth >= 0;
    }

    // The distance to a convex solid has one valley along any line, so narrowing in by thirds finds it.
    static Vector3 NearestOnSpine<T>(in RoundedBox round, in T other) where T : struct, IConvex
    {
        Vector3 from = round.Center - round.HalfSpine, to = round.Center + round.HalfSpine;
        for (var step = 0; step < SpineSearchSteps && from != to; step++)
        {
            Vector3 early = Vector3.Lerp(from, to, 1 / 3f), late = Vector3.Lerp(from, to, 2 / 3f);
            if (Vector3.DistanceSquared(early, other.Nearest(early)) < Vector3.DistanceSquared(late, other.Nearest(late))) to = late;
            else from = early;
        }

        return (from + to) / 2;
    }

    // Two sharp solids are apart exactly when a face direction, or the cross of two edges, separates them.
    static bool OfSharp<T>(in RoundedBox box, in T other, out Touch touch) where T : struct, IConvex
    {
        touch = new(box.Nearest(other.Nearest(box.Center)), Vector3.UnitY, float.MaxValue);
        for (var i = 0; i < 3; i++)
        {
            if (Separates(box.Face(i), box, other, ref touch) || Separates(other.Face(i), box, other, ref touch)) return false;
            for (var j = 0; j < 3; j++)
                if (Separates(Vector3.Cross(box.Edge(i), other.Edge(j)), box, other, ref touch)) return false;
        }

        return true;
    }

    static bool Separates<T>(Vector3 axis, in RoundedBox box, in T other, ref Touch shallowest) where T : struct, IConvex
    {
        var length = axis.Length();
        if (length < 1e-6f) return false;

        axis /= length;
        var own = box.Project(axis);
        var theirs = other.Project(axis);
        float forward = theirs.Max - own.Min, backward = own.Max - theirs.Min;
        var depth = MathF.Min(forward, backward);
        if (depth < shallowest.Distance) shallowest = shallowest with { Normal = forward < backward ? axis : -axis, Distance = depth };
        return depth < 0;
    }
}

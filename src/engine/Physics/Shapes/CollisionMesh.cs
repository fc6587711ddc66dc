namespace Skeinwork.Engine;

/// <summary>The surface of a mesh, hollow and solid from both sides. It meets every other kind of shape, but not another mesh.</summary>
public sealed class CollisionMesh : CollisionShape
{
    public Mesh? Mesh { get; set; }

    int CornerCount => Mesh?.Indices.Length ?? 0;

    internal override RoundedBox Hull(in ShapePose pose)
    {
        var bounds = Mesh?.Bounds ?? default;
        return new(pose.ToWorld(Center + bounds.Center), pose, Vector3.Abs(bounds.Size * pose.Scale) / 2, 0);
    }

    internal override bool IsHitBy(in Sweep sweep, in ShapePose pose, out Touch touch)
    {
        touch = default;
        var hull = Hull(pose);
        if (!sweep.StartsIn(hull) && !sweep.Hits(hull, out _)) return false;

        var remaining = sweep;
        var found = false;
        for (var corner = 0; corner < CornerCount; corner += 3)
        {
            if (!remaining.Hits(FacetAt(corner, pose), out var nearer)) continue;
            (touch, found) = (nearer, true);
            remaining = sweep with { MaxDistance = nearer.Distance };
        }

        return found;
    }

    /// <summary>The deepest overlap of a primitive with any triangle, as seen from the primitive.</summary>
    internal bool IsOverlappedBy(in RoundedBox primitive, out Touch deepest)
    {
        var pose = new ShapePose(Transform);
        deepest = default(Touch) with { Distance = -1 };
        for (var corner = 0; corner < CornerCount; corner += 3)
            if (Overlap.Between(primitive, FacetAt(corner, pose), out var touch) && touch.Distance > deepest.Distance) deepest = touch;

        return deepest.Distance >= 0;
    }

    Facet FacetAt(int first, in ShapePose pose) => new(CornerAt(first, pose), CornerAt(first + 1, pose), CornerAt(first + 2, pose));

    Vector3 CornerAt(int corner, in ShapePose pose) => pose.ToWorld(Center + Mesh!.Vertices[Mesh.Indices[corner]].Position);
}

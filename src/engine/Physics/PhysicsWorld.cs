namespace Skeinwork.Engine;

/// <summary>
/// A world's collision shapes and bodies. Casts see the shapes where they are right now, hit trigger volumes like any other shape,
/// and give their hits nearest first. A ray passes out of a shape that it starts in.
/// </summary>
public sealed class PhysicsWorld
{
    readonly PairFinder finder;
    readonly ContactReporter reporter;
    readonly List<ShapePair> pairs = [];
    readonly List<RayHit> hits = [];

    internal PhysicsWorld(World world)
    {
        finder = new(Layers);
        reporter = new(world);
        Pointer = new(world);
    }

    public LayerMatrix Layers { get; } = new();

    internal ShapeRegistry Shapes { get; } = new();
    internal List<PhysicsBody> Bodies { get; } = [];
    internal ShapePointer Pointer { get; }

    public bool CastRay(Ray ray, LayerMask mask, out RayHit hit, float maxDistance = float.MaxValue)
    {
        hit = default;
        return CastRayInto(ray, mask, new(ref hit), maxDistance) > 0;
    }

    /// <summary>Fills <paramref name="buffer"/> with the nearest hits, without allocating, and says how many it took.</summary>
    public int CastRayInto(Ray ray, LayerMask mask, Span<RayHit> buffer, float maxDistance = float.MaxValue)
    {
        var count = Math.Min(Cast(ray, 0, mask, maxDistance).Count, buffer.Length);
        for (var i = 0; i < count; i++) buffer[i] = hits[i];
        return count;
    }

    public RayHit[] CastRayAll(Ray ray, LayerMask mask, float maxDistance = float.MaxValue) => [.. Cast(ray, 0, mask, maxDistance)];

    /// <summary>Sends a sphere along the ray. A shape that it overlaps from the start is hit at distance 0.</summary>
    public RayHit[] CastSphereAll(Ray ray, float radius, LayerMask mask, float maxDistance = float.MaxValue) =>
        [.. Cast(ray, radius, mask, maxDistance)];

    /// <summary>Casts every command into its own stretch of <paramref name="results"/>; the places left over become misses.</summary>
    public void CastBatch(ReadOnlySpan<RayCommand> commands, Span<RayHit> results)
    {
        foreach (var command in commands)
        {
            var own = results[..command.MaxHits];
            own[CastRayInto(command.Ray, command.Mask, own, command.MaxDistance)..].Clear();
            results = results[command.MaxHits..];
        }
    }

    internal void Step(float seconds)
    {
        foreach (var body in Bodies) body.Advance(seconds);
        foreach (var owner in Shapes.Owners) owner.Refresh(anyBodies: Bodies.Count > 0);

        pairs.Clear();
        finder.Find(Shapes.Owners, pairs);
        if (Bodies.Count > 0) pairs.ForEach(Separate);
        reporter.Report(pairs);
    }

    /// <summary>The list is reused by the next cast.</summary>
    internal List<RayHit> Cast(Ray ray, float radius, LayerMask mask, float maxDistance)
    {
        hits.Clear();
        if (ray.Direction == Vector3.Zero) return hits;

        var sweep = new Sweep(ray.Origin, ray.Direction, radius, maxDistance);
        foreach (var owner in Shapes.Owners)
        {
            if (!mask.Contains(owner.SceneObject.Layer)) continue;
            var pose = new ShapePose(owner.SceneObject.Transform);
            foreach (var shape in owner.Shapes)
                if (shape.IsHitBy(sweep, pose, out var touch)) Insert(new(shape, touch.Point, touch.Normal, touch.Distance));
        }

        return hits;
    }

    void Insert(RayHit hit)
    {
        var index = hits.Count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance) index--;
        hits.Insert(index, hit);
    }

    static void Separate(ShapePair pair)
    {
        if (!pair.IsSolid) return;

        var (first, second) = (pair.FirstOwner.Body, pair.SecondOwner.Body);
        var share = first is null || second is null ? pair.Touch.Distance : pair.Touch.Distance / 2;
        first?.PushOut(pair.Touch.Normal, share);
        second?.PushOut(-pair.Touch.Normal, share);
    }
}

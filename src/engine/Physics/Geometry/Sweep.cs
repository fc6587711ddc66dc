namespace Skeinwork.Engine;

/// <summary>A sphere that travels along a ray. A plain ray is the sweep of a sphere without a radius.</summary>
readonly record struct Sweep(Vector3 Origin, Vector3 Direction, float Radius, float MaxDistance)
{
    const float Tolerance = 1e-4f;
    const int MaxSteps = 48;

    public bool StartsIn(in RoundedBox box) => Vector3.Distance(Origin, box.Nearest(Origin)) <= box.Radius + Tolerance;

    /// <summary>
    /// Finds the first touch by jumping, again and again, to the plane that touches the solid at its nearest point. A convex solid
    /// lies wholly behind that plane, so no jump overshoots. A ray ignores a solid that it starts in; a sphere hits it at once.
    /// </summary>
    public bool Hits<T>(in T solid, out Touch touch) where T : struct, IConvex
    {
        touch = default;
        var normal = -Direction;
        var travelled = 0f;
        for (var step = 0; step < MaxSteps && travelled <= MaxDistance; step++)
        {
            var position = Origin + Direction * travelled;
            var nearest = solid.Nearest(position);
            var distance = Vector3.Distance(position, nearest);
            if (distance > Tolerance) normal = (position - nearest) / distance;

            var gap = distance - solid.Radius - Radius;
            if (gap <= Tolerance)
            {
                touch = new(nearest + normal * solid.Radius, normal, travelled);
                return step > 0 || Radius > 0;
            }

            var approach = -Vector3.Dot(normal, Direction);
            if (approach < 1e-6f) return false;
            travelled += gap / approach;
        }

        return false;
    }
}

/// <summary>Where two things meet. The distance is how far a sweep travelled, or how deep an overlap is.</summary>
readonly record struct Touch(Vector3 Point, Vector3 Normal, float Distance)
{
    public Touch Reversed => this with { Normal = -Normal };
}

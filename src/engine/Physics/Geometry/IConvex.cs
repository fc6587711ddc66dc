namespace Skeinwork.Engine;

/// <summary>A convex solid in world space: a sharp core, grown by a radius. The casts and overlap tests know nothing else.</summary>
interface IConvex
{
    float Radius { get; }

    /// <summary>The point of the core that is nearest to <paramref name="point"/>.</summary>
    Vector3 Nearest(Vector3 point);

    /// <summary>The stretch of <paramref name="axis"/> that the core covers.</summary>
    (float Min, float Max) Project(Vector3 axis);

    /// <summary>One of the core's three edge directions.</summary>
    Vector3 Edge(int index);

    /// <summary>One of the core's three face directions; they may repeat.</summary>
    Vector3 Face(int index);
}

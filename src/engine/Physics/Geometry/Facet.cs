/*
 * Lets sweeps and overlap tests treat a mesh triangle as a flat convex core: Nearest guides the
 * distance searches, while Project, Edge and Face supply the separating-axis test.
 */
namespace Skeinwork.Engine;

/// <summary>One triangle of a collision mesh, solid from both sides.</summary>
readonly struct Facet(Vector3 a, Vector3 b, Vector3 c) : IConvex
{
    /// <summary>
    /// Not unit length: it measures twice the triangle's area, so whoever uses it must divide that
    /// out.
    /// </summary>
    readonly Vector3 normal = Vector3.Cross(b - a, c - a);

    public float Radius => 0;

    public Vector3 Nearest(Vector3 point)
    {
        // Above the inside, drop onto the plane. With corners (0,0,0), (2,0,0), (0,2,0) the normal
        // is (0,0,4), so (0.5,0.5,3) moves back by 12/16 of it, to z = 0.
        if (LiesWithin(a, b, point) && LiesWithin(b, c, point) && LiesWithin(c, a, point))
            return point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());

        return Nearer(point, Nearer(point, OnEdge(a, b, point), OnEdge(b, c, point)), OnEdge(c, a, point));
    }

    public (float Min, float Max) Project(Vector3 axis)
    {
        float first = Vector3.Dot(a, axis), second = Vector3.Dot(b, axis), third = Vector3.Dot(c, axis);
        return (MathF.Min(first, MathF.Min(second, third)), MathF.Max(first, MathF.Max(second, third)));
    }

    public Vector3 Edge(int index) => index == 0 ? b - a : index == 1 ? c - b : a - c;

    /// <summary>
    /// The same for each index; Overlap scales it to unit length and skips it when nearly zero.
    /// </summary>
    public Vector3 Face(int index) => normal;

    // Strict, so that a triangle without area has only its edges.
    bool LiesWithin(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;

    /// <summary>
    /// Equal ends return early, as their zero length would make the division 0/0.
    /// </summary>
    static Vector3 OnEdge(Vector3 from, Vector3 to, Vector3 point) =>
        from == to ? from : Vector3.Lerp(from, to, Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1));

    static Vector3 Nearer(Vector3 point, Vector3 first, Vector3 second) =>
        Vector3.DistanceSquared(point, first) <= Vector3.DistanceSquared(point, second) ? first : second;
}

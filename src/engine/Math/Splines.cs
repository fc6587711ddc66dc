namespace Skeinwork.Engine;

static class Splines
{
    /// <summary>A Catmull-Rom curve through the points. <paramref name="at"/> counts the legs between them.</summary>
    public static Vector3 Through(ReadOnlySpan<Vector3> points, float at)
    {
        int last = points.Length - 1, leg = Math.Clamp((int)at, 0, last - 1);
        float t = Maths.Clamp01(at - leg);
        Vector3 a = points[Math.Max(leg - 1, 0)], b = points[leg], c = points[leg + 1], d = points[Math.Min(leg + 2, last)];
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}

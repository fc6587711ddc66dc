using System.Runtime.CompilerServices;

namespace Skeinwork.Ropes;

/// <summary>The geometry of two links.</summary>
static class Segments
{
    /// <summary>The shortest vector from link b to link a, and how far along each it meets them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Between(Vector4[] p, int a, int b, out float alongA, out float alongB)
    {
        Vector4 u = p[a + 1] - p[a], v = p[b + 1] - p[b], r = p[a] - p[b];
        float uu = Vector4.Dot(u, u) + 1e-12f, vv = Vector4.Dot(v, v) + 1e-12f;
        float uv = Vector4.Dot(u, v), ur = Vector4.Dot(u, r), vr = Vector4.Dot(v, r);
        float guess = Unit((uv * vr - ur * vv) / float.MaxNative(uu * vv - uv * uv, 1e-12f));
        alongB = Unit((uv * guess + vr) / vv);
        alongA = Unit((uv * alongB - ur) / uu);
        return r + u * alongA - v * alongB;
    }

    /// <summary>Whether the two links cross each other seen from above.</summary>
    public static bool CrossFromAbove(Vector4[] p, int a, int b)
    {
        Vector2 a0 = Flat(p[a]), a1 = Flat(p[a + 1]), b0 = Flat(p[b]), b1 = Flat(p[b + 1]);
        return Side(a0, a1, b0) * Side(a0, a1, b1) <= 0 && Side(b0, b1, a0) * Side(b0, b1, a1) <= 0;
    }

    static Vector2 Flat(Vector4 point) => new(point.X, point.Z);

    static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Unit(float x) => float.MinNative(float.MaxNative(x, 0), 1);
}

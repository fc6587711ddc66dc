namespace Skeinwork.Engine;

/// <summary>The small arithmetic that the standard library lacks.</summary>
public static class Maths
{
    /// <summary>What is no number, such as a share of nothing, gives 0.</summary>
    public static float Clamp01(float value) => Math.Min(NotNegative(value), 1);

    /// <inheritdoc cref="Clamp01"/>
    public static float NotNegative(float value) => value > 0 ? value : 0;

    /// <summary>The blend is held to 0..1, unlike that of <see cref="float.Lerp"/>.</summary>
    public static float Blend(float from, float to, float blend) => from + (to - from) * Clamp01(blend);

    /// <summary>How far the value is on the way between the two, held to 0..1; 0 when they are the same.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The remainder that is never negative.</summary>
    public static int Wrap(int value, int count) => (value % count + count) % count;

    /// <inheritdoc cref="Wrap(int, int)"/>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Equal but for rounding.</summary>
    public static bool Nearly(float a, float b) => Math.Abs(a - b) <= 1e-6f * Math.Max(1, Math.Max(Math.Abs(a), Math.Abs(b)));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static float Approach(float from, float to, float step) => Math.Abs(to - from) <= step ? to : from + Math.Sign(to - from) * step;

    public static Vector3 Approach(Vector3 from, Vector3 to, float step) => from + (to - from).AtMost(step);

    /// <summary>The direction of the vector; nothing for a vector too short to have one.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.Length() is var length and > 1e-5f ? vector / length : Vector3.Zero;

    public static Vector3 AtMost(this Vector3 vector, float length) => vector.Length() > length ? vector.Unit() * length : vector;

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    /// <summary>The point as seen from above.</summary>
    public static Vector2 XZ(this Vector3 point) => new(point.X, point.Z);

    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);
}

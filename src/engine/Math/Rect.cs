/*
 * Describes a rectangle by two corners, which are never reordered: with Min beyond Max on an axis,
 * it contains no point.
 */
namespace Skeinwork.Engine;

/// <summary>A rectangle along the axes, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Edges count as inside, so touching rectangles both contain a point on their shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}

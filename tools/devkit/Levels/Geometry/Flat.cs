/*
 * Geometry in the plane of the board, where a Vector2's Y stands for Z in space.
 */
namespace Skeinwork.Devkit;

/// <summary>Lines as seen from above.</summary>
public static class Flat
{
    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Whether two segments meet, and at what share of each. A segment owns its start but not its end.</summary>
    public static bool Meet(Vector2 a, Vector2 b, Vector2 c, Vector2 d, out float alongFirst, out float alongSecond)
    {
        // Parallel segments give a slant of zero, so the shares come out infinite or NaN and fail
        // both range tests. From (0,0) to (2,0) and (1,-1) to (1,1) the slant is 4 and both shares
        // are 2 / 4 = 0.5.
        float slant = Cross(b - a, d - c);
        (alongFirst, alongSecond) = (Cross(c - a, d - c) / slant, Cross(c - a, b - a) / slant);
        return alongFirst is >= 0 and < 1 && alongSecond is >= 0 and < 1;
    }

    public static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        // The tiny term keeps a segment of no length from dividing by zero.
        float along = Maths.Clamp01(Vector2.Dot(point - from, to - from) / (Vector2.DistanceSquared(from, to) + 1e-9f));
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }

    /// <summary>
    /// Needs two points at least, as Min throws without a segment.
    /// </summary>
    public static float Distance(Vector2 point, IReadOnlyList<Vector2> line) =>
        Enumerable.Range(1, line.Count - 1).Min(i => Distance(point, line[i - 1], line[i]));

    public static int CountMeetings(Vector2 from, Vector2 to, Vector2[] line)
    {
        int count = 0;
        for (int i = 1; i < line.Length; i++)
            if (Meet(from, to, line[i - 1], line[i], out _, out _)) count++;
        return count;
    }
}

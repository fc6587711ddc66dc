namespace Skeinwork.Engine;

/// <summary>A point that a <see cref="Curve"/> passes through, and its slope there.</summary>
public readonly record struct CurvePoint(float Time, float Value, float Slope);

/// <summary>A smooth function drawn through a few points. Beyond its first and last point it stays level.</summary>
public sealed class Curve
{
    readonly CurvePoint[] points;

    public Curve(params IEnumerable<CurvePoint> points)
    {
        this.points = [.. points.OrderBy(point => point.Time)];
        if (this.points.Length == 0) throw new ArgumentException("A curve needs at least one point.", nameof(points));
    }

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Straight { get; } = Through((0, 0), (1, 1));

    /// <summary>A curve whose slope at each point is that of the line between the point's neighbours. Times must rise.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        var before = points[Math.Max(i - 1, 0)];
        var after = points[Math.Min(i + 1, points.Length - 1)];
        float slope = after.Time > before.Time ? (after.Value - before.Value) / (after.Time - before.Time) : 0;
        return new CurvePoint(point.Time, point.Value, slope);
    }));

    public float ValueAt(float time)
    {
        if (time <= points[0].Time) return points[0].Value;
        for (int i = 1; i < points.Length; i++)
            if (time < points[i].Time) return Between(points[i - 1], points[i], time);
        return points[^1].Value;
    }

    static float Between(CurvePoint from, CurvePoint to, float time)
    {
        float span = to.Time - from.Time, t = (time - from.Time) / span, rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (from.Slope * rest - to.Slope * t);
    }
}

namespace Skeinwork.Engine;

/// <summary>A Catmull-Rom curve through some points, walked at an even speed.</summary>
sealed class SmoothPath
{
    const int SamplesPerLeg = 10;

    readonly Vector3[] points;
    readonly float[] lengthUpTo;

    public SmoothPath(Vector3[] points)
    {
        this.points = points;
        lengthUpTo = new float[(points.Length - 1) * SamplesPerLeg + 1];
        for (int i = 1; i < lengthUpTo.Length; i++) lengthUpTo[i] = lengthUpTo[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point at a share of the path's length.</summary>
    public Vector3 PointAt(float share)
    {
        float length = Math.Max(0, share) * lengthUpTo[^1];
        for (int i = 1; i < lengthUpTo.Length; i++)
            if (length < lengthUpTo[i]) return AtSample(i - (lengthUpTo[i] - length) / (lengthUpTo[i] - lengthUpTo[i - 1]));
        return points[^1];
    }

    Vector3 AtSample(float sample) => Splines.Through(points, sample / SamplesPerLeg);
}

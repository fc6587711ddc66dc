namespace Skeinwork.Engine;

/// <summary>What it takes to draw a rope: the points that it runs through.</summary>
public interface IRopeLine
{
    bool IsLoaded { get; }
    float Radius { get; }
    ReadOnlySpan<Vector3> RenderedPositions { get; }

    /// <summary>Whether the rope is parted between this point and the next.</summary>
    bool IsTorn(int element);
}

/// <summary>A rope that lies as it was laid, and needs no simulation.</summary>
public sealed class LaidRope(Vector3[] points, float radius) : IRopeLine
{
    public bool IsLoaded => true;
    public float Radius => radius;
    public ReadOnlySpan<Vector3> RenderedPositions => points;

    public bool IsTorn(int element) => false;
}

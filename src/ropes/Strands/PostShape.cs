namespace Skeinwork.Ropes;

/// <summary>The size of a post, with heights counted from its foot.</summary>
public readonly record struct PostShape(float Radius, float Top, float TieHeight)
{
    public static PostShape Pin => new(Radius: 0.3f, Top: 0.6f, TieHeight: 0.24f);

    /// <summary>Stouter than a pin, and still low enough for a carried pin to pass over.</summary>
    public static PostShape Column => new(Radius: 0.36f, Top: 0.7f, TieHeight: 0.24f);

    internal float AxisHeight => MathF.Max(Top - Radius, 0);
}

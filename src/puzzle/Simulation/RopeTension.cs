namespace Velmora.Skeinwork;

/// <summary>How hard a rope is stretched.</summary>
public sealed class RopeTension : Component
{
    public required RopeActor rope;
    public float minTension, maxTension = 1;

    /// <summary>The strain: 0 at rest length, 1 at twice that. A rope that has shrunk to nothing has none.</summary>
    public float Tension => rope.IsLoaded && rope.RestLength > 1e-5f ? rope.CalculateLength() / rope.RestLength - 1 : 0;

    /// <summary>From 0 to 1.</summary>
    public float TensionPercentage => Maths.Fraction(minTension, maxTension, Tension);
}

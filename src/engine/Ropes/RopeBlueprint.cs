using Skeinwork.Ropes;

namespace Skeinwork.Engine;

/// <summary>What a rope is made from.</summary>
public sealed record RopeBlueprint
{
    /// <summary>The radius of its particles.</summary>
    public float Thickness { get; init; } = Rope.StandardRadius;

    /// <summary>Its rest length when new.</summary>
    public float Length { get; init; } = Rope.StandardLength;
}

namespace Skeinwork.Engine;

/// <summary>Where a cast met a shape. The default value stands for a miss: it has no shape, and lies at the world's origin.</summary>
public readonly record struct RayHit(CollisionShape Shape, Vector3 Point, Vector3 Normal, float Distance)
{
    public bool IsHit => Shape is not null;

    /// <summary>The transform of the shape's body, or of the shape when it has none.</summary>
    public Transform Transform => Shape.Body?.Transform ?? Shape.Transform;
}

/// <summary>One ray of a batch, which takes up <paramref name="MaxHits"/> places in the batch's results.</summary>
public readonly record struct RayCommand(Ray Ray, LayerMask Mask, float MaxDistance, int MaxHits);

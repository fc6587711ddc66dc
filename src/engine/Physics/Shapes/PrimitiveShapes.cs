namespace Skeinwork.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class CollisionBox : CollisionShape
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override RoundedBox Hull(in ShapePose pose) => new(pose.ToWorld(Center), pose, Vector3.Abs(Size * pose.Scale) / 2, 0);
}

/// <summary>A sphere. It stays round, taking the largest of its object's scales.</summary>
public sealed class CollisionSphere : CollisionShape
{
    public float Radius { get; set; } = 0.5f;

    internal override RoundedBox Hull(in ShapePose pose)
    {
        var scale = Vector3.Abs(pose.Scale);
        return new(pose.ToWorld(Center), pose, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

/// <summary>A capsule that stands along its object's y axis.</summary>
public sealed class CollisionCapsule : CollisionShape
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip. Below twice the radius it is a sphere.</summary>
    public float Height { get; set; } = 2;

    internal override RoundedBox Hull(in ShapePose pose)
    {
        var scale = Vector3.Abs(pose.Scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new(pose.ToWorld(Center), pose, new(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}

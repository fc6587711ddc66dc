namespace Skeinwork.Engine;

/// <summary>A transform's place in the world, read once for all the shapes on it.</summary>
readonly struct ShapePose
{
    public readonly Vector3 Position, X, Y, Z, Scale;

    public ShapePose(Transform transform)
    {
        var rotation = transform.Rotation;
        Position = transform.Position;
        X = Vector3.Transform(Vector3.UnitX, rotation);
        Y = Vector3.Transform(Vector3.UnitY, rotation);
        Z = Vector3.Transform(Vector3.UnitZ, rotation);
        Scale = transform.Scale;
    }

    public Vector3 ToWorld(Vector3 local)
    {
        local *= Scale;
        return Position + X * local.X + Y * local.Y + Z * local.Z;
    }
}

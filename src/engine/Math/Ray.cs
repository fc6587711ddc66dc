namespace Skeinwork.Engine;

/// <summary>A half-line. Its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Unit();

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane through the point; none when it runs along it or away from it.</summary>
    public Vector3? MeetPlane(Vector3 point, Vector3 normal)
    {
        float distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}

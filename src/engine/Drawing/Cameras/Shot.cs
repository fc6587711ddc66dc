/*
 * Carries a camera's pose and lens as one value, which RigBrain captures when the live camera
 * changes, blends from and writes back.
 */
namespace Skeinwork.Engine;

/// <summary>Where a camera stands and how wide it sees.</summary>
readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView, float OrthographicSize)
{
    public static Shot Of(Camera camera) =>
        new(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView, camera.OrthographicSize);

    /// <summary>
    /// Blend is the share of the other shot: from a field of view of 60 towards 40, 0.25 gives 55.
    /// </summary>
    public Shot Towards(Shot other, float blend) => new(
        Vector3.Lerp(Position, other.Position, blend),
        Quaternion.Slerp(Rotation, other.Rotation, blend),
        float.Lerp(FieldOfView, other.FieldOfView, blend),
        float.Lerp(OrthographicSize, other.OrthographicSize, blend));

    /// <summary>
    /// Deconstructs by position, so the targets must keep the order of the record's parameters; the
    /// two floats could swap without a compile error.
    /// </summary>
    public void ApplyTo(Camera camera) =>
        (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView, camera.OrthographicSize) = this;
}

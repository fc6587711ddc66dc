namespace Velmora.TransformUtils;

/// <summary>Keeps a pivot turning about one of its own axes.</summary>
public sealed class TransformRotator : Component
{
    public required Transform rotatePivot;

    /// <summary>Degrees per second, towards smaller angles.</summary>
    public required ValueReference<float> rotateSpeed;

    public Vector3 rotateAxis = Vector3.UnitZ;

    protected override void EachPhysicsStep() => rotatePivot.LocalRotation =
        Quaternion.Normalize(rotatePivot.LocalRotation * Rotations.About(rotateAxis, -rotateSpeed.Value * World.Time.Delta));

    public void UpdateRotateSpeed(float speed) => rotateSpeed.Value = speed;
}

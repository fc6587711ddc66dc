namespace Velmora.RigidbodyUtils;

/// <summary>Holds a body's roll between two angles, in degrees either side of level.</summary>
public sealed class RigidbodyRotationClamper : Component
{
    public required PhysicsBody body;
    public Vector2 minMaxZRot;

    protected override void EachPhysicsStep()
    {
        var angles = body.Rotation.ToAngles();
        float roll = angles.Z > 180 ? angles.Z - 360 : angles.Z;
        body.Rotation = Rotations.FromAngles(angles with { Z = Math.Clamp(roll, minMaxZRot.X, minMaxZRot.Y) });
    }
}

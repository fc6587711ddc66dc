namespace Velmora.Draggables;

/// <summary>Lets the object trail after the drag point, and tilts it by how far it lags behind.</summary>
public sealed class DefaultDraggableTransformUpdater : BaseDraggableTransformUpdater
{
    /// <summary>Moves the object's body, at the pace of the physics step.</summary>
    public bool useRigidbody;

    public bool lerpPosition = true;

    /// <summary>How quickly it closes in on the point, per second.</summary>
    public float moveTime = 15;

    public bool affectRotation = true;
    public bool isRotationReversed;

    /// <summary>Degrees of tilt for each unit that it lags behind.</summary>
    public float wobbleStrength = 140;

    /// <summary>How quickly it takes on the tilt, per second.</summary>
    public float wobbleTime = 10;

    public Vector2 wobbleMinMaxAngles = new(-90, 90);

    protected override void UpdateTransformInternal(Draggable draggable, Vector3 point)
    {
        var moved = useRigidbody ? draggable.TargetSceneObject.Get<PhysicsBody>().Transform : draggable.TargetSceneObject.Transform;
        var time = World.Time;
        var lag = point - moved.Position;
        var seconds = useRigidbody ? time.PhysicsStep : time.Delta;
        moved.Position = lerpPosition ? moved.Position + lag * Maths.Clamp01(seconds * moveTime) : point;
        if (affectRotation) moved.Rotation = Quaternion.Lerp(moved.Rotation, TiltFor(lag), Maths.Clamp01(time.Delta * wobbleTime));
    }

    Quaternion TiltFor(Vector3 lag)
    {
        var tilt = Turn(-Vector3.UnitY, lag.X) * Turn(Vector3.UnitX, lag.Y);
        return isRotationReversed ? tilt * Rotations.About(Vector3.UnitY, 180) : tilt;
    }

    Quaternion Turn(Vector3 axis, float lag) =>
        Rotations.About(axis, Math.Clamp(lag * wobbleStrength, wobbleMinMaxAngles.X, wobbleMinMaxAngles.Y));
}

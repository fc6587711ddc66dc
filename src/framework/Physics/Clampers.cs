namespace Velmora.Utils;

/// <summary>Applies a limit in every physics step, for as long as it is told to.</summary>
public abstract class BaseClamper : Component
{
    public bool update = true;

    public void SetUpdate(bool value) => update = value;

    protected override void EachPhysicsStep()
    {
        if (update) Clamp();
    }

    protected abstract void Clamp();
}

/// <summary>Keeps each component of a body's velocity within limits.</summary>
public sealed class RigidbodyVelocityClamper : BaseClamper
{
    public Vector3 minVelocity = Vector3.NegativeInfinity, maxVelocity = Vector3.PositiveInfinity;
    public required PhysicsBody body;

    protected override void Clamp() => body.Velocity = Vector3.Clamp(body.Velocity, minVelocity, maxVelocity);
}

/// <summary>Keeps an object inside a box in world space.</summary>
public sealed class PositionClamper : BaseClamper
{
    public Vector3 minPos = Vector3.NegativeInfinity, maxPos = Vector3.PositiveInfinity;
    public required Transform pivot;

    protected override void Clamp() => pivot.Position = Vector3.Clamp(pivot.Position, minPos, maxPos);
}

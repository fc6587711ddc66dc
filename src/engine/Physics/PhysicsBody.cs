namespace Skeinwork.Engine;

/// <summary>
/// Moves its object by a velocity in every physics step. The solid shapes on the object and its children stop it at other solid
/// shapes, where it slides; it never bounces or tumbles.
/// </summary>
public sealed class PhysicsBody : Component
{
    public Vector3 Velocity { get; set; }

    /// <summary>A steady acceleration; none by default.</summary>
    public Vector3 Gravity { get; set; }

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }
    public Quaternion Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    protected override void AtEnable() => World.Physics.Bodies.Add(this);
    protected override void AtDisable() => World.Physics.Bodies.Remove(this);

    internal void Advance(float seconds)
    {
        Velocity += Gravity * seconds;
        if (Velocity != Vector3.Zero) Position += Velocity * seconds;
    }

    internal void PushOut(Vector3 direction, float distance)
    {
        Position += direction * distance;
        Velocity -= direction * MathF.Min(Vector3.Dot(Velocity, direction), 0);
    }
}

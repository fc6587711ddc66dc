namespace Skeinwork.Engine;

/// <summary>Keeps its object turned to the weighted middle of its sources, once everything else has moved.</summary>
public abstract class FacingConstraint : Component
{
    public List<(Transform Source, float Weight)> Sources { get; } = [];
    public bool Active { get; set; }

    /// <summary>The local direction that is turned to the sources.</summary>
    protected abstract Vector3 Front { get; }

    protected override void LateInFrame()
    {
        if (!Active) return;

        var direction = Vector3.Zero;
        foreach (var (source, weight) in Sources)
        {
            if (source.IsAlive) direction += (source.Position - Transform.Position) * weight;
        }

        if (direction != Vector3.Zero) Transform.Rotation = Rotations.Facing(direction) * Quaternion.Inverse(Rotations.Facing(Front));
    }
}

/// <summary>Turns its object's forward direction to the sources.</summary>
public sealed class LookAtConstraint : FacingConstraint
{
    protected override Vector3 Front => Vector3.UnitZ;
}

/// <summary>Turns a chosen axis of its object to the sources.</summary>
public sealed class AimConstraint : FacingConstraint
{
    public Vector3 Axis { get; set; } = Vector3.UnitZ;

    protected override Vector3 Front => Axis;
}

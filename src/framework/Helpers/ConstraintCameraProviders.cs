namespace Velmora.Utils;

/// <summary>Points a constraint at the main camera, which a template cannot refer to.</summary>
public abstract class BaseConstraintCameraProvider : Component
{
    protected abstract FacingConstraint Constraint { get; }

    protected override void AtCreation()
    {
        var camera = Camera.Main ?? throw new InvalidOperationException($"{this} needs a main camera.");
        Constraint.Sources.Add((camera.Transform, 1));
        Constraint.Active = true;
    }
}

public sealed class AimConstraintCameraProvider : BaseConstraintCameraProvider
{
    public required AimConstraint aimConstraint;

    protected override FacingConstraint Constraint => aimConstraint;
}

public sealed class LookAtConstraintCameraProvider : BaseConstraintCameraProvider
{
    public required LookAtConstraint lookAtConstraint;

    protected override FacingConstraint Constraint => lookAtConstraint;
}

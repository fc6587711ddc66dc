using Velmora.Draggables;
using Velmora.Inputs;
using Velmora.Utils;

namespace Velmora.Skeinwork;

/// <summary>A press on a clamp deletes it. A press on the board makes one, which turns with the pointer until it is let go.</summary>
public sealed class RopeClampToggleController : Component
{
    public required Template<ClampEntity> clampEntityTemplate;
    public required DraggablesControllerChannel draggablesControllerChannel;
    public required PlayerInputData inputData;
    public required LayerMask fieldMask, clampMask;
    public float sphereCastRadius = 0.25f;
    public bool autoDeactivate = true;

    /// <summary>Degrees a second at full sideways input.</summary>
    public float rotateAmount = 15;

    /// <summary>A new clamp is oversized, so that it gathers the ropes under it as it shrinks.</summary>
    public float initialClampScale = 1.5f;

    public float clampScaleFixDuration = 0.5f;
    public ClampEntity? currentClamp;
    public bool active;
    public readonly SceneEvent OnActivated = new(), OnDeactivated = new();

    public void Activate()
    {
        active = true;
        draggablesControllerChannel.Controller?.Disable();
        OnActivated.Raise();
    }

    public void Deactivate()
    {
        SetClampDown();
        active = false;
        draggablesControllerChannel.Controller?.Enable();
        OnDeactivated.Raise();
    }

    public void Toggle()
    {
        if (active) Deactivate();
        else Activate();
    }

    protected override void EachFrame()
    {
        if (!active) return;
        if (inputData.Tapped) Press();
        else if (currentClamp is null) return;
        else if (inputData.Holding && currentClamp.IsAlive) Turn(currentClamp);
        else Release(); // Not only in the frame of the release: a quick click ends within the frame of its tap.
    }

    void Press()
    {
        SetClampDown();
        if (PointerPick.Nearest<ClampEntity>(sphereCastRadius, clampMask) is { } clamp)
        {
            clamp.SceneObject.Destroy();
            if (autoDeactivate) Deactivate();
        }
        else if (RaycastUtils.RaycastFromMousePosition(out var hit, fieldMask))
        {
            currentClamp = clampEntityTemplate.Spawn(position: hit.Point with { Y = 0 }, rotation: Quaternion.Identity);
            currentClamp.Transform.LocalScale = new(initialClampScale);
        }
    }

    void Turn(ClampEntity clamp)
    {
        clamp.Transform.LocalRotation *= Rotations.About(Vector3.UnitY, inputData.Horizontal * rotateAmount * World.Time.Delta);
        clamp.SetCollidersActive(false);
    }

    void Release()
    {
        SetClampDown();
        if (autoDeactivate) Deactivate();
    }

    void SetClampDown()
    {
        if (currentClamp is { IsAlive: true } clamp)
        {
            clamp.SetCollidersActive(true);
            clamp.Transform.TweenScale(1, clampScaleFixDuration).Eased(Ease.OutBack).On(TweenClock.Physics);
        }
        currentClamp = null;
    }
}

/*
 * Turns the zoom ratio into a target offset and, if asked, a target field of view, and moves the
 * virtual camera part of the way there on each update. The update type decides whether that
 * happens late in the frame or in the physics step.
 */
namespace Velmora.Cameras;

public enum UpdateType { Late, Fixed }

/// <summary>Eases a virtual camera back along its follow offset, and optionally widens its lens, as the zoom ratio grows.</summary>
public sealed class LensCameraZoomer : Component
{
    public required VirtualCamera cmCam;
    public required CameraZoomOutRatioVariable zoomRatio;
    public float updateFovSpeed = 5;
    public float maxFovAmount = 5;
    public float maxOffsetDistance = 18;
    public float updateOffsetSpeed = 5;
    public UpdateType updateType;
    public bool shouldUpdateFOV;

    float _defaultFov;
    Vector3 _defaultOffset;
    CameraFollow _transposer = null!;

    /// <summary>
    /// The targets are built on these starting values and not on the current ones, so the zoom does
    /// not pile up from update to update.
    /// </summary>
    protected override void AtCreation()
    {
        _transposer = cmCam.SceneObject.Get<CameraFollow>();
        (_defaultFov, _defaultOffset) = (cmCam.FieldOfView, _transposer.Offset);
    }

    protected override void EachPhysicsStep()
    {
        if (updateType == UpdateType.Fixed) UpdateZoom();
    }

    protected override void LateInFrame()
    {
        if (updateType == UpdateType.Late) UpdateZoom();
    }

    public void UpdateZoom()
    {
        if (shouldUpdateFOV) UpdateFov(zoomRatio.Value * maxFovAmount);
        UpdateOffset(zoomRatio.Value * maxOffsetDistance);
    }

    public void UpdateFov(float amount) =>
        cmCam.FieldOfView = Maths.Blend(cmCam.FieldOfView, _defaultFov + amount, updateFovSpeed * World.Time.Delta);

    public void UpdateOffset(float amount)
    {
        // An offset of (0, 3, -4) has length 5; an amount of 9 stretches it to 14 in the same
        // direction, giving (0, 8.4, -11.2).
        var wanted = _defaultOffset + _defaultOffset.Unit() * amount;
        // At speed 5 a step of 0.02 seconds covers a tenth of the remaining gap. The clamp stops a
        // long frame from overshooting.
        _transposer.Offset = Vector3.Lerp(_transposer.Offset, wanted, Maths.Clamp01(updateOffsetSpeed * World.Time.Delta));
    }
}

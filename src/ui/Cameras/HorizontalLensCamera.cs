/*
 * Takes the aspect from the brain's output camera and writes the resulting lens to the live
 * virtual camera.
 */
namespace Velmora.Cameras;

/// <summary>Fixes the width of the view of whichever virtual camera is live.</summary>
public sealed class HorizontalLensCamera : BaseHorizontalFraming
{
    public RigBrain? brain;

    RigBrain Brain => brain ??= SceneObject.Get<RigBrain>();

    /// <summary>
    /// Runs even at an unchanged aspect, because another virtual camera may have gone live since.
    /// </summary>
    protected override void EachFrame() => RefreshCamera();

    public override void RefreshCamera()
    {
        if (Brain.OutputCamera is { } camera) AdjustCamera(camera.Aspect);
    }

    protected override void SetLens(float verticalFieldOfView, float halfHeight)
    {
        if (Brain.Live is { } live) (live.FieldOfView, live.OrthographicSize) = (verticalFieldOfView, halfHeight);
    }
}

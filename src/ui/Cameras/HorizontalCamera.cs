/*
 * Passes the camera's aspect to the base class, which works out the lens and hands it back through
 * SetLens.
 */
namespace Velmora.Cameras;

/// <summary>Fixes the width of a plain camera's view.</summary>
public sealed class HorizontalCamera : BaseHorizontalFraming
{
    public Camera? m_camera;

    Camera Camera => m_camera ??= SceneObject.Get<Camera>();

    protected override void EachFrame()
    {
        // AdjustCamera stores the aspect it used, so this refreshes only after a change of shape.
        if (Camera.Aspect != lastAspect) RefreshCamera();
    }

    public override void RefreshCamera() => AdjustCamera(Camera.Aspect);

    protected override void SetLens(float verticalFieldOfView, float halfHeight) =>
        (Camera.FieldOfView, Camera.OrthographicSize) = (verticalFieldOfView, halfHeight);
}

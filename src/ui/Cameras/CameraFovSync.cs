namespace Velmora.Cameras;

/// <summary>Makes one camera's field of view follow another's.</summary>
public sealed class CameraFovSync : Component
{
    public Camera? selfCamera, referenceCamera;

    protected override void EachFrame()
    {
        if (selfCamera is not null && referenceCamera is not null) selfCamera.FieldOfView = referenceCamera.FieldOfView;
    }
}

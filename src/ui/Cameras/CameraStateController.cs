namespace Velmora.Cameras;

/// <summary>Gives the lead to one virtual camera at a time.</summary>
public sealed class CameraStateController : Component
{
    const int LeadingPriority = 1000;

    public VirtualCamera? activeCam;

    public void SwitchCamera(VirtualCamera camera)
    {
        activeCam?.Priority = 0;
        activeCam = camera;
        camera.Priority = LeadingPriority;
    }
}

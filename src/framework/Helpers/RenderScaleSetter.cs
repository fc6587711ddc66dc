namespace Velmora.Utils;

/// <summary>Scales the screen's resolution on the listed kinds of device.</summary>
public sealed class RenderScaleSetter : Component
{
    public List<DeviceKind> platforms = [];
    public float scale = 1;

    protected override void AtCreation()
    {
        if (platforms.Contains(World.Platform.Device.Kind)) World.RequestedScreenSize = Vector2.Truncate(World.ScreenSize * scale);
    }
}

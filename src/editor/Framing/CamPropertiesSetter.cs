/*
 * Records the camera's field of view and offset at creation, then applies each change from the
 * channel on top of that record.
 */
namespace Velmora.Skeinwork;

/// <summary>Adds the channel's offsets to a virtual camera as the scene set it up.</summary>
public sealed class CamPropertiesSetter : Component
{
    public required CamPropertiesChannel camPropertiesChannel;
    public required VirtualCamera cam;
    public required CameraOffset camOffset;

    protected override void AtCreation()
    {
        camPropertiesChannel.SetInitialCamFOVValue(cam.FieldOfView);
        camPropertiesChannel.SetInitialCamXValue(camOffset.Offset.X);
        camPropertiesChannel.SetInitialCamYValue(camOffset.Offset.Y);
        camPropertiesChannel.SetInitialCamZValue(camOffset.Offset.Z);
    }

    protected override void AtEnable()
    {
        var channel = camPropertiesChannel;
        // Adds to the initial X and not to the present one, so changes do not pile up: from 2,
        // offsets of 1 and then 3 give 3 and then 5. The other axes keep their values.
        WhileEnabled(channel.OnCameraXChanged, x => camOffset.Offset = camOffset.Offset with { X = channel.InitialCameraX + x });
        WhileEnabled(channel.OnCameraYChanged, y => camOffset.Offset = camOffset.Offset with { Y = channel.InitialCameraY + y });
        WhileEnabled(channel.OnCameraZChanged, z => camOffset.Offset = camOffset.Offset with { Z = channel.InitialCameraZ + z });
        WhileEnabled(channel.OnCameraFOVChanged, degrees => cam.FieldOfView = channel.InitialCameraFOV + degrees);
    }

    /// <summary>
    /// The saved offsets arrive as change events, so the links of AtEnable and the initial values
    /// must be there first.
    /// </summary>
    protected override void AtStart() => camPropertiesChannel.LoadEverything();
}

/*
 * Passes camera offsets from those who set them to those who listen, and saves them on the way.
 * Each setter updates the current value, raises its change event and writes the saved variable; a
 * reset takes the same path with 0 and then raises a reset event. LoadEverything sends the saved
 * values down that path too, so listeners have to be tied before it is called. The initial values
 * are only held here, for whoever adds the offsets to them.
 */
using PersistentSO;

namespace Velmora.Skeinwork;

/// <summary>How far the camera is shifted, and its lens widened, from the way the scene has them. Every change is saved.</summary>
public sealed class CamPropertiesChannel : DataAsset
{
    public required PersistentFloatVariable camXPersistent, camYPersistent, camZPersistent, camFOVPersistent;

    /// <summary>
    /// Stays 0 until it is set or loaded, whatever is saved; CamXPersistentValue can be read before
    /// that.
    /// </summary>
    public float CameraX { get; private set; }
    public float CameraY { get; private set; }
    public float CameraZ { get; private set; }
    public float CameraFOV { get; private set; }

    public float InitialCameraX { get; private set; }
    public float InitialCameraY { get; private set; }
    public float InitialCameraZ { get; private set; }
    public float InitialCameraFOV { get; private set; }

    public float CamXPersistentValue => camXPersistent.Value;
    public float CamYPersistentValue => camYPersistent.Value;
    public float CamZPersistentValue => camZPersistent.Value;
    public float CamFOVPersistentValue => camFOVPersistent.Value;

    public SceneEvent<float> OnCameraXChanged { get; } = new();
    public SceneEvent<float> OnCameraYChanged { get; } = new();
    public SceneEvent<float> OnCameraZChanged { get; } = new();
    public SceneEvent<float> OnCameraFOVChanged { get; } = new();

    public SceneEvent OnResetCamX { get; } = new();
    public SceneEvent OnResetCamY { get; } = new();
    public SceneEvent OnResetCamZ { get; } = new();
    public SceneEvent OnResetCamFOV { get; } = new();
    public SceneEvent OnResetEverything { get; } = new();

    /// <summary>
    /// The assignment is evaluated as an argument, so CameraX already holds the new value when
    /// listeners hear of it.
    /// </summary>
    public void SetCamXValue(float value) => Publish(CameraX = value, OnCameraXChanged, camXPersistent);
    public void SetCamYValue(float value) => Publish(CameraY = value, OnCameraYChanged, camYPersistent);
    public void SetCamZValue(float value) => Publish(CameraZ = value, OnCameraZChanged, camZPersistent);
    public void SetCamFOVValue(float value) => Publish(CameraFOV = value, OnCameraFOVChanged, camFOVPersistent);

    /// <summary>
    /// Raises and saves nothing, so a listener sees a new starting value only at the next change of
    /// the offset.
    /// </summary>
    public void SetInitialCamXValue(float value) => InitialCameraX = value;
    public void SetInitialCamYValue(float value) => InitialCameraY = value;
    public void SetInitialCamZValue(float value) => InitialCameraZ = value;
    public void SetInitialCamFOVValue(float value) => InitialCameraFOV = value;

    public void ResetCamX() => Reset(OnResetCamX, SetCamXValue);
    public void ResetCamY() => Reset(OnResetCamY, SetCamYValue);
    public void ResetCamZ() => Reset(OnResetCamZ, SetCamZValue);
    public void ResetCamFOV() => Reset(OnResetCamFOV, SetCamFOVValue);
    /// <summary>
    /// Raises the common event but not the four single ones, so a listener for one axis needs both.
    /// </summary>
    public void ResetEverything() => Reset(OnResetEverything, SetCamXValue, SetCamYValue, SetCamZValue, SetCamFOVValue);

    public void LoadEverything()
    {
        SetCamXValue(CamXPersistentValue);
        SetCamYValue(CamYPersistentValue);
        SetCamZValue(CamZPersistentValue);
        SetCamFOVValue(CamFOVPersistentValue);
    }

    static void Publish(float value, SceneEvent<float> changed, PersistentFloatVariable stored)
    {
        changed.Raise(value);
        stored.Value = value;
    }

    static void Reset(SceneEvent done, params ReadOnlySpan<Action<float>> setters)
    {
        foreach (var set in setters) set(0);
        done.Raise();
    }
}

namespace Velmora.Inputs;

/// <summary>This frame's pointer and joystick state, written by an input provider for everyone else to read.</summary>
public sealed class PlayerInputData : DataAsset
{
    /// <summary>A joystick axis, from -1 to 1.</summary>
    public float Horizontal, Vertical;

    public bool Holding, Released;

    /// <summary>The pointer went down this frame, clear of the UI.</summary>
    public bool Tapped;

    /// <summary>Like <see cref="Tapped"/>, but presses on the UI count too.</summary>
    public bool TappedRaw;

    public readonly SceneEvent OnTapped = new(), OnTappedRaw = new(), OnReleased = new();
}

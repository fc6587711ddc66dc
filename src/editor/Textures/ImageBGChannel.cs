namespace Velmora.Skeinwork;

/// <summary>Carries commands from the panel to the background picture.</summary>
public sealed class ImageBGChannel : DataAsset
{
    public readonly SceneEvent<float> OnScaleXChanged = new(), OnScaleYChanged = new();
    public readonly SceneEvent<float> OnOffsetXChanged = new(), OnOffsetZChanged = new(), OnRotationYChanged = new();
    public readonly SceneEvent OnSwitchActivation = new(), OnAssignBG = new();

    public void SwitchActivation() => OnSwitchActivation.Raise();
    public void AssignBG() => OnAssignBG.Raise();
    public void SetScaleX(float scale) => OnScaleXChanged.Raise(scale);

    /// <summary>The picture lies flat, so the board's z is the picture's y.</summary>
    public void SetScaleZ(float scale) => OnScaleYChanged.Raise(scale);

    public void SetOffsetX(float x) => OnOffsetXChanged.Raise(x);
    public void SetOffsetZ(float z) => OnOffsetZChanged.Raise(z);
    public void SetRotationY(float degrees) => OnRotationYChanged.Raise(degrees);
}

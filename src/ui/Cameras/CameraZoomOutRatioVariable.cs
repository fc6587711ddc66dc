namespace Velmora.Cameras;

/// <summary>How far the view should be zoomed out, from 0 to 1, as the place of a value between two bounds.</summary>
public sealed class CameraZoomOutRatioVariable : DataAsset
{
    public required ValueReference<float> max, current;
    public ValueReference<float> min = 0f;

    public float Value => Maths.Fraction(min.Value, max.Value, current.Value);

    public void SetCurrent(float value) => current.Value = Math.Max(min.Value, Math.Min(value, max.Value));

    public void SetCurrent(int value) => SetCurrent((float)value);
}

namespace VelmoraCore.Utils;

/// <summary>Blends a colour part of the way to a fixed one on its way to the receivers.</summary>
public sealed class ColorInterpolator : Component
{
    public required Color targetColor;
    public float percent = 0.5f;
    public readonly SceneEvent<Color> OnColorChange = new();

    public void InterpolateColor(Color start) => OnColorChange.Raise(Color.Lerp(start, targetColor, percent));
}

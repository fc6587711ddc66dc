using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skeinwork.Engine;

/// <summary>Tints the image on its object from four corners: colours 1 and 2 down the left edge, 3 and 4 down the right.</summary>
public sealed class FourColorGradient : Component
{
    public Color Color1 { get; set; } = Color.White;
    public Color Color2 { get; set; } = Color.White;
    public Color Color3 { get; set; } = Color.White;
    public Color Color4 { get; set; } = Color.White;

    /// <summary>A two by two image, stretched until the middles of its pixels lie on the corners.</summary>
    internal SKShader ToShader(SKRect area)
    {
        ReadOnlySpan<SKColor> corners = [Color1, Color3, Color2, Color4];
        using var image = SKImage.FromPixelCopy(new(2, 2, SKColorType.Bgra8888, SKAlphaType.Unpremul), MemoryMarshal.AsBytes(corners));
        var stretch = SKMatrix.CreateScaleTranslation(area.Width, area.Height, area.Left - area.Width / 2, area.Top - area.Height / 2);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), stretch);
    }
}

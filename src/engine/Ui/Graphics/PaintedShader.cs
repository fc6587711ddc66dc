using SkiaSharp;

namespace Skeinwork.Engine;

/// <summary>The shader of a UI image's material: a paint function that runs every frame, so it must be cheap and blur nothing.</summary>
public sealed class PaintedShader(string name, Action<Painter, SKRect, Material> paint) : Shader(name)
{
    internal void Paint(Painter painter, SKRect area, Material material) => paint(painter, area, material);
}

using SkiaSharp;
using Velmora.UI.Transitions;

namespace Skeinwork.Content;

/// <summary>Felt with a pinked, stitched hole that narrows to nothing as the material's progress goes from 0 to 1.</summary>
static class FeltIris
{
    const int Teeth = 44;
    const float ToothDepth = 0.05f, Twist = 0.6f;

    static readonly PaintedShader Shader = new("Felt iris", Paint);

    public static Material Shut()
    {
        var material = new Material(Shader);
        material.Set(MaskTransition.ProgressProperty, 1);
        return material;
    }

    static void Paint(Painter p, SKRect area, Material material)
    {
        float progress = material.Number(MaskTransition.ProgressProperty), turn = progress * Twist;
        float radius = (1 - progress) * float.Hypot(area.Width, area.Height) / 2 / (1 - ToothDepth);

        SKPoint[] edge = [.. Enumerable.Range(0, 2 * Teeth + 1).Select(i => Around(i, radius * (1 - i % 2 * ToothDepth)))];

        // A smoothed path this large would be painted pixel by pixel in every frame. Plain lines are cheap, and hide the rough edge.
        using var felt = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        felt.AddRect(SKRect.Inflate(area, radius + 20, radius + 20));
        felt.AddPoly(edge);
        using var path = felt.Detach();
        var cloth = p.Fill(Palette.Teal.Mix(Palette.Teal.Dark(), 0.5f));
        cloth.IsAntialias = false;
        p.Canvas.DrawPath(path, cloth);
        var hem = p.Stroke(Palette.Teal.Line(), 8 * Math.Min(1, radius / 100));
        for (int i = 0; i < 2 * Teeth; i++) p.Canvas.DrawLine(edge[i], edge[i + 1], hem);

        var thread = p.Stroke(Palette.Cream.WithAlpha(Math.Min(0.85f, radius / 200)), 7);
        for (int i = 0; i < 2 * Teeth; i += 2) p.Canvas.DrawLine(Around(i, radius + 36), Around(i + 1, radius + 36), thread);

        SKPoint Around(int step, float distance)
        {
            var (sin, cos) = MathF.SinCos(turn + step * MathF.PI / Teeth);
            return new(area.MidX + cos * distance, area.MidY + sin * distance);
        }
    }
}

using SkiaSharp;

namespace Skeinwork.Engine;

/// <summary>Makes images in memory, in premultiplied RGBA with the top row first. The caller disposes them.</summary>
static class Raster
{
    /// <summary>The fewest pixels that are worth handing to another core.</summary>
    const int SmallestBand = 24_000;

    // Until this is called Skia paints without the processor's wider instructions, at less than half the speed.
    static Raster() => SKGraphics.Init();

    public static SKImage Fill(int width, int height, Action<SKBitmap> fill)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fill(bitmap);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The function runs once, on the calling thread. What it draws is then painted in bands, side by side.</summary>
    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(width, height), useRTree: true));
        using var strokes = recorder.EndRecording();
        int bands = Math.Clamp(width * height / SmallestBand, 1, Math.Min(height, Environment.ProcessorCount));
        return Fill(width, height, bitmap =>
            Parallel.For(0, bands, band => PaintBand(bitmap, strokes, top: height * band / bands, bottom: height * (band + 1) / bands)));
    }

    static void PaintBand(SKBitmap bitmap, SKPicture strokes, int top, int bottom)
    {
        using var surface = SKSurface.Create(bitmap.Info with { Height = bottom - top }, bitmap.GetAddress(0, top), bitmap.RowBytes);
        surface.Canvas.Clear();
        surface.Canvas.Translate(0, -top);
        surface.Canvas.DrawPicture(strokes);
    }
}

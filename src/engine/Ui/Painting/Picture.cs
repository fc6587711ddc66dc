using SkiaSharp;

namespace Skeinwork.Engine;

/// <summary>
/// Art as a paint function, for UI images, sprites and textures. The origin is the picture's centre and y runs down.
/// A picture never changes, so it can be a static field that every world shares.
/// </summary>
public sealed class Picture
{
    readonly Action<Painter, SKRect> paint;

    /// <summary>Art of a fixed shape, scaled to wherever it is shown.</summary>
    public Picture(float width, float height, Action<Painter> paint) => (Size, this.paint) = (new(width, height), (p, _) => paint(p));

    Picture(Action<Painter, SKRect> paint) => (Size, Stretches, this.paint) = (new(100), true, paint);

    public Vector2 Size { get; }

    /// <summary>Whether the art is painted afresh for each rectangle, which keeps its corners and lines as they are.</summary>
    public bool Stretches { get; }

    /// <summary>How far outlines and shadows may reach beyond the rectangle of a UI image, in the picture's own units.</summary>
    public float Bleed { get; init; }

    /// <summary>Pixels painted for each one shown. Large soft art such as glows and rays looks the same with fewer.</summary>
    public float Sharpness { get; init; } = 1;

    /// <summary>Pictures with equal likenesses look the same, and share their painted images.</summary>
    public object? Likeness { get; init; }

    /// <summary>Slow to paint, and may appear a few frames late, so that a page full of such pictures opens without a jolt.</summary>
    public bool CanWait { get; init; }

    /// <summary>The pixels that the picture consists of, if it is nothing else.</summary>
    internal Texture? Source { get; init; }

    public static Picture Stretchable(Action<Painter, SKRect> paint, float bleed = 0, object? likeness = null) =>
        new(paint) { Bleed = bleed, Likeness = likeness };

    /// <summary>Paints the art into a rectangle, uncached: for use inside another picture.</summary>
    public void Paint(Painter painter, SKRect rect)
    {
        using var _ = painter.At(rect.MidX, rect.MidY);
        if (!Stretches) painter.Canvas.Scale(rect.Width / Size.X, rect.Height / Size.Y);
        paint(painter, Painter.Box(0, 0, rect.Width, rect.Height));
    }

    /// <summary>The art filling a new image, in premultiplied RGBA with the top row first. The caller disposes it.</summary>
    public SKImage Rasterize(int width, int height) => Rasterize(Stretches ? new(width, height) : Size, Vector2.Zero, width, height);

    /// <summary>The bleed around the art when it is shown at a size.</summary>
    internal Vector2 MarginAt(Vector2 size) => Stretches ? new(Bleed) : Bleed * size / Size;

    internal SKImage Rasterize(Vector2 size, Vector2 margin, int width, int height) => Raster.Paint(width, height, canvas =>
    {
        using var painter = new Painter(canvas);
        var whole = size + 2 * margin;
        canvas.Scale(width / whole.X, height / whole.Y);
        Paint(painter, SKRect.Create(margin.X, margin.Y, size.X, size.Y));
    });
}

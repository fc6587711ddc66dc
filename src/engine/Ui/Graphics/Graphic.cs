using SkiaSharp;

namespace Skeinwork.Engine;

/// <summary>Something visible on a canvas. Parents are painted before their children, and children in their order.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;
    public float Alpha { get => Color.a; set => Color = Color.WithAlpha(value); }

    /// <summary>Keeps the pointer from whatever lies behind. An object that listens to the pointer does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    protected override void AtCreation() => _ = Rect;

    /// <param name="area">The rectangle, with y running down.</param>
    /// <param name="opacity">Of the canvas groups above.</param>
    internal abstract void Paint(UiBrush brush, SKRect area, float opacity);

    /// <summary>Adds everything of its own that <see cref="Paint"/> reads, so that a change to any of it shows.</summary>
    internal abstract void AddLook(ref LookHash look);

    /// <summary>All that <see cref="Paint"/> may cover, in the plane of the rectangle: the rectangle and whatever spills over it.</summary>
    internal abstract Rect PaintedArea(Rect area);
}

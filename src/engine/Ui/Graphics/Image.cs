using SkiaSharp;

namespace Skeinwork.Engine;

/// <summary>Which way an image is uncovered as its fill amount grows.</summary>
public enum FillDirection { Rightwards, Upwards, Clockwise }

/// <summary>A picture tinted by the colour, or without a picture a plain rectangle of it. Fixed-shape art keeps its proportions.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>One with a <see cref="PaintedShader"/> is painted in place of the picture.</summary>
    public Material? Material { get; set; }

    public FillDirection Fill { get; set; }
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Scales fixed-shape art until it covers the rectangle, rather than until it fits inside.</summary>
    public bool Covers { get; set; }

    internal override void Paint(UiBrush brush, SKRect area, float opacity)
    {
        if (FillAmount <= 0) return;
        if (FillAmount < 1) ClipToFill(brush.Canvas, area);
        if (Covers) brush.Canvas.ClipRect(area);

        var (tint, gradient) = (Color.WithAlpha(Alpha * opacity), SceneObject.Find<FourColorGradient>());
        if (Material is { Shader: PaintedShader shader }) brush.DrawLive(shader, Material, area, tint.a);
        else if (Picture is null) brush.DrawPlain(area, tint, gradient);
        else brush.DrawPicture(Picture, Picture.Stretches ? area : Proportioned(Picture.Size, area), tint, gradient);
    }

    internal override void AddLook(ref LookHash look)
    {
        look.Add(Color);
        look.Add(FillAmount);
        look.Add((int)Fill);
        look.Add(Covers);
        look.AddIdentity(Picture);
        if (Material is { Shader: PaintedShader } live) live.AddLook(ref look);
        if (SceneObject.Find<FourColorGradient>() is { } gradient)
        {
            look.Add(gradient.Color1);
            look.Add(gradient.Color2);
            look.Add(gradient.Color3);
            look.Add(gradient.Color4);
        }
    }

    internal override Rect PaintedArea(Rect area)
    {
        // What a live material paints is up to it.
        if (Material is { Shader: PaintedShader }) return new(new(float.MinValue / 4), new(float.MaxValue / 4));
        var margin = Picture?.MarginAt(area.Size) ?? Vector2.Zero;
        return new(area.Min - margin, area.Max + margin);
    }

    SKRect Proportioned(Vector2 shape, SKRect area)
    {
        float across = area.Width / shape.X, down = area.Height / shape.Y, scale = Covers ? Math.Max(across, down) : Math.Min(across, down);
        return Painter.Box(area.MidX, area.MidY, shape.X * scale, shape.Y * scale);
    }

    void ClipToFill(SKCanvas canvas, SKRect area)
    {
        var all = SKRect.Inflate(area, area.Width + area.Height, area.Width + area.Height);
        if (Fill == FillDirection.Rightwards) canvas.ClipRect(all with { Right = area.Left + area.Width * FillAmount });
        else if (Fill == FillDirection.Upwards) canvas.ClipRect(all with { Top = area.Bottom - area.Height * FillAmount });
        else
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.MidX, area.MidY);
            builder.ArcTo(all, -90, 360 * FillAmount, forceMoveTo: false);
            using var sector = builder.Detach();
            canvas.ClipPath(sector, antialias: true);
        }
    }
}

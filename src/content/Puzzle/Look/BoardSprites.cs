using static Skeinwork.Content.Palette;
using static Skeinwork.Engine.Painter;

namespace Skeinwork.Content;

/// <summary>The flat art that shows on a board.</summary>
public static class BoardSprites
{
    /// <summary>The hole of a slot, in shade and light only, so that it suits any cloth.</summary>
    public static readonly Picture Eyelet = new(76, 76, p =>
    {
        p.Canvas.DrawArc(Box(0, 0, 67, 68), 10, 160, false, p.Stroke(Color.White.WithAlpha(0.5f), 2));
        p.Canvas.DrawCircle(0, 0, 33, p.Fade(-33, 33, Walnut.WithAlpha(0.2f), Walnut.WithAlpha(0)));
        p.Canvas.DrawArc(Box(0, 0, 42, 43), 0, 180, false, p.Stroke(Cream.WithAlpha(0.6f), 2.4f));
        p.Canvas.DrawCircle(0, 0, 20, p.Fade(-20, 16, Walnut.Mix(Ink, 0.2f).WithAlpha(0.82f), Walnut.WithAlpha(0.36f)));
    });

    /// <summary>A curl of loose fibre, white for tinting.</summary>
    public static readonly Picture Wisp = new(64, 64, p =>
    {
        using var curl = Svg("M-24 8 C-14 -22 -2 -14 0 0 S14 20 24 -8");
        p.Canvas.DrawPath(curl, p.Stroke(new(0.45f, 0.38f, 0.4f), 14));
        p.Canvas.DrawPath(curl, p.Stroke(Color.White, 8));
    });

    /// <summary>A key on a ring that goes round the picture's centre.</summary>
    public static readonly Picture HangingKey = new(130, 300, p =>
    {
        Art.Key.Paint(p, Box(2, 77, 128, 128));
        p.Canvas.DrawLine(0, -20, 0, 36, p.Stroke(Slate.Line(), 17));
        p.Canvas.DrawLine(0, -20, 0, 36, p.Stroke(Silver, 9));
        p.Canvas.DrawLine(-1, -14, -1, 6, p.Stroke(Color.White, 4));
    });
}

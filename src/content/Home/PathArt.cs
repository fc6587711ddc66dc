using SkiaSharp;
using static Skeinwork.Content.Palette;
using static Skeinwork.Engine.Painter;

namespace Skeinwork.Content;

/// <summary>The course of the level path over the hills, and the pictures of its pieces.</summary>
static class PathArt
{
    const float YarnWidth = 30, PlyLength = 19;

    /// <summary>From the bottom up; measured from the middle of the screen, y up.</summary>
    public static readonly Vector2[] Stops = [new(-240, -412), new(200, -322), new(-60, -114), new(240, 58), new(-100, 184), new(150, 358)];

    public static readonly Picture Halo = new(260, 260, p =>
    {
        p.Canvas.DrawCircle(0, 0, 130, p.Glow(default, 130, Cream, Cream.WithAlpha(0.86f), Cream.WithAlpha(0)));
        p.Canvas.DrawCircle(0, 0, 93, p.Stroke(Cream, 6));
    });

    /// <summary>The way up to each stop, which is its origin; y down. The first comes from beyond the edge of the widest window.</summary>
    static readonly string[] Ways =
    [
        "M-2300 90 C-1900 190 -1600 20 -1200 100 S-640 170 -360 134 S-150 40 0 0",
        "M-440 90 C-240 140 -140 90 0 0",
        "M260 208 C270 90 190 20 0 0",
        "M-300 172 C-280 6 -40 166 0 0",
        "M340 126 C360 -10 60 130 0 0",
        "M-250 174 C-310 44 -130 44 0 0",
    ];

    public static Picture Button(Color color) => new(166, 166, p =>
    {
        p.Slab(Box(0, -7, 150, 146), 74, color, depth: 15);
        p.Canvas.DrawCircle(0, -3, 57, p.Fill(color.Light().Light()));
        p.Canvas.DrawCircle(0, -6, 57, p.Fade(-63, -7, color.Dark(), color.Mix(color.Dark(), 0.2f)));
    })
    { Bleed = 16, Likeness = (nameof(PathArt), color) };

    public static SceneObject Stitched(int stop) => Along(Ways[stop], (p, way) =>
    {
        p.Canvas.DrawPath(way, p.Stroke(Teal.Dark().WithAlpha(0.24f), 30));
        p.Stitches(way, Cream, 9);
    });

    public static SceneObject Threaded(int stop) => Along(Ways[stop], (p, way) =>
    {
        using (p.At(2, 9)) p.Canvas.DrawPath(way, p.Stroke(Shadow.WithAlpha(0.3f), YarnWidth + 4, blur: 5));
        p.Canvas.DrawPath(way, p.Stroke(Tomato.Line(), YarnWidth + 4));
        using var measure = new SKPathMeasure(way);
        for (float along = 0; along < measure.Length; along += PlyLength)
        {
            measure.GetPositionAndTangent(along, out var point, out var heading);
            using (p.At(point.X, point.Y, 1, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)) + 38)) Ply(p);
        }
    });

    static void Ply(Painter p)
    {
        p.Canvas.DrawOval(0, 0, 23, 9, p.Stroke(Tomato.Line(), 4));
        p.Canvas.DrawOval(0, 0, 23, 9, p.Fade(-4, 10, Tomato, Tomato.Dark()));
        p.Canvas.DrawLine(-13, -3, 6, -4, p.Stroke(Tomato.Light().Light().WithAlpha(0.7f), 3));
    }

    /// <summary>A picture just large enough for the way, placed so that the way ends at its parent's middle.</summary>
    static SceneObject Along(string course, Action<Painter, SKPath> paint)
    {
        using var outline = Svg(course);
        var box = SKRect.Inflate(outline.TightBounds, YarnWidth, YarnWidth);
        var picture = new Picture(box.Width, box.Height, p =>
        {
            using var way = Svg(course);
            using (p.At(-box.MidX, -box.MidY)) paint(p, way);
        })
        { Likeness = (course, paint) };
        return Widgets.Panel(picture).Sized(box.Width, box.Height).At(box.MidX, -box.MidY);
    }
}

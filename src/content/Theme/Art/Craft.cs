using SkiaSharp;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>The materials that all art is made of: felt, thread, wood and lacquer.</summary>
public static class Craft
{
    const string GrainSource = """
        uniform float3 dark, light;
        float hash(float2 p) { return fract(sin(dot(p, float2(41.3, 289.1))) * 15731.7); }
        float noise(float2 p) {
            float2 i = floor(p), f = smoothstep(0, 1, fract(p));
            return mix(mix(hash(i), hash(i + float2(1, 0)), f.x), mix(hash(i + float2(0, 1)), hash(i + 1), f.x), f.y);
        }
        half4 main(float2 p) {
            float flow = noise(p * float2(0.0016, 0.007));
            float rings = fract(flow * 5 + p.y * 0.021);
            float pores = noise(float2(p.x * 0.012, p.y * 0.33 + flow * 30));
            float t = 0.42 * smoothstep(0, 0.25, rings) * (1 - 0.7 * rings) + 0.3 * pores + 0.4 * flow;
            return half4(mix(dark, light, t), 1);
        }
        """;

    internal static readonly SKShader Fibres = MakeFibres();
    static readonly SKRuntimeEffect Grain = SKRuntimeEffect.CreateShader(GrainSource, out _);
    static readonly SKPathEffect Dashes = SKPathEffect.CreateDash([17, 16], 0);

    /// <summary>A pen that fills with wood, the grain running along x.</summary>
    public static SKPaint Wood(this Painter p, Color dark, Color light)
    {
        using var tones = new SKRuntimeEffectUniforms(Grain) { ["dark"] = Channels(dark), ["light"] = Channels(light) };
        return p.Fill(Grain.ToShader(tones));

        static float[] Channels(Color c) => [c.r, c.g, c.b];
    }

    public static void DropShadow(this Painter p, SKPath path, float lift, float alpha = 0.4f)
    {
        using (p.At(lift * 0.25f, lift)) p.Canvas.DrawPath(path, p.Fill(Shadow.WithAlpha(alpha), lift * 0.8f));
    }

    /// <summary>A cut piece of felt: shadow, thickness, colour, fibres.</summary>
    public static void Felt(this Painter p, SKPath path, Color color, float lift = 8)
    {
        if (lift != 0)
        {
            p.DropShadow(path, Math.Abs(lift), 0.31f);
            using (p.At(0, lift * 0.6f)) p.Canvas.DrawPath(path, p.Fill(color.Dark()));
        }
        p.Canvas.DrawPath(path, p.Fill(color));

        // Clip and flood: filling a huge path with the tile smears it into streaks.
        using var _ = p.At(0, 0);
        p.Canvas.ClipPath(path, antialias: true);
        var pen = p.Fill(Color.White);
        pen.Shader = Fibres;
        p.Canvas.DrawPaint(pen);
    }

    public static void Stitches(this Painter p, SKPath path, Color thread, float width = 6)
    {
        foreach (var (drop, color) in new[] { (2.5f, Shadow.WithAlpha(0.22f)), (0, thread) })
        {
            var pen = p.Stroke(color, width);
            pen.PathEffect = Dashes;
            using (p.At(0, drop)) p.Canvas.DrawPath(path, pen);
        }
    }

    /// <summary>Stitches that follow a rounded rectangle some way inside its edge.</summary>
    public static void Seam(this Painter p, SKRect rect, float radius, float inset, Color thread)
    {
        using var seam = Painter.Rounded(SKRect.Inflate(rect, -inset, -inset), Math.Max(radius - inset, 6));
        p.Stitches(seam, thread, 5);
    }

    /// <summary>A lacquered block with a lip below its face: every button, tab and tag.</summary>
    public static void Slab(this Painter p, SKRect face, float radius, Color color, float depth = 14, float line = 5)
    {
        var (c, body) = (p.Canvas, face with { Bottom = face.Bottom + depth });
        var whole = SKRect.Inflate(body, line, line);
        c.DrawRoundRect(whole with { Bottom = whole.Bottom + depth * 0.6f }, radius + line, radius + line, p.Fill(Shadow.WithAlpha(0.24f)));
        c.DrawRoundRect(whole, radius + line, radius + line, p.Fill(color.Line()));
        c.DrawRoundRect(body, radius, radius, p.Fill(color.Dark()));
        c.DrawRoundRect(face, radius, radius, p.Fill(color.Light().Light()));
        var sheen = p.Fade(face.Top, face.MidY + face.Height * 0.2f, color.Light(), color);
        c.DrawRoundRect(face with { Top = face.Top + line }, radius, radius, sheen);
    }

    /// <summary>A shape with an outline and a sheen, for small illustrations.</summary>
    public static void Lacquer(this Painter p, SKPath path, Color color, float line = 9)
    {
        p.Canvas.DrawPath(path, p.Stroke(color.Line(), line));
        p.Canvas.DrawPath(path, p.Fade(path.Bounds.Top, path.Bounds.MidY, color.Light(), color));
    }

    /// <summary>A length of plied yarn along the path.</summary>
    public static void Yarn(this Painter p, SKPath path, Color color, float width)
    {
        using var along = new SKPathMeasure(path);
        p.Canvas.DrawPath(path, p.Stroke(color.Line(), width + 9));
        p.Canvas.DrawPath(path, p.Stroke(color.Dark(), width));
        for (float distance = 0; distance < along.Length; distance += width * 0.8f)
        {
            along.GetPositionAndTangent(distance, out var at, out var heading);
            using var _ = p.At(at.X, at.Y, width / 20, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)) - 42);
            p.Canvas.DrawOval(0, 0, 13, 5, p.Fade(-5, 3, color.Light(), color));
        }
    }

    /// <summary>The same along a course given as path data.</summary>
    public static void Yarn(this Painter p, string course, Color color, float width)
    {
        using var path = Painter.Svg(course);
        p.Yarn(path, color, width);
    }

    /// <summary>Paints another picture centred on a point, <paramref name="width"/> across.</summary>
    public static void Stamp(this Painter p, Picture picture, float x, float y, float width, float degrees = 0)
    {
        using (p.At(x, y, 1, degrees)) picture.Paint(p, Painter.Box(0, 0, width, width * picture.Size.Y / picture.Size.X));
    }

    /// <summary>A repeating tile of faint pale and dark hairs.</summary>
    static SKShader MakeFibres()
    {
        const int Size = 384;
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        using var p = new Painter(surface.Canvas);
        var random = new Random(1);
        for (int i = 0; i < 14000; i++)
        {
            SKPoint from = new(random.Next(-10, Size + 10), random.Next(-10, Size + 10));
            SKPoint reach = new(random.Next(-8, 9), random.Next(-8, 9));
            p.Canvas.DrawLine(from, from + reach, p.Stroke(i % 2 == 0 ? Cream.WithAlpha(0.06f) : Shadow.WithAlpha(0.035f), 1));
        }
        var repeat = SKShaderTileMode.Repeat;
        return surface.Snapshot().ToShader(repeat, repeat, new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(1.5f, 1.5f));
    }
}

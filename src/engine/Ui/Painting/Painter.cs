using SkiaSharp;

namespace Skeinwork.Engine;

/// <summary>Pens, text and icons for painting a <see cref="Picture"/>. Here, unlike in the scene, y runs down.</summary>
public sealed class Painter(SKCanvas canvas) : IDisposable
{
    /// <summary>How far below the middle of a capital its baseline lies, as a share of the text size.</summary>
    public const float Baseline = 0.364f;

    const float IconBaseline = 0.375f;

    readonly SKPaint pen = new();
    readonly SKFont textFont = Fonts.Smooth(Fonts.Text), iconFont = Fonts.Smooth(Fonts.Icons);

    public SKCanvas Canvas => canvas;

    /// <summary>A rectangle by its centre.</summary>
    public static SKRect Box(float x, float y, float width, float height) => SKRect.Create(x - width / 2, y - height / 2, width, height);

    /// <summary>A path from SVG path data. Numbers put into it are written the same way in every culture.</summary>
    public static SKPath Svg(ref InvariantText data) => Svg(data.Finish());

    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not SVG path data: {data}");

    public static SKPath Rounded(SKRect rect, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(rect, radius, radius);
        return builder.Detach();
    }

    /// <summary>The width of the outline that suits a title or sticker of this size.</summary>
    public static float OutlineWidth(float size) => 4 + size * 0.11f;

    /// <summary>The painter's one pen, reset; valid until the next call.</summary>
    public SKPaint Fill(Color color, float blur = 0)
    {
        pen.Reset();
        (pen.IsAntialias, pen.Color) = (true, color);
        if (blur <= 0) return pen;
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        pen.MaskFilter = filter;
        return pen;
    }

    /// <summary>Takes ownership of the shader.</summary>
    public SKPaint Fill(SKShader shader)
    {
        using (shader) Fill(Color.White).Shader = shader;
        return pen;
    }

    public SKPaint Stroke(Color color, float width, float blur = 0)
    {
        Fill(color, blur);
        (pen.IsStroke, pen.StrokeWidth, pen.StrokeCap, pen.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return pen;
    }

    public SKPaint Fade(float top, float bottom, Color from, Color to) =>
        Fill(SKShader.CreateLinearGradient(new(0, top), new(0, bottom), new SKColor[] { from, to }, SKShaderTileMode.Clamp));

    public SKPaint Glow(SKPoint centre, float radius, params Color[] colors) =>
        Fill(SKShader.CreateRadialGradient(centre, radius, Array.ConvertAll(colors, color => (SKColor)color), SKShaderTileMode.Clamp));

    /// <summary>Moves the origin until the result is disposed.</summary>
    public SKAutoCanvasRestore At(float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return restore;
    }

    /// <summary>Text centred on a point. <paramref name="weight"/> plumps it further.</summary>
    public void Text(string text, float x, float y, float size, Color color, float weight = 1) =>
        Write(textFont, text, x, y, size, Fill(color), weight);

    /// <summary>Text with a sheen, an outline and a lip below.</summary>
    public void Title(string text, float x, float y, float size, Color color, Color line) =>
        Outlined(textFont, text, x, y, size, color, line);

    public void Glyph(Icon icon, float x, float y, float size, Color color) => Write(iconFont, $"{(char)icon}", x, y, size, Fill(color));

    /// <summary>An icon in the manner of a <see cref="Title"/>.</summary>
    public void Sticker(Icon icon, float x, float y, float size, Color color, Color? line = null) =>
        Outlined(iconFont, $"{(char)icon}", x, y, size, color, line ?? color.Line());

    public void Dispose()
    {
        pen.Dispose();
        textFont.Dispose();
        iconFont.Dispose();
    }

    void Outlined(SKFont font, string text, float x, float y, float size, Color color, Color line)
    {
        Write(font, text, x, y + size * 0.06f, size, Stroke(line, OutlineWidth(size)));
        Write(font, text, x, y, size, Stroke(line, OutlineWidth(size)));
        Write(font, text, x, y, size, Fade(y - size * 0.4f, y + size * 0.2f, color.Mix(Color.White, 0.38f), color));
    }

    void Write(SKFont font, string text, float x, float y, float size, SKPaint paint, float weight = 1)
    {
        font.Size = size;
        if (font == textFont)
        {
            // A round-joined stroke makes the plain face as soft as the rest of the art. Small text would clog, so it gets less.
            float plump = size * 0.045f * Math.Clamp((size - 24) / 36, 0.15f, 1) + size * 0.04f * (weight - 1);
            paint.StrokeWidth = plump + (paint.Style == SKPaintStyle.Fill ? 0 : paint.StrokeWidth);
            (paint.Style, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, SKStrokeJoin.Round);
        }
        canvas.DrawText(text, x, y + size * (font == iconFont ? IconBaseline : Baseline), SKTextAlign.Center, font, paint);
    }
}

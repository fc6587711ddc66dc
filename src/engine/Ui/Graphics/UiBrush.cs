using SkiaSharp;

namespace Skeinwork.Engine;

/// <summary>Paints canvases. Nearly all of it is copying cached images, which even a software renderer does quickly.</summary>
sealed class UiBrush : IDisposable
{
    /// <summary>How many screens' worth of painted pictures are kept: enough for a level with its panels, or for the home menu.</summary>
    const int ScreensKept = 8, FewestBytesKept = 16 << 20;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly PictureCache pictures = new();
    readonly SKPaint pen = new();
    SKMatrix screenToSurface;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>For the graphic being painted. It ignores shrinking and slight swelling, so motion repaints nothing.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>How many more of the pictures that can wait may be painted now.</summary>
    public int SlowPicturesLeft { get; set; }

    /// <summary>Whether a picture that can wait was left out of the painting, to come in a later frame.</summary>
    public bool LeftPicturesOut { get; set; }

    public void Paint(SKCanvas surface, UiCanvas root, Vector2 screen)
    {
        pictures.BudgetBytes = Math.Max(FewestBytesKept, ScreensKept * sizeof(uint) * (long)(screen.X * screen.Y));
        using var _ = new SKAutoCanvasRestore(surface);
        (Canvas, screenToSurface) = (surface, surface.TotalMatrix.PreConcat(SKMatrix.CreateScaleTranslation(1, -1, 0, screen.Y)));
        Paint(root.SceneObject, root, 1);
    }

    public void DrawPlain(SKRect area, Color color, FourColorGradient? gradient)
    {
        using var shader = gradient?.ToShader(area);
        if (shader is not null) DrawShaded(area, shader, color);
        else
        {
            pen.Reset();
            (pen.Color, pen.IsAntialias) = (color, Canvas.TotalMatrix.SkewX != 0);
            Canvas.DrawRect(area, pen);
        }
    }

    public void DrawPicture(Picture picture, SKRect area, Color tint, FourColorGradient? gradient)
    {
        var size = new Vector2(area.Width, area.Height);
        var whole = SKRect.Inflate(area, picture.MarginAt(size).X, picture.MarginAt(size).Y);
        if (size.X <= 0 || size.Y <= 0 || Canvas.QuickReject(whole)) return;
        if (picture.CanWait && !pictures.Has(picture, size, PixelsPerUnit) && SlowPicturesLeft-- <= 0)
        {
            LeftPicturesOut = true;
            return;
        }

        var image = pictures.Get(picture, size, PixelsPerUnit);
        if (gradient is null) DrawImage(image, whole, tint);
        else
        {
            var stretch = SKMatrix.CreateScaleTranslation(whole.Width / image.Width, whole.Height / image.Height, whole.Left, whole.Top);
            using SKShader art = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, stretch),
                corners = gradient.ToShader(area), both = SKShader.CreateBlend(SKBlendMode.Modulate, art, corners);
            DrawShaded(whole, both, tint);
        }
    }

    public void DrawImage(SKImage image, SKRect area, Color tint)
    {
        Tint(tint);
        var matrix = Canvas.TotalMatrix;
        var pixels = matrix.MapRect(area);
        bool upright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        if (upright && Math.Abs(pixels.Width - image.Width) < 1 && Math.Abs(pixels.Height - image.Height) < 1)
        {
            // At its own size an image is copied pixel for pixel, which is both sharper and faster.
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, MathF.Round(pixels.Left), MathF.Round(pixels.Top), SKSamplingOptions.Default, pen);
        }
        else Canvas.DrawImage(image, area, Smooth, pen);
    }

    public void DrawLive(PaintedShader shader, Material material, SKRect area, float opacity)
    {
        Tint(Color.White.WithAlpha(opacity));
        if (opacity < 1) Canvas.SaveLayer(area, pen);
        using var painter = new Painter(Canvas);
        shader.Paint(painter, area, material);
    }

    public void Dispose()
    {
        pictures.Dispose();
        pen.Dispose();
    }

    void Paint(SceneObject node, UiCanvas root, float opacity)
    {
        if (node.Find<CanvasGroup>() is { Enabled: true } group) opacity *= group.Alpha;
        if (opacity <= 0) return;

        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { IsRunning: true, Alpha: > 0 } graphic)
            {
                int saved = Canvas.Save();
                if (Enter(graphic.Rect, root, out var area)) graphic.Paint(this, area, opacity);
                Canvas.RestoreToCount(saved);
            }

        var clipping = node.Find<Clipping>() is { Enabled: true } found ? found : null;
        if (clipping is not null)
        {
            if (!Enter(clipping.Rect, root, out var window)) return;
            Canvas.Save();
            Canvas.ClipRect(window);
        }
        for (int i = 0; i < node.Transform.Children.Count; i++)
            if (node.Transform.Children[i].SceneObject is { Active: true } child && child.Find<UiCanvas>() is null)
                Paint(child, root, opacity);
        if (clipping is not null) Canvas.Restore();
    }

    /// <summary>
    /// Adds what <see cref="Paint(SKCanvas, UiCanvas, Vector2)"/> would paint of a canvas to a look, without painting it. Each
    /// graphic's own fingerprint holds what it shows, where, under which clipping and after which other graphic.
    /// </summary>
    /// <param name="before">The graphic painted last before the canvas, if any; then the canvas's last.</param>
    public static void AddLook(UiLook into, ref LookHash look, UiCanvas root, ref Graphic? before)
    {
        look.Add((int)root.Layer);
        look.Add(root.Scale);
        AddLook(into, ref look, root.SceneObject, root, 1, 0, ref before);
    }

    // Goes through the tree as painting does, and reads what it reads.
    static void AddLook(UiLook into, ref LookHash look, SceneObject node, UiCanvas root, float opacity, ulong clip, ref Graphic? before)
    {
        if (node.Find<CanvasGroup>() is { Enabled: true } group) opacity *= group.Alpha;
        if (opacity <= 0) return;

        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { IsRunning: true, Alpha: > 0 } graphic)
            {
                var own = new LookHash();
                own.AddIdentity(graphic);
                own.AddIdentity(before);
                own.Add(clip);
                own.Add(opacity);
                var m = AddPlace(ref own, graphic.Rect, root);
                graphic.AddLook(ref own);
                look.Add(own.Value);
                into.Add(graphic, own.Value, graphic.PaintedArea(graphic.Rect.Area), m, root.Layer);
                before = graphic;
            }

        if (node.Find<Clipping>() is { Enabled: true } clipping)
        {
            var window = new LookHash();
            window.Add(clip);
            AddPlace(ref window, clipping.Rect, root);
            clip = window.Value;
            look.Add(clip);
        }
        for (int i = 0; i < node.Transform.Children.Count; i++)
            if (node.Transform.Children[i].SceneObject is { Active: true } child && child.Find<UiCanvas>() is null)
                AddLook(into, ref look, child, root, opacity, clip, ref before);
        look.Add(-1);
    }

    static Matrix3x2 AddPlace(ref LookHash look, AnchoredRect rect, UiCanvas root)
    {
        var (m, local) = (root.ToScreen(rect.Transform), rect.Area);
        look.Add(new Vector2(m.M11, m.M12));
        look.Add(new Vector2(m.M21, m.M22));
        look.Add(m.Translation);
        look.Add(local.Min);
        look.Add(local.Max);
        return m;
    }

    /// <summary>Moves into the rectangle's space, turned so that y runs down. False when it is scaled to nothing.</summary>
    bool Enter(AnchoredRect rect, UiCanvas root, out SKRect area)
    {
        var (m, local) = (root.ToScreen(rect.Transform), rect.Area);
        area = new(local.Min.X, -local.Max.Y, local.Max.X, -local.Min.Y);
        Canvas.SetMatrix(screenToSurface.PreConcat(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1)));

        float swelling = float.Hypot(m.M11, m.M12) / root.Scale;
        PixelsPerUnit = root.Scale * screenToSurface.ScaleX * (swelling > 1.35f ? Math.Min(MathF.Ceiling(swelling), 4) : 1);
        return Math.Abs(m.GetDeterminant()) > 1e-8f;
    }

    void DrawShaded(SKRect area, SKShader shader, Color tint)
    {
        Tint(tint);
        pen.Shader = shader;
        Canvas.DrawRect(area, pen);
    }

    void Tint(Color tint)
    {
        pen.Reset();
        pen.Color = Color.White.WithAlpha(tint.a);
        if (tint.WithAlpha(1) == Color.White) return;
        using var filter = SKColorFilter.CreateBlendMode(tint.WithAlpha(1), SKBlendMode.Modulate);
        pen.ColorFilter = filter;
    }
}

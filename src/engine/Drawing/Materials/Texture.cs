using SkiaSharp;

namespace Skeinwork.Engine;

/// <summary>
/// Pixels that never change. Coordinates run from (0, 0) at the top left to (1, 1). Made-up textures are worked out when first
/// drawn, so a world without a window never pays for them.
/// </summary>
public sealed class Texture
{
    /// <summary>The longest side that a decoded picture keeps; every graphics driver takes this much.</summary>
    const int LargestSide = 4096;

    /// <summary>A small file can claim a size that would take all the memory there is.</summary>
    const int MostPixels = 8192 * 8192;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly Lazy<SKImage> image;

    Texture(int width, int height, Func<SKImage> make)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        image = new(make);
    }

    public int Width { get; }
    public int Height { get; }
    public bool IsAlive { get; private set; } = true;

    /// <summary>The pixels, as premultiplied RGBA.</summary>
    public SKImage Image => IsAlive ? image.Value : throw new ObjectDisposedException(nameof(Texture));

    /// <summary>Has premultiplied RGBA bytes written at once, the top row first.</summary>
    public static Texture FromPixels(int width, int height, Action<Span<byte>> write) =>
        new Texture(width, height, () => Raster.Fill(width, height, bitmap => write(bitmap.GetPixelSpan()))).WorkedOut();

    /// <summary>Asks for the colour at the middle of each pixel.</summary>
    public static Texture Generate(int width, int height, Func<float, float, Color> colorAt) => new(width, height, () =>
    {
        var pixels = new SKColor[width * height];
        for (int i = 0; i < pixels.Length; i++) pixels[i] = colorAt((i % width + 0.5f) / width, (i / width + 0.5f) / height);
        return Raster.Fill(width, height, bitmap => bitmap.Pixels = pixels);
    });

    /// <summary>Paints on a clear canvas whose units are pixels.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint) =>
        new(width, height, () => Raster.Paint(width, height, paint));

    public static Texture From(Picture picture, int width, int height) => new(width, height, () => picture.Rasterize(width, height));

    /// <summary>Reads a PNG or JPEG file; answers null when the bytes are no picture, only part of one, or an absurdly large one.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels) return null;

        using var bitmap = new SKBitmap(codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return null;

        using var decoded = SKImage.FromBitmap(bitmap);
        float scale = Math.Min(1, LargestSide / (float)Math.Max(decoded.Width, decoded.Height));
        return Redraw(decoded, Math.Max(1, (int)(decoded.Width * scale)), Math.Max(1, (int)(decoded.Height * scale)), SKColors.Transparent);
    }

    /// <summary>A texture of its own with the same pixels; an opaque copy has black where this one is clear.</summary>
    public Texture Copy(bool opaque = false) => Redraw(Image, Width, Height, opaque ? SKColors.Black : SKColors.Transparent);

    /// <summary>The whole texture as a sprite, one unit to a pixel.</summary>
    public Picture ToPicture() => new(Width, Height, p =>
    {
        if (IsAlive) p.Canvas.DrawImage(Image, Painter.Box(0, 0, Width, Height), Smooth);
    })
    { Source = this };

    /// <summary>Counted from the top left.</summary>
    public Color PixelAt(int x, int y)
    {
        using var pixels = Image.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }

    public byte[] ToPng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Frees the pixels now; whatever still shows the texture draws without it.</summary>
    public void Destroy()
    {
        if (IsAlive && image.IsValueCreated) image.Value.Dispose();
        IsAlive = false;
    }

    static Texture Redraw(SKImage source, int width, int height, SKColor background) => Paint(width, height, canvas =>
    {
        canvas.Clear(background);
        canvas.DrawImage(source, SKRect.Create(width, height), Smooth);
    }).WorkedOut();

    /// <summary>For pixels whose source may be gone by the time they are drawn.</summary>
    Texture WorkedOut()
    {
        _ = Image;
        return this;
    }
}

using Silk.NET.OpenGL;
using SkiaSharp;

namespace Skeinwork.Desktop;

/// <summary>A premultiplied RGBA image on the graphics device.</summary>
sealed class GpuTexture : IDisposable
{
    readonly GL gl;
    readonly uint id;

    public GpuTexture(GL gl, SKImage image, TextureWrapMode wrap, TextureMinFilter filter)
    {
        (this.gl, id) = (gl, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, id);
        using var pixels = image.PeekPixels();
        Upload(pixels, level: 0);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>Binds it to the active texture unit.</summary>
    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, id);

    public void Dispose() => gl.DeleteTexture(id);

    /// <summary>This level and all smaller ones. A software renderer takes several times as long to make those itself.</summary>
    void Upload(SKPixmap pixels, int level)
    {
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        gl.TexImage2D(
            TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, bytes);
        if (pixels is { Width: 1, Height: 1 }) return;

        using var smaller = new SKBitmap(pixels.Info.WithSize(Math.Max(pixels.Width / 2, 1), Math.Max(pixels.Height / 2, 1)));
        using var next = smaller.PeekPixels();
        pixels.ScalePixels(next, new SKSamplingOptions(SKFilterMode.Linear));
        Upload(next, level + 1);
    }
}

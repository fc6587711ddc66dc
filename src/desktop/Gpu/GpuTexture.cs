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
        using var pixels = image.PeekPixels();
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        var (width, height) = ((uint)image.Width, (uint)image.Height);
        gl.BindTexture(TextureTarget.Texture2D, id);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, bytes);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>Binds it to the active texture unit.</summary>
    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, id);

    public void Dispose() => gl.DeleteTexture(id);
}

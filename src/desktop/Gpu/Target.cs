using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Skeinwork.Engine.Texture;

namespace Skeinwork.Desktop;

/// <summary>An offscreen framebuffer that both our GL passes and Skia can draw into.</summary>
sealed class Target : IDisposable
{
    readonly GL gl;
    readonly GRContext skia;
    readonly uint[] buffers;
    readonly SKSurface surface;

    public Target(Window window, SKSizeI size, int samples = 0)
    {
        (gl, skia, Size) = (window.Gl, window.Skia, size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Id = gl.GenFramebuffer());
        buffers =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples),
            Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples),
        ];
        using var wrapped = new GRBackendRenderTarget(size.Width, size.Height, samples, 8, new(Id, (uint)InternalFormat.Rgba8));
        surface = SKSurface.Create(skia, wrapped, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        Clear(Color.Black);
    }

    public uint Id { get; }
    public SKSizeI Size { get; }

    /// <summary>Hands GL to Skia until <see cref="EndPainting"/>. The canvas counts pixels from the top left.</summary>
    public SKCanvas BeginPainting()
    {
        skia.ResetContext();
        return surface.Canvas;
    }

    public void EndPainting()
    {
        skia.Flush();

        // Skia leaves these behind; its sampler objects silently override our texture settings.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(0xFF);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        for (uint unit = 0; unit < SurfaceBinder.TextureUnits; unit++) gl.BindSampler(unit, 0);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Id);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    public void Clear(Color color)
    {
        Bind();
        gl.ClearColor(color.r, color.g, color.b, 1);
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void CopyTo(uint framebuffer) => CopyTo(framebuffer, new(0, 0, Size.Width, Size.Height));

    /// <summary>
    /// Copies one part, in pixels from the lower left, to the same place in another framebuffer. Without a scissor, a copy between
    /// two targets alike is a plain copy of memory even on a software renderer.
    /// </summary>
    public void CopyTo(uint framebuffer, SKRectI area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Id);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            area.Left, area.Top, area.Right, area.Bottom, area.Left, area.Top, area.Right, area.Bottom,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Texture Read() => Texture.FromPixels(Size.Width, Size.Height, pixels =>
    {
        Bind();
        gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // GL gives the bottom row first. Reversing everything mends that but mirrors each row, which is then turned back.
        var image = MemoryMarshal.Cast<byte, uint>(pixels);
        image.Reverse();
        for (int row = 0; row < Size.Height; row++) image.Slice(row * Size.Width, Size.Width).Reverse();
    });

    public void Dispose()
    {
        surface.Dispose();
        gl.DeleteFramebuffer(Id);
        gl.DeleteRenderbuffers(buffers);
    }

    uint Attach(InternalFormat format, FramebufferAttachment point, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, point, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

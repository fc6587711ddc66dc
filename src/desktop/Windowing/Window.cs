using SDL;
using Silk.NET.OpenGL;
using Skeinwork.Content;
using SkiaSharp;
using static SDL.SDL3;

namespace Skeinwork.Desktop;

/// <summary>An SDL window with one GL 3.3 core context, shared by our shaders and Skia. A process has one at a time.</summary>
public sealed unsafe class Window : IDisposable
{
    const float Portrait = 9f / 16, ShareOfDisplay = 0.9f;
    const int UsualHeight = 960, UsualRefreshRate = 60, UsualDensity = 96, IconSize = 128, UnseenMillisecondsKept = 1000;

    readonly SDL_Window* handle;
    readonly PartialPresent? partial;

    Window(SKSizeI size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = SDL_CreateWindow("Skeinwork", size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | flags);
        if (handle == null || SDL_GL_CreateContext(handle) == null) throw Failure($"OpenGL 3.3 is not available ({SDL_GetError()})");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        DeviceName = Gl.GetStringS(StringName.Renderer);
        if (IsSoftwareRendered) NativeHeap.KeepFreedMemory();

        // GLX answers a stub for any name, and Skia would call the EGL ones.
        var functions = GRGlInterface.CreateOpenGl(name => name is ['e', 'g', 'l', ..] ? 0 : SDL_GL_GetProcAddress(name));
        Skia = GRContext.CreateGl(functions) ?? throw Failure($"the OpenGL driver ({DeviceName}) lacks what the game needs");

        // Where every pixel is the processor's work, showing a small change is worth the trouble of showing only that part.
        if (IsSoftwareRendered) partial = PartialPresent.Find(handle);
    }

    public string DeviceName { get; }
    public bool IsSoftwareRendered => DeviceName.Contains("llvmpipe") || DeviceName.Contains("softpipe");

    internal GL Gl { get; }
    internal GRContext Skia { get; }
    internal bool IsMinimised => SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Pixels per inch as the desktop's scaling has it, which also follows the window from one display to another.</summary>
    internal float Density => UsualDensity * (SDL_GetWindowDisplayScale(handle) is var scale and > 0 ? scale : 1);

    internal Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>The player's window: upright, and as tall as suits the display.</summary>
    /// <exception cref="PlatformNotSupportedException">There is no display, or no OpenGL 3.3.</exception>
    public static Window Open()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With X11's extended input a tap, which is over before the window manager has passed it on, arrives twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Looking for a Wayland server where there is none prints a complaint of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL quietly picks a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure("there is no display");

        SDL_Rect room;
        bool measured = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room);
        int height = measured ? (int)(Math.Min(room.h, room.w / Portrait) * ShareOfDisplay) : UsualHeight;
        var window = new Window(
            new((int)(height * Portrait), height), SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.handle, 180, 320);
        window.SetIcon(SkeinworkGame.Icon);
        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(window.handle);
        return window;
    }

    /// <summary>A context for drawing pictures that nobody watches. It needs no display.</summary>
    /// <exception cref="PlatformNotSupportedException">There is no OpenGL 3.3.</exception>
    public static Window OpenHidden(int width = 64, int height = 64)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,windows,cocoa,offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw Failure(SDL_GetError());
        return new(new(width, height), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Dispose()
    {
        Skia.AbandonContext(releaseResources: true);
        Skia.Dispose();
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>From the system's window coordinates to pixels from the lower left.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(handle, &width, &height);
        return new Vector2(x / Math.Max(width, 1), 1 - y / Math.Max(height, 1)) * PixelSize;
    }

    internal void Resize(Vector2 pixels)
    {
        var size = pixels / SDL_GetWindowPixelDensity(handle);
        SDL_SetWindowSize(handle, (int)size.X, (int)size.Y);
    }

    /// <summary>
    /// Shows the given parts of the frame, in pixels from the lower left, and leaves the rest of the window as it was; or, where the
    /// window cannot, the whole frame.
    /// </summary>
    internal void Present(Target frame, IReadOnlyList<SKRectI> areas)
    {
        if (partial is null)
        {
            Present(frame);
            return;
        }

        foreach (var area in areas) frame.CopyTo(0, area);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        foreach (var area in areas) partial.Show(area);
        Skia.PurgeUnusedResources(UnseenMillisecondsKept);
    }

    internal void Present(Target frame)
    {
        frame.CopyTo(0);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        SDL_GL_SwapWindow(handle);

        // Skia would keep hundreds of megabytes of pictures that have left the screen. Sending one again costs next to nothing.
        Skia.PurgeUnusedResources(UnseenMillisecondsKept);
    }

    static PlatformNotSupportedException Failure(string? reason) => new($"Skeinwork cannot open its window: {reason}.");

    void SetIcon(Picture icon)
    {
        using var image = icon.Rasterize(IconSize, IconSize);
        using var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }
}

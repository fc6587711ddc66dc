using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Skeinwork.Desktop;

/// <summary>
/// Shows one rectangle of a window's back buffer in the window, leaving the rest of it as it was and the back buffer as it is.
/// Only an X window drawn through GLX that offers the copy of a sub-buffer can.
/// </summary>
sealed unsafe class PartialPresent
{
    const string Extension = "GLX_MESA_copy_sub_buffer";

    readonly nint display, drawable;
    readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;

    PartialPresent(nint display, nint drawable, nint copy)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
    }

    /// <returns>Null where the window cannot.</returns>
    public static PartialPresent? Find(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0) return null;
        var properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, "SDL.window.x11.display", 0);
        long drawable = SDL_GetNumberProperty(properties, "SDL.window.x11.window", 0);
        if (display == 0 || drawable == 0) return null;

        // Asked for any name, GLX hands back a function, so the extension has to be looked up first.
        var query = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (query == null) return null;
        int screen = (int)SDL_GetNumberProperty(properties, "SDL.window.x11.screen", 0);
        string? extensions = Marshal.PtrToStringUTF8((nint)query(display, screen));
        if (extensions is null || !extensions.Split(' ').Contains(Extension)) return null;
        nint copy = (nint)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return copy == 0 ? null : new(display, (nint)drawable, copy);
    }

    /// <param name="area">In pixels from the lower left.</param>
    public void Show(SKRectI area) => copy(display, drawable, area.Left, area.Top, area.Width, area.Height);
}

/*
 * Holds one connection to the X display for the life of the object and copies single pixels out of
 * the root window through it.
 */
using System.Runtime.InteropServices;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>Reads single pixels off the current X display: what a player would see, whatever the game believes.</summary>
sealed class ScreenProbe : IDisposable
{
    const string Library = "libX11.so.6";
    const int WholePixels = 2;

    /// <summary>
    /// Xlib takes the display's name from the DISPLAY variable when given null, and returns zero if
    /// it can't connect. That ends in an exception here.
    /// </summary>
    readonly nint display = XOpenDisplay(0) is var opened and not 0 ? opened : throw new HarnessException("There is no X display.");

    /// <summary>Counted from the display's upper left.</summary>
    public Color At(Vector2 point)
    {
        // The image is one pixel in size, so its pixel is read at 0, 0 wherever the point was. The
        // casts drop fractions: 81.9 reads column 81.
        nint image = XGetImage(display, XDefaultRootWindow(display), (int)point.X, (int)point.Y, 1, 1, nuint.MaxValue, WholePixels);
        var color = Color.Rgb((uint)XGetPixel(image, 0, 0));
        _ = XDestroyImage(image);
        return color;
    }

    public void Dispose() => _ = XCloseDisplay(display);

    [DllImport(Library)] static extern nint XOpenDisplay(nint name);
    [DllImport(Library)] static extern int XCloseDisplay(nint display);
    [DllImport(Library)] static extern nuint XDefaultRootWindow(nint display);
    [DllImport(Library)] static extern nint XGetImage(nint display, nuint of, int x, int y, int wide, int high, nuint planes, int format);
    [DllImport(Library)] static extern nuint XGetPixel(nint image, int x, int y);
    [DllImport(Library)] static extern int XDestroyImage(nint image);
}

using System.Runtime.InteropServices;

namespace Skeinwork.Desktop;

/// <summary>The C library's allocator, which a software renderer leans on.</summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1, BytesKept = 32 << 20;

    /// <summary>
    /// The renderer takes and frees some megabytes in every frame. Left to itself the allocator returns them to the system each time,
    /// and fetching them back can cost more than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux()) _ = SetOption(TrimThreshold, BytesKept);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}

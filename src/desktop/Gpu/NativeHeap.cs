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

    /// <summary>Hands the gaps between what is still in use back to the system.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux()) _ = ReleaseFreePages(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int ReleaseFreePages(nuint padding);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}

/*
 * Shows SDL's open dialog and turns its callback into a task. PickFile packs the filter and the
 * task source into a Request, whose handle travels through SDL to Answer, which completes the task
 * and frees both.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skeinwork.Desktop;

/// <summary>The system's file dialog. It answers on a thread of its own; whoever awaits the task continues in the frame loop.</summary>
sealed unsafe class SystemFilePicker : IFilePicker
{
    public Task<string?> PickFile(IReadOnlyList<string> extensions)
    {
        var request = new Request(extensions);
        // While the dialog is open only native code refers to the request, so the handle keeps it
        // from being collected.
        SDL_ShowOpenFileDialog(
            &Answer, GCHandle.ToIntPtr(GCHandle.Alloc(request)), SDL_GetKeyboardFocus(), request.Filter, 1, (byte*)null, false);
        return request.Result.Task;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Answer(nint state, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        // Disposed at the end of the method, once SDL has answered and no longer needs the filter.
        using var request = (Request)handle.Target!;
        handle.Free();
        // A null list means failure. A list whose first entry is null means the user cancelled,
        // which gives a null result.
        if (paths == null) request.Result.SetException(new IOException($"The file dialog could not be opened. {SDL_GetError()}"));
        else request.Result.SetResult(Marshal.PtrToStringUTF8((nint)paths[0]) is { Length: > 0 } path ? path : null);
    }

    /// <summary>SDL reads the filter until it has answered, so the filter lives in native memory.</summary>
    sealed class Request : IDisposable
    {
        public Request(IReadOnlyList<string> extensions)
        {
            // The extensions "png" and "jpg" are shown as "png, jpg" and matched as "png;jpg".
            Filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(string.Join(", ", extensions));
            Filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(string.Join(';', extensions));
        }

        public SDL_DialogFileFilter* Filter { get; } = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        /// <summary>
        /// Without this option, completing the task could run the awaiting code inside SDL's
        /// callback, before the request is released.
        /// </summary>
        public TaskCompletionSource<string?> Result { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Dispose()
        {
            Marshal.FreeCoTaskMem((nint)Filter->name);
            Marshal.FreeCoTaskMem((nint)Filter->pattern);
            NativeMemory.Free(Filter);
        }
    }
}

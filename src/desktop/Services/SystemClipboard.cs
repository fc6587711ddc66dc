/*
 * Exchanges text with the system clipboard through SDL; a failed write is logged, not thrown.
 */
using static SDL.SDL3;

namespace Skeinwork.Desktop;

sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value)) World.Current.Log.Error($"The clipboard could not be written. {SDL_GetError()}");
        }
    }
}

using static SDL.SDL3;

namespace Skeinwork.Desktop;

/// <summary>SDL gives the link to the system's handler as a single argument; no shell ever reads it.</summary>
sealed class SystemLinks : ILinks
{
    public bool TryOpen(string link) => SDL_OpenURL(link);
}

using SDL;
using static SDL.SDL3;

namespace Skeinwork.Desktop;

/// <summary>Turns the window's queued events into a world's input, so that a press and a release inside one frame both arrive.</summary>
sealed unsafe class EventPump(Window window, World world)
{
    static readonly Dictionary<SDL_Keycode, Key> NamedKeys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
    };

    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    /// <summary>Sleeps until there is something to drain, or the time is up.</summary>
    public static void Wait(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    static Key ToKey(SDL_Keycode code) => code is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z
        ? Key.A + (int)(code - SDL_Keycode.SDLK_A)
        : NamedKeys.GetValueOrDefault(code);

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Send(new InputEvent.PointerMoved(window.ToScreen(next.motion.x, next.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.button == SDL_BUTTON_LEFT:
                Send(new InputEvent.PointerMoved(window.ToScreen(next.button.x, next.button.y)));
                Send(next.button.down ? new InputEvent.PointerPressed() : new InputEvent.PointerReleased());
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Send(new InputEvent.PointerReleased(Lost: true));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Send(new InputEvent.WheelTurned(next.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when ToKey(next.key.key) is var key and not Key.None:
                bool command = (next.key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
                bool shift = (next.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
                Send(next.key.down ? new InputEvent.KeyPressed(key, command, shift) : new InputEvent.KeyReleased(key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                Send(new InputEvent.TextTyped(text));
                break;
        }
    }

    void Send(InputEvent happened) => world.Platform.Input.Enqueue(happened);
}

/*
 * Translates SDL events into the world's input queue. Drain polls until SDL's queue is empty,
 * Handle picks a translation by event type, and Send appends the result, so input keeps the order
 * in which it happened. Quitting and redrawing bypass the queue and are acted on at once. Wait
 * only sleeps: it takes no event out, so the one that woke it is still there for Drain.
 */
using SDL;
using static SDL.SDL3;

namespace Skeinwork.Desktop;

/// <summary>Turns the window's queued events into a world's input, so that a press and a release inside one frame both arrive.</summary>
/// <param name="uncovered">Told when the window has to be drawn again though nothing in it changed.</param>
sealed unsafe class EventPump(Window window, World world, Action uncovered)
{
    /// <summary>
    /// Letters are absent because ToKey works them out by offset. Both Enter keys give the same
    /// Key, so listeners cannot tell them apart.
    /// </summary>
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

    /// <returns>Whether anything came.</returns>
    public bool Drain()
    {
        SDL_Event next;
        bool any = false;
        // Counts events that Handle ignores as well, so true does not mean that input was queued.
        for (; SDL_PollEvent(&next); any = true) Handle(next);
        return any;
    }

    /// <summary>Sleeps until there is something to drain, or the time is up.</summary>
    public static void Wait(TimeSpan longest) => SDL_WaitEventTimeout(null, Math.Max(0, (int)Math.Ceiling(longest.TotalMilliseconds)));

    /// <summary>
    /// SDLK_C lies 2 after SDLK_A, so it becomes Key.A + 2. This needs the letters in Key to be
    /// consecutive and in alphabetical order.
    /// </summary>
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
            // The picture may be lost or of the wrong size after these, even though the world
            // itself is unchanged.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                uncovered();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Send(new InputEvent.PointerMoved(window.ToScreen(next.motion.x, next.motion.y)));
                break;
            // The position goes first, so that the press or release lands where the button changed
            // even if no motion event came before it. Other buttons are ignored.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.button == SDL_BUTTON_LEFT:
                Send(new InputEvent.PointerMoved(window.ToScreen(next.button.x, next.button.y)));
                Send(next.button.down ? new InputEvent.PointerPressed() : new InputEvent.PointerReleased());
                break;
            // The real release may go to another window, so one is sent here, marked as lost, to
            // keep the pointer from staying pressed.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Send(new InputEvent.PointerReleased(Lost: true));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Send(new InputEvent.WheelTurned(next.wheel.y));
                break;
            // Keys that map to Key.None are dropped. Repeats are not filtered, so a key held down
            // can send KeyPressed many times before its one KeyReleased.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when ToKey(next.key.key) is var key and not Key.None:
                // Either Ctrl or the GUI key (Cmd on a Mac) counts, whatever the system.
                bool command = (next.key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
                bool shift = (next.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
                Send(next.key.down ? new InputEvent.KeyPressed(key, command, shift) : new InputEvent.KeyReleased(key));
                break;
            // Text comes apart from keys, as layouts and input methods decide it. Typing a letter
            // can therefore send both a KeyPressed and a TextTyped.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                Send(new InputEvent.TextTyped(text));
                break;
        }
    }

    void Send(InputEvent happened) => world.Platform.Input.Enqueue(happened);
}

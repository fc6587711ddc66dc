namespace Skeinwork.Engine;

/// <summary>Something the player did, as the host reports it. Positions are screen pixels from the lower left.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    /// <summary>The primary button went down where the pointer is.</summary>
    public sealed record PointerPressed : InputEvent;

    /// <param name="Lost">The window lost the pointer, so the press ends without the player having let go.</param>
    public sealed record PointerReleased(bool Lost = false) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record WheelTurned(float Notches) : InputEvent;

    /// <summary>Sent again and again while the key is held.</summary>
    /// <param name="Command">Control, or Command on a Mac, is held.</param>
    public sealed record KeyPressed(Key Key, bool Command = false, bool Shift = false) : InputEvent;

    public sealed record KeyReleased(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;
}

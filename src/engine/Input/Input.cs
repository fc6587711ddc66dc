namespace Skeinwork.Engine;

/// <summary>The pointer and the keys during one frame.</summary>
public sealed class Input
{
    readonly HashSet<Key> keysHeld = [], keysPressed = [];
    readonly List<InputEvent> typing = [];

    /// <summary>In screen pixels from the lower left.</summary>
    public Vector2 Pointer { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>Went down this frame. After a quick click <see cref="PointerReleased"/> is true as well.</summary>
    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>This frame's release came from the window losing the pointer, and should not count as a click or a drop.</summary>
    public bool PointerLost { get; private set; }

    /// <summary>Notches turned this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>This frame's key presses, repeats included, and typed text, in order.</summary>
    public IReadOnlyList<InputEvent> Typing => typing;

    public bool IsHeld(Key key) => keysHeld.Contains(key);

    public bool WasPressed(Key key) => keysPressed.Contains(key);

    internal void Take(Queue<InputEvent> events)
    {
        (PointerPressed, PointerReleased, PointerLost, Wheel) = (false, false, false, 0);
        keysPressed.Clear();
        typing.Clear();
        while (events.TryPeek(out var next) && !MustWait(next)) Apply(events.Dequeue());
    }

    /// <summary>
    /// A frame sees one pointer position and one press. Whatever would hide where or that a button changed is left for the next
    /// frame, so no click is lost or misplaced however slowly frames come.
    /// </summary>
    bool MustWait(InputEvent next) => (PointerPressed || PointerReleased) && next switch
    {
        InputEvent.PointerMoved moved => moved.Position != Pointer,
        InputEvent.PointerPressed => true,
        _ => false,
    };

    void Apply(InputEvent happened)
    {
        switch (happened)
        {
            case InputEvent.PointerMoved moved:
                Pointer = moved.Position;
                break;
            case InputEvent.PointerPressed when !PointerHeld:
                (PointerHeld, PointerPressed) = (true, true);
                break;
            case InputEvent.PointerReleased released when PointerHeld:
                (PointerHeld, PointerReleased, PointerLost) = (false, true, released.Lost);
                break;
            case InputEvent.WheelTurned wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.KeyPressed pressed:
                if (keysHeld.Add(pressed.Key)) keysPressed.Add(pressed.Key);
                typing.Add(pressed);
                break;
            case InputEvent.KeyReleased released:
                keysHeld.Remove(released.Key);
                break;
            case InputEvent.TextTyped:
                typing.Add(happened);
                break;
        }
    }
}

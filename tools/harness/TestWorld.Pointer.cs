namespace Skeinwork.Harness;

// The player's hands. Positions are screen pixels from the lower left, and every action takes at least a frame.
public partial class TestWorld
{
    /// <summary>Queues the events and runs frames until the game has taken them all.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var happened in events) World.Platform.Input.Enqueue(happened);
        do RunFrames();
        while (World.Platform.Input.Count > 0);
    }

    public void PointerDown(Vector2 at) => Send(new InputEvent.PointerMoved(at), new InputEvent.PointerPressed());

    public void PointerUp() => Send(new InputEvent.PointerReleased());

    /// <summary>
    /// Moves in a straight line at an even pace, or jumps when given no time. Each frame finds the pointer where it would be
    /// at the frame's end, so frames of any length sample one and the same path.
    /// </summary>
    public void MovePointer(Vector2 to, float seconds = 0)
    {
        var from = World.Input.Pointer;
        if (seconds <= Slack) Send(new InputEvent.PointerMoved(to));
        for (float gone = 0; gone < seconds - Slack;)
        {
            gone += FrameTime;
            Send(new InputEvent.PointerMoved(gone < seconds - Slack ? Vector2.Lerp(from, to, gone / seconds) : to));
        }
    }

    public void Click(Vector2 at)
    {
        PointerDown(at);
        PointerUp();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        PointerDown(from);
        MovePointer(to, seconds);
        PointerUp();
    }

    public void PressKey(Key key, bool command = false, bool shift = false) =>
        Send(new InputEvent.KeyPressed(key, command, shift), new InputEvent.KeyReleased(key));
}

namespace Skeinwork.Engine;

/// <summary>The pointer and the keys during one frame.</summary>
public sealed class Input
{
    // Frames that ended longer ago than this are forgotten; a physics step never looks back so far.
    const double TrackSeconds = 0.25;

    readonly HashSet<Key> keysHeld = [], keysPressed = [];
    readonly List<InputEvent> typing = [];
    readonly List<(double Time, Vector2 At)> track = [];
    Vector2 pointer;
    double pressedAt, lag;
    double? stepTime;
    bool aligning;

    /// <summary>
    /// In screen pixels from the lower left. During a physics step it is where the pointer was at <see cref="PointerTime"/>,
    /// read off the straight lines between the frames, so that steps find the same path however the frames fall.
    /// </summary>
    public Vector2 Pointer => stepTime is { } time ? PointerAt(time) : pointer;

    /// <summary>
    /// The game time that <see cref="Pointer"/> stands for: the frame's, or during a physics step the step's, moved back so
    /// that the first step after a press finds the pointer exactly where it went down. Each press therefore starts the steps
    /// on the same path at the same point, wherever it falls between two of them.
    /// </summary>
    public double PointerTime { get; private set; }

    /// <summary>
    /// The last frame's time at which the pointer was seen held. A release comes up somewhere between that frame and the one
    /// that reports it; taking the earlier time lets a release count from when the pointer stopped, however long the frame was.
    /// </summary>
    public double PointerHeldUntil { get; private set; }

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

    /// <summary>Whether the player did anything this frame: moved the pointer, pressed or released it, turned the wheel or used a key.</summary>
    public bool Stirred { get; private set; }

    public bool IsHeld(Key key) => keysHeld.Contains(key);

    public bool WasPressed(Key key) => keysPressed.Contains(key);

    internal void Take(Queue<InputEvent> events, double now)
    {
        (PointerPressed, PointerReleased, PointerLost, Wheel, Stirred) = (false, false, false, 0, false);
        keysPressed.Clear();
        typing.Clear();
        while (events.TryPeek(out var next) && !MustWait(next)) Apply(events.Dequeue());

        if (PointerHeld || PointerPressed) PointerHeldUntil = now;
        PointerTime = now;
        if (PointerPressed) (pressedAt, aligning) = (now, true);
        if (track.Count > 0 && track[^1].Time >= now) track.RemoveAt(track.Count - 1);
        track.Add((now, pointer));
        while (track.Count > 2 && track[1].Time < now - TrackSeconds) track.RemoveAt(0);
    }

    internal void EnterPhysicsStep(double time)
    {
        // The press belongs to the frame that brought it; the first step to come after that frame is the one that sees it.
        if (aligning && time > pressedAt) (lag, aligning) = (time - pressedAt, false);
        stepTime = PointerTime = time - lag;
    }

    internal void LeavePhysicsStep()
    {
        stepTime = null;
        PointerTime = track.Count > 0 ? track[^1].Time : 0;
    }

    Vector2 PointerAt(double time)
    {
        if (track.Count == 0) return pointer;
        int after = track.FindIndex(sample => sample.Time >= time);
        if (after <= 0) return after == 0 ? track[0].At : track[^1].At;
        var (from, to) = (track[after - 1], track[after]);
        return Vector2.Lerp(from.At, to.At, (float)((time - from.Time) / (to.Time - from.Time)));
    }

    /// <summary>
    /// A frame sees one pointer position and one press. Whatever would hide where or that a button changed is left for the next
    /// frame, so no click is lost or misplaced however slowly frames come.
    /// </summary>
    bool MustWait(InputEvent next) => (PointerPressed || PointerReleased) && next switch
    {
        InputEvent.PointerMoved moved => moved.Position != pointer,
        InputEvent.PointerPressed => true,
        _ => false,
    };

    void Apply(InputEvent happened)
    {
        Stirred |= happened is not InputEvent.PointerMoved { Position: var to } || to != pointer;
        switch (happened)
        {
            case InputEvent.PointerMoved moved:
                pointer = moved.Position;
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

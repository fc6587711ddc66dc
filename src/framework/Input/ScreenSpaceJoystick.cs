namespace Velmora.Inputs;

/// <summary>A joystick without a control: its axes say how far the held pointer has moved since the last frame.</summary>
public sealed class ScreenSpaceJoystick : Component
{
    /// <summary>The share of the screen's width that gives full deflection, on both axes.</summary>
    public float screenThresholdRatio = 0.5f;

    /// <summary>The dead zone.</summary>
    public float minThreshold = 0.02f;

    public bool useUnscaledDeltaTime, useSmoothInput;
    public float xLerpSpeed = 5, yLerpSpeed = 5;

    float _horizontal, _vertical;

    // Both are the screen's width, so that a move counts the same along either axis.
    float _screenXSize, _screenYSize;

    bool _dragging;

    /// <summary>Where the pointer was in the last frame, in widths of the screen.</summary>
    float _startX, _startY;

    public bool debug;

    public float Horizontal => _horizontal;
    public float Vertical => _vertical;
    public float DeltaTime => useUnscaledDeltaTime ? World.Time.RealDelta : World.Time.Delta;

    protected override void AtStart() => Setup();

    protected override void EachFrame()
    {
        var input = World.Input;
        var (x, y) = (input.Pointer.X / _screenXSize, input.Pointer.Y / _screenYSize);
        if (input.PointerPressed) (_dragging, _startX, _startY) = (true, x, y);
        if (input.PointerReleased) (_dragging, _horizontal, _vertical) = (false, 0, 0);
        if (_dragging && input.PointerHeld)
        {
            _horizontal = Follow(_horizontal, x - _startX, xLerpSpeed);
            _vertical = Follow(_vertical, y - _startY, yLerpSpeed);
            (_startX, _startY) = (x, y);
        }

        if (debug) World.Log.Message($"hor : {_horizontal} , ver : {_vertical}");
    }

    public void Setup() => _screenXSize = _screenYSize = World.ScreenSize.X;

    public float ScaleInActualRatio(float value) => value / screenThresholdRatio;

    float Follow(float axis, float moved, float speed)
    {
        float target = ScaleInActualRatio(moved);
        axis = Math.Clamp(useSmoothInput ? Maths.Blend(axis, target, speed * DeltaTime) : target, -1, 1);
        return Math.Abs(axis) <= minThreshold ? 0 : axis;
    }
}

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
    public bool debug;

    float screenWidth;
    bool dragging;
    Vector2 last;

    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }
    public float DeltaTime => useUnscaledDeltaTime ? World.Time.RealDelta : World.Time.Delta;

    protected override void AtStart() => Setup();

    protected override void EachFrame()
    {
        var input = World.Input;
        var pointer = input.Pointer / screenWidth;
        if (input.PointerPressed) (dragging, last) = (true, pointer);
        if (input.PointerReleased) (dragging, Horizontal, Vertical) = (false, 0, 0);
        if (dragging && input.PointerHeld)
        {
            Horizontal = Follow(Horizontal, pointer.X - last.X, xLerpSpeed);
            Vertical = Follow(Vertical, pointer.Y - last.Y, yLerpSpeed);
            last = pointer;
        }

        if (debug) World.Log.Message($"hor : {Horizontal} , ver : {Vertical}");
    }

    public void Setup() => screenWidth = World.ScreenSize.X;

    public float ScaleInActualRatio(float value) => value / screenThresholdRatio;

    float Follow(float axis, float moved, float speed)
    {
        float target = ScaleInActualRatio(moved);
        axis = Math.Clamp(useSmoothInput ? Maths.Blend(axis, target, speed * DeltaTime) : target, -1, 1);
        return Math.Abs(axis) <= minThreshold ? 0 : axis;
    }
}

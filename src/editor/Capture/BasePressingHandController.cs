namespace Velmora.Skeinwork;

/// <summary>A hand that follows the pointer only during a press.</summary>
public abstract class BasePressingHandController : Component
{
    public required Transform handTransform;
    public float clickMinScale = 0.6f;

    /// <summary>The seconds that it takes to shrink or grow.</summary>
    public float clickSpeed = 0.2f;

    protected bool inputIsDown;
    Tween? scaling;

    protected Vector3 Pointer => new(World.Input.Pointer, 0);

    public void SetMinScale(float scale) => clickMinScale = scale;
    public void SetClickSpeed(float seconds) => clickSpeed = seconds;

    protected override void EachFrame()
    {
        if (inputIsDown) handTransform.Position = Pointer;
        if (World.Input.PointerPressed && !inputIsDown) Press();

        // Asks the button, not this frame's release: a press may be over before the hand has arrived at it.
        if (!inputIsDown || World.Input.PointerHeld) return;
        inputIsDown = false;
        Release();
    }

    protected override void AtDisable()
    {
        scaling?.Kill();
        inputIsDown = false;
    }

    protected abstract void Press();
    protected abstract void Release();

    protected Tween ScaleTo(float scale)
    {
        scaling?.Kill();
        return scaling = handTransform.TweenScale(scale, clickSpeed);
    }
}

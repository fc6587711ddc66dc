namespace Velmora.Skeinwork;

/// <summary>A hand that is always at the pointer, and shrinks while it presses.</summary>
public sealed class BasicHandController : Component
{
    public required Transform handTransform;
    public float clickMinScale = 0.6f;

    /// <summary>The share of the way to its size that the hand makes up in a second.</summary>
    public float clickSpeed = 10;

    public void SetMinScale(float scale) => clickMinScale = scale;

    /// <summary>Ignored. The other hands take a duration here, which as a rate would all but stop this one.</summary>
    public void SetClickSpeed(float seconds) { }

    protected override void EachFrame()
    {
        var goal = new Vector3(World.Input.PointerHeld ? clickMinScale : 1);
        handTransform.LocalScale = Vector3.Lerp(handTransform.LocalScale, goal, Maths.Clamp01(World.Time.RealDelta * clickSpeed));
        handTransform.Position = new(World.Input.Pointer, 0);
    }
}

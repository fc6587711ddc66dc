namespace Velmora.Tutorials;

/// <summary>A hand on a screen overlay that follows the pointer and shrinks while it is pressed.</summary>
public sealed class HandGestureAssist : Component
{
    public float holdScale = 0.6f;
    public float scaleSpeed = 10;

    protected override void EachFrame()
    {
        var wanted = new Vector3(World.Input.PointerHeld ? holdScale : 1);
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, wanted, Maths.Clamp01(World.Time.RealDelta * scaleSpeed));
        Transform.Position = new(World.Input.Pointer, 0);
    }
}

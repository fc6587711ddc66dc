namespace Velmora.Utils;

/// <summary>Reports when an object's position comes into a box's world bounds, and when it leaves them.</summary>
public sealed class BoundsInsideListener : Component
{
    public required CollisionBox boundsCollider;
    public required Transform target;
    public bool debugLog;
    public readonly SceneEvent OnEnter = new(), OnExit = new();

    bool isInside;

    protected override void EachFrame()
    {
        if (boundsCollider.Bounds.Contains(target.Position) == isInside) return;

        isInside = !isInside;
        (isInside ? OnEnter : OnExit).Raise();
        if (debugLog) World.Log.Message($"Inside Bounds : {isInside}");
    }
}

namespace Velmora.Skeinwork;

/// <summary>Takes away the key under the pointer, whichever rope it hangs on. With none there, the tapped rope gets one.</summary>
public sealed class RopeKeyToggleController : BaseRopeSelectToggler
{
    public required Template<KeyEntity> keyEntityTemplate;
    public required LayerMask keyMask;
    public float sphereCastRadius = 0.25f;

    protected override void OnHitRope(RopeEntity rope, RayHit hit)
    {
        if (PointerPick.Nearest<KeyEntity>(sphereCastRadius, keyMask) is { } key) key.SceneObject.Destroy();
        else keyEntityTemplate.Spawn(rope.Transform, hit.Point, Quaternion.Identity).AttachToRope(rope);
    }
}

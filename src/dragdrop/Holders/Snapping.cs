namespace Velmora.Draggables;

static class Snapping
{
    /// <summary>Makes it a child that sits exactly on its parent, turned the same way.</summary>
    public static void SnapInto(this Transform transform, Transform? parent)
    {
        transform.MoveUnder(parent);
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
    }
}

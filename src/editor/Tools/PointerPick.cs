using Velmora.Utils;

namespace Velmora.Skeinwork;

static class PointerPick
{
    /// <summary>The nearest of the small things that the pointer is on or close to.</summary>
    public static T? Nearest<T>(float radius, LayerMask mask) where T : Component =>
        RaycastUtils.SphereCastAllFromMousePosition(radius, out var hits, mask)
            ? hits.MinBy(hit => hit.Distance).Shape.SceneObject.FindAbove<T>()
            : null;
}

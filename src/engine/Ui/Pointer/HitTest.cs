/*
 * Find searches depth first, children before their parent and later children before earlier ones,
 * so the first solid object met is the frontmost. A parent's own rectangle does not limit its
 * children; only an enabled Clipping does.
 */
namespace Skeinwork.Engine;

/// <summary>Walks a canvas from front to back for the object under a screen point.</summary>
static class HitTest
{
    public static SceneObject? Find(SceneObject node, Vector2 point)
    {
        // Returning here drops the whole subtree, not just this node.
        if (node.Find<UiCanvas>() is { InWorld: true } || node.Find<CanvasGroup>() is { Enabled: true, BlocksPointer: false }) return null;
        if (node.Find<Clipping>() is { Enabled: true } clipping && !clipping.Rect.ContainsScreenPoint(point)) return null;

        var children = node.Transform.Children;
        // A child with its own canvas is skipped, since UiSystem.HitAt searches each showing
        // canvas separately.
        for (int i = children.Count - 1; i >= 0; i--)
            if (children[i].SceneObject is { Active: true } child && child.Find<UiCanvas>() is null && Find(child, point) is { } hit)
                return hit;

        bool solid = Listens(node) || node.Find<Graphic>() is { Enabled: true, BlocksPointer: true };
        return solid && node.Find<AnchoredRect>()?.ContainsScreenPoint(point) == true ? node : null;
    }

    public static bool Listens(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is IPointerListener and Component { IsRunning: true }) return true;
        return false;
    }
}

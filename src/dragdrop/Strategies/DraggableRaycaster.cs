/*
 * Turns the pointer or a draggable's position into rays and casts them against the masks for
 * draggables, surfaces and drop targets. The methods that build rays are virtual, so a subclass
 * can redirect a ray and the casts will follow it. RaycastDropTargets takes a drag surface hit, so
 * the surface has to be cast first. Each cast returns false when it hits nothing.
 */
using Velmora.Utils;

namespace Velmora.Draggables;

/// <summary>Builds and casts every ray that the drag controller needs.</summary>
public class DraggableRaycaster : DataAsset
{
    const int MostDraggableHits = 10;

    public required LayerMask draggableMask, dragSurfaceMask, dropTargetMask;

    /// <summary>A pointer beyond the drag surface may still hit a helper surface; from there a ray goes this way to find it.</summary>
    public Vector3 helperRayDirection;
    public LayerMask helperSurfaceMask;

    public Camera? cam;

    static PhysicsWorld Physics => World.Physics;

    public void SetData(Camera? camera) => cam = camera;

    public virtual Ray GetDraggableRay() => RaycastUtils.PointerRay(cam);
    public virtual Ray GetDragSurfaceRay() => RaycastUtils.PointerRay(cam);
    public virtual Ray GetHelperSurfaceRay() => RaycastUtils.PointerRay(cam);
    public virtual Ray GetHelperToDragSurfaceRay(Vector3 origin) => new(origin, helperRayDirection);

    /// <summary>
    /// Only SurfaceNormalDown reads the surface hit: it looks from the draggable against the
    /// normal, so a normal of (0, 1, 0) casts along (0, -1, 0). DraggableScreenPoint without a
    /// camera gives a default ray.
    /// </summary>
    public virtual Ray GetDropTargetsRay(Draggable draggable, RayHit dragSurfaceHit) => draggable.DropRayMode switch
    {
        DraggableDropRayMode.DraggableScreenPoint => cam?.RayThrough(cam.ToScreen(draggable.Transform.Position).XY()) ?? default,
        DraggableDropRayMode.MouseScreenPoint => RaycastUtils.PointerRay(cam),
        DraggableDropRayMode.SurfaceNormalDown => new(draggable.Transform.Position, -dragSurfaceHit.Normal),
        var mode => throw new ArgumentOutOfRangeException(nameof(draggable), mode, "Unknown drop ray mode."),
    };

    public bool RaycastDraggables(out RayHit[] hits, out int count)
    {
        // The array is ten long however few the hits, so callers must read only the first count
        // entries.
        hits = new RayHit[MostDraggableHits];
        count = Physics.CastRayInto(GetDraggableRay(), draggableMask, hits);
        return count > 0;
    }

    public bool RaycastDraggable(out RayHit hit) => Physics.CastRay(GetDraggableRay(), draggableMask, out hit);

    /// <summary>
    /// Tries the surface directly, and only on a miss goes by way of the helper. The hit handed
    /// back is on the drag surface, never the helper's, and means something only when this returns
    /// true.
    /// </summary>
    public bool RaycastDragSurface(out RayHit hit) =>
        Physics.CastRay(GetDragSurfaceRay(), dragSurfaceMask, out hit)
        || (Physics.CastRay(GetHelperSurfaceRay(), helperSurfaceMask, out var helper)
            && Physics.CastRay(GetHelperToDragSurfaceRay(helper.Point), dragSurfaceMask, out hit));

    public virtual bool RaycastDropTargets(out RayHit[] hits, Draggable draggable, RayHit surfaceHit)
    {
        hits = Physics.CastRayAll(GetDropTargetsRay(draggable, surfaceHit), dropTargetMask);
        return hits.Length > 0;
    }

    /// <summary>
    /// Uses the ray for picking draggables, so it needs neither a draggable nor a surface hit, and
    /// hands that ray back with the hits.
    /// </summary>
    public bool RaycastDropTargetsOnTap(out RayHit[] hits, out Ray ray)
    {
        ray = GetDraggableRay();
        hits = Physics.CastRayAll(ray, dropTargetMask);
        return hits.Length > 0;
    }
}

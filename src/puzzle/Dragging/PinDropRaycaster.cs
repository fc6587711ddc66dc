using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>
/// Looks for a slot where the pin is heading and not where it has got to, so that a quick flick lands where it was aimed.
/// </summary>
public sealed class PinDropRaycaster : DraggableRaycaster
{
    const float Above = 5;

    public required PinRopeLimitDragPositionClamper reach;

    /// <summary>Whether a point of the drag surface is over the board. A pin let go anywhere else goes back where it was.</summary>
    public Func<Vector3, bool> isOverBoard = _ => true;

    public override Ray GetDropTargetsRay(Draggable draggable, RayHit dragSurfaceHit)
    {
        var aim = dragSurfaceHit.IsHit ? reach.ClampPosition(draggable, dragSurfaceHit.Point) : draggable.Transform.Position;
        return new(aim + Vector3.UnitY * Above, -Vector3.UnitY);
    }

    // The aim is held within the rope's reach, which may bring it back over a slot from well beyond the board: a hand that has
    // left the board means none of them.
    public override bool RaycastDropTargets(out RayHit[] hits, Draggable draggable, RayHit surfaceHit)
    {
        hits = [];
        return (!surfaceHit.IsHit || isOverBoard(surfaceHit.Point)) && base.RaycastDropTargets(out hits, draggable, surfaceHit);
    }
}

using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>
/// Looks for a slot where the pin is heading and not where it has got to, so that a quick flick lands where it was aimed.
/// </summary>
public sealed class PinDropRaycaster : DraggableRaycaster
{
    const float Above = 5;

    public required PinRopeLimitDragPositionClamper reach;

    public override Ray GetDropTargetsRay(Draggable draggable, RayHit dragSurfaceHit)
    {
        var aim = dragSurfaceHit.IsHit ? reach.ClampPosition(draggable, dragSurfaceHit.Point) : draggable.Transform.Position;
        return new(aim + Vector3.UnitY * Above, -Vector3.UnitY);
    }
}

using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Tethers a dragged pin to each of its partners in turn, so where they disagree the last one wins.</summary>
public sealed class PinRopeLimitDragPositionClamper : BaseDragPositionClamper
{
    public float maxDistance = 1;

    public float MaxDistance => maxDistance;

    /// <summary>How far short of the last point asked for the pin was held, 0 when its ropes reached.</summary>
    public float HeldBackBy { get; private set; }

    public override Vector3 ClampPosition(Draggable draggable, Vector3 point)
    {
        HeldBackBy = 0;
        if (draggable.TargetSceneObject.FindAbove<PinEntity>() is not { } pin) return point;
        var wanted = point;
        foreach (var rope in pin.PinConnection.ConnectedRopes)
        {
            if (rope.RopeConnection.GetOtherPin(pin) is { IsAlive: true } partner)
                point = Maths.Approach(partner.Transform.Position, point, maxDistance);
        }
        HeldBackBy = Vector3.Distance(wanted, point);
        return point;
    }
}

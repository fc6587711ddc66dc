using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Tethers a dragged pin to each of its partners in turn, so where they disagree the last one wins.</summary>
public sealed class PinRopeLimitDragPositionClamper : BaseDragPositionClamper
{
    public float maxDistance = 1;

    public float MaxDistance => maxDistance;

    public override Vector3 ClampPosition(Draggable draggable, Vector3 point)
    {
        if (draggable.TargetSceneObject.FindAbove<PinEntity>() is not { } pin) return point;
        foreach (var rope in pin.PinConnection.ConnectedRopes)
        {
            if (rope.RopeConnection.GetOtherPin(pin) is { IsAlive: true } partner)
                point = Maths.Approach(partner.Transform.Position, point, maxDistance);
        }
        return point;
    }
}

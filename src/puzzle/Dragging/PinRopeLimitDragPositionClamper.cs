using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Keeps a dragged pin within reach of the pins at the far ends of its ropes. The last rope has the final word.</summary>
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

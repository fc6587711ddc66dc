namespace Velmora.Draggables;

/// <summary>Corrects a drag point before the object moves to it.</summary>
public abstract class BaseDragPositionClamper : DataAsset
{
    public abstract Vector3 ClampPosition(Draggable draggable, Vector3 point);
}

/// <summary>Keeps the drag point within a distance of where the drag began.</summary>
public sealed class DistanceLimitedDragPositionClamper : BaseDragPositionClamper
{
    public float maxDistance = 999;

    public override Vector3 ClampPosition(Draggable draggable, Vector3 point)
    {
        var offset = point - draggable.DragStartPosition;
        return offset.LengthSquared() <= maxDistance * maxDistance ? point : draggable.DragStartPosition + offset.Unit() * maxDistance;
    }
}

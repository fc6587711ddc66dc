namespace Velmora.Draggables;

/// <summary>Moves a dragged object towards the drag point, once every clamper has had its say in turn.</summary>
public abstract class BaseDraggableTransformUpdater : DataAsset
{
    public List<BaseDragPositionClamper> dragPositionClampers = [];

    public void UpdateTransform(Draggable draggable, Vector3 point)
    {
        foreach (var clamper in dragPositionClampers) point = clamper.ClampPosition(draggable, point);
        UpdateTransformInternal(draggable, point);
    }

    protected abstract void UpdateTransformInternal(Draggable draggable, Vector3 point);
}

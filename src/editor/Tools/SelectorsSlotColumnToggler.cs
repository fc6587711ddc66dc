using Velmora.Utils;

namespace Velmora.Skeinwork;

/// <summary>Stands a column in the slot that was picked, or takes it away. A pin keeps its slot.</summary>
public sealed class SelectorsSlotColumnToggler : Component
{
    public required Template<ColumnEntity> columnTemplate;

    public void OnSelectorSelected(ObjectSelector selector)
    {
        if (selector.SceneObject.FindAbove<PinSlotEntity>()?.DropTargetHolder is not { } holder) return;
        if (holder.CurrentDraggable?.TargetSceneObject is not { } occupant)
            holder.Hold(columnTemplate.Spawn(holder.Transform).Draggable, immediate: true);
        else if (occupant.FindBelow<ColumnEntity>() is not null)
        {
            holder.RemoveAll();
            occupant.Destroy();
        }
    }
}

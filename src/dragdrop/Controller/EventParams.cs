namespace Velmora.Draggables;

/// <summary>Names the draggable that an event is about. All receivers of one raise get the same record.</summary>
public record DraggableEventParams(Draggable Draggable);

/// <summary>A draggable, and the target that it is over or was dropped on, if any.</summary>
public sealed record DraggableDropEventParams(Draggable Draggable, DropTarget? DropTarget = null) : DraggableEventParams(Draggable);

/// <summary>The target is missing when the tapped shape is on the drop-target layer but belongs to none.</summary>
public sealed record DropTargetEventParams(DropTarget? DropTarget);

/// <summary>The draggable is missing only when an empty holder was told to remove everything.</summary>
public record HolderEventParams(BaseDropTargetHolder Holder, Draggable? Draggable);

/// <summary>A draggable has left its holder for another target, which may have no holder.</summary>
public sealed record HolderDropAnotherEventParams(BaseDropTargetHolder Holder, Draggable Draggable, BaseDropTargetHolder? OtherHolder)
    : HolderEventParams(Holder, Draggable)
{
    public new Draggable Draggable => base.Draggable!;
}

namespace Velmora.Draggables;

/// <summary>Says yes or no to a draggable. On a draggable a no cancels its drag; on a drop target it refuses the drop.</summary>
public abstract class BaseDragFilter : Component
{
    public abstract bool CanDrag(Draggable draggable);

    /// <summary>Asks in order, and stops at the first no.</summary>
    internal static bool AllAccept(List<BaseDragFilter> filters, Draggable draggable)
    {
        foreach (var filter in filters)
            if (!filter.CanDrag(draggable)) return false;

        return true;
    }
}

/// <summary>Refuses every drop while a holder is occupied.</summary>
public sealed class OccupationDropTargetFilter : BaseDragFilter
{
    public required BaseDropTargetHolder holder;

    public override bool CanDrag(Draggable draggable) => !holder.IsOccupied;
}

namespace Velmora.Draggables;

/// <summary>Accepts only a piece whose blocks all have a slot to land on.</summary>
public sealed class BlockGridDropTargetFilter : BaseDragFilter
{
    public override bool CanDrag(Draggable draggable) => BlockGroup.Of(draggable) is { HasAllBlocksClosestBlockSlots: true };
}

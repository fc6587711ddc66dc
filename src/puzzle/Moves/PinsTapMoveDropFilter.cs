using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Keeps a slot free for the pin that is flying to it.</summary>
public sealed class PinsTapMoveDropFilter : BaseDragFilter
{
    public required PinSlotEntity pinSlot;
    public required PinsTapMoveChannel pinsTapMoveChannel;

    public override bool CanDrag(Draggable draggable) => !pinsTapMoveChannel.CurrentDestinationPinSlots.Contains(pinSlot);
}

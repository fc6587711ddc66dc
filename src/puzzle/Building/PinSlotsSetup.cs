/*
 * Goes through the whole pins channel at start, and again whenever a pin or a holder is added
 * while the component is enabled. Because the pass repeats, a pin that found no free holder gets
 * another try later.
 */
using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Drops every loose pin into the nearest slot, whenever a pin or a slot arrives.</summary>
public sealed class PinSlotsSetup : Component
{
    public required DropTargetHoldersChannel dropTargetHoldersChannel;
    public required PinsChannel pinsChannel;

    public override int ExecutionOrder => 99999;

    protected override void AtEnable()
    {
        WhileEnabled(dropTargetHoldersChannel.OnAdded, _ => SeatLoosePins());
        WhileEnabled(pinsChannel.OnAdded, _ => SeatLoosePins());
    }

    protected override void AtStart() => SeatLoosePins();

    void SeatLoosePins()
    {
        foreach (var pin in pinsChannel.Objects)
        {
            // Without this check, Seat would look for a different, empty holder for a pin that
            // already has one.
            if (!dropTargetHoldersChannel.HasDraggableHolder(pin.Draggable)) dropTargetHoldersChannel.Seat(pin.Draggable);
        }
    }
}

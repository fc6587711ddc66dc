using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Picks out of all moves those of the pin that stands in this slot.</summary>
public sealed class PinSlotCurrentDraggedPinFx : Component
{
    public required PinSlotEntity pinSlotEntity;
    public readonly SceneEvent OnMoveStartedThisPin = new(), OnMoveEndedThisPin = new();

    Draggable? lastPinDraggable;

    public void OnMoveStarted(PinMoveEventArgs move)
    {
        lastPinDraggable = pinSlotEntity.DropTargetHolder.CurrentDraggable;
        if (move.PinEntity.Draggable == lastPinDraggable) OnMoveStartedThisPin.Raise();
    }

    public void OnMoveEnded(PinMoveEventArgs move)
    {
        if (move.PinEntity.Draggable == lastPinDraggable) OnMoveEndedThisPin.Raise();
    }
}

/*
 * Looks its slot up in each published list of reachable slots and raises one of two events.
 */
namespace Velmora.Skeinwork;

/// <summary>Tells one slot whether the lifted pin can reach it.</summary>
public sealed class PinsTapMoveChannelPinSlotListener : Component
{
    public required PinSlotEntity pinSlotEntity;
    public required PinsTapMoveChannel pinsTapMoveChannel;
    public readonly SceneEvent OnDroppableSlotTrue = new(), OnNotDroppableSlotFalse = new();

    /// <summary>
    /// Deselecting publishes an empty list, so the second event also comes when the pin is put down
    /// or takes off.
    /// </summary>
    protected override void AtEnable() => WhileEnabled(pinsTapMoveChannel.OnUpdateSelectedPinDroppableSlots, update =>
        (update.SelectedPinDroppableSlots.Contains(pinSlotEntity) ? OnDroppableSlotTrue : OnNotDroppableSlotFalse).Raise());
}

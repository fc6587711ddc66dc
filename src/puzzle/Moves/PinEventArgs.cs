namespace Velmora.Skeinwork;

public sealed record PinEntityEventArgs(PinEntity PinEntity);

public sealed record PinMoveEventArgs(PinEntity PinEntity);

public sealed record PinMoveSlotEventArgs(PinEntity PinEntity, PinSlotEntity PinSlotEntity);

/// <param name="SelectedPinDroppableSlots">Live: it changes with the next selection, so copy it to keep it.</param>
public sealed record UpdateSelectedPinDroppableSlotsEventArgs(List<PinSlotEntity> SelectedPinDroppableSlots);

namespace Velmora.Skeinwork;

public sealed record PinEntityEventArgs(PinEntity PinEntity);

public sealed record PinMoveEventArgs(PinEntity PinEntity);

public sealed record PinMoveSlotEventArgs(PinEntity PinEntity, PinSlotEntity PinSlotEntity);

/// <param name="SelectedPinDroppableSlots">The channel's own list, not a copy.</param>
public sealed record UpdateSelectedPinDroppableSlotsEventArgs(List<PinSlotEntity> SelectedPinDroppableSlots);

using Velmora.Channels;

namespace Velmora.Skeinwork;

/// <summary>The state of moving by two taps: which pin is lifted, where it may go, and where others are flying to.</summary>
public sealed class PinsTapMoveChannel : DataAsset, IResettableObject
{
    public readonly SceneEvent<PinEntityEventArgs> OnSelectPin = new(), OnPinTapMoveCanceled = new();

    /// <summary>The lifted pin took off for a slot.</summary>
    public readonly SceneEvent<PinEntityEventArgs> OnDeselectPinWithoutGrab = new();

    /// <summary>The lifted pin was put down again.</summary>
    public readonly SceneEvent<PinEntityEventArgs> OnDeselectPinAtSelect = new();

    public readonly SceneEvent<UpdateSelectedPinDroppableSlotsEventArgs> OnUpdateSelectedPinDroppableSlots = new();

    public PinEntity? SelectedPin { get; set; }
    public List<PinSlotEntity> SelectedPinDroppableSlots { get; private set; } = [];
    public List<PinSlotEntity> CurrentDestinationPinSlots { get; private set; } = [];

    public void ResetData() => (SelectedPin, SelectedPinDroppableSlots, CurrentDestinationPinSlots) = (null, [], []);
}

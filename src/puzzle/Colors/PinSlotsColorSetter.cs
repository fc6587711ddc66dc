/*
 * Paints pin slots, either with a whole skin or with one fill colour. Despite the names
 * ChangePinColor and ChangeAllPinColors, the pins themselves are not touched.
 */
namespace Velmora.Skeinwork;

/// <summary>The colours of a slot's fill and of its three outlines.</summary>
public sealed class PinSlotColorsData
{
    public Color Slot, SelectedFx, DroppableFx, DraggedPinFx;
}

/// <summary>Puts a skin's colours on the slots.</summary>
public sealed class PinSlotsColorSetter : Component
{
    public required PinSlotsChannel PinSlotsChannel;

    public void ChangePinColor(PinSlotEntity slot, PinSlotColorsData skin)
    {
        slot.PinSlotRenderer.Color = skin.Slot;
        slot.PinSlotSelectedOutlineRenderer.Color = skin.SelectedFx;
        slot.PinSlotDroppableOutlineRenderer.Color = skin.DroppableFx;
        slot.PinSlotCurrentDraggedPinOutlineRenderer.Color = skin.DraggedPinFx;
    }

    /// <summary>
    /// Reaches only the slots in the channel at the time of the call; one added later keeps its own
    /// colours until this runs again.
    /// </summary>
    public void ChangeAllPinColors(PinSlotColorsData skin)
    {
        foreach (var slot in PinSlotsChannel.Objects) ChangePinColor(slot, skin);
    }

    /// <summary>
    /// Changes the fill alone, so the three outlines keep the colours of the last skin.
    /// </summary>
    public void ChangeAllPinSlotColors(Color color)
    {
        foreach (var slot in PinSlotsChannel.Objects) slot.PinSlotRenderer.Color = color;
    }
}

/*
 * Dresses the board when a skin is applied, and remembers that skin so that slots added later can
 * be coloured to match. The base class applies the selected skin during AtEnable, which colours
 * the slots already there; the subscription to OnAdded then takes care of new ones.
 */
using Velmora.Skeinwork;

namespace Velmora.Shop;

/// <summary>Gives the board the skin's cloth, and every slot, present or to come, the colours that go with it.</summary>
public sealed class BackShopItemActor : ShopItemActor<BackShopItemGameData>
{
    public required Renderer backMeshRenderer;
    public required PinSlotsChannel pinSlotsChannel;
    public required PinSlotsColorSetter pinSlotsColorSetter;

    BackShopItemGameData? currentItemGameData;

    protected override void AtEnable()
    {
        base.AtEnable();
        WhileEnabled(pinSlotsChannel.OnAdded, slot =>
        {
            // No skin is remembered until one has been found, and until then new slots keep their
            // colours.
            if (currentItemGameData is not null) pinSlotsColorSetter.ChangePinColor(slot, SlotColors(currentItemGameData));
        });
    }

    protected override void OnItemSelectedInternal(BackShopItemGameData itemGameData)
    {
        currentItemGameData = itemGameData;
        backMeshRenderer.SharedMaterial = itemGameData.BackMaterial;
        pinSlotsColorSetter.ChangeAllPinColors(SlotColors(itemGameData));
    }

    static PinSlotColorsData SlotColors(BackShopItemGameData skin)
    {
        // One outline colour serves all three effects.
        var ring = skin.PinSlotSelectedOutlineColor;
        return new() { Slot = skin.PinSlotColor, SelectedFx = ring, DroppableFx = ring, DraggedPinFx = ring };
    }
}

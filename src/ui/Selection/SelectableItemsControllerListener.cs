/*
 * Passes both selection events on while enabled, but does not raise the present selection on
 * enabling, so one made before that, or while this is disabled, goes unheard here.
 */
namespace Velmora.SelectableItems;

/// <summary>Relays a radio group's selections.</summary>
public sealed class SelectableItemsControllerListener : Component
{
    public required SelectableItemsController selectableItemsController;
    public readonly SceneEvent<SelectableItem> OnItemSelected = new();
    public readonly SceneEvent<int> OnItemSelectedIndex = new();

    protected override void AtEnable()
    {
        WhileEnabled(selectableItemsController.OnItemSelected, OnItemSelected.Raise);
        WhileEnabled(selectableItemsController.OnItemSelectedIndex, OnItemSelectedIndex.Raise);
    }
}

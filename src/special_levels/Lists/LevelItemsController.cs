using Velmora.SelectableItems;
using VelmoraCore.Utils;

namespace Velmora.SpecialLevels;

/// <summary>Fills a page with the items of one list, as a radio group.</summary>
public abstract class LevelItemsController<TItem, TState> : Component where TItem : LevelItem<TItem, TState> where TState : struct, Enum
{
    public required Transform itemsParent;
    public required SpecialLevelLoader specialLevelLoader;
    public required SelectableItemsController selectableItemsController;

    public List<TItem> Items { get; } = [];

    protected override void AtEnable() => WhileEnabled(selectableItemsController.OnItemSelected, selected =>
    {
        if (Items.Find(item => item.SelectableItem == selected) is { } tapped) AtTap(tapped);
    });

    public void SelectItem(TItem item) => selectableItemsController.SelectItem(item.SelectableItem);

    protected abstract void AtTap(TItem item);

    /// <summary>The radio group destroys the items that it held before.</summary>
    protected void ReplaceItems(IEnumerable<TItem> items)
    {
        Items.Clear();
        Items.AddRange(items);
        selectableItemsController.Setup(Items.ConvertAll(item => item.SelectableItem));
    }
}

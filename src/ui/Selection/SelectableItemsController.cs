namespace Velmora.SelectableItems;

/// <summary>A radio group: selecting one of its items deselects the one before.</summary>
public sealed class SelectableItemsController : Component
{
    public bool autoSetup = true;
    public bool hasDefaultSelected = true;
    public int defaultSelectedIndex;

    /// <summary>Left empty, it is filled with the items found below.</summary>
    public List<SelectableItem> items = [];

    public readonly SceneEvent<SelectableItem> OnItemSelected = new();
    public readonly SceneEvent<int> OnItemSelectedIndex = new();

    SelectableItem? selectedItem;

    public List<SelectableItem> Items => items;

    protected override void AtCreation()
    {
        if (autoSetup) Setup();
    }

    public void Setup()
    {
        if (items.Count == 0) GetItemsFromChildren();
        foreach (var item in items)
        {
            item.OnClick.Unsubscribe(SelectItem);
            item.OnClick.Subscribe(SelectItem);
        }

        if (hasDefaultSelected && items.Count > 0) SelectItem(defaultSelectedIndex = Maths.Wrap(defaultSelectedIndex, items.Count));
    }

    /// <summary>Replaces the items, and destroys those that are not in the new list.</summary>
    public void Setup(List<SelectableItem> newItems)
    {
        foreach (var old in items.Except(newItems).Where(item => item.IsAlive))
        {
            // It lingers until the frame ends, and must not be found again among the children meanwhile.
            old.SceneObject.Deactivate();
            old.SceneObject.Destroy();
        }

        items = newItems;
        Setup();
    }

    public void GetItemsFromChildren() => items = SceneObject.FindAllBelow<SelectableItem>();

    public List<SelectableItem> GetItemsListFromChildren()
    {
        GetItemsFromChildren();
        return items;
    }

    public void SelectItem(SelectableItem item)
    {
        if (item == selectedItem) return;
        if (selectedItem is { IsAlive: true }) selectedItem.SetSelectedState(false);
        selectedItem = item;
        item.SetSelectedState(true);
        OnItemSelected.Raise(item);
        OnItemSelectedIndex.Raise(items.IndexOf(item));
    }

    public void SelectItem(int index)
    {
        if (index >= 0 && index < items.Count) SelectItem(items[index]);
    }
}

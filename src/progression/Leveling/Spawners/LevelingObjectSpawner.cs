/*
 * Spawns items from a template or takes in ones made elsewhere, and keeps both in one ordered
 * list. Additions all end in AddItem(LevelingBehaviour) and removals in
 * RemoveItem(LevelingBehaviour), so that list, parent and events change together. Bulk calls work
 * item by item, and so raise OnItemCountChanged once for each. At creation the spawner can
 * register with a delegate asset, through which other assets reach it.
 */
namespace Velmora.Leveling;

/// <summary>Makes and keeps a list of levelled items. One that is merely removed lives on, loose in the scene.</summary>
public sealed class LevelingObjectSpawner : Component
{
    public required Template<LevelingBehaviour> template;
    public required Transform itemsParent;
    public bool hasScriptableDelegate;
    public LevelingObjectSpawnerScriptableDelegate? spawnerScriptableDelegate;
    public readonly SceneEvent<int> OnItemCountChanged = new();
    public readonly SceneEvent<LevelingBehaviour> OnItemAdded = new(), OnItemRemoved = new(), OnItemCreated = new();

    readonly List<LevelingBehaviour> items = [];

    public IReadOnlyList<LevelingBehaviour> Items => items;

    protected override void AtCreation()
    {
        // With the flag set, the delegate must be assigned, or this throws.
        if (hasScriptableDelegate) spawnerScriptableDelegate!.SetData(this);
    }

    public void AddItem(LevelingBehaviour item)
    {
        items.Add(item);
        item.Transform.MoveUnder(itemsParent);
        OnItemAdded.Raise(item);
        OnItemCountChanged.Raise(items.Count);
    }

    public LevelingBehaviour AddItem(int level)
    {
        var item = template.Spawn(Transform);
        item.SetLevel(level);
        // Raised once the level is set but before the item joins the list, so a listener can place
        // it first. Items handed in ready-made do not raise it.
        OnItemCreated.Raise(item);
        AddItem(item);
        return item;
    }

    public void AddItem() => AddItem(1);
    public void AddItems(IEnumerable<LevelingBehaviour> more) => Each(more, AddItem);
    public void AddItems(IEnumerable<int> levels) => Each(levels, level => AddItem(level));
    /// <summary>
    /// Enumerable.Repeat throws on a negative count; clamped to 0, it adds nothing.
    /// </summary>
    public void AddItems(int count) => AddItems(Enumerable.Repeat(1, Math.Max(count, 0)));

    public void RemoveItem(LevelingBehaviour item)
    {
        items.Remove(item);
        item.Transform.MoveUnder(null);
        OnItemRemoved.Raise(item);
        OnItemCountChanged.Raise(items.Count);
    }

    public void RemoveItems(IEnumerable<LevelingBehaviour> some) => Each(some, RemoveItem);
    public void RemoveAllItems() => RemoveItems(items);
    public void RemoveFirstItem() => RemoveItemsFromFirst(1);
    public void RemoveLastItem() => RemoveItemsFromLast(1);
    public void RemoveItemsFromFirst(int count) => RemoveItems(items.Take(count));
    /// <summary>
    /// Takes the newest first: from A, B, C a count of 2 removes C, then B. A count above the
    /// list's length removes everything, and 0 or less removes nothing.
    /// </summary>
    public void RemoveItemsFromLast(int count) => RemoveItems(items.TakeLast(count).Reverse());

    public void RemoveItemAndDestroy(LevelingBehaviour item)
    {
        // Removal comes before destruction, so that listeners to OnItemRemoved are told while the
        // item has not yet been destroyed.
        RemoveItem(item);
        item.SceneObject.Destroy();
    }

    public void RemoveItemAndDestroy() => RemoveItemsAndDestroy(1);
    public void RemoveItemsAndDestroy(int count) => Each(items.TakeLast(count).Reverse(), RemoveItemAndDestroy);
    public void RemoveAllItemsAndDestroy() => Each(items, RemoveItemAndDestroy);

    /// <summary>Over a copy, since the source is often the list that is being changed.</summary>
    static void Each<T>(IEnumerable<T> source, Action<T> action) => source.ToList().ForEach(action);
}

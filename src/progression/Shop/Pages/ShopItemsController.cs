using PersistentSO;
using Velmora.SelectableItems;

namespace Velmora.Shop;

/// <summary>Fills a category's page, and keeps its entries and the saved skins in step, whichever of the two changes.</summary>
public sealed class ShopItemsController : Component
{
    public required SelectableItemsController selectableItemsController;
    public required PersistentStringListVariable unlockedShopItems;
    public List<ShopItemsSetup> setups = [];
    public required ShopItemSystem shopItemSystem;
    public bool initializeOnCreation, initializeOnEnable, initializeOnStart;
    public readonly SceneEvent<ShopItem> OnUnlockedShopItem = new();

    List<ShopItem> entries = [];

    public override int ExecutionOrder => 1;

    PersistentStringVariable SelectedId => shopItemSystem.SelectedShopItem;

    protected override void AtCreation()
    {
        // Also while the page is closed: an entry reports its lock as soon as it shows again, and must not be out of date then.
        WhileAlive(unlockedShopItems.OnChanged, _ => UpdateLocks());
        if (initializeOnCreation) Initialize();
    }

    protected override void AtEnable()
    {
        WhileEnabled(SelectedId.OnChanged, Select);
        if (initializeOnEnable) Initialize();
        else Select(SelectedId.Value);
    }

    protected override void AtStart()
    {
        if (initializeOnStart) Initialize();
    }

    void Initialize() => shopItemSystem.ItemsService.Get(_ => Build());

    void Build()
    {
        // Read first, since the radio group may select a default of its own, which would be saved.
        string worn = SelectedId.Value;
        entries = [.. setups.SelectMany(setup => setup.GetShopItems(shopItemSystem))];
        foreach (var entry in entries)
        {
            entry.SetLock(!unlockedShopItems.Contains(entry.Data.Id));
            entry.selectableItem.OnSelected.Add(_ => Wear(entry));
            entry.selectableItem.OnUnlocked.Add(_ => Unlock(entry));
        }
        selectableItemsController.Setup(entries.ConvertAll(entry => entry.selectableItem));
        Select(worn);
    }

    void Select(string id)
    {
        if (entries.FindLast(entry => entry.Data.Id == id) is { } found) selectableItemsController.SelectItem(found.selectableItem);
    }

    void Wear(ShopItem entry)
    {
        if (SelectedId.Value != entry.Data.Id) SelectedId.Value = entry.Data.Id;
    }

    /// <summary>An owned entry reports itself unlocked each time it shows, which is no purchase.</summary>
    void Unlock(ShopItem entry)
    {
        if (unlockedShopItems.Contains(entry.Data.Id)) return;
        unlockedShopItems.Add(entry.Data.Id);
        OnUnlockedShopItem.Raise(entry);
    }

    void UpdateLocks()
    {
        foreach (var entry in entries)
        {
            bool locked = !unlockedShopItems.Contains(entry.Data.Id);
            if (entry.selectableItem.IsLocked != locked) entry.SetLock(locked);
        }
    }
}

using PersistentSO;

namespace Velmora.Shop;

/// <summary>Something in a scene that wears a skin of any category.</summary>
public abstract class BaseShopItemActor : Component
{
    public readonly SceneEvent OnItemChanged = new();
}

/// <summary>Puts on the selected skin of a category, and changes whenever the selection does.</summary>
public abstract class ShopItemActor<T> : BaseShopItemActor where T : BaseShopItemGameData
{
    public required ShopItemSystem shopItemSystem;
    public required PersistentStringVariable selectedShopItemId;

    protected override void AtEnable()
    {
        WhileEnabled(selectedShopItemId.OnChanged, Apply);
        Apply(selectedShopItemId.Value);
    }

    protected override void AtStart() => Apply(selectedShopItemId.Value);

    protected abstract void OnItemSelectedInternal(T itemGameData);

    void Apply(string id)
    {
        var service = shopItemSystem.ItemsService;
        if (service.GetGameDataForItemData<T>(service.GetItemDataWithId(id)) is not { } gameData)
        {
            World.Log.Error("Item data not found for " + id + " or item game data is not of type " + typeof(T).Name);
            return;
        }
        OnItemSelectedInternal(gameData);
        OnItemChanged.Raise();
    }
}

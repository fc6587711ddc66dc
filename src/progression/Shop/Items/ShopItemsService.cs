/*
 * Joins two lists by position: the served data holds ids and prices, and itemsGameData holds the
 * looks, so the third item wears the third look. Callers find an item by id, then ask for its
 * look.
 */
using Velmora.DataServices;

namespace Velmora.Shop;

/// <summary>Serves a category's skins. Looks go by place in the list, so a delivered record has to keep the authored order.</summary>
public sealed class ShopItemsService : DataReadService<ShopItemsData>
{
    public List<BaseShopItemGameData> itemsGameData = [];

    public ShopItemData? GetItemDataWithId(string id) => Data.Items.Find(item => item.Id == id);

    /// <summary>
    /// An unknown or null item gives index -1, for which ElementAtOrDefault returns null.
    /// </summary>
    public BaseShopItemGameData? GetGameDataForItemData(ShopItemData? itemData) =>
        itemsGameData.ElementAtOrDefault(Data.Items.FindIndex(item => item.Id == itemData?.Id));

    public T? GetGameDataForItemData<T>(ShopItemData? itemData) where T : BaseShopItemGameData => GetGameDataForItemData(itemData) as T;

    protected override ShopItemsData GetInitialDataCopy() => new(initialData);

    /// <summary>
    /// An empty list is turned into null, just like missing data.
    /// </summary>
    protected override ShopItemsData? ValidateDataInternal(ShopItemsData? data) => data is { Items.Count: > 0 } ? data : null;

    /// <summary>
    /// Spare looks are fine, but an item without one is reported.
    /// </summary>
    protected override string? FindFault(ShopItemsData data) =>
        data.Items.Count > itemsGameData.Count ? $"It lists {data.Items.Count} items, but only {itemsGameData.Count} have a look." : null;
}

public sealed class ShopItemsRemoteConfigProvider : RemoteConfigDataProvider<ShopItemsData>;

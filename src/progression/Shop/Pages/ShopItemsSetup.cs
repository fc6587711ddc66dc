namespace Velmora.Shop;

/// <summary>Makes the entries for one part of a shop page.</summary>
public abstract class ShopItemsSetup : Component
{
    public required ShopItemType shopItemType;
    public required Transform itemsParent;

    public List<ShopItem> GetShopItems(ShopItemSystem shopItemSystem)
    {
        var service = shopItemSystem.ItemsService;
        return GetFilteredDataList(service.Data.Items).ConvertAll(data =>
        {
            // Filled in first, so that the entry's parts find the data when they come to life.
            var entry = shopItemType.ShopItemTemplate();
            entry.SetType(shopItemType);
            entry.SetData(data, service.GetGameDataForItemData(data));
            entry.Transform.Root.SceneObject.Place(itemsParent);
            return entry;
        });
    }

    protected abstract List<ShopItemData> GetFilteredDataList(List<ShopItemData> items);
}

/// <summary>The skins that never come as offers.</summary>
public sealed class RegularShopItemsSetup : ShopItemsSetup
{
    public required ShopOfferItemsService shopOfferItemsService;

    protected override List<ShopItemData> GetFilteredDataList(List<ShopItemData> items) =>
        items.FindAll(item => !shopOfferItemsService.Data.ShopOfferItems.Contains(item.Id));
}

/// <summary>The skins that come as offers, in the order in which they do.</summary>
public sealed class OfferShopItemsSetup : ShopItemsSetup
{
    public required ShopOfferItemsService shopOfferItemsService;

    protected override List<ShopItemData> GetFilteredDataList(List<ShopItemData> items) =>
        [.. shopOfferItemsService.Data.ShopOfferItems.SelectMany(id => items.Where(item => item.Id == id).Take(1))];
}

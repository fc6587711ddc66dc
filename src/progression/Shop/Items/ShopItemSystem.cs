using PersistentSO;

namespace Velmora.Shop;

/// <summary>One category of skins, and the id of the one that is worn.</summary>
public sealed class ShopItemSystem : DataAsset
{
    public required ShopItemsService ItemsService;
    public required PersistentStringVariable SelectedShopItem;
}

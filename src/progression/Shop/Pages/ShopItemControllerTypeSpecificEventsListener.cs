namespace Velmora.Shop;

/// <summary>Passes on the ids of newly unlocked entries of one kind.</summary>
public sealed class ShopItemControllerTypeSpecificEventsListener : Component
{
    public required ShopItemsController shopItemsController;
    public required ShopItemType shopItemType;
    public readonly SceneEvent<string> OnUnlockedShopItemId = new();

    protected override void AtEnable() => WhileEnabled(shopItemsController.OnUnlockedShopItem, entry =>
    {
        if (entry.ShopItemType == shopItemType) OnUnlockedShopItemId.Raise(entry.Data.Id);
    });
}

using PersistentSO;
using Velmora.Ads;

namespace Velmora.Shop;

/// <summary>Picks the skin that an offer shows, and hands it over once its rewarded ad has been watched.</summary>
public sealed class ShopItemOfferPopupController : Component
{
    public List<ShopItemSystem> shopItemDataTypes = [];
    public required ShopOfferItemsService shopOfferItemsService;

    /// <summary>The number of the next offer, counted from 1.</summary>
    public required PersistentIntVariable lastOfferedShopItemNumber;

    public required PersistentStringListVariable unlockedShopItems;
    public required VelmoraRewardedAdRequester rewardedAdRequester;
    public required Image offerImage;
    public required PersistentBoolVariable offerItemAvailable;
    public readonly SceneEvent<string> OnShowItemId = new();

    bool didFindItem;
    string itemIdToClaim = "";

    /// <summary>Whether the last showing had a skin to give.</summary>
    public bool DidFindItem => didFindItem;

    protected override void AtCreation() =>
        shopOfferItemsService.Get(offers => offerItemAvailable.Value = offers.ShopOfferItems.Exists(IsLocked));

    public void OnShow()
    {
        didFindItem = false;
        int made = Math.Max(1, lastOfferedShopItemNumber.Value) - 1;
        if (IdAfter(made) is not { } id) return;

        var service = CategoryOf(id)?.ItemsService;
        if (service?.GetGameDataForItemData(service.GetItemDataWithId(id)) is not { } look)
        {
            World.Log.Error("ShopItemOfferPopupSetup: OnShow: offeredShopItemData is not found. shopItemId: " + id);
            return;
        }

        (didFindItem, itemIdToClaim, offerImage.Picture) = (true, id, look.Icon);
        OnShowItemId.Raise(id);
        lastOfferedShopItemNumber.Value = made + 2;
    }

    public void OnApprove()
    {
        rewardedAdRequester.SetSuffix(itemIdToClaim);
        rewardedAdRequester.RequestRewarded();
    }

    public void UnlockLastOfferItem()
    {
        if (!didFindItem || CategoryOf(itemIdToClaim) is not { } category) return;
        unlockedShopItems.AddUnique(itemIdToClaim);
        category.SelectedShopItem.Value = itemIdToClaim;
    }

    /// <summary>Every id has one turn, owned or not. After that the locked ones take turns, for as long as there are any.</summary>
    string? IdAfter(int offersMade)
    {
        var all = shopOfferItemsService.Data.ShopOfferItems;
        if (offersMade < all.Count) return all[offersMade];
        var locked = all.FindAll(IsLocked);
        return locked.Count == 0 ? null : locked[(offersMade - all.Count) % locked.Count];
    }

    bool IsLocked(string id) => !unlockedShopItems.Contains(id);

    ShopItemSystem? CategoryOf(string id) => shopItemDataTypes.Find(category => category.ItemsService.GetItemDataWithId(id) is not null);
}

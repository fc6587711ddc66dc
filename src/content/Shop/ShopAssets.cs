/*
 * Sets up the shop's data: three categories of skins, the list of unlocked ones, and the service
 * and schedule behind the skin offer. The constructor builds the categories first, since the
 * starting unlocks are read from them. Settings that can be changed remotely are registered in one
 * RemoteRecords, which Remote exposes, while Services gathers the services that read data.
 */
using PersistentSO;
using Velmora.DataServices;
using Velmora.Offers;
using Velmora.Shop;
using Guid = PersistentSO.Guid;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    /// <summary>
    /// Built on first use and kept, so that callers share one set of saved variables.
    /// </summary>
    public ShopAssets Shop => field ??= new(this);
}

/// <summary>The skins, and which of them the player owns and wears. A new player has the first of each category.</summary>
public sealed class ShopAssets
{
    readonly RemoteRecords remote = new();

    public ShopAssets(GameAssets assets)
    {
        Ropes = Category("ropeShopItems", SavedIds.RopeSkin, RopeSkins.All());
        Pins = Category("pinShopItems", SavedIds.PinSkin, PinSkins.All());
        Backs = Category("backShopItems", SavedIds.BackSkin, BackSkins.All());
        // Needs Ropes, Pins and Backs to be set already. It collects the id worn at the start in
        // each, such as pin_spool and back_felt, so that what a new player wears is also owned.
        var firstSkins = Categories.ConvertAll(category => category.SelectedShopItem.InitialValue);
        Unlocked = new() { guid = SavedIds.UnlockedSkins, initialValue = firstSkins };
        Offered = new()
        {
            initialData = new() { ShopOfferItems = [.. Tuning.OfferedSkins] },
            plainDataProvider =
                new ShopOfferItemsPlainDataRemoteConfigProvider { remoteConfigStringVariable = remote.Add("shopOfferItems") },
        };
        // The condition is a lambda, so OfferAvailable is read when the schedule asks and not once
        // here.
        OfferSchedule = assets.Offers.Schedule(
            remote.Add("skinOfferSchedule"), Tuning.FirstSkinOffer, Tuning.LevelsPerSkinOffer, Condition.From(() => OfferAvailable.Value));
    }

    public ShopItemSystem Ropes { get; }
    public ShopItemSystem Pins { get; }
    public ShopItemSystem Backs { get; }
    /// <summary>
    /// Makes a new list at each call, so adding to the result changes nothing here. The order also
    /// decides which category Find asks first.
    /// </summary>
    public List<ShopItemSystem> Categories => [Ropes, Pins, Backs];
    public PersistentStringListVariable Unlocked { get; }

    public ShopOfferItemsService Offered { get; }
    public OfferPopUpLevelSettingsDataService OfferSchedule { get; }
    public PersistentIntVariable NextOffer { get; } = new() { guid = SavedIds.NextSkinOffer, initialValue = 1 };
    public PersistentBoolVariable OfferAvailable { get; } = new() { guid = SavedIds.SkinOfferAvailable, initialValue = true };

    public IEnumerable<BaseDataReadService> Services => [.. Categories.Select(category => category.ItemsService), Offered];
    public IEnumerable<SharedVariable> Remote => remote.Variables;

    /// <summary>The skin that a category serves under an id, if it has one.</summary>
    public BaseShopItemGameData? Find(string id) => Categories.Select(category => category.ItemsService)
        .Select(service => service.GetGameDataForItemData(service.GetItemDataWithId(id))).FirstOrDefault(look => look is not null);

    /// <summary>
    /// The first skin in the list becomes the one worn at the start, so the list must not be empty
    /// and its order matters. Ids and prices go into the initial data, looks go in separately, and
    /// the remote key is registered as a side effect.
    /// </summary>
    ShopItemSystem Category(string remoteKey, Guid worn, List<Skin> skins) => new()
    {
        ItemsService = new()
        {
            initialData = new() { Items = skins.ConvertAll(skin => new ShopItemData { Id = skin.Id, Cost = skin.Price }) },
            itemsGameData = skins.ConvertAll(skin => skin.Look),
            plainDataProvider = new ShopItemsRemoteConfigProvider { remoteConfigStringVariable = remote.Add(remoteKey) },
        },
        SelectedShopItem = new() { guid = worn, initialValue = skins[0].Id },
    };
}

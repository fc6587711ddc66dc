using Velmora.DataServices;

namespace Velmora.Shop;

/// <summary>The ids of the skins that come as offers, in the order in which they are offered.</summary>
public sealed class ShopOfferItemsPlainData()
{
    public List<string> ShopOfferItems = [];

    public ShopOfferItemsPlainData(ShopOfferItemsPlainData other) : this() => ShopOfferItems = [.. other.ShopOfferItems];
}

/// <summary>Serves the list of offered skins, which spans all categories.</summary>
public sealed class ShopOfferItemsService : DataReadService<ShopOfferItemsPlainData>
{
    protected override ShopOfferItemsPlainData GetInitialDataCopy() => new(initialData);
}

public sealed class ShopOfferItemsPlainDataRemoteConfigProvider : RemoteConfigDataProvider<ShopOfferItemsPlainData>;

namespace Velmora.Shop;

/// <summary>A skin's saved id and its price.</summary>
public sealed class ShopItemData()
{
    public string Id = "CHANGE_ME";
    public float Cost = 1000;

    public ShopItemData(ShopItemData other) : this() => (Id, Cost) = (other.Id, other.Cost);
}

/// <summary>The skins of one category.</summary>
public sealed class ShopItemsData()
{
    public List<ShopItemData> Items = [];

    public ShopItemsData(ShopItemsData other) : this() => Items = other.Items.ConvertAll(item => new ShopItemData(item));
}

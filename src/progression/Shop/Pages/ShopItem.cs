using Velmora.SelectableItems;

namespace Velmora.Shop;

/// <summary>A kind of shop entry, such as one that is for sale or one that comes as an offer.</summary>
public sealed class ShopItemType : DataAsset
{
    public required Template<ShopItem> ShopItemTemplate;
}

/// <summary>One skin's entry on a shop page.</summary>
public sealed class ShopItem : Component
{
    public required SelectableItem selectableItem;
    public required Image iconImage;
    public required Instancer<float> costVariable;

    public ShopItemData Data { get; private set; } = new();
    public BaseShopItemGameData? GameData { get; private set; }
    public ShopItemType? ShopItemType { get; private set; }

    public void SetData(ShopItemData data, BaseShopItemGameData? gameData)
    {
        (Data, GameData) = (data, gameData);
        costVariable.Value = data.Cost;
        iconImage.Picture = gameData?.Icon;
    }

    public void SetLock(bool locked) => selectableItem.SetLockState(locked);
    public void SetType(ShopItemType type) => ShopItemType = type;
}

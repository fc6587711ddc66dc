namespace Velmora.Shop;

/// <summary>How a skin looks: in the shop and, in the derived kinds, on the board.</summary>
public class BaseShopItemGameData : DataAsset
{
    public required Picture Icon;
}

public sealed class RopeShopItemGameData : BaseShopItemGameData
{
    public required Material RopeMaterial;
}

public sealed class PinShopItemGameData : BaseShopItemGameData
{
    public required Template PinModel;
}

public sealed class BackShopItemGameData : BaseShopItemGameData
{
    public required Material BackMaterial;
    public Color PinSlotColor = Color.Black.WithAlpha(0.05f), PinSlotSelectedOutlineColor = Color.Black.WithAlpha(0.8f);
}

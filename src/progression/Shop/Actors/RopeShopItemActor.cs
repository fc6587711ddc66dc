namespace Velmora.Shop;

/// <summary>Gives a rope the skin's material. The rope's colour is for whoever hears of the change to put back.</summary>
public sealed class RopeShopItemActor : ShopItemActor<RopeShopItemGameData>
{
    public required Renderer ropeMeshRenderer;

    protected override void OnItemSelectedInternal(RopeShopItemGameData itemGameData) =>
        ropeMeshRenderer.SharedMaterial = itemGameData.RopeMaterial;
}

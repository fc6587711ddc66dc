namespace Velmora.Shop;

/// <summary>Passes on an actor's changes of skin.</summary>
public sealed class ShopItemActorListener : Component
{
    public required BaseShopItemActor shopItemActor;
    public readonly SceneEvent OnItemChanged = new();

    protected override void AtEnable() => WhileEnabled(shopItemActor.OnItemChanged, OnItemChanged.Raise);
}

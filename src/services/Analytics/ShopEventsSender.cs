/*
 * Turns four shop happenings into named events on the shared sender: the two about an item carry
 * its id as the only argument, while the two openings carry none.
 */
namespace Velmora.Analytics;

/// <summary>The analytics events of the shop.</summary>
public sealed class ShopEventsSender : Component
{
    public required VelmoraEventSender eventSender;

    public void OnShopOpenedInHome() => eventSender.SendEvent("shop_opened_in_home");
    public void OnShopOpenedInGame() => eventSender.SendEvent("shop_opened_in_game");
    public void OnShopItemPurchasedWithId(string itemId) => eventSender.SendEvent("shop_item_purchased", "item_id", itemId);
    public void OnShopItemOfferedWithId(string itemId) => eventSender.SendEvent("shop_item_offered", "item_id", itemId);
}

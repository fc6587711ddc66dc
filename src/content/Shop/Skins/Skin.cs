using Velmora.Shop;

namespace Skeinwork.Content;

/// <summary>One line of the shop's catalogue. New skins go at the end of their list, since remote prices count on the order.</summary>
/// <param name="Id">Kept in players' saved data: never change or reuse one.</param>
/// <param name="Price">In coins. An early level pays about 20.</param>
sealed record Skin(string Id, int Price, BaseShopItemGameData Look);

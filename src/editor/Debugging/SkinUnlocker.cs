/*
 * Adds the id of each item in the listed shop systems to the saved unlock list, or resets that
 * list.
 */
using PersistentSO;
using Velmora.Shop;

namespace Velmora.Skeinwork;

/// <summary>Grants every skin, or takes them all back.</summary>
public sealed class SkinUnlocker : Component
{
    public required PersistentStringListVariable unlockedShopItems;
    public required List<ShopItemSystem> shopItemSystems;

    public void UnlockEverything()
    {
        foreach (var item in shopItemSystems.SelectMany(category => category.ItemsService.Data.Items))
        {
            // Keeps ids single when some are unlocked already or an item turns up in two systems.
            if (!unlockedShopItems.Contains(item.Id)) unlockedShopItems.Add(item.Id);
        }
    }

    public void ResetUnlockData() => unlockedShopItems.Reset();
}

/*
 * Selects by position, not tier number: the page buttons must stand in the same order as the
 * group's Tiers list.
 */
using Velmora.SelectableItems;

namespace Velmora.Skeinwork.Boss;

/// <summary>Opens the bosses page on the current tier.</summary>
public sealed class BossTiersPanel : Component
{
    public required SelectableItemsController pageButtonSelectableItemsController;
    public required BossTierSystemGroup bossTierSystemGroup;

    protected override void AtStart() =>
        pageButtonSelectableItemsController.SelectItem(bossTierSystemGroup.Tiers.IndexOf(bossTierSystemGroup.CurrentBossTierSystem));
}

/*
 * Builds the list from the rows and save entries of one tier, cut short by the group requirement.
 * Each item's play event leads back to Play, which records the tier and the boss in shared
 * variables and then loads the level's scene.
 */
using Velmora.Skeinwork.Boss;
using Velmora.SpecialLevels;

namespace Velmora.Skeinwork;

/// <summary>Lists the bosses of one tier, and opens the one that is played.</summary>
public sealed class BossTierItemsController : LevelItemsController<BossTierItem, BossTierItemState>
{
    public required BossTierItemGroupRequirementController itemGroupRequirement;
    public required SharedVariable<int> displayBossLevelNumber;
    public required BossTierSystem bossTierSystem;
    public readonly SceneEvent<BossTierItemsController> OnItemsSetupDone = new();
    public readonly SceneEvent<BossTierItem> OnTapItem = new(), OnPlayItem = new();

    public void OnBossTierActiveCallback() => SetupItems();

    public void SetupItems()
    {
        var entries = bossTierSystem.LevelsSaveData.Value;
        // Rows without a save entry are dropped, because the First below would throw for them.
        var rows = bossTierSystem.LevelsService.Rows.Where(row => entries.Numbered(row.LevelNumber) is not null);
        // Sorted before the check, since the list is cut at the first unfinished group and the
        // order decides what lies before it.
        var shown = itemGroupRequirement.CheckRequirementAndFilterItems([.. rows.OrderBy(row => row.LevelNumber)], entries);
        ReplaceItems(shown.Select(row => CreateItem(row, entries.First(entry => entry.LevelNumber == row.LevelNumber))));
        OnItemsSetupDone.Raise(this);
    }

    protected override void AtTap(BossTierItem item) => OnTapItem.Raise(item);

    BossTierItem CreateItem(BossLevelData row, BossTierLevelSaveData entry)
    {
        // The requirement is looked up by the display number, not by the level number that joins
        // row and entry.
        bool passed = bossTierSystem.HasPassed(entry.DisplayLevelNumber, out int requiredLevel);
        var item = bossTierSystem.TierData.ItemTemplate.Spawn(itemsParent);
        item.SetData(requiredLevel, passed, bossTierSystem.TierData, row, entry);
        item.OnPlay.Add(Play);
        return item;
    }

    void Play(BossTierItem item)
    {
        // Both shared numbers are set before the load is asked for, so the level's scene can read
        // which tier and boss are played. The scene itself is chosen by the level number, not the
        // displayed one.
        bossTierSystem.PlayTierNumber.Value = bossTierSystem.Number;
        displayBossLevelNumber.Value = item.displayLevelNumber;
        specialLevelLoader.LoadSceneWithNumber(item.LevelData.LevelNumber);
        OnPlayItem.Raise(item);
    }
}

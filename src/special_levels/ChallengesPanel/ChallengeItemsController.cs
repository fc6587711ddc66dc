/*
 * Builds the items of one challenge list and ties them to saving and loading. SetupItems takes the
 * rows that GetItemDataList lets through, spawns an item for each with its saved entry, and
 * announces that the list is ready. Unlocks and plays come back through the item's events and are
 * written to SaveData, and a play then loads the challenge.
 */
using Velmora.SpecialLevels;

namespace Velmora.Challenges;

/// <summary>Lists the challenges of one tab, saves what the player does with them and opens the one that is played.</summary>
public sealed class ChallengeItemsController : LevelItemsController<ChallengeItem, ChallengeItemState>
{
    public required ChallengeItemGroupRequirementController itemGroupRequirement;
    public required Template<ChallengeItem> itemTemplate;
    public required ChallengeLevelSystem challengeLevelSystem;
    public readonly SceneEvent<ChallengeItemsController> OnItemsSetupDone = new();
    public readonly SceneEvent<ChallengeLevelIdentityData> OnTapItem = new();

    public void OnChallengeActiveCallback() => SetupItems();

    public void SetupItems()
    {
        var entries = challengeLevelSystem.SaveData.Value;
        // The index is the position among the shown rows, and CreateItem uses it to find the
        // required level. It agrees with the index in the full list only while the filter keeps
        // rows from the start, in order.
        ReplaceItems(GetItemDataList(entries).Select((row, index) => CreateItem(row, entries.Numbered(row.LevelNumber), index)));
        OnItemsSetupDone.Raise(this);
    }

    public List<ChallengeLevelData> GetItemDataList(List<ChallengeLevelSaveData> itemsSaveData)
    {
        var service = challengeLevelSystem.LevelsService;
        // An empty service falls back to the levels in InitialData, and an empty filter result
        // falls back to the unfiltered rows.
        var rows = UnlessEmpty(service.Rows, "ChallengeItemsSetup_ServiceEmpty", service.InitialData.Levels);
        var shown = itemGroupRequirement.CheckRequirementAndFilterItems(rows, itemsSaveData);
        return UnlessEmpty(shown, "ChallengeItemsSetup_EmptyAfterRequirement", rows);
    }

    public void OnItemUnlockCallback(ChallengeItem item) => UpdateChallengeItemSaveData(item);

    public void OnItemPlayCallback(ChallengeItem item)
    {
        // Saved before the load is requested, so the raised PlayCount is stored before the scene
        // changes.
        UpdateChallengeItemSaveData(item);
        specialLevelLoader.LoadSceneWithNumber(item.ItemData.LevelNumber);
    }

    public void UpdateChallengeItemSaveData(ChallengeItem item) => challengeLevelSystem.SaveData.Store(item.GetSaveData());

    /// <summary>
    /// Sends the list along with the row, so that a listener serving several tabs knows where the
    /// challenge belongs.
    /// </summary>
    protected override void AtTap(ChallengeItem item) => OnTapItem.Raise(new(challengeLevelSystem, item.ItemData));

    ChallengeItem CreateItem(ChallengeLevelData row, ChallengeLevelSaveData? entry, int index)
    {
        bool due = challengeLevelSystem.SettingsService.IsRequiredLevelPassedForIndex(index, out int requiredLevel);
        // Follows the same rule as the sync for a row without an entry. The new entry lives only
        // in the item until an unlock or a play stores it.
        entry ??= new(row.LevelNumber, due ? ChallengeItemState.Locked : ChallengeItemState.Inactive);
        var item = itemTemplate.Spawn(itemsParent);
        item.SetData(row, entry, index, requiredLevel, challengeLevelSystem.ChallengeType.DisplayName);
        item.OnUnlock.Add(OnItemUnlockCallback);
        item.OnPlay.Add(OnItemPlayCallback);

        // The radio group ignores a tap on its selected item, but the player may have scrolled, or tapped on another tab, since.
        item.SelectableItem.OnClick.Add(tapped => { if (tapped.IsSelected) AtTap(item); });
        return item;
    }

    /// <summary>
    /// Returns the rows untouched when there are some. Otherwise it reports the empty list to the
    /// log, and to analytics when that service is present, and returns the fallback without
    /// checking it.
    /// </summary>
    List<ChallengeLevelData> UnlessEmpty(List<ChallengeLevelData> rows, string report, List<ChallengeLevelData> fallback)
    {
        if (rows.Count > 0) return rows;
        World.Log.Error(report);
        World.Services.SecondAnalytics?.Send(report);
        return fallback;
    }
}

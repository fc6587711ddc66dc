/*
 * Holds what a boss's entry in the list shows and what is needed to play it.
 * BossTierItemsController spawns the item and calls SetData once, which joins the fixed level data
 * with the player's saved entry; the listener type ties the shared state listener to this kind of
 * item.
 */
using Velmora.Skeinwork.Boss;
using Velmora.SpecialLevels;

namespace Velmora.Skeinwork;

/// <summary>One boss in its tier's list.</summary>
public sealed class BossTierItem : LevelItem<BossTierItem, BossTierItemState>
{
    public readonly SharedVariable<int> DisplayLevelNumber = new();
    /// <summary>
    /// Comes from the save data and is kept apart from LevelData.LevelNumber, which picks the
    /// scene.
    /// </summary>
    public int displayLevelNumber;

    public BossTierData? TierData { get; private set; }
    public BossLevelData LevelData { get; private set; } = new();

    public void SetData(int reqLevel, bool didPassReqLevel, BossTierData tierData, BossLevelData levelData, BossTierLevelSaveData saveData)
    {
        (TierData, LevelData) = (tierData, levelData);
        (displayLevelNumber, requiredLevel, reward) = (saveData.DisplayLevelNumber, reqLevel, levelData.Reward);
        // Set after the fields above, so that whatever reacts to the state finds this boss's data.
        SetState(saveData.GetState(didPassReqLevel));
        didSetData = true;
        SyncStateToInstancers();
    }

    protected override void CopyValues()
    {
        base.CopyValues();
        DisplayLevelNumber.Value = displayLevelNumber;
    }
}

/// <inheritdoc/>
public sealed class BossTierItemItemStateListener : LevelItemStateListener<BossTierItem, BossTierItemState>
{
    public BossTierItem? bossTierItem;

    protected override BossTierItem? Item { get => bossTierItem; set => bossTierItem = value; }
}

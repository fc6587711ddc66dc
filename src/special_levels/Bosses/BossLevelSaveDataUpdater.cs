/*
 * Records a win, failure or skip in the boss list and then announces it. The boss number and moves
 * left are read at the moment of the call, so it must come before either is changed for another
 * level.
 */
using PersistentSO;
using Velmora.SpecialLevels;

namespace Velmora.Skeinwork;

/// <summary>Saves how a boss level ended.</summary>
public sealed class BossLevelSaveDataUpdater : Component
{
    public required BossLevelsSaveDataListPersistentVariable bossLevelsSaveDataList;
    public required PersistentIntVariable currentBossLevelNumber;

    /// <summary>The moves left.</summary>
    public required SharedVariable<int> currentMoveCount;

    public readonly SceneEvent<BossLevelSaveDataUpdateType> OnSaveDataUpdated = new();

    public void OnLevelWonUpdateSaveData() => UpdateSaveData(BossLevelSaveDataUpdateType.Win);
    public void OnLevelFailedUpdateSaveData() => UpdateSaveData(BossLevelSaveDataUpdateType.Fail);
    public void OnLevelSkippedUpdateSaveData() => UpdateSaveData(BossLevelSaveDataUpdateType.Skip);

    public void UpdateSaveData(BossLevelSaveDataUpdateType type)
    {
        bossLevelsSaveDataList.Update(new(currentBossLevelNumber.Value), entry => entry.After(type, currentMoveCount.Value));
        // Raised after the update, so a listener that reads the list finds this result counted.
        OnSaveDataUpdated.Raise(type);
    }
}

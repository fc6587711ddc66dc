using PersistentSO;
using Velmora.Skeinwork.Boss;
using Velmora.SpecialLevels;

namespace Velmora.Skeinwork;

/// <summary>With tiers on, saves how a boss level ended in the play tier too.</summary>
public sealed class BossTierLevelSaveDataUpdater : Component
{
    public required SharedVariable<bool> bossTiersEnabled;
    public required BossTierSystemGroup bossTierSystemGroup;
    public required PersistentIntVariable currentBossLevelNumber;

    /// <summary>The moves left.</summary>
    public required SharedVariable<int> currentMoveCount;

    public void UpdateSaveData(BossLevelSaveDataUpdateType type)
    {
        if (!bossTiersEnabled.Value) return;
        bossTierSystemGroup.PlayBossTierSystem.LevelsSaveData.Update(
            new(currentBossLevelNumber.Value), entry => entry.Counting(history => history.After(type, currentMoveCount.Value)));
    }
}

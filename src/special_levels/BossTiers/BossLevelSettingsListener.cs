/*
 * Sends out the values of the play tier's current row, one event per value, each time the boss
 * number changes while the component is enabled. The tier is looked up afresh on each pass, so the
 * play tier's number must be written before the boss number; otherwise the row comes from the tier
 * played before.
 */
using Velmora.Skeinwork.Boss;
using Velmora.SpecialLevels;

namespace Velmora.Skeinwork;

/// <summary>Announces the play tier's row for the current boss, and again whenever another boss is chosen.</summary>
public sealed class BossLevelSettingsListener : SpecialLevelSettingsListener
{
    public required BossTierSystemGroup bossTierSystemGroup;
    public readonly SceneEvent<bool> OnGetBossLevelAvailable = new();
    public readonly SceneEvent<int> OnGetReward = new(), OnGetRWTime = new();
    public readonly SceneEvent<float> OnGetRewardFloat = new();

    protected override void AtEnable()
    {
        base.AtEnable();
        WhileEnabled(bossTierSystemGroup.CurrentBossLevelNumber.OnChanged, _ => TriggerEvents());
    }

    public override void TriggerEvents()
    {
        var service = bossTierSystemGroup.PlayBossTierSystem.LevelsService;
        // A boss number without a row yields the last row, so listeners still get values.
        var row = service.RowInPlay;
        OnGetCurrentLevel.Raise(service.GetCurrentBossLevelCreatorData());
        OnGetBossLevelAvailable.Raise(service.BossSettingsService.IsPopUpAvailable());
        OnGetLevelNumber.Raise(row.LevelNumber);
        OnGetReward.Raise(row.Reward);
        OnGetRewardFloat.Raise(row.Reward);
        OnGetRWMinMoveCount.Raise(row.RWMinMoveCount);
        OnGetRWMaxMoveCount.Raise(row.RWMaxMoveCount);
        OnGetRWTime.Raise(row.RWTime);
        OnGetGoldenRopeReward.Raise(row.GoldenRopeReward);
    }
}

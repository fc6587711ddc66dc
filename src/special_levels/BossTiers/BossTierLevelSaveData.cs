using PersistentSO;
using Velmora.SpecialLevels;

namespace Velmora.Skeinwork.Boss;

public enum BossTierItemState { Inactive, NotOffered, Skipped, Failed, Completed }

/// <summary>The player's history with one boss within one tier.</summary>
/// <param name="DisplayLevelNumber">The number that the player sees, which is also the boss's turn in the tier's schedule.</param>
public sealed record BossTierLevelSaveData(
    int LevelNumber, int DisplayLevelNumber, int OfferCount, int SkipCount, int FailCount, bool IsCompleted, int MovesLeft) : INumberedLevel
{
    public BossTierLevelSaveData(int levelNumber, int? displayLevelNumber = null)
        : this(levelNumber, displayLevelNumber ?? levelNumber, 0, 0, 0, false, 0) { }

    public BossTierLevelSaveData(BossLevelSaveData core)
        : this(core.LevelNumber, core.LevelNumber, core.OfferCount, core.SkipCount, core.FailCount, core.IsCompleted, core.MovesLeft) { }

    /// <summary>Won, lost or skipped.</summary>
    public bool WasFaced => IsCompleted || FailCount > 0 || SkipCount > 0;

    public BossTierItemState GetState(bool didPassRequiredLevel) => this switch
    {
        { IsCompleted: true } => BossTierItemState.Completed,
        { FailCount: > 0 } => BossTierItemState.Failed,
        { SkipCount: > 0 } => BossTierItemState.Skipped,
        _ when !didPassRequiredLevel => BossTierItemState.Inactive,
        { OfferCount: 0 } => BossTierItemState.NotOffered,
        _ => BossTierItemState.Skipped,
    };

    /// <summary>Counts an offer or a result the way it is counted without tiers.</summary>
    public BossTierLevelSaveData Counting(Func<BossLevelSaveData, BossLevelSaveData> change) =>
        new BossTierLevelSaveData(change(new(LevelNumber, OfferCount, SkipCount, FailCount, IsCompleted, MovesLeft)))
        {
            DisplayLevelNumber = DisplayLevelNumber,
        };
}

/// <summary>The saved entries of one tier.</summary>
public sealed class BossTierLevelsSaveDataListPersistentVariable : PersistentListVariable<BossTierLevelSaveData>
{
    public void SetAllCompleted() => SetValue(Value.Select(entry => entry with { IsCompleted = true }));
    public void SetAllFailed() => SetValue(Value.Select(entry => entry with { IsCompleted = false, FailCount = 1 }));
    public void SetAllSkipped() => SetValue(Value.Select(entry => entry with { IsCompleted = false, SkipCount = 1, FailCount = 0 }));
}

/*
 * Holds the counts as an immutable record: both methods return a changed copy, which is lost
 * unless the caller stores it. Tier entries are counted through these methods too.
 */
using PersistentSO;
using Velmora.SpecialLevels;

namespace Velmora.Skeinwork;

public enum BossLevelSaveDataUpdateType { Win, Fail, Skip }

/// <summary>The player's history with one boss.</summary>
/// <param name="MovesLeft">At the latest win.</param>
public sealed record BossLevelSaveData(
    int LevelNumber, int OfferCount = 0, int SkipCount = 0, int FailCount = 0, bool IsCompleted = false, int MovesLeft = 0) : INumberedLevel
{
    public BossLevelSaveData AfterOffer() => this with { OfferCount = OfferCount + 1 };

    /// <summary>
    /// A win is never undone: after a win with 5 moves left, a failure raises FailCount but keeps
    /// IsCompleted and the 5.
    /// </summary>
    public BossLevelSaveData After(BossLevelSaveDataUpdateType result, int movesLeft) => result switch
    {
        BossLevelSaveDataUpdateType.Win => this with { IsCompleted = true, MovesLeft = movesLeft },
        BossLevelSaveDataUpdateType.Fail => this with { FailCount = FailCount + 1 },
        _ => this with { SkipCount = SkipCount + 1 },
    };
}

public sealed class BossLevelsSaveDataListPersistentVariable : PersistentListVariable<BossLevelSaveData>;

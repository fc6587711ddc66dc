/*
 * Turns the end of a challenge into a change of its saved entry. A win writes Best, a loss writes
 * Failed unless the entry is already completed, and both pass through UpdateSaveData, which
 * records the state together with the moves left.
 */
using PersistentSO;
using Velmora.SpecialLevels;

namespace Velmora.Challenges;

/// <summary>Saves how a challenge ended. A win is never taken away.</summary>
public sealed class ChallengeLevelSaveDataUpdater : Component
{
    public required ChallengeLevelSystem challengeLevelSystem;
    public required PersistentIntVariable currentChallengeLevelNumber;

    /// <summary>The moves left.</summary>
    public required SharedVariable<int> currentMoveCount;

    public void OnLevelWonUpdateSaveData() => UpdateSaveData(ChallengeItemState.Best);

    public void OnLevelFailedUpdateSaveData()
    {
        // With no saved entry the left side is null, which also differs from true, so a first loss
        // is recorded.
        if (challengeLevelSystem.SaveData.GetCurrentChallengeLevelSaveData()?.State.IsCompleted() != true)
            UpdateSaveData(ChallengeItemState.Failed);
    }

    public void UpdateSaveData(ChallengeItemState state) => challengeLevelSystem.SaveData.Update(
        new(currentChallengeLevelNumber.Value, state), entry => entry with { State = state, BestMovesLeft = currentMoveCount.Value });
}

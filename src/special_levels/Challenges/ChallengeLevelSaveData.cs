using PersistentSO;
using Velmora.SpecialLevels;

namespace Velmora.Challenges;

/// <summary>The player's history with one challenge.</summary>
public sealed record ChallengeLevelSaveData(int LevelNumber, ChallengeItemState State, int PlayCount = 0, int BestMovesLeft = 0)
    : INumberedLevel;

/// <summary>The saved entries of one challenge list.</summary>
public sealed class ChallengeLevelsSaveDataListPersistentVariable : PersistentListVariable<ChallengeLevelSaveData>
{
    public required PersistentIntVariable currentChallengeLevelNumber;

    public ChallengeLevelSaveData? GetCurrentChallengeLevelSaveData() => Value.Numbered(currentChallengeLevelNumber.Value);

    /// <summary>Changes the held list only; the next assignment saves it.</summary>
    public void SetAllBest()
    {
        var entries = Value;
        for (int i = 0; i < entries.Count; i++) entries[i] = entries[i] with { State = ChallengeItemState.Best };
    }
}

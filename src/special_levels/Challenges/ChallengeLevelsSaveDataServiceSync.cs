/*
 * Brings a list's saved entries into line with its rows: a row without an entry gets one, an
 * Inactive entry is judged again by the main level, and entries in other states stay as they are.
 */
namespace Velmora.Challenges;

/// <summary>Gives every row of a list a saved entry, and lets those that have come due be unlocked.</summary>
public sealed class ChallengeLevelsSaveDataServiceSync : Component
{
    public required ChallengeLevelSystem challengeLevelSystem;

    public override int ExecutionOrder => -100;

    /// <summary>
    /// The settings are asked for first, because Sync reads the schedule from them.
    /// </summary>
    protected override void AtCreation() => challengeLevelSystem.SettingsService.Get(_ => challengeLevelSystem.LevelsService.Get(Sync));

    void Sync(ChallengeLevelsData list)
    {
        // Works on a copy, so the held list changes only with the assignment at the end.
        List<ChallengeLevelSaveData> entries = [.. challengeLevelSystem.SaveData.Value];
        foreach (var (index, row) in list.Levels.Index())
        {
            // The index is the row's position, not its level number: with FirstLevel 20 and
            // Interval 5, the third row comes due at 20 + 2 * 5 = 30.
            bool due = challengeLevelSystem.SettingsService.IsRequiredLevelPassedForIndex(index, out _);
            var state = due ? ChallengeItemState.Locked : ChallengeItemState.Inactive;
            int saved = entries.FindIndex(entry => entry.LevelNumber == row.LevelNumber);
            if (saved < 0) entries.Add(new(row.LevelNumber, state));
            else if (entries[saved].State.IsInactive()) entries[saved] = entries[saved] with { State = state };
        }
        challengeLevelSystem.SaveData.Value = entries;
    }
}

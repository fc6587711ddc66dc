/*
 * Looks up the row and the board of the current challenge and passes its number, reward and move
 * range to the listeners in the scene.
 */
using Velmora.Challenges;
using Velmora.SpecialLevels;

namespace Velmora.Skeinwork;

/// <summary>Announces the row of the challenge that is being played.</summary>
public sealed class ChallengeLevelSettingsListener : SpecialLevelSettingsListener
{
    public required ChallengeLevelSystem challengeLevelSystem;
    public readonly SceneEvent<float> OnGetReward = new();

    public override void TriggerEvents()
    {
        var service = challengeLevelSystem.LevelsService;
        // Both lookups come before the first event, so listeners get the whole set, or nothing at
        // all when the row has been withdrawn.
        if (service.GetCurrentLevelData() is not { } row || service.GetCurrentLevelCreatorData() is not { } level) return;
        OnGetCurrentLevel.Raise(level);
        OnGetLevelNumber.Raise(row.LevelNumber);
        OnGetReward.Raise(row.Reward);
        OnGetRWMinMoveCount.Raise(row.RWMinMoveCount);
        OnGetRWMaxMoveCount.Raise(row.RWMaxMoveCount);
        OnGetGoldenRopeReward.Raise(row.GoldenRopeReward);
    }
}

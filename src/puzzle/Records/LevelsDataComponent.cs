namespace Velmora.Skeinwork;

/// <summary>Hands the current level's record to the scene on request.</summary>
public sealed class LevelsDataComponent : Component
{
    public required LevelsData levelsData;
    public readonly SceneEvent<LevelCreatorData> OnGetCurrentLevelTriggered = new();

    public LevelsData LevelsData => levelsData;

    public void RaiseGetCurrentLevel() => OnGetCurrentLevelTriggered.Raise(levelsData.GetCurrentLevelData());
}

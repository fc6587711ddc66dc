namespace Velmora.Skeinwork;

/// <summary>Lets a scene event ask which board the player is on.</summary>
public sealed class LevelsDataComponent : Component
{
    public required LevelsData levelsData;
    public readonly SceneEvent<LevelCreatorData> OnGetCurrentLevelTriggered = new();

    public LevelsData LevelsData => levelsData;

    public void RaiseGetCurrentLevel() => OnGetCurrentLevelTriggered.Raise(levelsData.GetCurrentLevelData());
}

namespace VelmoraCore;

/// <summary>
/// The main progression. The level number counts from 1 and never ends; the index is its place in the level list, which is played
/// again from the start ("recycled") once the number has passed it. A request made during a load still stores its number.
/// </summary>
public partial class LevelSystem : DataAsset
{
    public required LevelSystemData data;
    bool isLoading;
    public readonly SceneEvent onLoadNextLevelStarted = new(), onRestartLevelStarted = new();
    public readonly SceneEvent onLevelLoadingStarted = new();

    /// <summary>Follows every start, also when a scene could not be loaded.</summary>
    public readonly SceneEvent onLevelLoadingEnded = new();

    public readonly LevelDataEngineEvent onLevelLoaded = new();

    /// <summary>Raised by every load; the first one has no level to carry.</summary>
    public readonly LevelDataEngineEvent onLevelUnloaded = new();

    public LevelSystemData Data => data;
    public bool IsLoading => isLoading;
    public LevelData? CurrentLevel { get; private set; }
    public LevelData? PreviousLevel { get; private set; }

    public int CurrentLevelNumber
    {
        get => LevelSaveManager.GetLevelNumber();
        set => LevelSaveManager.SaveLevelNumber(value);
    }

    public int CurrentLevelIndex
    {
        get => LevelSaveManager.GetLevelIndex();
        set => LevelSaveManager.SaveLevelIndex(value);
    }

    public int HighestLevelNumber => LevelSaveManager.GetHighestLevelNumber();
    public bool IsRecyclingLevels => CurrentLevelNumber > data.TotalLevelCount;
    public List<LevelData> AvailableLevels => IsRecyclingLevels ? data.Levels.FindAll(IsRecycled) : data.Levels;
    public int AvailableLevelCount => AvailableLevels.Count;

    public virtual void LoadLevel(int levelNumber, bool randomizeOnRecycle)
    {
        CurrentLevelNumber = Math.Max(levelNumber, 1);
        if (!IsRecyclingLevels) Load(CurrentLevelNumber - 1);
        else Load(randomizeOnRecycle ? PickAnotherIndex() : CurrentLevelNumber - data.TotalLevelCount - 1);
    }

    public virtual void LoadNextLevel(bool randomizeOnRecycle)
    {
        onLoadNextLevelStarted.Raise();
        LoadLevel(++CurrentLevelNumber, randomizeOnRecycle);
    }

    public virtual void LoadPreviousLevel(bool randomizeOnRecycle) => LoadLevel(CurrentLevelNumber - 1, randomizeOnRecycle);

    public virtual void LoadLastSavedLevel() => Load(CurrentLevelIndex);

    /// <summary>Only the number changes; the stored index still chooses the scene.</summary>
    public virtual void LoadHighestSavedLevel()
    {
        CurrentLevelNumber = HighestLevelNumber;
        Load(CurrentLevelIndex);
    }

    public virtual void RestartLevel()
    {
        onRestartLevelStarted.Raise();
        Load(CurrentLevelIndex);
    }

    /// <summary>Moves on without loading. The index is wrapped by the next load.</summary>
    public virtual void SaveNextLevel() => SaveLevel(CurrentLevelNumber + 1, CurrentLevelIndex + 1);

    public virtual void SaveLevel(int levelNumber, int levelIndex) => LevelSaveManager.SaveLevel(levelNumber, levelIndex);

    public virtual void ClearRuntimeData() => (CurrentLevel, PreviousLevel, isLoading) = (null, null, false);

    public void UpdateLevelSystemData(LevelSystemData replacement) => data = replacement;

    bool IsRecycled(LevelData level) => !data.ExceptedLevelsOnRecycle.Exists(excepted => excepted.LevelScene == level.LevelScene);

    int PickAnotherIndex()
    {
        var available = AvailableLevels;
        if (available.Count == 0) return 0;

        int index = World.Random.Next(0, available.Count);
        if (available[index].LevelScene != CurrentLevel?.LevelScene) return index;
        return index > 0 ? index - 1 : 1;
    }

    public sealed class LevelDataEngineEvent : SceneEvent<LevelData?>;
}

/*
 * Runs a level load as a chain of callbacks. Load checks the request, Begin records the choice,
 * and each later stage starts when the scene operation before it reports completion. isLoading is
 * set in Begin and held until End, so a second load is turned away meanwhile. Success passes
 * through Complete, while a scene that failed to load goes straight to End.
 */
using VelmoraCore.Managers;

namespace VelmoraCore;

// One load, stage by stage: the old level goes, the main scene comes alone, and the new level comes on top of it.
public partial class LevelSystem
{
    public bool IsMainSceneLoaded => IsSceneLoaded(data.MainScene);

    public void LoadSceneAsync(string sceneName, LoadMode mode, Action? completed) =>
        data.SceneLoader.LoadSceneAsync(sceneName, mode, completed);

    public void UnloadSceneAsync(string sceneName, Action? completed) => data.SceneLoader.UnloadSceneAsync(sceneName, completed);

    public Scene? GetScene(string sceneName) => data.SceneLoader.GetScene(sceneName);

    public bool IsSceneLoaded(string sceneName) => CoreSceneManager.IsSceneLoaded(sceneName);

    public void SetActiveScene(string sceneName)
    {
        if (GetScene(sceneName) is { } scene) World.Scenes.MakeActive(scene);
    }

    protected virtual void OnLevelLoaded(LevelData? level) { }

    protected virtual void OnLevelUnloaded(LevelData? level) { }

    void Load(int index)
    {
        if (isLoading) return;

        var available = AvailableLevels;
        // The index can lie past the list, because SaveNextLevel adds one without wrapping: index
        // 10 of 10 levels becomes 0.
        if (index < 0) World.Log.Error("Level index must be valid!");
        else if (available.Count == 0) World.Log.Error("At least one level is needed to load!");
        else Begin(available, index % available.Count);
    }

    void Begin(List<LevelData> available, int index)
    {
        // All of this is set before the event below, so its listeners already see the new level.
        CurrentLevelIndex = index;
        (PreviousLevel, CurrentLevel, isLoading) = (CurrentLevel, available[index], true);
        onLevelLoadingStarted.Raise();
        LevelSaveManager.SaveLevel(CurrentLevelNumber, CurrentLevelIndex);

        if (PreviousLevel is not null && IsSceneLoaded(PreviousLevel)) UnloadSceneAsync(PreviousLevel, LoadMainScene);
        else LoadMainScene();
    }

    void LoadMainScene()
    {
        // Runs even when there was nothing to unload.
        OnLevelUnloaded(PreviousLevel);
        onLevelUnloaded.Raise(PreviousLevel);

        if (IsMainSceneLoaded && !data.ReloadMainSceneOnLoading) LoadLevelScene();
        else LoadThen(data.MainScene, LoadMode.Alone, LoadLevelScene);
    }

    void LoadLevelScene()
    {
        // ClearRuntimeData can empty CurrentLevel while a scene is still loading; the load then
        // completes with no level to report.
        if (CurrentLevel is not { } level)
        {
            Complete();
            return;
        }

        if (IsSceneLoaded(level)) UnloadSceneAsync(level, null);
        LoadThen(level, LoadMode.OnTop, () =>
        {
            SetActiveScene(data.OverrideMainSceneLighting ? level.LevelScene : data.MainScene);
            Complete();
        });
    }

    // A scene loader reports completion whether or not it succeeded, and has logged a failure itself.
    void LoadThen(string sceneName, LoadMode mode, Action next) => LoadSceneAsync(sceneName, mode, () =>
    {
        // The missing scene is the sign of failure. onLevelLoaded is skipped, but isLoading is
        // released so that a later load can run.
        if (GetScene(sceneName) is null) End();
        else next();
    });

    void Complete()
    {
        // isLoading is still true here, so a load requested from the hook or the event is turned
        // away.
        OnLevelLoaded(CurrentLevel);
        onLevelLoaded.Raise(CurrentLevel);
        End();
    }

    void End()
    {
        // Cleared first, so a listener of the event may start another load.
        isLoading = false;
        onLevelLoadingEnded.Raise();
    }
}

/*
 * Wraps each level or scene load in Request, which claims isLoading, waits if asked to and then
 * runs the load in a routine. Level loads go through the level system and finish on its events;
 * other scenes go straight to CoreSceneManager and finish in its callback. awaitingLevel marks a
 * level request that has not finished yet, so that a failure is noticed exactly when one is
 * pending. The live instance also registers itself with loaderChannel and withdraws when
 * destroyed.
 */
using VelmoraCore.Managers;
using VelmoraCore.Utils;

namespace VelmoraCore;

/// <summary>
/// Serves one load request at a time and drops any that arrive meanwhile. A delayed request waits in real time first, so that the
/// loading screen can cover the scene.
/// </summary>
public sealed class Loader : Singleton<Loader>
{
    public required LevelSystem levelSystem;
    public required LoaderChannel loaderChannel;
    public required SceneField homeScene;
    public float loadStartDelay = 0.5f;
    public bool randomizeLoadLevelOnRecycle = true;
    public List<SceneField> extraScenes = [];
    bool isLoading;

    public readonly SceneEvent OnLoadingRequested = new(), OnLoadingStarted = new(), OnLoadingFinished = new();
    public readonly SceneEvent OnLoadingOtherSceneStarted = new(), OnLoadingOtherSceneFinished = new();
    public readonly SceneEvent OnLoadingHomeStarted = new(), OnLoadingHomeFinished = new();

    const int HomeBuildPosition = 1;

    bool awaitingLevel;

    public bool IsLoading => isLoading;
    public bool IsHomeMenuActive => World.Scenes.NameInBuild(HomeBuildPosition) == homeScene.SceneName;

    protected override void OnInstanceCreated() => Serve(this);
    protected override void OnInstanceDestroyed() => Serve(null);

    protected override void AtEnable()
    {
        // On success this comes first and Finish clears awaitingLevel, so the onLevelLoadingEnded
        // that follows does nothing more.
        WhileEnabled(levelSystem.onLevelLoaded, _ => Finish());
        WhileEnabled(levelSystem.onLevelLoadingEnded, GiveUpOnLevel);
    }

    public void LoadNextLevel(bool delayed) => RequestLevel(() => levelSystem.LoadNextLevel(randomizeLoadLevelOnRecycle), delayed);

    public void LoadPreviousLevel(bool delayed) => RequestLevel(() => levelSystem.LoadPreviousLevel(randomizeLoadLevelOnRecycle), delayed);

    public void LoadLevel(int levelNumber, bool delayed) =>
        RequestLevel(() => levelSystem.LoadLevel(levelNumber, randomizeLoadLevelOnRecycle), delayed);

    public void LoadLastSavedLevel(bool delayed) => RequestLevel(levelSystem.LoadLastSavedLevel, delayed);

    public void RestartLevel(bool delayed) => RequestLevel(levelSystem.RestartLevel, delayed);

    public void LoadHome(bool delayed) => RequestScene(homeScene, delayed, OnLoadingHomeStarted, OnLoadingHomeFinished);

    public void LoadScene(string sceneName, bool delayed = true) =>
        RequestScene(sceneName, delayed, OnLoadingOtherSceneStarted, OnLoadingOtherSceneFinished);

    /// <summary>
    /// The position counts from 0, and one outside extraScenes throws.
    /// </summary>
    public void LoadExtraScene(int position) => LoadScene(extraScenes[position]);

    void Serve(Loader? loader)
    {
        loaderChannel.SetLoader(loader);
        levelSystem.ClearRuntimeData();
    }

    void RequestLevel(Action load, bool delayed) => Request(delayed, () =>
    {
        // Set before the call, because the level system may finish or fail before it returns.
        awaitingLevel = true;
        try
        {
            load();
        }
        finally
        {
            // If the level system refused the request, or threw before starting, no event will
            // follow. Without this release isLoading would stay set and block every later request.
            // If the load already finished within the call, awaitingLevel is false and nothing
            // happens.
            if (!levelSystem.IsLoading) GiveUpOnLevel();
        }
    });

    void RequestScene(string sceneName, bool delayed, SceneEvent arrived, SceneEvent finished)
    {
        arrived.Raise();
        Request(delayed, () => CoreSceneManager.LoadSceneAsync(sceneName, LoadMode.Alone, () =>
        {
            // Comes first, so listeners of the finished event find IsLoading false.
            Finish();
            finished.Raise();
        }));
    }

    void Request(bool delayed, Action load)
    {
        if (isLoading) return;
        // Claimed before the event and the delay, so a second press during the wait is dropped
        // too.
        isLoading = true;
        OnLoadingRequested.Raise();
        RunRoutine(Begin());

        IEnumerable<Wait> Begin()
        {
            if (delayed) yield return Wait.RealSeconds(loadStartDelay);
            OnLoadingStarted.Raise();
            load();
        }
    }

    // A level that was refused, or failed to load, is never reported as loaded.
    void GiveUpOnLevel() { if (awaitingLevel) Finish(); }

    void Finish()
    {
        // Both flags fall before the event, so its listeners see the loader as idle.
        isLoading = awaitingLevel = false;
        OnLoadingFinished.Raise();
    }
}

/*
 * Passes scene-loading calls, state and events through a shared asset to the loader last given to
 * SetLoader. Apart from IsLoaderInitialized and SetLoader, the members go through Live, which
 * throws InvalidOperationException while no loader is set. A request made too early is therefore
 * not queued for a loader that comes later.
 */
namespace VelmoraCore;

/// <summary>How scenes reach the live <see cref="Loader"/>. Where there may be none, ask <see cref="IsLoaderInitialized"/> first.</summary>
public sealed class LoaderChannel : DataAsset
{
    Loader? loader;

    public bool IsLoaderInitialized => loader is not null;
    public bool IsLoading => Live.IsLoading;

    /// <summary>
    /// Read from the current loader at each access, so a handler added here is not carried over
    /// when SetLoader brings in another loader.
    /// </summary>
    public SceneEvent OnLoadingRequested => Live.OnLoadingRequested;
    public SceneEvent OnLoadingStarted => Live.OnLoadingStarted;
    public SceneEvent OnLoadingFinished => Live.OnLoadingFinished;
    public SceneEvent OnLoadingOtherSceneStarted => Live.OnLoadingOtherSceneStarted;
    public SceneEvent OnLoadingOtherSceneFinished => Live.OnLoadingOtherSceneFinished;
    public SceneEvent OnLoadingHomeStarted => Live.OnLoadingHomeStarted;
    public SceneEvent OnLoadingHomeFinished => Live.OnLoadingHomeFinished;

    Loader Live => loader ?? throw new InvalidOperationException("No loader is serving this channel.");

    /// <summary>
    /// Passing null unbinds the channel: IsLoaderInitialized turns false and Live throws again.
    /// </summary>
    public void SetLoader(Loader? live) => loader = live;

    public void LoadNextLevel(bool delayed) => Live.LoadNextLevel(delayed);

    public void LoadPreviousLevel(bool delayed) => Live.LoadPreviousLevel(delayed);

    public void LoadLevel(int levelNumber, bool delayed) => Live.LoadLevel(levelNumber, delayed);

    public void LoadLastSavedLevel(bool delayed) => Live.LoadLastSavedLevel(delayed);

    public void RestartLevel(bool delayed) => Live.RestartLevel(delayed);

    public void LoadHome(bool delayed) => Live.LoadHome(delayed);

    public void LoadScene(string sceneName) => Live.LoadScene(sceneName);

    public void LoadExtraScene(int position) => Live.LoadExtraScene(position);

    public bool CheckIfHomeMenuActive() => Live.IsHomeMenuActive;
}

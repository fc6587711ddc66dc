/*
 * Announces and tracks scene loads and unloads for the current world. The public methods wrap a
 * call to the world's scenes in a delegate and pass it to Track, which raises the start events,
 * runs the delegate and lists the operation until it completes. Loads and unloads share that list,
 * and IsLoading and LoadingProgress are computed from it.
 */
namespace VelmoraCore.Managers;

/// <summary>Scene loads and unloads with a completion action, which is also called after a failure. The state is per world.</summary>
public static class CoreSceneManager
{
    /// <summary>True as each load or unload starts, false as it ends.</summary>
    public static SceneEvent<bool> sceneLoadingEvent => Current.Busy;

    public static SceneEvent OnLoadingStarted => Current.Loads.Started;
    public static SceneEvent OnLoadingEnded => Current.Loads.Ended;
    public static SceneEvent OnUnloadingStarted => Current.Unloads.Started;
    public static SceneEvent OnUnloadingEnded => Current.Unloads.Ended;

    public static bool IsLoading => Current._asyncOperations.Count > 0;
    /// <summary>
    /// The mean over pending operations, unloads included: two at 0.5 and 1.0 give 0.75. An empty
    /// list must be ruled out first because Average throws on it.
    /// </summary>
    public static float LoadingProgress => IsLoading ? Current._asyncOperations.Average(operation => operation.Progress) : 0;

    static State Current => World.Current.Shared<State>();
    static Scenes Scenes => World.Current.Scenes;

    public static void LoadSceneAsync(string sceneName, LoadMode mode, Action? completed = null) =>
        Track(Current.Loads, () => Scenes.Load(sceneName, mode), completed);

    public static void LoadSceneAsync(int buildPosition, LoadMode mode, Action? completed = null) =>
        Track(Current.Loads, () => Scenes.Load(buildPosition, mode), completed);

    public static void UnloadSceneAsync(string sceneName, Action? completed = null) =>
        Track(Current.Unloads, () => Scenes.Unload(sceneName), completed);

    public static void UnloadSceneAsync(int buildPosition, Action? completed = null) =>
        UnloadSceneAsync(Scenes.NameInBuild(buildPosition) ?? $"#{buildPosition}", completed);

    /// <summary>A scene that is still on its way counts.</summary>
    public static bool IsSceneLoaded(string sceneName) => Scenes.Find(sceneName) is not null;

    /// <inheritdoc cref="IsSceneLoaded"/>
    public static bool IsSceneExist(int buildPosition) => Scenes.Find(buildPosition) is not null;

    static void Track((SceneEvent Started, SceneEvent Ended) events, Func<SceneOperation> start, Action? completed)
    {
        sceneLoadingEvent.Raise(true);
        events.Started.Raise();
        // Started only after the start events, so their listeners find this operation not yet
        // counted in IsLoading.
        var operation = start();
        Current._asyncOperations.Add(operation);
        operation.Completed.Add(_ =>
        {
            // Removed before anyone is told, so the completion action and the end listeners see
            // IsLoading as false unless another operation is pending.
            Current._asyncOperations.Remove(operation);
            completed?.Invoke();
            sceneLoadingEvent.Raise(false);
            events.Ended.Raise();
        });
    }

    sealed class State
    {
        public readonly SceneEvent<bool> Busy = new();
        public readonly (SceneEvent Started, SceneEvent Ended) Loads = (new(), new()), Unloads = (new(), new());
        public readonly List<SceneOperation> _asyncOperations = [];
    }
}

/*
 * Loads scenes in batches on top of those present, one routine per scene. LoadScenes raises the
 * expected count, each routine raises the finished count as its load ends, and FinishIfComplete
 * acts once the two are equal: callback first, then moving objects, then unloading. Separately,
 * the world's Loaded event reaches Welcome, which can make the arriving scene active.
 */
namespace VelmoraCore.Utils;

/// <summary>Brings in several scenes side by side, then unloads those that they replace.</summary>
public sealed class SceneManagement : Singleton<SceneManagement>
{
    public Action? SceneLoadCallback;

    /// <summary>Makes each scene the active one as it arrives.</summary>
    public bool lastLoadedSceneIsActive;

    public SceneObject[] objectsToMoveToActiveScene = [];

    readonly List<string> tempLoadedScenes = [];
    List<SceneField> currentScenesToUnload = [];
    Scene? activeScene;
    int countCurrentLoadedScenes, countScenesToLoad;

    public SceneManagement() => useDestroyImmediate = true;

    /// <summary>The names of the scenes that batches have loaded.</summary>
    public IReadOnlyList<string> TempLoadedScenes => tempLoadedScenes;

    protected override void AtEnable()
    {
        WhileEnabled(World.Scenes.Loaded, Welcome);
        WhileEnabled(World.Scenes.ActiveChanged, (former, _) => World.Log.Message($"Active scene changed. Previour scene: {former.Name}"));
        WhileEnabled(World.Scenes.Unloaded, scene => World.Log.Message($"Scene {scene.Name} unloaded"));
    }

    public void LoadScenes(params SceneField[] scenes)
    {
        // Distinct compares scenes by name, and Find also matches those still on their way, so
        // neither kind is loaded twice.
        var missing = scenes.Distinct().Where(scene => World.Scenes.Find(scene) is null).ToList();
        countScenesToLoad += missing.Count;
        foreach (var scene in missing) RunRoutine(Load(scene));
        // With nothing missing no routine will make this check, so an otherwise idle manager
        // finishes here at once.
        FinishIfComplete();
    }

    /// <summary>
    /// Replaces the former list. It is not emptied after a batch, so it applies to later ones until
    /// set again.
    /// </summary>
    public void SetScenesToUnload(params SceneField[] scenes) => currentScenesToUnload = [.. scenes];

    public void SetActiveSceneManually(Scene scene)
    {
        // Turned off so that scenes arriving later do not take over from the chosen one.
        lastLoadedSceneIsActive = false;
        World.Scenes.MakeActive(activeScene = scene);
    }

    public void ClearTempScenes() => tempLoadedScenes.Clear();

    void Welcome(Scene scene)
    {
        World.Log.Message($"Scene loaded sucessufully: {scene.Name}");
        if (lastLoadedSceneIsActive) World.Scenes.MakeActive(activeScene = scene);
    }

    IEnumerable<Wait> Load(string sceneName)
    {
        var load = World.Scenes.Load(sceneName, LoadMode.OnTop);
        while (!load.HasEnded)
        {
            World.Log.Message($"Loading scene: {load.Progress * 100} %");
            yield return Wait.NextFrame;
        }

        if (load.Succeeded) tempLoadedScenes.Add(sceneName);
        World.Log.Message($"{++countCurrentLoadedScenes}");
        FinishIfComplete();
    }

    void FinishIfComplete()
    {
        // Overlapping requests share the counters: two scenes and then one more finish together at
        // the third. Failed loads count as well, so they cannot hold up the batch.
        if (countCurrentLoadedScenes < countScenesToLoad) return;
        // Reset before the callback, which may itself call LoadScenes and start counting anew.
        countCurrentLoadedScenes = countScenesToLoad = 0;
        SceneLoadCallback?.Invoke();

        var destination = activeScene is { IsLoaded: true } ? activeScene : World.Scenes.Active;
        // Moved before the unloads, so that an object is not lost with the scene it came from.
        foreach (var traveller in objectsToMoveToActiveScene) destination.Add(traveller);

        foreach (var name in currentScenesToUnload)
            if (World.Scenes.Find(name) is { IsLoaded: true } scene) World.Scenes.Unload(scene);
        World.Log.Message($"{currentScenesToUnload.Count}");
    }
}

namespace VelmoraCore;

/// <summary>Loads scenes from the asset catalog, with the scene's name as its key.</summary>
public sealed class SceneLoaderFromAssetCatalog : BaseSceneLoader
{
    readonly List<Scene> loadedScenes = [];

    public override void LoadSceneAsync(string sceneName, LoadMode mode, Action? completed) =>
        World.Scenes.LoadFromCatalog(sceneName, mode).Completed.Add(load =>
        {
            if (load.Succeeded) loadedScenes.Add(load.Scene);
            Report(completed);
        });

    /// <summary>A scene that came from elsewhere is unloaded all the same.</summary>
    public override void UnloadSceneAsync(string sceneName, Action? completed)
    {
        var unload = GetScene(sceneName) is { } scene ? World.Scenes.Unload(scene) : World.Scenes.Unload(sceneName);
        unload.Completed.Add(_ => Report(completed));
    }

    public override Scene? GetScene(string sceneName) => loadedScenes.Find(scene => scene.IsLoaded && scene.Name == sceneName);

    public override void ClearRuntimeData() => loadedScenes.Clear();

    void Report(Action? completed)
    {
        // Loading one scene alone takes the others away too.
        loadedScenes.RemoveAll(scene => !scene.IsLoaded);
        completed?.Invoke();
    }
}

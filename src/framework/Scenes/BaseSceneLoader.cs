namespace VelmoraCore;

/// <summary>Where the level system gets its scenes. Completion is reported in a later frame, also after a failure.</summary>
public abstract class BaseSceneLoader : DataAsset
{
    public abstract void LoadSceneAsync(string sceneName, LoadMode mode, Action? completed);

    public abstract void UnloadSceneAsync(string sceneName, Action? completed);

    /// <summary>Looks among the loaded scenes only.</summary>
    public abstract Scene? GetScene(string sceneName);

    public abstract void ClearRuntimeData();
}

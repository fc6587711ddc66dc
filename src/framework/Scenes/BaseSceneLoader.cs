namespace VelmoraCore;

/// <summary>Where the level system gets its scenes. Completion is reported in a later frame, also after a failure.</summary>
public abstract class BaseSceneLoader : DataAsset
{
    public abstract void LoadSceneAsync(string sceneName, LoadMode mode, Action? completed);

    public abstract void UnloadSceneAsync(string sceneName, Action? completed);

    /// <summary>None unless a scene of that name is loaded.</summary>
    public abstract Scene? GetScene(string sceneName);

    public abstract void ClearRuntimeData();
}

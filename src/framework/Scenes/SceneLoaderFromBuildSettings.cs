/*
 * Forwards loads and unloads to CoreSceneManager, whose events and progress therefore cover them,
 * and looks scenes up in the world directly.
 */
using VelmoraCore.Managers;

namespace VelmoraCore;

/// <summary>Loads the scenes that ship with the game.</summary>
public sealed class SceneLoaderFromBuildSettings : BaseSceneLoader
{
    public override void LoadSceneAsync(string sceneName, LoadMode mode, Action? completed) =>
        CoreSceneManager.LoadSceneAsync(sceneName, mode, completed);

    public override void UnloadSceneAsync(string sceneName, Action? completed) => CoreSceneManager.UnloadSceneAsync(sceneName, completed);

    /// <summary>
    /// Find also returns a scene that is still on its way; the IsLoaded pattern turns that case
    /// into null.
    /// </summary>
    public override Scene? GetScene(string sceneName) => World.Scenes.Find(sceneName) is { IsLoaded: true } scene ? scene : null;

    /// <summary>This loader remembers nothing.</summary>
    public override void ClearRuntimeData() { }
}

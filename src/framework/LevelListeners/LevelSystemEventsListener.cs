/*
 * Relays the level system's events, each to the event of the same name here, so that objects in a
 * scene can react without holding the level system themselves.
 */
namespace VelmoraCore;

/// <summary>Passes the level system's events on to its scene.</summary>
public sealed class LevelSystemEventsListener : Component
{
    public required LevelSystem levelSystem;
    public readonly SceneEvent OnLevelLoadingStarted = new(), OnLevelLoadingEnded = new();
    public readonly SceneEvent<LevelData?> OnLevelLoaded = new(), OnLevelUnloaded = new();
    /// <summary>
    /// Both are raised before the load is attempted, so when a load is already running no
    /// OnLevelLoadingStarted follows them.
    /// </summary>
    public readonly SceneEvent OnRestartLevelStarted = new(), OnLoadNextLevelStarted = new();

    protected override void AtEnable()
    {
        WhileEnabled(levelSystem.onLevelLoadingStarted, OnLevelLoadingStarted.Raise);
        WhileEnabled(levelSystem.onLevelLoadingEnded, OnLevelLoadingEnded.Raise);
        WhileEnabled(levelSystem.onLevelLoaded, OnLevelLoaded.Raise);
        WhileEnabled(levelSystem.onLevelUnloaded, OnLevelUnloaded.Raise);
        WhileEnabled(levelSystem.onRestartLevelStarted, OnRestartLevelStarted.Raise);
        WhileEnabled(levelSystem.onLoadNextLevelStarted, OnLoadNextLevelStarted.Raise);
    }
}

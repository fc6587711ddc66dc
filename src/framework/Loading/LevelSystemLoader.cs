/*
 * Resets the level system and loads the last saved level when the surviving instance starts.
 * Creation subscribes to the events and AtStart begins the load, an order that lets the first
 * load's events be relayed too. A later copy is withdrawn by Singleton before OnInstanceCreated,
 * so it neither subscribes nor resets anything.
 */
using VelmoraCore.Utils;

namespace VelmoraCore;

/// <summary>Opens the game where the player left off, and passes on the level system's events for the rest of the run.</summary>
public class LevelSystemLoader : Singleton<LevelSystemLoader>
{
    public required LevelSystem _levelSystem;
    public readonly SceneEvent BeforeLoadingStartedEvent = new(), LevelLoadingStartedEvent = new();
    public readonly SceneEvent<LevelData?> LevelLoadedEvent = new(), LevelUnLoadedEvent = new();

    protected override void AtCreation()
    {
        // Must come before the base call, which reads the flag; an authored false has no effect.
        dontDestroyOnLoad = true;
        base.AtCreation();
    }

    protected override void OnInstanceCreated()
    {
        WhileAlive(_levelSystem.onLevelLoadingStarted, OnLevelLoadingStarted);
        WhileAlive(_levelSystem.onLevelLoaded, OnLevelLoaded);
        WhileAlive(_levelSystem.onLevelUnloaded, OnLevelUnLoaded);
        // A leftover isLoading would make the load in AtStart return without doing anything.
        _levelSystem.ClearRuntimeData();
        OnBeforeLoadingStarted();
    }

    protected override void AtStart() => HandleLevelSystemLoading();
    protected override void OnInstanceDestroyed() => _levelSystem.ClearRuntimeData();

    public void HandleLevelSystemLoading() => _levelSystem.LoadLastSavedLevel();

    /// <summary>
    /// An override of this or the methods below must call the base, or the matching event is not
    /// raised.
    /// </summary>
    protected virtual void OnBeforeLoadingStarted() => BeforeLoadingStartedEvent.Raise();

    protected virtual void OnLevelLoadingStarted() => LevelLoadingStartedEvent.Raise();

    protected virtual void OnLevelLoaded(LevelData? level) => LevelLoadedEvent.Raise(level);

    protected virtual void OnLevelUnLoaded(LevelData? level) => LevelUnLoadedEvent.Raise(level);
}

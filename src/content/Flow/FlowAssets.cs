using Velmora.GameStates;
using Velmora.Inputs;
using Velmora.Logger;
using VelmoraCore;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    public FlowAssets Flow => field ??= new();
}

/// <summary>What every scene stands on: loading, the level number, the state of play, input and time.</summary>
public sealed class FlowAssets
{
    /// <summary>All levels share one scene, which builds the board that belongs to the level number.</summary>
    public LevelSystem Levels { get; } = new()
    {
        data = new()
        {
            sceneLoader = new SceneLoaderFromBuildSettings(),
            mainScene = SceneList.Main,
            levels = [new() { levelScene = SceneList.Level }],
        },
    };

    public LoaderChannel Loader { get; } = new();

    /// <summary>True from the moment a load is asked for until the loading screen begins to open.</summary>
    public SharedVariable<bool> IsCovered { get; } = new(true);

    public GameStateEvents GameState { get; } = new();
    public SharedConstant<string> NormalLevelType { get; } = new("normal");

    /// <summary>Set by each level scene as it is created.</summary>
    public SharedVariable<string> LevelType { get; } = new("");

    public PlayerInputData Input { get; } = new();
    public LogsDataChannel Logs { get; } = new();
}

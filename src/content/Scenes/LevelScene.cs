using Velmora.GameStates;
using Velmora.Level;

namespace Skeinwork.Content;

/// <summary>One level of the main progression, on top of the <see cref="MainScene"/>.</summary>
static class LevelScene
{
    public static IEnumerable<SceneObject> Build(GameAssets assets) =>
    [
        .. Play(assets, assets.Flow.NormalLevelType),
    ];

    /// <summary>What levels of every type have in common.</summary>
    public static IEnumerable<SceneObject> Play(GameAssets assets, SharedConstant<string> levelType)
    {
        // Results go through this manager, which lets only the first one count.
        var state = new GameStateManager { gameStateEvents = assets.Flow.GameState, dontDestroyOnLoad = false };
        return
        [
            new("Level type") { new LevelTypeSetup { levelType = levelType, currentLevelToSetup = assets.Flow.LevelType } },
            new("Game state") { state },
        ];
    }
}

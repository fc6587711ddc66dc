using Velmora.Level;
using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>One level of the main progression, on top of the <see cref="MainScene"/>.</summary>
static class LevelScene
{
    public static IEnumerable<SceneObject> Build(GameAssets assets)
    {
        var level = new PuzzleLevel(assets);
        return
        [
            .. Play(assets, assets.Flow.NormalLevelType, level),
            new("Level choice")
            {
                new LevelCreatorDataSetupAtCreation { levelCreatorAtStart = level.Board.Opening, levelsData = assets.Puzzle.Levels },
            },
            .. MainLevelScreens.Build(assets, level),
            Tutorial.Build(assets, level),
            Lessons.Build(assets, level),
            ScheduledOffers.Build(assets),
            ChallengeReminder.Build(assets),
            RaceScreens.Standing(assets),
        ];
    }

    /// <summary>What levels of every type have in common. The scene hands its record to the board's <c>Opening</c>.</summary>
    public static IEnumerable<SceneObject> Play(GameAssets assets, SharedConstant<string> levelType, PuzzleLevel level) =>
    [
        new("Level type") { new LevelTypeSetup { levelType = levelType, currentLevelToSetup = assets.Flow.LevelType } },
        new("Game state") { level.State, new LevelInPlayNote { inPlay = assets.Puzzle.LevelInPlay, level = level } },
        assets.Offers.Departure(),
        level.Board.Root,
        level.Rules.Root,
        ComboPicture.Build(assets.Puzzle),
        BoardHaptics.Build(assets),
    ];
}

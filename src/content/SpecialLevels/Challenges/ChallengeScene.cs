/*
 * Assembles the scene in which one challenge is played: the common main and level scenes, the
 * choice of challenge, the retry price, the saving of results, the advice line and the screens.
 * The settings listener is the source of the level's facts, and its events fill the terms and the
 * header. Winning and leaving both go back to the challenges page, while a retry loads this scene
 * again.
 */
using Velmora.Challenges;
using Velmora.Challenges.Setup;
using Velmora.GameStates;
using Velmora.Skeinwork;
using VelmoraCore.Utils;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>A challenge of one list. The try has been paid for by the time that this loads.</summary>
static class ChallengeScene
{
    /// <summary>
    /// List numbers count from 1 and are turned into indices below, so 1 gives the first list and
    /// its look. Zero, or a number beyond either collection, throws.
    /// </summary>
    public static IEnumerable<SceneObject> Build(GameAssets assets, int listNumber)
    {
        var (challenges, level) = (assets.Challenges, new PuzzleLevel(assets));
        var (list, look) = (challenges.Lists[listNumber - 1], ChallengeLook.All[listNumber - 1]);
        // With both triggers off, the listener announces nothing merely on being enabled or
        // started. The handlers for terms, reward and header are all added while the scene is
        // being built, before any announcement can matter.
        var row = new ChallengeLevelSettingsListener
        {
            challengeLevelSystem = list,
            triggerEventsWhenEnabled = false,
            triggerEventsOnStart = false,
        };
        var terms = SpecialLevelParts.TermsFrom(row);
        // TermsFrom leaves the reward out, so without this line the prize in the header would
        // never receive its coins.
        row.OnGetReward.Add(coins => terms.Reward.Value = coins);

        var screens = new LevelScreens(assets, level)
        {
            Header = Header(list, look, row, terms),
            Terms = terms,
            WinTitle = "Challenge won!",
            Ribbon = look.Color,
            Showcase = Group("Rosette", Sunburst(Honey.WithAlpha(0.8f), 700), Figure(look.Rosette, 350).Bobbing(6)),
            Next = new("Continue", challenges.ReturnToPage),
            Home = new("Back to challenges", challenges.ReturnToPage),
            Retry = PaidRetry(assets, list, out var till),
        };
        var setup = new ChallengeLevelSetup
        {
            challengeLevelSystem = list,
            levelCreatorAtStart = level.Board.Opening,
            loaderChannel = assets.Flow.Loader,
        };
        return
        [
            .. MainScene.Build(assets),
            .. LevelScene.Play(assets, challenges.LevelType, level),
            new("Challenge choice") { setup, row },
            till,
            Results(assets, list),
            Advice(list, look),
            .. screens.Build(),
        ];
    }

    /// <summary>A new try costs hearts once the board has been touched. Before the first move the paid try is simply begun again.</summary>
    static WayOut PaidRetry(GameAssets assets, ChallengeLevelSystem list, out SceneObject till)
    {
        // Without current level data the cost falls to 0, and the button's label then shows 0
        // hearts.
        float hearts = list.LevelsService.GetCurrentLevelData()?.PlayCost ?? 0;
        var (price, touched) = (assets.Challenges.HeartPrice(hearts), new SharedVariable<bool>());
        price.OnSpendSuccessful.Add(Again);
        price.OnSpendFailed.Add(assets.Economy.OfferHearts.Raise);
        // The binding lives on the till, so the till has to be part of the scene for touched to
        // follow the moves. At 0 moves a retry is free; from the first move on it goes through the
        // price.
        till = new("Retry price") { price, Binding.On(assets.Puzzle.MovesMade.Changed, moves => touched.Value = moves > 0) };
        return new("Try again", Retry) { Price = $"<icon=heart>{hearts}", Charging = touched };

        void Retry()
        {
            // A successful spend calls Again through the price's event, so it must not be called
            // here as well. A failed one offers hearts and leaves the board as it is.
            if (touched.Value) price.TrySpend();
            else Again();
        }

        // Unlike an opener, this writes no level number, so the one already saved decides which
        // challenge is played again.
        void Again() => assets.Flow.Loader.LoadScene(list.ChallengeType.Scene);
    }

    /// <summary>The challenge's name, and beneath it what a win pays.</summary>
    static SceneObject Header(ChallengeLevelSystem list, ChallengeLook look, ChallengeLevelSettingsListener row, LevelTerms terms)
    {
        var name = Title("", 48, line: look.Color.Line()).Its(out Label label).Sized(280, 62).At(50, 32);
        // The title stays empty until the listener announces the number.
        row.OnGetLevelNumber.Add(number => label.Text = $"{list.ChallengeType.DisplayName} {number}");
        return Panel(Surfaces.Slab(look.Color),
            Figure(look.Rosette, 190).At(Anchor.Left, 36, 0).Bobbing(4),
            name,
            Text("", 40, Cream).Showing("Prize <icon=coin> ", terms.Reward).At(50, -24)).Sized(430, 156);
    }

    static SceneObject Results(GameAssets assets, ChallengeLevelSystem list)
    {
        // Despite its name, currentMoveCount is given the moves left, not the moves made. The
        // winning and losing handlers below both save through this one object.
        var saver = new ChallengeLevelSaveDataUpdater
        {
            challengeLevelSystem = list,
            currentChallengeLevelNumber = assets.Challenges.LevelNumber,
            currentMoveCount = assets.Puzzle.MovesLeft,
        };
        var ends = new GameStateEventsListener
        {
            gameStateEvents = assets.Flow.GameState,
            OnGameWinEvent = { SpecialLevelParts.Attempting(saver.OnLevelWonUpdateSaveData) },
            OnGameOverEvent = { SpecialLevelParts.Attempting(saver.OnLevelFailedUpdateSaveData) },
        };
        return new("Challenge results") { saver, ends };
    }

    /// <summary>A line between the header and the board, until the challenge has been played to an end.</summary>
    static SceneObject Advice(ChallengeLevelSystem list, ChallengeLook look)
    {
        // The line is hidden and wakes only on a change to true, which the save data setup brings
        // about for a first try. In later tries it stays hidden.
        var isFirstTry = new SharedVariable<bool>();
        var line = Title(look.Advice, 38).At(Anchor.Top, 0, -440).Hidden();
        return Screen("Advice", 0, line).With(
            new ChallengeLevelSaveDataSetup { challengeLevelSystem = list, firstTimePlaying = isFirstTry },
            new BoolVariableListener { variable = isFirstTry, OnChangeTrue = { line.Activate } });
    }
}

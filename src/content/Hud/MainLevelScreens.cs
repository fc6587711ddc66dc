/*
 * Puts together the scene objects of a main level: the common screens, run on the HUD's own
 * figures, and beside them an object for the coins and one that reports the moves on a win. The
 * coins for the win are not known while this runs; the listener puts them into the same terms that
 * the screens were given.
 */
using Velmora.Analytics;
using Velmora.LevelCoins;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The <see cref="LevelScreens"/> of the main progression.</summary>
static class MainLevelScreens
{
    public static IEnumerable<SceneObject> Build(GameAssets assets, PuzzleLevel level)
    {
        var (hud, levels) = (assets.Hud, assets.Flow.Levels);
        var terms = new LevelTerms
        {
            GoldenReward = hud.GoldenReward,
            FewMoves = hud.FewMoves,
            ManyMoves = hud.ManyMoves,
            ExtraSeconds = hud.ExtraSeconds,
        };
        // Next and Retry stay unset, so the screens fall back to the menu's own ways of loading
        // the next level and restarting this one.
        var screens = new LevelScreens(assets, level)
        {
            Header = Pill($"Level {levels.CurrentLevelNumber}"),
            Terms = terms,
            WinAside = RankClimb.Build(assets),
            Skip = () => assets.Flow.Loader.LoadNextLevel(delayed: true),
        };
        var moveReport = new MoveCountEventsSender { eventSender = assets.Analytics.Sender, totalMoveCount = assets.Puzzle.MovesMade };
        return
        [
            new("Level coins")
            {
                // Takes the level number now, at build time, so a later win is noted under the
                // level that was played.
                PaidWinKeeper.Note(assets, level),
                new LevelCoinProviderDataListener
                {
                    levelCoinProviderData = assets.Economy.LevelCoins,
                    OnCoinChanged = { coins => terms.Reward.Value = coins },
                },
            },
            new("Move report") { moveReport, Binding.On(assets.Flow.GameState.OnWin, moveReport.SendMoveCountEvent) },
            .. screens.Build(),
        ];
    }
}

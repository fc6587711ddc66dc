/*
 * Starts a fresh game on a small prepared board for each situation around the board, and plays
 * just far enough to bring up the panel to be snapped. Limits, coins and configuration are set
 * beforehand, so that one or two drags are enough. The slots dragged to decide the outcome: on the
 * two crossed ropes, 4 to 17 wins and 4 to 0 doesn't.
 */
using Skeinwork.Content;
using Skeinwork.Harness;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>Everything around the board: the HUD, the offers, and the panels that end a level.</summary>
sealed class HudChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        Playing(tour);
        Winning(tour);
        RunningOut(tour, "moves", Boards.TwoCrossedRopes.Record(moveLimit: 1));
        RunningOut(tour, "time", Boards.TwoCrossedRopes.Record(timeLimit: 2));
        Pausing(tour);
        WaitingForCards(tour);
    }

    static void Playing(Tour tour)
    {
        var board = Boards.Sampler.Record(moveLimit: 12, timeLimit: 105);
        var machine = TestGame.ConfiguredWith("""{ "skipLevelMoveCount": 1 }""");
        using var game = tour.Watch(TestGame.Play(board, level: 3, assets => assets.Economy.Coins.Value = 950, machine));
        tour.Snap("play", after: 1);

        // Sets both counters low at once instead of playing down from 12 moves and 105 seconds.
        // The drag that follows is the one move after which skipping is configured to be offered.
        game.World.Run(() => (game.Puzzle.MovesLeft.Value, game.Puzzle.SecondsLeft.Value) = (3, 9));
        game.Drag(0, 1);
        game.Press("Scissors");
        tour.Snap("warnings-scissors-and-skip", after: 0.6f);
    }

    static void Winning(Tour tour)
    {
        using var game = tour.Watch(TestGame.Play(Boards.GoldenAndCrossed));
        // The golden rope's panel comes up without a drag. It has to be collected before the
        // crossed ropes are undone.
        game.Reach("Collect", patience: 5);
        tour.Snap("golden-rope", after: 0.5f);

        game.Press("Collect");
        game.Run(0.3f);
        game.Drag(4, 17);
        game.Reach("Claim", patience: 8);
        // Snapped early, while the coins are still being paid.
        tour.Snap("win-paying", after: 0.85f);
        game.Press("Claim");
        game.WatchCard();
        tour.Snap("win-claimed", after: 1.2f);

        using var plain = tour.Watch(TestGame.Play(Boards.TwoCrossedRopes));
        plain.Drag(4, 17);
        plain.Reach("Claim", patience: 8);
        tour.Snap("win", after: 2.2f);
    }

    static void RunningOut(Tour tour, string of, LevelCreatorSaveData board)
    {
        using var game = tour.Watch(TestGame.Play(board));
        // Spends the only move where moves are limited. Where time is, the 2 seconds run out while
        // the next line waits for up to 8.
        game.Drag(4, 0);
        game.Reach("Give up", patience: 8);
        tour.Snap($"extra-{of}", after: 0.5f);
        game.Press("Give up");
        tour.Snap($"out-of-{of}", after: 1.2f);
    }

    static void Pausing(Tour tour)
    {
        using var game = tour.Watch(TestGame.Play(Boards.TwoCrossedRopes.Record(), machine: TestGame.WithConstantBreaks()));
        game.Drag(4, 0);
        game.RunUntil(() => Popup.AnyOpen);
        tour.Snap("ad-break", after: 0.6f);
    }

    static void WaitingForCards(Tour tour)
    {
        // With a single rewarded card in stock, the one watched for coins leaves none for the
        // skip, which one drag then brings up.
        var machine = TestGame.ConfiguredWith("""{ "skipLevelMoveCount": 1, "rewardedStock": 1 }""");
        using var game = tour.Watch(TestGame.Play(Boards.Ladder.Record(), machine: machine));
        game.Press("More coins");
        game.Press("Free");
        game.WatchCard();
        tour.Snap("card-waiting-free", after: 0.5f);
        game.Press("Close");
        game.Run(0.5f);
        game.Drag(17, 18);
        tour.Snap("card-waiting-skip", after: 1);

        // Gets the same machine as the game above, whose one card is gone, and watches none itself
        // before the notice about the next tip is awaited.
        using var won = tour.Watch(TestGame.Play(Boards.TwoCrossedRopes.Record(), machine: machine));
        won.Drag(4, 17);
        won.RunUntil(() => won.Shows("Next tip in"), 8);
        tour.Snap("card-waiting-win", after: 2.2f);
    }
}

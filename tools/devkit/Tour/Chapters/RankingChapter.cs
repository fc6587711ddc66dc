/*
 * Wins a small board to photograph the rank climb, then opens the leaderboard and scrolls down it
 * in steps.
 */
using Skeinwork.Content;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>The rank climb after a win, and the leaderboard from top to bottom.</summary>
sealed class RankingChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        using var game = tour.Watch(TestGame.Play(Boards.TwoCrossedRopes));
        game.Drag(4, 17);
        game.RunUntil(() => game.Shows(RankingAssets.OwnName));
        tour.Snap("climbing", after: 0.5f);
        tour.Snap("climbed", after: 1.5f);

        game.OpenHome();
        game.Press("Ranking");
        tour.Snap("top", after: 2);
        // Scrolls add up, 5 then 13 then 53, the last being large enough to run into the end of
        // the list.
        game.Scroll(game.World.ScreenSize / 2, -5);
        tour.Snap("upper");
        game.Scroll(game.World.ScreenSize / 2, -8);
        tour.Snap("lower");
        game.Scroll(game.World.ScreenSize / 2, -40);
        tour.Snap("bottom");
    }
}

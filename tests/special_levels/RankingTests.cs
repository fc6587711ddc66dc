/*
 * Wins a level and watches the player's rank climb, then checks the rank that is stored, the rows
 * of the climb and the full ranking list at home. Win returns a game in which the climb has just
 * come into view, and the caller has to dispose it. The rank is kept in the preferences under
 * CurrentPlayerRank, with 85000 standing in when nothing is stored. A climb gains roughly 130 to
 * 200 places, the range that the expected ranks are built on.
 */
using Skeinwork.Content;
using Velmora.Ranking;

namespace Skeinwork.Tests.SpecialLevelsTests;

public sealed class RankingTests
{
    static TestGame Win(int? rank = null)
    {
        var game = TestGame.Play(Boards.TwoCrossedRopes);
        // The rank has to be stored before the winning drag, since the climb starts out from it.
        if (rank is { } stored) game.World.Preferences.Set("CurrentPlayerRank", stored);
        game.Drag(4, 17);
        game.RunUntil(() => game.Shows(RankingAssets.OwnName), 8);
        return game;
    }

    static int StoredRank(TestGame game) => game.World.Preferences.Get("CurrentPlayerRank", 85000);

    /// <summary>Of the rows in the climb, the player's among them, from the top down.</summary>
    static IEnumerable<int> ClimbRanks(TestGame game) => game.Get<LeaderboardController>().SceneObject.FindAllBelow<LeaderboardRecord>()
        .OrderByDescending(row => row.Transform.Position.Y).Select(row => row.Rank);

    static void OpenRanking(TestGame game)
    {
        game.OpenHome();
        game.Press("Ranking");
        game.Run(2);
    }

    /// <summary>
    /// A coarse and a fine frame time must both end in the same kind of result, so the climb may
    /// not depend on the number of frames.
    /// </summary>
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.1f)]
    public void A_win_climbs_into_an_unbroken_run_of_ranks_which_the_leaderboard_shows_after_a_restart(float frameTime)
    {
        using var game = Win();
        game.FrameTime = frameTime;
        game.Run(3);
        int rank = StoredRank(game);
        Assert.InRange(rank, 84800, 84870);
        // Six rows without a gap: two better ranks, the player and three worse ones.
        Assert.Equal(Enumerable.Range(rank - 2, 6), ClimbRanks(game));

        using var later = game.Restart();
        OpenRanking(later);
        // The remainder has three digits for a rank in this range, so it needs no padding: 84835
        // gives "84,835".
        Assert.True(later.Shows($"84,{rank % 1000}"));
        Assert.True(later.Assets.Ranking.OwnEntry.Value.score > 0);
    }

    [Fact]
    public void Every_frame_of_the_climb_shows_the_rows_above_the_player_better_ranked_and_the_rows_below_worse()
    {
        using var game = Win();
        var player = game.Get<LeaderboardController>().playerRecord;
        var seen = new HashSet<int>();
        for (int frame = 0; frame < 90; frame++)
        {
            game.Run(1 / 30f);
            var rows = game.Get<LeaderboardController>().SceneObject.FindAllBelow<LeaderboardRecord>().Where(row => row != player).ToList();
            float height = player.Transform.Position.Y;
            // The margin of 1 leaves out rows level with the player, which are just being passed
            // and could be on either side.
            Assert.All(rows.Where(row => row.Transform.Position.Y > height + 1), row => Assert.True(row.Rank < player.Rank));
            Assert.All(rows.Where(row => row.Transform.Position.Y < height - 1), row => Assert.True(row.Rank > player.Rank));
            seen.Add(player.Rank);
            // No name may appear on two rows at once.
            Assert.Equal(rows.Count, rows.Select(row => row.nameText.Text).Distinct().Count());
        }
        // Checks on rows also pass when nothing moves, so more than ten different ranks must have
        // been seen.
        Assert.True(seen.Count > 10, "the climb was not watched while it ran");
    }

    /// <summary>
    /// Even from 100 the smallest gain would lead below 1, so the climb stops there. With no better
    /// ranks to show, the rows are the player and the three below.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(1)]
    [InlineData(-5)]
    public void The_rank_never_passes_the_first(int rank)
    {
        using var game = Win(rank);
        game.Run(3);
        Assert.Equal(1, StoredRank(game));
        Assert.Equal([1, 2, 3, 4], ClimbRanks(game));
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(30, 1)]
    public void A_row_rolls_on_to_a_better_rank_but_never_past_the_first(int amount, int expected)
    {
        using var game = TestGame.Start(level: 2);
        OpenRanking(game);
        // A row without persistentData is one of the table's, not the player's own. From rank 8, a
        // gain of 5 gives 3, and a gain of 30 stops at 1.
        var row = game.World.Scenes.FindAll<RankingEntry>().First(row => row.persistentData is null && row.Data.rank == 8);
        var animator = row.SceneObject.Add(new RankingEntryAnimator { rankingEntry = row });
        int? announced = null;
        animator.OnIncreaseRankAmount.Add(rank => announced = rank);

        game.World.Run(() => animator.AnimateIncreaseRank(amount));
        game.Run(2);
        // The data, the announced rank and the label must agree at the end.
        Assert.Equal((expected, expected, $"{expected}"), (row.Data.rank, announced, row.rankText.Label.Text));
    }

    [Fact]
    public void Next_does_not_wait_for_the_climb()
    {
        using var game = Win();
        game.Reach("Next");
        // Still the starting rank: the button is there before the climb has stored its result.
        Assert.Equal(85000, StoredRank(game));
        game.Press("Next");
        game.RunUntil(() => game.LevelNumber == 3);
    }

    [Fact]
    public void A_climb_started_over_another_counts_once()
    {
        using var game = Win();
        game.Run(0.5f);
        // Starts again half a second into the first climb. Two gains would take at least 260
        // places and end at 84740 or better, outside the range below.
        game.World.Run(() => game.Get<LeaderboardController>().StartAnimation(withDelay: true));
        game.Run(5);
        Assert.InRange(StoredRank(game), 84800, 84870);
        Assert.Equal(Enumerable.Range(StoredRank(game) - 2, 6), ClimbRanks(game));
    }

    [Fact]
    public void The_list_scrolls_from_the_medals_to_the_last_row_over_the_players_own()
    {
        using var game = TestGame.Start(level: 2);
        OpenRanking(game);
        // The third row shows no number, while the fourth does.
        Assert.Equal((true, false, true), (game.Shows("11,234"), game.Shows("3"), game.Shows("4")));

        game.Scroll(game.World.ScreenSize / 2, -60);
        // Hidden rows and the player's own are left out before the lowest two are taken.
        Assert.Equal(["1,666", "1,594"], game.World.Scenes.FindAll<RankingEntry>()
            .Where(row => row.canvasGroup.Alpha > 0 && row.persistentData is null)
            .OrderByDescending(row => row.Transform.Position.Y).Select(row => row.scoreText.Label.Text).TakeLast(2));
        Assert.Equal((false, true, true), (game.Shows("11,234"), game.Shows("30"), game.Shows("85,000")));

        var ranking = game.Assets.Ranking;
        Assert.All(ranking.Table.rankingEntryDatas, row => Assert.NotNull(ranking.Countries.GetCountryData(row.countryCode).countryImage));
    }
}
